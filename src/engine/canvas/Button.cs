namespace Tumbleway.Engine;

/// <summary>
/// A rectangle that can be clicked. It looks like its texture, if it has one, and its children, and unlike other
/// images its <see cref="Image.Colour"/> tints the children too.
/// </summary>
public class Button(Texture? texture = null) : Image(texture), IPressable
{
    private static readonly Colour PressedTint = new(0.85f, 0.85f, 0.85f);
    private static readonly Colour DisabledTint = new(0.62f, 0.62f, 0.66f);

    /// <summary>Called when a touch that began on the button ends on it. Add with +=; clear with null.</summary>
    public Action? Clicked { get; set; }

    /// <summary>A button that is not interactable is dimmed, and swallows its touches.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            IsPressed &= value;
            OnStateChanged();
        }
    } = true;

    public bool IsPressed { get; private set; }

    /// <summary>The shade that shows the button's state. A style that shows it another way returns white.</summary>
    protected virtual Colour StateTint => !Interactable ? DisabledTint : IsPressed ? PressedTint : Colour.White;

    protected override Colour GroupTint => Colour * StateTint;

    private protected override Colour OwnTint => Colour.White;

    private protected override bool IsSolid => true;

    void IPressable.Hold(Vector2 point, bool inside) => SetPressed(inside && Interactable);

    void IPressable.Release(bool completed)
    {
        SetPressed(false);
        if (completed && Interactable)
        {
            Clicked?.Invoke();
        }
    }

    /// <summary>Called when <see cref="IsPressed"/> or <see cref="Interactable"/> may have changed.</summary>
    protected virtual void OnStateChanged()
    {
    }

    private void SetPressed(bool pressed)
    {
        if (pressed != IsPressed)
        {
            IsPressed = pressed;
            OnStateChanged();
        }
    }
}
