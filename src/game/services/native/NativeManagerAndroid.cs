/*
 * Schedules notices on one channel, which Create hands to the host's notifier, since a notice
 * names it only by id. A notice carries its own id as payload, and FromNotification reads that
 * back after a launch. Repeating notices and the permission request stay with the base, which does
 * nothing.
 */
using System.Globalization;

namespace Tumbleway.Game;

/// <summary>The variant that the game uses: it hands notifications and store links to the host.</summary>
public sealed class NativeManagerAndroid : NativeManager
{
    private static readonly NoticeChannel notificationChannel =
        new("BrisklarkNotifs", "Brisklark", "Come back to Brisklark", Importance: 4);

    private static Notifier Notifier => App.Host.Notifier;

    public override void Create() => Notifier.Channel = notificationChannel;

    public override void CancelNotifications() => Notifier.CancelAll();

    public override void SetNotification(int id, DateTime when, string title, string contents) => Notifier.Schedule(new(
        id, when, title, contents, notificationChannel.Id, "icon_0", "icon_1",
        id.ToString(CultureInfo.InvariantCulture)));

    public override void OpenStoreToApp(string app) => QZHouseAdInterface.OpenHouseAdUrl(app);

    public override void OpenStoreToRate() => OpenStoreToApp(QZAppConstants.PackageName);

    /// <summary>
    /// A missing or non-numeric payload gives -1.
    /// </summary>
    public override int FromNotification() =>
        int.TryParse(Notifier.LaunchPayload, CultureInfo.InvariantCulture, out int id) ? id : -1;
}
