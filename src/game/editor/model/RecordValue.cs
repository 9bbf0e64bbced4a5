namespace Tumbleway.Game;

/// <summary>What every setter of an editor record does: compare, store, and only then tell.</summary>
internal static class RecordValue
{
    private const float SameSpotSquared = 1e-10f;

    public static bool IsAt(this Vector3 spot, Vector3 other) => Vector3.DistanceSquared(spot, other) < SameSpotSquared;

    public static void Change<T>(ref T stored, T value, Action changed)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            changed();
        }
    }

    public static void Change(ref Vector3 stored, Vector3 value, Action changed) =>
        Change<Vector3>(ref stored, stored.IsAt(value) ? stored : value, changed);
}
