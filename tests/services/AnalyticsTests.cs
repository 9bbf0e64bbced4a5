/*
 * Checks how analytics are queued and written, and how remotely set values reach the game. Nothing
 * is sent or fetched until Analytics.Create is called, so the tests act both before and after it.
 * Remote values are put in place with Profiles.RemoteValues before that call, and a few frames are
 * stepped for the fetch to arrive.
 */
using Tumbleway.Local;
using static Tumbleway.Game.QZRemoteConfigData;

namespace Tumbleway.Tests;

public class AnalyticsTests
{
    private static QZAnalyticsManager Analytics => PluginInterface.AnalyticsInstance;

    [Fact]
    public void EventsWaitInOrderForTheServiceAndPageViewsDoNot() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        Analytics.LogEvent("GAME OPENED", "a b", "c = d", 7);
        // Logged before Create, this page view is lost, while the event before it is kept and
        // written first.
        Analytics.LogPageView("Too Early");
        Analytics.Create();
        Analytics.LogEvent("second", "", "");
        player.Step();
        Analytics.LogPageView("Main Menu");
        player.Quit();
        // Spaces come out as underscores. A line holds either a screen or an event, so joining the
        // two gives whichever is there.
        Assert.Equal(
            ["GAME_OPENED a_b c_=_d", "second", "Main_Menu"],
            File.ReadLines(Path.Combine(player.DataFolder, LocalAnalytics.EventsFile)).Select(JsonItem.Parse)
                .Select(line => $"{line["screen"]}{line["event"]} {line["parameter"]} {line["value"]}".Trim()));
    });

    /// <summary>
    /// The first row shows the values used when nothing is set. Only the fourth, with its zero run
    /// count and its short or gapped lists, must log a warning. Text that is not JSON gives the
    /// same values quietly, but the fetch counts as failed.
    /// </summary>
    [Theory]
    [InlineData("{}", "5 6,0,1 3,0 0,1,5,2,10,3,15,4,20", false)]
    [InlineData(
        """
        {"NumRunsForPopup": 2, "FreePinata": "\"2, 30,3\"", "CoinsPinata": "2147483647,-1",
         "RewardedAdCharacterUnlock": "1,2,3"}
        """,
        "2 2,30,3 3,0 1,2,3", false)]
    [InlineData("""{"FreePinata": "-1,-5,0", "CoinsPinata": "0,5"}""", "5 6,0,1 0,5 0,1,5,2,10,3,15,4,20", false)]
    [InlineData(
        """{"NumRunsForPopup": 0, "FreePinata": "1,2", "CoinsPinata": "1,,2", "RewardedAdCharacterUnlock": "0,1"}""",
        "5 6,0,1 3,0 0,1,5,2,10,3,15,4,20", true)]
    [InlineData("[not json", "5 6,0,1 3,0 0,1,5,2,10,3,15,4,20", false)]
    public void RemoteValuesAreClampedOrFallBack(string file, string values, bool warned) => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        Profiles.RemoteValues(file);
        Analytics.Create();
        player.Step(2);
        IEnumerable<string> lists =
            new[] { FreePinata, CoinsPinata, AdsCharactersUnlock }.Select(list => string.Join(',', list));
        Assert.Equal(values, $"{NumRunsForPopup} {string.Join(' ', lists)}");
        Assert.Equal(
            (warned, file[0] == '{'), (player.HasLogged("cannot be used"), Analytics.RemoteConfig.isSuccessful));
    });

    [Fact]
    public void NumbersFollowTheFetchWhileAListKeepsItsFirstReading() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        Profiles.RemoteValues("""{"double_coins_length": "60", "CoinsPinata": "1,1", "FirstDeathRevive": 3}""");
        // Reading CoinsPinata here fixes it at 3 for good, so the fetched "1,1" no longer changes
        // it below.
        Assert.Equal((300, 3), (MaxDoubleCoinsTimeValue, CoinsPinata[0]));
        Analytics.Create();
        player.Step(2);
        // The number given as text is read as 60, and the revive setting of 3 comes out as 2.
        Assert.Equal((60, 3, 2), (MaxDoubleCoinsTimeValue, CoinsPinata[0], FirstDeathRevive));
        PluginInterface.AdServiceInstance.Create();
        player.WaitForVideo();
        // The same setting reads 0 once a video is ready to show.
        Assert.Equal(0, FirstDeathRevive);
    });
}
