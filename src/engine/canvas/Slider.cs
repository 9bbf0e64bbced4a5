namespace Tumbleway.Engine;

/// <summary>A value chosen along a line. The slider is its own track; a bar and a handle show the value.</summary>
public class Slider : Box, IPressable
{
    private float value;

    public float Min { get; set => SetLimit(ref field, value); }

    public float Max { get; set => SetLimit(ref field, value); } = 1;

    public bool WholeNumbers { get; init; }

    /// <summary>When false, the slider only shows its value.</summary>
    public bool Interactable { get; set; } = true;

    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            this.value = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            ShowValue();
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>Becomes a child, and is filled as far as the value.</summary>
    public Image? Bar { get; init => Adopt(field = value); }

    /// <summary>Becomes a child, centred on the value.</summary>
    public Widget? Handle { get; init => Adopt(field = value); }

    bool IPressable.TakesPresses => Interactable;

    bool IPressable.KeepsDrags => true;

    private protected override bool IsSolid => Interactable || base.IsSolid;

    void IPressable.Hold(Vector2 point, bool inside)
    {
        float x = FromCanvas(point).X;
        if (Interactable && float.IsFinite(x))
        {
            Value = Maths.Lerp(Min, Max, Maths.Fraction(Rect.Left, Rect.Right, x));
        }
    }

    void IPressable.Release(bool completed)
    {
    }

    private void SetLimit(ref float limit, float to)
    {
        limit = to;
        Value = value;
    }

    private void Adopt(Widget? part)
    {
        if (part is { Parent: null })
        {
            Add(part);
        }

        ShowValue();
    }

    private void ShowValue()
    {
        float share = Maths.Fraction(Min, Max, value);
        Bar?.Fill = share;
        Handle?.Pivot = Anchor.Centre;
        Handle?.Anchor = new Anchor(share, 0.5f);
    }
}
