using System.Reflection;

namespace Tumbleway.Playtest;

/// <summary>
/// The static variables of the engine and the game as they are before a launch. Putting them back is not as thorough
/// as <see cref="Fresh"/>, but it saves half a second of compiling for each restart.
/// </summary>
public sealed class Statics
{
    /// <summary>These are filled once, by code that would not know to fill them again.</summary>
    private static readonly Type[] Kept = [typeof(SKVEnvironmentSet)];

    private readonly (FieldInfo Variable, object? Value)[] atLaunch =
    [
        .. from type in typeof(App).Assembly.GetTypes().Concat(typeof(SaveData).Assembly.GetTypes()).Except(Kept)
           where !type.ContainsGenericParameters
           from variable in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where !variable.IsInitOnly && !variable.IsLiteral
           select (variable, variable.GetValue(null)),
    ];

    public void Restore()
    {
        Array.ForEach(atLaunch, each => each.Variable.SetValue(null, each.Value));
        TempData.TileSpawnList.Clear();
    }
}
