namespace Tumbleway.Engine;

/// <summary>Sun, ambient light, fog and sky.</summary>
public sealed record Atmosphere
{
    /// <summary>The scene's, for every camera without one of its own.</summary>
    public static Atmosphere Current { get; set; } = new();

    public Vector3 ToSun { get; init; } = new Vector3(-0.45f, 0.75f, -0.5f).Normalised();

    public Colour Sun { get; init; } = new(0.48f, 0.44f, 0.34f);

    /// <summary>The ambient light on faces that look up.</summary>
    public Colour SkyLight { get; init; } = new(0.68f, 0.72f, 0.82f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Colour GroundLight { get; init; } = new(0.55f, 0.5f, 0.52f);

    public Colour Zenith { get; init; } = Colour.Hex(0x3FA9F0);

    /// <summary>The sky at the horizon, which is also the colour of the fog.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xD6F0FF);

    public float FogStart { get; init; } = 60;

    public float FogEnd { get; init; } = 170;
}
