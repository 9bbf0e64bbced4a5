namespace Tumbleway.Local;

/// <summary>A game that does not exist, for the sample adverts to praise.</summary>
/// <param name="Top">With <paramref name="Bottom"/>, the colours of its sky.</param>
public sealed record SampleTitle(string Id, string Name, string Slogan, uint Top, uint Bottom)
{
    public static readonly Vector2 PosterSize = new(372, 82);

    public static readonly SampleTitle[] All =
    [
        new("pancake", "Pancake Pilot", "Flip, flap and fly!", 0x3FA9F0, 0xBDEBFF),
        new("snail", "Snail Express", "The post is never late. Much.", 0xFF8A5C, 0xFFE39A),
        new("jelly", "Jelly Disco", "Wobble to the deep beat!", 0x3B2C9E, 0x22B8CF),
    ];

    public VectorTexture Hero { get; } = Art(Id);

    /// <summary>What the hero collects.</summary>
    public VectorTexture Treat { get; } = Art($"{Id}-treat");

    /// <summary>A strip of land that repeats from side to side.</summary>
    public VectorTexture Land { get; } = Art($"{Id}-land");

    /// <summary>The picture in the feed of house ads.</summary>
    public VectorTexture Poster => new($"{Id} poster", () => Read("poster")
        .Replace("#111111", $"#{Top:X6}")
        .Replace("#EEEEEE", $"#{Bottom:X6}")
        .Replace("NAME", Name)
        .Replace("SLOGAN", Slogan)
        .Replace("<!-- land -->", Inside(Land))
        .Replace("<!-- treat -->", Inside(Treat))
        .Replace("<!-- hero -->", Inside(Hero)));

    private static VectorTexture Art(string name) => new(name, () => Read(name));

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(SampleTitle).Assembly.GetManifestResourceStream($"{name}.svg")!);
        return reader.ReadToEnd();
    }

    private static string Inside(VectorTexture drawing) =>
        drawing.Svg[(drawing.Svg.IndexOf('>') + 1)..drawing.Svg.LastIndexOf('<')];
}
