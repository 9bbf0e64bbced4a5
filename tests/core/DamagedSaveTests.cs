/*
 * Puts out-of-range values into the save before the game starts, checks there what SaveData makes
 * of some of them, then opens the missions menu and checks the rest. The order matters, since the
 * menu has to open on the damaged values.
 */
namespace Tumbleway.Tests;

/// <summary>What nonsense in the save reads as. The playtest command "corrupt" looks for what it breaks.</summary>
public class DamagedSaveTests
{
    [Fact]
    public void ValuesOutOfRangeReadAsOnesThatCanBePlayedOn() => Fresh.Run(() =>
    {
        using var player = new Player(prepare: () =>
        {
            Profiles.Regular();
            Profiles.Streak(days: -3);
            App.Preferences.Write("Coins", int.MaxValue);
            App.Preferences.Write("UnopenedBoxes", int.MaxValue);
            SaveData.SetIntSecure("GemValue", -7);
            (SaveData.ManicMondayCharacter, SaveData.TryoutThursdayCharacter) = (9, 9);
            (SaveData.Award1Complete, SaveData.Award2Complete) = ("1,1", "1,x,1");
            SaveData.SetIntSecure("CurrentRank", 1000);
            SaveData.SetIntSecure("CurrentMissionB", -1);
            SaveData.SetIntSecure("CurrentMissionC", 1000);
            SaveData.SetIntSecure("TimesCompletedMMission 1", -1);
            // A list that is too short and one with a part that is no number are both dropped
            // whole, not mended part by part.
            Assert.Equal(("0,0,0", "0,0,0"), (SaveData.Award1Complete, SaveData.Award2Complete));
            Assert.Equal((0, -1), (SaveData.ManicMondayCharacter, SaveData.TryoutThursdayCharacter));
        });
        player.WaitFor<MenuMain2>();
        Player.Menus.DisplayMissionsMenu();
        player.Step();
        SaveData.Coins += 100;
        // The stored coins read as 999,999,999; the 100 added through the property then pass that
        // cap without overflowing.
        Assert.Equal((1_000_000_099, 0, 999), (SaveData.Coins, SaveData.Gems, SaveData.UnopenedBoxes));
        Assert.Equal((1, 2, 0), (Mission.CurrentMissionB, Mission.CurrentMissionC, DailyTaskManager.StoredDay));
    });
}
