/*
 * Writes the present time into the source of CurrentCompileTime, so the new stamp counts only from
 * the next build. Constructing an object does it all: it compares the time now, to the second,
 * with the compiled stamp, and rewrites the file when they differ. The path is relative, so the
 * working directory must be the repository root.
 */
using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Rewrites the source of the build stamp. For developers only: the game never makes one.</summary>
public sealed class CompileTimeChecker
{
    public const string ClassName = "CurrentCompileTime";

    /// <summary>From the root of the repository.</summary>
    public const string TargetCodeFile = $"src/game/services/tools/{ClassName}.cs";

    public CompileTimeChecker()
    {
        string stamp = Clock.Now.ToString(CultureInfo.InvariantCulture);
        if (stamp != CurrentCompileTime.Time)
        {
            CreateNewBuildVersionClassFile(stamp);
        }
    }

    public static string CreateNewBuildVersionClassFile(string bundleVersion, string target = TargetCodeFile)
    {
        try
        {
            File.WriteAllText(target, GenerateCode(bundleVersion) + "\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($" threw:\n{failure}");
        }

        // The path is returned even when the write has failed, so it is no sign of success.
        return target;
    }

    /// <summary>
    /// The doubled dollar sign keeps single braces as text; only double ones are filled in.
    /// </summary>
    public static string GenerateCode(string compileTime) => $$"""
        // -------------------
        // AUTO GENERATED FILE
        // -------------------
        namespace Tumbleway.Game;

        public static class {{ClassName}}
        {
            public static readonly string Time = "{{compileTime}}";
        }
        """;
}
