using System.Runtime.InteropServices;

namespace Tumbleway.Engine;

/// <summary>A frame of 2D drawing, back to front with y up, for a renderer to show at any scale.</summary>
public sealed class DrawList
{
    /// <summary>How far a text's outline and shadow may reach beyond its rectangle.</summary>
    private const float Overhang = 8;

    private readonly List<DrawItem> items = [];

    /// <summary>The rectangle that fills the window.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Moves, turns and scales what is added next.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>What is added next shows only here, whatever the transform.</summary>
    public Rect Clip { get; set; }

    /// <summary>Multiplies the colours of what is added next.</summary>
    public Colour Tint { get; set; }

    /// <summary>The list also takes what is hidden, so that a renderer can get ready for it.</summary>
    public bool IsRehearsal { get; init; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Starts a frame.</summary>
    public void Clear(Rect bounds)
    {
        items.Clear();
        Bounds = bounds;
        Clip = bounds;
        Transform = Matrix3x2.Identity;
        Tint = Colour.White;
    }

    public void Box(Rect rect, Colour colour, float radius = 0) => Box(rect, new BoxStyle(colour, colour, radius));

    public void Box(Rect rect, in BoxStyle style, Portion? portion = null)
    {
        if (Shows(rect))
        {
            items.Add(Start(DrawKind.Box, rect, portion) with { Box = style });
        }
    }

    /// <summary>Adds a picture. Its <paramref name="slice"/> edges keep their size; the middle stretches.</summary>
    public void Picture(
        Rect rect, Texture picture, bool keepAspect = true, Edges slice = default, Portion? portion = null)
    {
        if (Shows(rect))
        {
            DrawItem item = Start(DrawKind.Picture, rect, portion);
            items.Add(item with { Picture = picture, KeepAspect = keepAspect, Slice = slice });
        }
    }

    public void Text(Rect rect, string text, in TextStyle style)
    {
        if (text.Length > 0 && !rect.IsEmpty && Shows(rect.Inset(-Overhang)))
        {
            items.Add(Start(DrawKind.Text, rect) with { Text = text, TextStyle = style });
        }
    }

    /// <summary>Adds the meshes and particles under an object, whose world units are the list's.</summary>
    public void Model(SceneObject root)
    {
        if (Tint.A > 0 && !Clip.IsEmpty)
        {
            items.Add(Start(DrawKind.Model, Clip) with { Model = root });
        }
    }

    /// <summary>Adds all of another list, as it is.</summary>
    public void Append(DrawList other) => items.AddRange(other.items);

    private bool Shows(Rect rect) =>
        !rect.IsEmpty && (IsRehearsal || (Tint.A > 0 && rect.Transformed(Transform).Overlaps(Clip)));

    private DrawItem Start(DrawKind kind, Rect rect, Portion? portion = null) => new()
    {
        Kind = kind,
        Rect = rect,
        Transform = Transform,
        Clip = Clip,
        Tint = Tint,
        Portion = portion ?? Portion.Whole,
    };
}
