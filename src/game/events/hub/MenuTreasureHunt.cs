/*
 * Shows one target of the hunt at a time, with its progress, its prize and a button to claim it.
 * Show brings the week, the reward set, the completed marks and the status labels up to date, in
 * that order, and then calls ChangeWeekPanel, which reads them all. The week tabs call
 * ChangeWeekPanel again for another target. panelViewing remembers the week on view, so that
 * ClickClaimReward pays for the right one.
 */
namespace Tumbleway.Game;

/// <summary>The treasure hunt: three token targets in every four weeks, each with a reward to claim.</summary>
public sealed partial class MenuTreasureHunt : LinkedHubPage
{
    public required Button backgroundButton, Week1Button, Week2Button, Week3Button, claimRewardButton, awardsButton;
    public required Image rewardImage, objectiveCompletionFill, timeLeftClockFill;
    public required SceneObject objectiveCompleteImage, objectiveFailedImage, objectiveUnknownText;
    public required SceneObject awardsExclamationMark;
    public required Texture orangeButton, GreenButtonPressed;
    public required Texture coinSprite, gemSprite, shieldSprite, boostSprite, giftBoxSprite, megaGiftBoxSprite;
    public required Label week1ButtonStatusText, week2ButtonStatusText, week3ButtonStatusText;
    public required Label timeLeftText, objectiveText, completionText, rewardDescriptionText;

    /// <summary>
    /// These are label texts and states at once: ChangeWeekPanel reads a label back and compares it
    /// with them.
    /// </summary>
    private const string Ended = "ended", Current = "current", Upcoming = "upcoming";
    private const float ClockPause = 0.87f;

    private static readonly Colour Faded = Colour.White.WithAlpha(0.5f);

    /// <summary>
    /// A week number and not an index. It is 4 when the page opens in the fourth week, and TargetOf
    /// maps that to the third target, like 3.
    /// </summary>
    private int panelViewing;
    private bool canRunTimeLeft;
    private Routine? clock;

    /// <summary>
    /// In the order of the targets, so that an index from TargetOf fits here as well as in
    /// StatusTexts.
    /// </summary>
    private Button[] WeekButtons => [Week1Button, Week2Button, Week3Button];

    private Label[] StatusTexts => [week1ButtonStatusText, week2ButtonStatusText, week3ButtonStatusText];

    public override void Show()
    {
        base.Show();
        awardsExclamationMark.Active = IsAwardReady;
        getWeek();
        // Read after getWeek, which may have moved the save on to the next set.
        rewardSet = SaveData.RewardSet;
        clock?.Stop();
        clock = Run(Countdown.Tick(timeLeftClockFill, Panel, ClockPause));
        // Has to come before the panel is built, or a target reached since the last show would
        // have no claim button.
        CompleteReachedTargets();
        if (TargetOf(currentWeek) is { } current)
        {
            foreach ((int target, Label status) in StatusTexts.Index())
            {
                // In week 3 the labels read ended, ended, current. Week 4 gives the same, since it
                // shares the third target.
                status.Text = target < current ? Ended : target == current ? Current : Upcoming;
            }
        }

        ChangeWeekPanel(currentWeek);
        canRunTimeLeft = true;
    }

    public override void CloseClick() => CloseTreasurehuntMenu();

    public void CloseTreasurehuntMenu()
    {
        SlideOutToHome();
        canRunTimeLeft = false;
    }

    public void ClickWeek1() => ClickWeek(1);

    public void ClickWeek2() => ClickWeek(2);

    public void ClickWeek3() => ClickWeek(3);

    public void ClickClaimReward()
    {
        // The button is active only for a completed target that is not yet claimed. It is turned
        // off below, so a second call pays nothing.
        if (TargetOf(panelViewing) is { } target && claimRewardButton.Active)
        {
            SaveData.HuntWeeks[target].Claimed.Value = true;
            PrizeOf(target)?.Pay();
            (objectiveCompleteImage.Active, claimRewardButton.Active) = (true, false);
        }
    }

    /// <summary>
    /// Goes through the hub, which notes the awards as the last open tab and then takes this page
    /// off the stack.
    /// </summary>
    public void AwardsOnClick() => Menus.menuMissions.AwardsOnClick();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        backgroundButton.Clicked += CloseTreasurehuntMenu;
        Week1Button.Clicked += ClickWeek1;
        Week2Button.Clicked += ClickWeek2;
        Week3Button.Clicked += ClickWeek3;
        claimRewardButton.Clicked += ClickClaimReward;
        awardsButton.Clicked += AwardsOnClick;
        // Runs ask for counts and limits without the menu having been shown, and those stay 0
        // until currentWeek is set.
        getWeek();
    }

    protected override void OnFrame()
    {
        if (canRunTimeLeft && IsPanelShowing())
        {
            timeLeftText.Text = TimeLeft();
        }
    }

    protected override void OnDisable() => SaveData.LastOpenTreasureHunt = StoredDate.Write(Clock.Now);

    private static string TimeLeft() => Countdown.Brief(EventCalendar.ToNextWeek);

    private void ClickWeek(int week)
    {
        GameAudioController.PlayStandardUIClick();
        ChangeWeekPanel(week);
    }

    private void ChangeWeekPanel(int week)
    {
        panelViewing = week;
        // All three start hidden, and at most one is turned on again below.
        Switches.Set(false, objectiveCompleteImage, objectiveFailedImage, claimRewardButton);
        if (TargetOf(week) is not { } target)
        {
            return;
        }

        foreach ((int other, Button tab) in WeekButtons.Index())
        {
            tab.Texture = other == target ? GreenButtonPressed : orangeButton;
        }

        string status = StatusTexts[target].Text;
        // A coming week shows 0 and, in the next line, an unknown prize, whatever the save holds.
        ShowProgress(status == Upcoming ? 0 : GetTokens(week), TokenLimits[target], status == Current);
        HuntReward(status == Upcoming ? null : PrizeOf(target));
        var (_, completed, claimed) = SaveData.HuntWeeks[target];
        // Does not look at the status, so a completed target can still be claimed after its week
        // has ended, until the cycle is reset.
        if (completed.Value)
        {
            Log.Info($"week {target + 1} reward claimed = {claimed.Value}");
            (claimed.Value ? objectiveCompleteImage : claimRewardButton).Active = true;
        }
        else
        {
            // A target that was not reached counts as failed only when its week is over; a current
            // or coming one shows no mark.
            objectiveFailedImage.Active = status == Ended;
        }
    }

    private void ShowProgress(int tokens, int limit, bool isCurrent)
    {
        objectiveText.Text = $"Collect {limit} Ladybird Tokens";
        completionText.Text = $"{tokens}/{limit}";
        // The cast comes before the division: 5 of 10 gives 0.5, where whole numbers would give 0.
        objectiveCompletionFill.Fill = (float)tokens / limit;
        objectiveCompletionFill.Colour = completionText.Colour = isCurrent ? Colour.White : Faded;
    }

    private void HuntReward(Prize? prize)
    {
        (rewardImage.Active, objectiveUnknownText.Active) = (prize is not null, prize is null);
        rewardDescriptionText.Text = prize?.Text ?? "Unknown";
        // Mega gift boxes take the last case. So does a missing prize, but the image is inactive
        // then.
        rewardImage.Texture = prize?.Goods switch
        {
            Goods.Coins => coinSprite,
            Goods.Gems => gemSprite,
            Goods.Shields => shieldSprite,
            Goods.HeadStarts => boostSprite,
            Goods.GiftBoxes => giftBoxSprite,
            _ => megaGiftBoxSprite,
        };
    }
}
