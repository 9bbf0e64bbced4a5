namespace Tumbleway.Game;

/// <summary>Notifications and store links. This base does nothing, for systems that have neither.</summary>
public class NativeManager : Component
{
    public virtual void Create() { }

    public virtual void RequestNotificationPermission() { }

    public virtual void CancelNotifications() { }

    public virtual void SetNotification(int id, DateTime when, string title, string contents) { }

    public virtual void SetNotificationRepeating(
        int id, DateTime firstNotifStartDate, int repeatingFrequency, string title, string contents)
    {
    }

    public virtual void OpenStoreToApp(string app) { }

    public virtual void OpenStoreToRate() { }

    public virtual string GetEmojiString(int unicode) => "";

    /// <summary>The id of the notification that started the game, or -1.</summary>
    public virtual int FromNotification() => -1;

    public virtual void ReturnScheduledLocalNotifications() { }
}

public sealed class NativeManagerIOS : NativeManager;

public static class HouseAdsIDs
{
    public const string HouseAdLink = "";
}

public static class NativeIDs
{
    public const string RateMeLink = "";
}
