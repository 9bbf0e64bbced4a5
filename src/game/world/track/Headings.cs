namespace Tumbleway.Game;

/// <summary>Turns what was laid out for a northbound cell to another heading.</summary>
public static class Headings
{
    public static bool IsCompassPoint(this enCellDir heading) => heading <= enCellDir.South;

    /// <summary>Degrees from north, clockwise seen from above.</summary>
    public static float Yaw(this enCellDir heading) => heading switch
    {
        enCellDir.East => 90,
        enCellDir.South => 180,
        enCellDir.West => 270,
        _ => 0,
    };

    /// <summary>The unit vector ahead; zero for a heading that is no compass point.</summary>
    public static Vector3 Forward(this enCellDir heading) =>
        heading.IsCompassPoint() ? heading.Turn(Vector3.UnitZ) : Vector3.Zero;

    /// <summary>The positive world axis across the track; zero for a heading that is no compass point.</summary>
    public static Vector3 Across(this enCellDir heading) =>
        heading.IsCompassPoint() ? Vector3.Abs(heading.Turn(Vector3.UnitX)) : Vector3.Zero;

    public static Vector3 Turn(this enCellDir heading, Vector3 v) => heading switch
    {
        enCellDir.East => new Vector3(v.Z, v.Y, -v.X),
        enCellDir.West => new Vector3(-v.Z, v.Y, v.X),
        enCellDir.South => new Vector3(-v.X, v.Y, -v.Z),
        _ => v,
    };

    /// <summary>As <see cref="Turn"/>, but a quarter turn also drops the height.</summary>
    public static Vector3 TurnOnGround(this enCellDir heading, Vector3 v) =>
        heading.Turn(heading is enCellDir.East or enCellDir.West ? v with { Y = 0 } : v);

    public static Vector3 TurnAngles(this enCellDir heading, Vector3 euler) =>
        euler with { Y = euler.Y + heading.Yaw() };

    public static enCellDir Opposite(this enCellDir heading) => heading switch
    {
        enCellDir.North => enCellDir.South,
        enCellDir.South => enCellDir.North,
        enCellDir.East => enCellDir.West,
        enCellDir.West => enCellDir.East,
        _ => heading,
    };
}
