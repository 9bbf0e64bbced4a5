namespace Tumbleway.Engine;

/// <summary>What an entry of a draw list shows.</summary>
public enum DrawKind
{
    Box,
    Picture,
    Text,
    Model,
}

/// <summary>One entry of a draw list. Only the fields of its kind are set.</summary>
public readonly struct DrawItem
{
    public DrawKind Kind { get; init; }

    /// <summary>Where it lies before <see cref="Transform"/>.</summary>
    public Rect Rect { get; init; }

    public Matrix3x2 Transform { get; init; }

    public Rect Clip { get; init; }

    /// <summary>Multiplies every colour of the entry.</summary>
    public Colour Tint { get; init; }

    public Portion Portion { get; init; }

    public BoxStyle Box { get; init; }

    public Texture? Picture { get; init; }

    public Edges Slice { get; init; }

    public bool KeepAspect { get; init; }

    public string? Text { get; init; }

    public TextStyle TextStyle { get; init; }

    public SceneObject? Model { get; init; }
}
