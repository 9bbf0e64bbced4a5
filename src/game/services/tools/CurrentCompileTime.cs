// -------------------
// AUTO GENERATED FILE
// -------------------
namespace Tumbleway.Game;

/// <summary>
/// CompileTimeChecker overwrites this whole file, so edits by hand are lost.
/// </summary>
public static class CurrentCompileTime
{
    public static readonly string Time = "04/20/2015 10:27:40";
}
