namespace Tumbleway.Engine;

/// <summary>How one control of the <see cref="Gui"/> looks.</summary>
public sealed record GuiStyle(Colour Ink)
{
    public float FontSize { get; init; } = 13;

    public bool Bold { get; init; }

    public bool Wrap { get; init; }

    public Anchor Align { get; init; } = Anchor.Left;

    public float Outline { get; init; }

    public float Shadow { get; init; }

    public Colour OutlineColour { get; init; } = Colour.Black;

    /// <summary>The box behind the text.</summary>
    public BoxStyle Face { get; init; }

    /// <summary>How far a button's face stands above its darker lip, and so how far it sinks.</summary>
    public float Lip { get; init; }

    /// <summary>The room left round the face.</summary>
    public Edges Margin { get; init; }

    internal TextStyle Text => new(FontSize, Ink, Align, Bold, Wrap, Outline, OutlineColour, Shadow);
}

/// <summary>The looks of all the controls of the <see cref="Gui"/>.</summary>
public sealed record GuiSkin
{
    public required GuiStyle Label { get; init; }

    public required GuiStyle Button { get; init; }

    /// <summary>For a button that is the whole point of its screen.</summary>
    public required GuiStyle MainButton { get; init; }

    public required GuiStyle Field { get; init; }

    public required GuiStyle WindowTitle { get; init; }

    public required BoxStyle Panel { get; init; }

    public required BoxStyle Window { get; init; }

    /// <summary>What lies sunk into a panel: the ground of a list, the track of a bar.</summary>
    public required BoxStyle Well { get; init; }

    /// <summary>Marks what is chosen or has the keyboard.</summary>
    public required Colour Accent { get; init; }

    public required Colour Yellow { get; init; }

    public required Colour Red { get; init; }

    public required Texture Tick { get; init; }

    public required Texture Chevron { get; init; }
}
