namespace Tumbleway.Content;

/// <summary>A glossy button on a darker lip, which it sinks into when pressed. Its contents go on its face.</summary>
public abstract class LippedButton : Button
{
    private const float Rim = 2.5f, Lip = 5;

    private readonly Box lip, face, gloss;

    protected LippedButton(Colour paint, float radius)
    {
        Children =
        [
            lip = new Box { Radius = radius, Border = Rim, BorderColour = Palette.Ink },
            face = new Box
            {
                Margin = new(Rim, Rim, Rim, Rim + Lip),
                Radius = radius - Rim,
                Children = [gloss = new Box { Anchor = Anchor.Top, Height = 11, Radius = 6 }],
            },
        ];
        gloss.Margin = new(radius * 0.45f, 3, radius * 0.45f);
        (gloss.Top, gloss.Bottom) = (Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0.05f));
        Paint = paint;
    }

    public Widget Face => face;

    /// <summary>More to put on the face, so that it sinks along.</summary>
    public IReadOnlyList<SceneObject> OnFace
    {
        init
        {
            foreach (SceneObject extra in value)
            {
                face.Add(extra);
            }
        }
    }

    public Colour Paint
    {
        get => face.Bottom;
        set => (face.Top, face.Bottom, lip.Paint) = (value.Lighter(0.22f), value, value.Shaded());
    }

    protected override Colour StateTint => IsPressed ? Colour.White : base.StateTint;

    protected override void OnStateChanged()
    {
        float sunk = IsPressed ? Lip - 1 : 0;
        (face.At, lip.Margin) = (new(0, -sunk), new(Top: sunk));
    }
}

/// <summary>The usual button: a text, perhaps after an icon. Green goes on, red stops, the others lead aside.</summary>
public class PushButton : LippedButton
{
    private const float IconInset = 8;

    public PushButton(string text, Colour? paint = null, Texture? icon = null, float textSize = 20)
        : base(paint ?? Palette.Go, radius: 16)
    {
        float iconSize = textSize * 1.45f;
        (Name, Size) = (text, new(150, 52));
        Label = Face.Add(new Heading(text, textSize) { Margin = new(icon is null ? 10 : iconSize + 11, 2, 10, 2) });
        if (icon is not null)
        {
            Icon = Face.Add(new Icon(icon, iconSize) { Anchor = Anchor.Left, At = new(IconInset, 0) });
            Icon.Attach(new Motion(_ => Icon.At = new(IconInset + (IconAtEdge ? 0 : SpareWidth / 2), 0)));
        }
    }

    public Label Label { get; }

    public Image? Icon { get; }

    /// <summary>The icon does not keep beside the text, so that those of a list line up.</summary>
    public bool IconAtEdge { get; init; }

    private float SpareWidth =>
        MathF.Max(0, Label.Size.X - (TextLayout.WidthOf(Label.Text, bold: true) * 1.07f + 0.4f) * Label.FontSize);
}

/// <summary>A button with a price in coins.</summary>
public class PriceButton : PushButton
{
    public PriceButton(int coins = 0, float textSize = 24)
        : base($"{coins}", icon: Icons.Coin, textSize: textSize) => Name = "Buy";
}

/// <summary>A square button with an icon alone.</summary>
public class IconButton : LippedButton
{
    public IconButton(Texture icon, Colour? paint = null, float size = 46)
        : base(paint ?? Palette.Sky, radius: size * 0.32f)
    {
        Size = new(size, size + 2);
        Icon = Face.Add(new Icon(icon, size * 0.6f));
    }

    public Image Icon { get; }
}

/// <summary>A button with a large icon above a short name, for a bar of destinations or of tabs.</summary>
public class TileButton : LippedButton
{
    public TileButton(string text, Texture icon, Colour? paint = null)
        : base(paint ?? Palette.Sky, radius: 16)
    {
        (Name, Size) = (text, new(84, 76));
        Icon = Face.Add(new Image(icon) { Margin = new(4, 2, 4, 18) });
        Label = Face.Add(new Heading(text, 13) { Anchor = Anchor.Bottom, Height = 18, Margin = new(5, 2) });
    }

    public Label Label { get; }

    public Image Icon { get; }
}

/// <summary>The red cross on the top right corner of a panel.</summary>
public class CloseButton : IconButton
{
    public CloseButton()
        : base(Icons.Close, Palette.Alert, 42) => (Name, Anchor, At) = ("Close", Anchor.TopRight, new(6, 14));
}
