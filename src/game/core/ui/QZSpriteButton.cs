namespace Tumbleway.Game;

public delegate void QZSpriteButtonOnClickDelegate(QZSpriteButton sender, EventArgs? args);

/// <summary>Entry points for a scene to bind a button's messages to.</summary>
public sealed class QZSpriteButton : Component
{
    public string pressName = "";
    public string normName = "";

    public event QZSpriteButtonOnClickDelegate? OnClick;

    public bool canPress { get; private set; } = true;

    public void EnablePress() => canPress = true;

    public void DisablePress() => canPress = false;

    public void OnClicked() => GameAudioController.PlayStandardUIClick();

    public void OnClickEventHandled() => OnClick?.Invoke(this, null);

    public void m_UIItem_OnClick() => OnClickEventHandled();

    // A button sends these as well; they need no answer.
    public void AddExtraOnClickEvent()
    {
    }

    public void OnDown()
    {
    }

    public void OnUp()
    {
    }
}
