/*
 * Passes messages to the engine's log, or drops them, depending on the method and on the
 * argument's type. Exceptions are written out in full by DumpException. These static methods do
 * not feed the overlay, which has to be given its lines through AddLog.
 */
namespace Tumbleway.Game;

/// <summary>The developers' log, most of it switched off, and an overlay of recent lines.</summary>
public sealed partial class QZDebug : Component
{
    /// <summary>
    /// The compiler prefers this overload for anything typed as string, so Log("x") writes nothing
    /// while Log(5) reaches the engine's log. The argument is still evaluated.
    /// </summary>
    public static void Log(string log) { }
    public static void LogUIAction(string output) { }
    public static void LogIOAction(string output) { }
    public static void LogUnitTest(string output) { }

    public static void Log(object output) => Engine.Log.Info($"{output}");
    public static void LogWarning(object output) => Engine.Log.Warning($"{output}");
    public static void LogError(object output) => Engine.Log.Error($"{output}");

    public static void LogNetworkAction(string output, bool error = false)
    {
        // Successes are dropped, and errors are logged as warnings.
        if (error)
        {
            LogWarning("[Network]" + output);
        }
    }

    public static void DumpException(Exception ex)
    {
        Engine.Log.Exception(ex);
        LogWarning("--------- Outer Exception Data ---------");
        WriteExceptionInfo(ex);
        // Goes one level down; an inner exception's own inner exception is not written separately.
        if (ex.InnerException is { } inner)
        {
            LogWarning("--------- Inner Exception Data ---------");
            WriteExceptionInfo(inner);
        }
    }

    public static void WriteExceptionInfo(Exception ex) => LogError(string.Join(
        '\n',
        $"Message: {ex.Message}",
        $"Exception Type: {ex.GetType().FullName}",
        $"Source: {ex.Source}",
        $"StrackTrace: {ex.StackTrace}",
        $"TargetSite: {ex.TargetSite}"));
}
