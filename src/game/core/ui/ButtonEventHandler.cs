namespace Tumbleway.Game;

public delegate void BtnEventHandle(object sender, EventArgs? args);

/// <summary>Passes on the clicks of the button that it sits on, naming itself as their sender.</summary>
public class ButtonEventHandler : Component
{
    public event BtnEventHandle? onTouchUpInside;

    public void OnClick() => OnTouchUpInside();

    protected override void OnCreate() => (Owner as Button)?.Clicked += OnClick;

    protected override void OnDestroy() => (Owner as Button)?.Clicked -= OnClick;

    protected virtual void OnTouchUpInside() => onTouchUpInside?.Invoke(this, null);
}
