namespace Tumbleway.Content;

/// <summary>Which faces of the scenery the camera can meet. It only looks ahead, so many of them can go.</summary>
internal static class Sightlines
{
    private const float Sway = 1.5f;
    private const float LowestEye = 1.8f;
    private const float HighestEye = 3.8f;
    private const float Furthest = 130;

    /// <summary>How far the view spreads to each side for each unit ahead, at a head start's wide angle.</summary>
    private const float Spread = 0.42f;

    /// <summary>Where the camera stands for the menus and for its swing into a run.</summary>
    private static readonly Vector3[] MenuEyes = [new(2, 0.86f, -6.2f), new(0.1f, 0.71f, 0.33f), new(0, 1.89f, -9.7f)];

    public static bool FromTheRun(Vector3 place, Vector3 facing)
    {
        float nearest = Math.Max(1, (Math.Abs(place.X) - Sway) / Spread);
        var eye = new Vector3(
            MathF.CopySign(Sway, facing.X),
            facing.Y > 0 ? HighestEye : LowestEye,
            place.Z - (facing.Z > 0 ? nearest : Furthest));

        // Roofs stay for the track editor, which looks down on them.
        return Vector3.Dot(facing, eye - place) > 0 || facing.Normalised().Y > 0.75f;
    }

    /// <summary>For obstacles, which may be turned any way: only their undersides are sure to stay hidden.</summary>
    public static bool FromAbove(Vector3 place, Vector3 facing) =>
        place.Y > LowestEye || facing.Normalised().Y > -0.85f;

    public static bool FromTheStart(Vector3 place, Vector3 facing) =>
        FromTheRun(place, facing) || MenuEyes.Any(eye => Vector3.Dot(facing, eye - place) > 0);
}
