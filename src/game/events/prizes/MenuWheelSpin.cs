/*
 * Leads from the video to one spin and back to a closable menu. canSpin holds the unlocked spin:
 * Show sets it when the prize is rigged, a watched video sets it otherwise, and SpinWheelClick
 * uses it up. The top bar is hidden from the request for a video until the wheel and its pop-up
 * are done, or until no video is to be had.
 */
namespace Tumbleway.Game;

/// <summary>The menu round the prize wheel. A video unlocks one spin, which a button or any swipe starts.</summary>
public sealed class MenuWheelSpin : IMenu
{
    public required PrizeWheel prizeWheel;

    /// <summary>Asks for the video.</summary>
    public required Button spinButton;

    public required Button spinWheelButton;

    private bool canSpin, riggedPrize;

    private bool IsWheelBusy => prizeWheel.spinning || prizeWheel.moneyPopUp.Owner.Active;

    public override void Show()
    {
        Log.Info($"RiggedPrize = {riggedPrize}");
        spinButton.Active = !riggedPrize;
        canSpin = spinWheelButton.Active = riggedPrize;
        base.Show();
    }

    /// <summary>While this is set, the next show unlocks a spin without a video.</summary>
    public void SetRiggedPrize(bool rigged)
    {
        riggedPrize = rigged;
        prizeWheel.SetRiggedPrize(rigged);
    }

    public override void CloseClick()
    {
        // Ends the free unlock, so the next show asks for a video again unless the prize is rigged
        // anew.
        SetRiggedPrize(false);
        topBar.panel.Active = true;
        Menus.PopMenu(true);
    }

    public override void OnBackButtonPressed()
    {
        if (!IsWheelBusy)
        {
            CloseClick();
        }
    }

    protected override void OnFirstFrame()
    {
        spinButton.Clicked += SpinClick;
        spinWheelButton.Clicked += SpinWheelClick;
        this.OnVideo(RewardedVideoType.PrizeWheel, VideoWatchedPrizeWheel, NoVideoAvailablePrizeWheel);
        InputManager.Instance.TouchSwipe += OnSwipeReceived;
    }

    private void SpinClick()
    {
        Switches.Set(false, spinButton, topBar.panel);
        Rewarded.Show(RewardedVideoType.PrizeWheel);
    }

    private void VideoWatchedPrizeWheel()
    {
        spinButton.Active = false;
        canSpin = spinWheelButton.Active = true;
    }

    private void NoVideoAvailablePrizeWheel()
    {
        Switches.Set(true, spinButton, topBar.panel);
        QZMsgBox.Show("Prize Wheel", "No ads currently available");
    }

    private void OnSwipeReceived(object sender, Swipe.SwipeDirection direction)
    {
        // Swipes are reported whether or not this menu is showing, hence the check of the panel.
        // The direction does not matter.
        if (Panel.ActiveInScene && canSpin)
        {
            SpinWheelClick();
        }
    }

    private void SpinWheelClick()
    {
        // canSpin is cleared before the wheel starts, so another swipe cannot start a second spin.
        canSpin = spinWheelButton.Active = topBar.panel.Active = false;
        prizeWheel.SpinButtonClick();
        // Comes after the wheel is started, because the wait ends as soon as the wheel is no
        // longer busy.
        Run(WaitToResetTopBar());
    }

    private IEnumerator<Wait> WaitToResetTopBar()
    {
        yield return Run(Steps.While(() => IsWheelBusy));
        topBar.panel.Active = true;
    }
}
