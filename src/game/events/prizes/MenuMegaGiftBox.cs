/*
 * Draws three independent prizes on opening, so the same one can come up twice, and pays each as
 * it is drawn. They stay in rewardContents so that a watched video can pay them all again.
 * Tuesday's bonus applies to that second payment only.
 */
namespace Tumbleway.Game;

/// <summary>The mega gift box: three prizes at once.</summary>
public sealed class MenuMegaGiftBox() : BoxMenu(RewardedVideoType.MegaGiftBox)
{
    /// <summary>Where each prize lies under its holder.</summary>
    public static readonly Vector3[] RewardLocations = [new(0.4f, 0.2f, 0), Vector3.Zero, new(-0.4f, -0.2f, 0)];

    public required SceneObject starburst;

    private const float YouWonDelay = 0.5f, StarburstSeconds = 1;

    /// <summary>
    /// As long as RewardLocations, so a prize's slot picks both its holder and its place; there
    /// must be at least that many holders.
    /// </summary>
    private readonly BoxPrize[] rewardContents = new BoxPrize[RewardLocations.Length];

    public override void Show()
    {
        base.Show();
        // The base stops running routines, which can cut ShowStarburst short with the burst still
        // on.
        starburst.Active = false;
    }

    public override void CloseClick() => BackButtonOnClick();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.OnVideo(RewardedVideoType.MegaGiftBox, VideoWatchedMegaBox, NoVideoAvailableMegaBox);
    }

    protected override void Open()
    {
        SaveData.TotalMegaGiftBoxesOpened++;
        Run(ShowStarburst());
        for (int slot = 0; slot < rewardContents.Length; slot++)
        {
            SetReward(slot);
        }

        Run(ShowYouWon(YouWonDelay, string.Join('\n', rewardContents.Select(prize => prize.PluralLine))));
    }

    /// <summary>
    /// The bonus covers any kind of prize here, coins included: 5 shields paid at opening bring 10
    /// more on a Tuesday, and 5 on other days.
    /// </summary>
    private static void DoubleUpReward(BoxPrize prize) => prize.Pay(twice: MenuDailyEvent.isTopNotchTuesday());

    private void SetReward(int slot)
    {
        BoxPrize prize = rewardContents[slot] = BoxPrize.Draw(BoxPrize.MegaBox);
        AddItems(prize, slot: slot, location: RewardLocations[slot]);
        Log.Info($"rwdCon = ({(int)prize.Kind}, {prize.Amount})");
    }

    private void VideoWatchedMegaBox()
    {
        Array.ForEach(rewardContents, DoubleUpReward);
        ShowDoubled("You've doubled your prize!", withBonus: MenuDailyEvent.isTopNotchTuesday());
    }

    private void NoVideoAvailableMegaBox()
    {
        BackButtonOnClick();
        QZMsgBox.Show("Mega Box No Video", "MB No videos currently available, sorry");
    }

    private IEnumerator<Wait> ShowStarburst()
    {
        starburst.Active = true;
        yield return Wait.Seconds(StarburstSeconds);
        starburst.Active = false;
    }
}
