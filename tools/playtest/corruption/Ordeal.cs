using System.Text.Json;

namespace Tumbleway.Playtest;

/// <summary>One kind of file, damaged in a new way for each seed and then given to the real game.</summary>
public abstract class Ordeal
{
    /// <summary>The longest frame that the game takes, so that a visit needs few.</summary>
    private const float FrameSeconds = 0.1f;

    private readonly Statics statics = new();

    protected Vandal Vandal { get; private set; } = new(0);

    protected LevelExcerpt Levels { get; private set; } = new(new Random(0));

    /// <summary>The case's own data folder and dice, on any day of the week.</summary>
    protected Setup Setup { get; private set; } = new();

    /// <summary>Says what the game made of the damage. It throws if the game failed.</summary>
    public string Try(int seed)
    {
        using var folder = new TempFolder();
        Vandal = new Vandal(seed);
        Levels = new LevelExcerpt(Vandal);
        Setup = new() { DataFolder = folder.Path, Seed = seed, Date = new Setup().Date.AddDays(Vandal.Next(7)) };
        return Try();
    }

    protected static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidOperationException(fault);
        }
    }

    /// <summary>Whether the bytes are JSON of a shape, without asking the readers that are on trial.</summary>
    protected static bool IsJson(byte[] bytes, Func<JsonElement, bool> hasShape)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            return document.RootElement.ValueKind == JsonValueKind.Object && hasShape(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    protected abstract string Try();

    /// <summary>Launches the game, plays it and quits.</summary>
    protected void Play(Setup setup, Action? prepare, Action<Player> play)
    {
        statics.Restore();
        using var player = new Player(setup, (() => Levels.Use()) + prepare) { FrameSeconds = FrameSeconds };
        play(player);
    }

    protected string PathOf(string file) => Path.Combine(Setup.DataFolder!, file);

    protected void Put(string file, byte[] contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllBytes(PathOf(file), contents);
    }

    protected bool Holds(string file, byte[] contents) =>
        File.Exists(PathOf(file)) && File.ReadAllBytes(PathOf(file)).SequenceEqual(contents);
}
