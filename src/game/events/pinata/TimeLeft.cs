namespace Tumbleway.Game;

/// <summary>What remains of a wait, in whole units. Less than a second counts as nothing.</summary>
public readonly record struct TimeLeft(int Hours, int Minutes, int Seconds)
{
    public bool IsOver => Hours <= 0 && Minutes <= 0 && Seconds <= 0;

    public override string ToString() => $"{Hours:00}:{Minutes:00}:{Seconds:00}";
}
