/*
 * Carries one box from closed to paid and left, while subclasses supply the draw in Open and the
 * answer to the video. Show puts everything back to closed and, after 0.64 seconds, lets the box
 * be tapped. The first tap runs Open and starts ShowContinue, which brings the buttons and then
 * lets a further tap leave. One menu serves box after box, so Show has to reset whatever an
 * opening changes.
 */
namespace Tumbleway.Game;

/// <summary>
/// Opens one box: a tap pays its prizes, a video pays them again, and leaving pops the menu. It stands on the stack
/// once for each box.
/// </summary>
public abstract class BoxMenu(RewardedVideoType doubleUpVideo) : IMenu
{
    public required BoxParts parts;

    private const float WakeSeconds = 0.64f, ButtonsDelay = 2, ExitDelay = 0.5f;
    private const int PurchaseCoins = 5000;
    private const int CanvasLayer = 5;

    /// <summary>
    /// doOnce means that the box has been opened, canExit that another tap may leave. A tap between
    /// the two does nothing.
    /// </summary>
    private bool doOnce, canExit;
    private Vector3 origMainPanelPos;

    protected virtual bool canDoubleUp => true;

    public override void Show()
    {
        // Left running, the last box's timed steps would let a tap throw this one away.
        StopRoutines();
        Banner.Hide();
        Banner.isBannerTop = false;
        Menus.canUseBackButton = false;
        parts.tapToOpenButton.Interactable = canExit = doOnce = false;
        Switches.Set(
            false, parts.tapText, parts.youWon, parts.prizeDescription, parts.doublePrizeText, parts.closeButton,
            parts.doublePrizeDescription, parts.doubleUpButton, parts.tapToContinueText, parts.boxAnim.Owner,
            parts.topNotchTuesdayImage);
        // Clears the models that AddItems spawned for the previous box, which would otherwise lie
        // among the new ones.
        Array.ForEach(parts.rewardHolders, holder => holder.DestroyChildren());
        base.Show();
        AnimatedShow();
        Run(SetOpenButtonActive());
    }

    public void TapClick()
    {
        if (!doOnce)
        {
            doOnce = true;
            parts.tapText.Active = false;
            GameAudioController.PlayOpenGiftBox();
            parts.boxAnim.Trigger("OpenBox");
            // The prize has to be drawn before the buttons come, because canDoubleUp may depend on
            // it.
            Open();
            Run(ShowContinue());
        }
        else if (canExit)
        {
            ContinueClick();
        }
    }

    public virtual void ContinueClick() => BackButtonOnClick();

    public void DoubleUpClick()
    {
        // The outcome comes back through the handlers that a subclass registers with OnVideo, not
        // from this call.
        Rewarded.Show(doubleUpVideo);
        Switches.Set(false, parts.doubleUpButton, parts.youWon);
    }

    public void BackButtonOnClick()
    {
        if (!m_Animating)
        {
            // Set before the pop, so that if the pop shows another box, that box's Show can still
            // clear it.
            Menus.canUseBackButton = true;
            AnimatedHide(Menus.PopMenu);
        }
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void PurchaseClick() => SaveData.Coins += PurchaseCoins;

    public void ResetTransformsForAnimation() => parts.mainPanel.LocalPosition = origMainPanelPos + RightOffset;

    /// <summary>Draws, pays and presents what is in the box.</summary>
    protected abstract void Open();

    /// <summary>What comes between the prize and the buttons.</summary>
    protected virtual IEnumerator<Wait> Interlude()
    {
        yield break;
    }

    protected override void OnFirstFrame()
    {
        origMainPanelPos = parts.mainPanel.LocalPosition;
        parts.tapToOpenButton.Clicked += TapClick;
        parts.closeButton.Clicked += ContinueClick;
        parts.doubleUpButton.Clicked += DoubleUpClick;
    }

    /// <summary>Pays a prize and puts its model in a holder.</summary>
    protected void AddItems(BoxPrize prize, bool twice = false, int slot = 0, Vector3 location = default)
    {
        // Paid and saved at the tap, before the prize text appears, so leaving early loses
        // nothing.
        prize.Pay(twice);
        SceneObject reward = parts.prizeTemplates[prize.Kind].Spawn(parts.rewardHolders[slot]);
        reward.SetLayerThroughout(CanvasLayer);
        reward.LocalPosition = location;
    }

    protected IEnumerator<Wait> ShowYouWon(float delay, string lines, bool withBonus = false)
    {
        yield return Wait.Seconds(delay);
        parts.prizeDescription.Text = lines;
        Switches.Set(true, parts.youWon, parts.prizeDescription);
        parts.topNotchTuesdayImage.Active = withBonus;
    }

    protected void ShowDoubled(string line, bool withBonus)
    {
        parts.topNotchTuesdayImage.Active = withBonus;
        parts.doublePrizeDescription.Text = line;
        parts.prizeDescription.Active = false;
        Switches.Set(true, parts.tapToContinueText, parts.doublePrizeText, parts.doublePrizeDescription);
        // A video can be over before ShowContinue has reached its last step, so the way out is
        // opened here as well.
        canExit = true;
        GameAudioController.PlayOpenGiftBox();
    }

    // Switched off and on, the box starts again from its closed state.
    private void AnimatedShow()
    {
        parts.boxAnim.Owner.Active = true;
        GameAudioController.PlayGiftBoxSlam();
    }

    private void AnimatedHide(Action finishAction)
    {
        // Turns away a second BackButtonOnClick while the pop is under way.
        m_Animating = true;
        Log.Guard(finishAction);
        m_Animating = false;
    }

    private IEnumerator<Wait> SetOpenButtonActive()
    {
        yield return Wait.Seconds(WakeSeconds);
        parts.tapText.Active = parts.tapToOpenButton.Interactable = true;
    }

    /// <summary>
    /// From the tap it takes 2 seconds, plus however long Interlude lasts, until the buttons
    /// appear, and 0.5 more until a tap may leave. The close button works as soon as it shows.
    /// </summary>
    private IEnumerator<Wait> ShowContinue()
    {
        yield return Wait.Seconds(ButtonsDelay);
        yield return Run(Interlude());
        parts.closeButton.Active = true;
        parts.doubleUpButton.Active = canDoubleUp;
        yield return Wait.Seconds(ExitDelay);
        parts.tapToContinueText.Active = canExit = true;
    }
}
