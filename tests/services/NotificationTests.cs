using Tumbleway.Local;

namespace Tumbleway.Tests;

public class NotificationTests
{
    private static readonly DateTime Wednesday = new(2026, 6, 10);

    [Fact]
    public void LeavingSchedulesTheWeeksAheadAndComingBackCancelsThem() => Fresh.Run(() =>
    {
        using Player player = Loop.Launch();
        LocalNotifier notifier = player.Services.Notifier;
        App.SetFocus(false);
        Assert.Equal([1, 2, .. Enumerable.Range(6, 44), 64, 65, 66], notifier.Scheduled.Select(notice => notice.Id));
        Assert.Equal(
            ["06-10 16:00", "06-11 08:45", "06-12 08:45", "07-25 08:45", "06-13 12:15", "06-14 12:15"],
            ((int[])[1, 2, 6, 49, 65, 66]).Select(id => $"{Due(player, id):MM-dd HH:mm}"));
        Assert.Equal("Get 400 free coins now!💰🎁", notifier.Scheduled[2].Text);
        Assert.StartsWith("Get 2000 ", notifier.Scheduled[45].Text);

        List<int> announced = [];
        notifier.Announce = notice =>
        {
            announced.Add(notice.Id);
            return false;
        };
        player.LeaveFor(TimeSpan.FromHours(6.5));
        Assert.Equal([1, 64], announced);
        Assert.True(player.HasLogged("daily word reward"));
        Assert.Empty(notifier.Scheduled);

        player.Quit();
        JsonItem file = JsonItem.Parse(File.ReadAllText(Path.Combine(player.DataFolder, LocalNotifier.FileName)));
        Assert.Equal(2, file[0]["id"].AsInt);
    });

    [Fact]
    public void PinataNoticesComeWhenTheWaitEndsUnlessThatIsAtNight() => Fresh.Run(() =>
    {
        using Player player = Loop.Launch();
        SaveData.Pinatas = 1;

        // Hours from the start of Wednesday.
        (int Id, double? Started, double Leaves, double Due)[] cases =
        [
            (62, null, 12, 15), (62, null, 19, 33),
            (63, 12, 13, 15), (63, 18.5, 19, 33), (63, 7, 8, 10),
            (64, null, 8, 12), (64, null, 18, 34), (64, null, 5, 34),
            (64, 12, 14.5, 18), (64, 18, 19, 34), (64, 8, 9, 14), (64, 22, 23, 34),
        ];
        foreach ((int id, double? started, double leaves, double due) in cases)
        {
            player.Calendar.AdjustTime(new(Wednesday.AddHours(leaves), TimeSpan.Zero));
            SaveData.FreePinataStart = SaveData.RegularPinataStart =
                started is { } hour ? StoredDate.Write(Wednesday.AddHours(hour)) : "never";
            App.SetFocus(false);
            Assert.Equal((id, leaves, due), (id, leaves, (Due(player, id) - Wednesday).TotalHours));
            Assert.Equal(started is null, player.Services.Notifier.Scheduled.Any(notice => notice.Id == 61));
            App.SetFocus(true);
        }
    });

    /// <summary>To the nearest minute, since delays are rounded to hundredths of an hour.</summary>
    private static DateTime Due(Player player, int id) => Wednesday.AddMinutes(
        Math.Round(
            (player.Services.Notifier.Scheduled.Single(notice => notice.Id == id).Due - Wednesday).TotalMinutes));
}
