/*
 * Forwards each call to the game's class of the same name, which the alias Current tells apart
 * from this one.
 */
using Current = Tumbleway.Game.QZDebug;

namespace QZSharedScripts;

/// <summary>The older face of <see cref="Current"/>, without the overlay.</summary>
public static class QZDebug
{
    /// <summary>
    /// The parameter is a string, so this binds to the overload with an empty body and nothing is
    /// logged.
    /// </summary>
    public static void Log(string output) => Current.Log(output);
    public static void LogUIAction(string output) => Current.LogUIAction(output);
    public static void LogIOAction(string output) => Current.LogIOAction(output);
    public static void LogUnitTest(string output) => Current.LogUnitTest(output);
    public static void LogNetworkAction(string output, bool error = false) => Current.LogNetworkAction(output, error);
    public static void DumpException(Exception ex) => Current.DumpException(ex);
    public static void WriteExceptionInfo(Exception ex) => Current.WriteExceptionInfo(ex);
}
