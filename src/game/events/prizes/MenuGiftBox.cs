/*
 * Draws one prize on opening and keeps it in rewardContent, which the text, the bonus, the
 * double-up button and the video's payment read afterwards. SetReward therefore has to run first
 * in Open. A watched video pays the same prize a second time, but the jackpot is never offered for
 * doubling.
 */
namespace Tumbleway.Game;

/// <summary>The gift box: one prize, with a slim chance of the jackpot.</summary>
public sealed class MenuGiftBox() : BoxMenu(RewardedVideoType.GiftBox)
{
    public required SceneObject jackpotParticles, jackpotText, Rate1, Rate2;

    private const float YouWonDelay = 1.5f, JackpotDelay = 0.7f;

    private BoxPrize rewardContent;

    protected override bool canDoubleUp => rewardContent != BoxPrize.Jackpot;

    /// <summary>
    /// The "or" joins the two kinds only, so shields and boosts alike need a Tuesday.
    /// </summary>
    private bool HasTuesdayBonus =>
        rewardContent.Kind is GiftBoxItem.SHIELD or GiftBoxItem.BOOST && MenuDailyEvent.isTopNotchTuesday();

    public override void Show()
    {
        base.Show();
        Switches.Set(false, jackpotParticles, jackpotText);
    }

    public override void ContinueClick()
    {
        Menus.menuDeath.fromGiftBoxMenu = true;
        base.ContinueClick();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.OnVideo(RewardedVideoType.GiftBox, VideoWatchedGiftBox, NoVideoAvailableGiftBox);
    }

    protected override void Open()
    {
        SaveData.TotalGiftBoxesOpened++;
        SetReward();
        Run(ShowYouWon(YouWonDelay, rewardContent.Line, HasTuesdayBonus));
    }

    protected override IEnumerator<Wait> Interlude()
    {
        if (RatingRequest.IsDue)
        {
            yield return Run(RatingRequest.Ask(Rate1));
            // Holds back the close and double-up buttons until both rating objects are gone.
            yield return Run(Steps.While(() => Rate1.ActiveInScene || Rate2.ActiveInScene));
        }
    }

    private void SetReward()
    {
        rewardContent = BoxPrize.Draw(BoxPrize.GiftBox);
        AddItems(rewardContent, twice: HasTuesdayBonus);
        if (rewardContent == BoxPrize.Jackpot)
        {
            Run(SetJackpotParticles());
        }
    }

    private void VideoWatchedGiftBox()
    {
        rewardContent.Pay(twice: HasTuesdayBonus);
        // The line gives both payments together without the bonus. For 3 shields it reads "6
        // Shields"; on a Tuesday each payment was 6, and the bonus image accounts for the rest.
        ShowDoubled((rewardContent with { Amount = 2 * rewardContent.Amount }).Line, HasTuesdayBonus);
    }

    private void NoVideoAvailableGiftBox()
    {
        QZMsgBox.Show("Gift Box No Video", "No videos currently available, sorry");
        BackButtonOnClick();
    }

    private IEnumerator<Wait> SetJackpotParticles()
    {
        yield return Wait.RealSeconds(JackpotDelay);
        Switches.Set(true, jackpotParticles, jackpotText);
        GameAudioController.PlayFireworkExplosion();
    }
}
