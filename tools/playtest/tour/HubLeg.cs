/*
 * Walks the hub's reward pages from a save that has something to show on each. Walk depends on
 * what Prepare writes: the first picture needs the streak's missed day, and the taps on "Collect
 * RegularRunner" and "Claim!" need an award and a hunt week ready to collect. The streak offer is
 * dealt with first, by a video, and only then is the hub opened from the home menu.
 */
namespace Tumbleway.Playtest;

/// <summary>The save-streak offer and the four pages of the hub, with a hunt reward and an award collected.</summary>
public sealed class HubLeg : TourLeg
{
    /// <summary>The third week of a hunt.</summary>
    protected override Setup Setup => new() { Date = new(2026, 6, 17, 10, 0, 0) };

    protected override void Prepare()
    {
        base.Prepare();
        SaveData.SeenWhatsNew = true;
        Profiles.Streak(days: 10, missed: 1, word: "Frog", letters: 2);
        SaveData.LastOpenTreasureHuntMonth = EventCalendar.Week / 4;
        (SaveData.Week1TokenAmount, SaveData.Week2TokenAmount, SaveData.Week3TokenAmount) = (10, 12, 17);
        (SaveData.Coins, SaveData.TotalRuns, SaveData.CoinsCollected) = (4200, 640, 7300);
        (SaveData.TotalGiftBoxesOpened, SaveData.Award1Level, SaveData.Award1Complete) = (5, 1, "2,0,0");
        (SaveData.Award16Level, SaveData.Award16Complete) = (3, "2,2,2");
    }

    protected override void Walk()
    {
        MenuMain2 home = Player.WaitFor<MenuMain2>();
        Picture("save-streak");
        Player.WaitForVideo();
        Player.Tap("Save it!");
        Player.WatchVideo();
        Player.Tap(home.rewardsButton);
        MenuAwards awards = Player.WaitFor<MenuAwards>();
        Picture("awards");
        Player.Tap("Collect RegularRunner");
        Picture("award-collected", after: 0.25f);
        // Moves the list to its other end, as awards are collected and photographed from where the
        // page opens.
        awards.scrollView.Scroll = 0;
        Picture("awards-end");
        Player.Tap("Daily Word");
        Picture("daily-word");
        Player.Tap("Missions");
        Picture("missions");
        Player.Tap("Hunt");
        Picture("hunt");
        Player.Tap("Week 2");
        Picture("hunt-missed");
        Player.Tap("Week 1");
        Picture("hunt-won");
        Player.Tap("Claim!");
        Picture("hunt-claimed", after: 0.25f);
    }
}
