namespace Tumbleway.Engine;

/// <summary>How a partly filled image grows. The round ones start at twelve o'clock.</summary>
public enum FillMode
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    Anticlockwise,
}

/// <summary>The share of a shape that is drawn, from 0 to 1.</summary>
public readonly record struct Portion(float Amount, FillMode Mode)
{
    public static readonly Portion Whole = new(1, FillMode.Rightward);

    public bool IsRound => Mode is FillMode.Clockwise or FillMode.Anticlockwise;

    /// <summary>What a straight fill leaves of a rectangle; a round one leaves it whole.</summary>
    public Rect Of(Rect rect) => Mode switch
    {
        FillMode.Rightward => rect with { Width = rect.Width * Amount },
        FillMode.Leftward => rect.Inset(new Edges(Left: rect.Width * (1 - Amount))),
        FillMode.Upward => rect with { Height = rect.Height * Amount },
        FillMode.Downward => rect.Inset(new Edges(Bottom: rect.Height * (1 - Amount))),
        _ => rect,
    };
}
