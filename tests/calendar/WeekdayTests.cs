/*
 * Launches the game on set dates in June and checks what the daily event menu offers and which pet
 * ends up selected. The tests act through Player taps and steps, then read the results from Event,
 * SaveData and the menu Stack. The Thursday tests go through StartTrial, which first makes OwnPet
 * the selected pet, because that is the pet a finished trial gives back. Time moves by LeaveFor,
 * or by writing to tryoutThursdayTimer directly, and one test carries its saved state across three
 * launches in a shared folder.
 */
using static Tumbleway.Tests.Almanac;
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class WeekdayTests
{
    /// <summary>
    /// Thursday is a day of June, within the week from Monday 8 to Sunday 14; OwnPet is a pet id.
    /// </summary>
    private const int Thursday = 11, OwnPet = 1;

    private static MenuDailyEvent Event => Menus.menuDailyEvent;

    /// <summary>
    /// Read afresh on each use, since the lent pet depends on the day and on what is unlocked; it
    /// is -1 when there is nothing to lend.
    /// </summary>
    private static int TrialPet => SaveData.TryoutThursdayCharacter;

    [Theory]
    [InlineData(8, "Manic Monday!", "Equip & Run", "MenuPlay MenuMain2")]
    [InlineData(9, "Top Notch Tuesday!", "Buy now!", "MenuPrizes MenuDailyEvent MenuMain2")]
    [InlineData(10, "Wacky Wednesday!", "Get now!", "MenuPrizes MenuDailyEvent MenuMain2")]
    [InlineData(11, "Tryout Thursday!", "Play", "MenuPlay MenuDailyEvent MenuMain2")]
    [InlineData(12, "Funky Friday!", "Play", "MenuPlay MenuMain2")]
    [InlineData(13, "Super Saturday!", "Play", "MenuPlay MenuMain2")]
    [InlineData(14, "Super Sunday!", "Play", "MenuPlay MenuMain2")]
    public void EachDayHasItsEvent(int day, string title, string action, string stack) => Fresh.Run(() =>
    {
        using Player player = LaunchOn(June(day));
        // Monday's button equips its pet only if that pet is already unlocked; a locked one is
        // offered for sale instead.
        Pet(SaveData.ManicMondayCharacter = 3).Unlocked = true;
        player.Tap(Menus.menuMain2.dailyEventsButton);
        player.Step();
        // The countdown shows that June without an hour lands about fourteen hours before the
        // event ends.
        Assert.Equal((title, "13h  59m"), (Event.titleText.Text, Event.timeLeftText.Text));
        bool[] predicates =
        [
            MenuDailyEvent.isManicMonday(), MenuDailyEvent.isTopNotchTuesday(), MenuDailyEvent.isWackyWednesday(),
            MenuDailyEvent.isTryoutThursday(), MenuDailyEvent.isFunkyFriday(), MenuDailyEvent.isSuperSaturday(),
            MenuDailyEvent.isSuperSunday(),
        ];
        // The range gives 8 to 14, so the predicates must stay in order from Monday to Sunday. For
        // day 10 only the third may be true.
        Assert.Equal(Enumerable.Range(8, 7).Select(other => other == day), predicates);
        player.Tap(action);
        Assert.Equal(stack, Stack);
        // Monday equips its own pet 3 and Thursday lends one; the other five days leave the
        // starting pet 0 alone.
        Assert.Equal(day == 8 ? 3 : day == Thursday ? TrialPet : 0, SaveData.CurrentCharacter);
    });

    [Fact]
    public void ALockedMondayPetIsOfferedForSale() => Fresh.Run(() =>
    {
        using Player player = LaunchOn(June(8));
        SaveData.ManicMondayCharacter = 2;
        Menus.DisplayDailyEventMenu();
        Assert.Equal("Multiplier +5 to Greenjay", Event.eventDescriptionText.Text);
        player.Tap("Get it now!");
        Assert.Equal(("MenuCharacterSelect MenuDailyEvent MenuMain2", 0), (Stack, SaveData.CurrentCharacter));
    });

    [Fact]
    public void TheTrialHourIsSharedByTheDaysLaunchesAndComesBackNextWeek()
    {
        // The launches below share this folder, so the trial time left by one is found by the
        // next.
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(Thursday), folder);
            // Two seconds pass and the hour is still whole: the trial time does not run before the
            // trial is started.
            player.Wait(2);
            Assert.Equal("60m  0s", Event.TryoutTimeLeft());
            StartTrial(player);
            // 119.6 seconds must read as 2m 0s, so the display rounds to 120 and does not cut down
            // to 1m 59s.
            Event.tryoutThursdayTimer = 119.6f;
            Assert.Equal("2m  0s", Event.TryoutTimeLeft());
        });
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(Thursday, 15), folder);
            // The first launch ended with the lent pet selected, yet the next one starts with the
            // player's own. The timer resumes from the saved remainder, not from 3600.
            Assert.Equal(OwnPet, SaveData.CurrentCharacter);
            Assert.InRange(Event.tryoutThursdayTimer, 100, 119);
            StartTrial(player);
            // The time runs out during the wait. The own pet returns at once, but the message is
            // held back until the run has finished.
            Event.tryoutThursdayTimer = 0.1f;
            player.Wait(0.5f);
            Assert.Equal((OwnPet, false), (SaveData.CurrentCharacter, QZMsgBox.IsShowingDialog()));
            player.FinishRun(coins: 0, score: 0);
            player.WaitUntil(() => Player.Shows($"Your tryout time with {Pet(TrialPet).name} has expired"));
        });
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(Thursday, 20), folder);
            // With the hour used up on the same Thursday, the button leads to the character select
            // menu and lends nothing.
            Menus.DisplayDailyEventMenu();
            player.Tap("Unlock");
            Assert.Equal((OwnPet, "MenuCharacterSelect MenuDailyEvent MenuMain2"), (SaveData.CurrentCharacter, Stack));

            // The fresh hour is drawn while the game runs, and can end like the first.
            Menus.ClearToMainMenu();
            // Seven days on is the next Thursday, so the trial is on offer again. The lower bound
            // of 3599 leaves room for the frames that StartTrial takes.
            player.LeaveFor(TimeSpan.FromDays(7));
            StartTrial(player);
            Assert.InRange(Event.tryoutThursdayTimer, 3599, 3600);
            Event.tryoutThursdayTimer = 0;
            player.Step();
            Assert.Equal(OwnPet, SaveData.CurrentCharacter);
        });
    }

    [Fact]
    public void TheNewWeeksHourSurvivesQuitting() => Fresh.Run(() =>
    {
        using Player player = LaunchOn(June(14), prepare: () =>
            (SaveData.LastOpenWeek, SaveData.TryoutThursdayUnlockTimeLeft) = (EventCalendar.Week, 0));
        // The launch was prepared with this week already opened and no time left, so the refill
        // can come only from passing Sunday into Monday the 15th.
        player.LeaveFor(TimeSpan.FromDays(1));
        Menus.DisplayDailyEventMenu();
        player.Quit();
        // Read after quitting, so the refilled hour must have reached the saved value although no
        // trial was started.
        Assert.Equal(3600, SaveData.TryoutThursdayUnlockTimeLeft);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEndOfTheTrialLeavesAnOwnedPetSelected(bool trialPet) => Fresh.Run(() =>
    {
        using Player player = LaunchOn(June(Thursday));
        StartTrial(player);
        // The pet is bought and selected while the trial is on. Neither choice is OwnPet, so an
        // ending that always went back to OwnPet would fail in both cases.
        int bought = SaveData.CurrentCharacter = trialPet ? TrialPet : 0;
        Pet(bought).Unlocked = true;
        Event.tryoutThursdayTimer = 0;
        player.Step();
        player.Quit();
        Assert.Equal(bought, SaveData.CurrentCharacter);
    });

    [Fact]
    public void ATrialThatPassesMidnightEndsWithItsRun() => Fresh.Run(() =>
    {
        using Player player = LaunchOn(June(Thursday, 23.9));
        StartTrial(player);
        player.LeaveFor(TimeSpan.FromHours(1));
        player.Step(5);
        // It is now Friday, 0:54 by the clock, but the lent pet stays for as long as the run
        // lasts.
        Assert.Equal(TrialPet, SaveData.CurrentCharacter);
        player.Tap(Menus.menuPause.HomeButton);
        player.Tap("Yes");
        player.WaitUntil(() => TempData.GameState == GameState.MainMenu);
        // One more frame after reaching the main menu lets the game take the lent pet back.
        player.Step();
        Assert.Equal(OwnPet, SaveData.CurrentCharacter);
    });

    [Fact]
    public void TheButtonRestsWhileTheMenuSlidesOut() => Fresh.Run(() =>
    {
        using Player player = LaunchOn(June(13));
        Menus.DisplayDailyEventMenu();
        player.Tap("Close");
        // Called directly, past the tap handling, to show that the click itself is ignored once
        // the menu is closing.
        Event.EventButtonClick();
        player.Wait(1);
        Assert.Equal(("MenuMain2", GameState.MainMenu), (Stack, TempData.GameState));
    });

    [Fact]
    public void AMenuLeftOpenOverMidnightMovesOnEvenToAThursdayWithNothingToLend() => Fresh.Run(() =>
    {
        using Player player = LaunchOn(June(Thursday - 1, 23.9));
        // With all pets unlocked there is none to lend when Wednesday turns into Thursday, so the
        // open menu must drop its event and hide the button.
        CharacterData.Instance.characterDataList.ForEach(pet => pet.Unlocked = true);
        Menus.DisplayDailyEventMenu();
        player.LeaveFor(TimeSpan.FromHours(1));
        Assert.Equal(("No event today!", false, -1), (Event.titleText.Text, Event.eventButton.Active, TrialPet));
    });

    private static CharData Pet(int id) => CharacterData.Instance.GetDataForID(id);

    /// <summary>
    /// Needs a Thursday with a locked pet to lend and time left. The closing assertion checks that
    /// the pet is borrowed, that is selected but still locked.
    /// </summary>
    private static void StartTrial(Player player)
    {
        Pet(SaveData.CurrentCharacter = OwnPet).Unlocked = true;
        Menus.DisplayDailyEventMenu();
        player.Tap(Event.eventButton);
        Assert.Equal((TrialPet, false), (SaveData.CurrentCharacter, Pet(TrialPet).Unlocked));
    }
}
