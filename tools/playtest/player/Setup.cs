using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>The world that a <see cref="Player"/> starts the game in.</summary>
public sealed record Setup
{
    /// <summary>Null for a temporary one. Give the same folder again to restart a game.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null for an empty scene.</summary>
    public string? Scene { get; init; } = "main";

    public int Seed { get; init; } = 1;

    /// <summary>The local time at launch; a Wednesday morning unless given.</summary>
    public DateTime Date { get; init; } = new(2026, 6, 10, 10, 0, 0);

    public bool Online { get; init; } = true;

    /// <summary>Whether a new save starts as <see cref="Profiles.Newcomer"/>. False for a true first launch.</summary>
    public bool PastAgeGate { get; init; } = true;

    /// <summary>Whether the track editor shows its desktop tools.</summary>
    public bool EditorTools { get; init; }

    public Settings Settings { get; init; } = new();

    /// <summary>What the game writes its files through, for a test to break; the real disk unless given.</summary>
    public Disk? Disk { get; init; }
}
