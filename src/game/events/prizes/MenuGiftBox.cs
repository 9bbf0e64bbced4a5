namespace Tumbleway.Game;

/// <summary>The gift box: one prize, with a slim chance of the jackpot.</summary>
public sealed class MenuGiftBox() : BoxMenu(RewardedVideoType.GiftBox)
{
    public required SceneObject jackpotParticles, jackpotText, Rate1, Rate2;

    private const float YouWonDelay = 1.5f, JackpotDelay = 0.7f;

    private BoxPrize rewardContent;

    protected override bool CanDoubleUp => rewardContent != BoxPrize.Jackpot;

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

    protected override void Open()
    {
        SaveData.TotalGiftBoxesOpened++;
        rewardContent = BoxPrize.Draw(BoxPrize.GiftBox);
        Pay();
        Present(rewardContent);
        Run(ShowYouWon(YouWonDelay, rewardContent.Line));
        if (rewardContent == BoxPrize.Jackpot)
        {
            Run(SetJackpotParticles());
        }
    }

    protected override string DoubleUp()
    {
        Pay();
        return (rewardContent with { Amount = 2 * rewardContent.Amount }).Line;
    }

    protected override void NoVideoAvailable()
    {
        QZMsgBox.Show("Gift Box No Video", "No videos currently available, sorry");
        BackButtonOnClick();
    }

    protected override IEnumerator<Wait> Interlude()
    {
        if (RatingRequest.IsDue)
        {
            yield return Run(RatingRequest.Ask(Rate1));
            yield return Run(Steps.While(() => Rate1.ActiveInScene || Rate2.ActiveInScene));
        }
    }

    private void Pay() => rewardContent.Pay(
        twice: rewardContent.Kind is GiftBoxItem.SHIELD or GiftBoxItem.BOOST && MenuDailyEvent.isTopNotchTuesday());

    private IEnumerator<Wait> SetJackpotParticles()
    {
        yield return Wait.RealSeconds(JackpotDelay);
        Switches.Set(true, jackpotParticles, jackpotText);
        GameAudioController.PlayFireworkExplosion();
    }
}
