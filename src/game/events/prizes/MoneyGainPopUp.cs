/*
 * SetValue or SetJackpot opens one of two windows after 0.2 seconds, and CloseSelf closes it 5
 * seconds later unless the button does so first.
 */
namespace Tumbleway.Game;

/// <summary>Shows what the wheel has paid, and closes by itself after a while.</summary>
public sealed class MoneyGainPopUp : Component
{
    public required Label prizeValue;
    public required Image img;
    public required Button closeBtn;
    public required SceneObject normalWindow, jackpotWindow;

    private const float ShowDelay = 0.2f, ShowSeconds = 5;

    public void SetValue(double value, Texture sprite, string name)
    {
        prizeValue.ShowNumber(value, "G", "x");
        img.Texture = sprite;
        Open(normalWindow);
    }

    public void SetJackpot() => Open(jackpotWindow);

    public void CloseClick() => Owner.Active = false;

    protected override void OnCreate() => closeBtn.Clicked += CloseClick;

    private void Open(SceneObject window)
    {
        Switches.Set(false, normalWindow, jackpotWindow);
        // On before any window shows, because MenuWheelSpin takes an active pop-up to mean that
        // the wheel is still busy. Both windows are off by now, so the last prize does not show
        // during the delay.
        Owner.Active = true;
        Run(WaitToShow(window));
    }

    private IEnumerator<Wait> WaitToShow(SceneObject window)
    {
        yield return Wait.Seconds(ShowDelay);
        window.Active = true;
        GameAudioController.PlayPinataExplosion();
        Run(CloseSelf());
    }

    private IEnumerator<Wait> CloseSelf()
    {
        yield return Wait.Seconds(ShowSeconds);
        CloseClick();
    }
}
