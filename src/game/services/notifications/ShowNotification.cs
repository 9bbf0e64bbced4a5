namespace Tumbleway.Game;

/// <summary>
/// Reminds the player who is away. Leaving schedules every notice afresh, and coming back cancels them.
/// </summary>
public sealed partial class ShowNotification : Component
{
    public required MenuPinata MenuPin;

    private const int LastOfferDay = 45;
    private const double TwoMinutes = 0.033;

    // The pinatas' usual waits in hours, whatever the remote values say.
    private const int RegularWait = 3, FreeWait = 6, FreeReminder = 4;

    // Nobody is told of a pinata from this hour until the morning.
    private const int QuietFrom = 21, RegularMorning = 9, FreeMorning = 10;

    private bool notifsSet;

    /// <summary>A notice's id is fixed, so that scheduling it again replaces it.</summary>
    private enum Id
    {
        DailyWord = 1,
        Tomorrow = 2,
        BeforeOffers = 4,
        CrackedSoon = 60,
        ReadySoon = 61,
        PinataReady = 62,
        PinataCracked = 63,
        FreePinata = 64,
        Saturday = 65,
        Sunday = 66,
    }

    private static NativeManager Native => PluginInterface.NativeInstance;

    public static int GetSDKLevel() => App.Host.Notifier.SystemLevel;

    public static void SetTimedNotification(int id, double hoursDelay, string title, string content) =>
        Native.SetNotification(id, Clock.Now.AddHours(hoursDelay), title, content);

    public static void SetRepeatingNotification(
        int id, double hoursDelay, int hoursRepeat, string title, string content) =>
        Native.SetNotificationRepeating(id, Clock.Now.AddHours(hoursDelay), hoursRepeat, title, content);

    /// <summary>Hours until a time of today; negative once it has passed.</summary>
    public static double GetTimeUntilNotification(int h, int m) => DayAt(0, h, m);

    /// <summary>Hours until a time on a day of this month, which may run on into later ones.</summary>
    public static double GetTimeUntilNotification(int d, int h, int m) => DayAt(d - Clock.Now.Day, h, m);

    public static TimeSpan TimeUntilZero(DateTime startTime, int hoursToAdd) =>
        startTime - Clock.Now + TimeSpan.FromHours(hoursToAdd);

    /// <summary>For times of day. A window across midnight includes its ends.</summary>
    public static bool HasFallenInTimespan(TimeSpan target, TimeSpan start, TimeSpan end) =>
        start <= end ? start < target && target < end : target >= start || target <= end;

    /// <summary>Gives the analytics time to start. They are not told which notice brought the player back.</summary>
    public static IEnumerator<Wait> LogFromNotificationEvent(int id)
    {
        yield return Wait.RealSeconds(5);
    }

    public void SetUpNotifications()
    {
        if (!SaveData.DailyWordCompleted && DayAt(0, 16, 0) > 0)
        {
            Set(Id.DailyWord, DayAt(0, 16, 0), Message.DailyWord);
        }

        Set(Id.Tomorrow, DayAt(1, 8, 45), Message.ComeBack);
        for (int day = 2; day <= LastOfferDay; day++)
        {
            SetTimedNotification((int)Id.BeforeOffers + day, DayAt(day, 8, 45), notifTitle, GetBribeString(day));
        }

        SetUpRegularPinata();
        TimeSpan freeWait = TimeUntilZero(StoredDate.Read(SaveData.FreePinataStart) ?? DateTime.MinValue, FreeWait);
        Set(
            Id.FreePinata,
            freeWait > TimeSpan.Zero ? AtEndOf(freeWait, FreeMorning) : After(FreeReminder, FreeMorning),
            Message.FreePinata);

        if (DaysUntil(DayOfWeek.Saturday) is > 0 and var saturday)
        {
            Log.Info("setup notifications for saturday");
            Set(Id.Saturday, DayAt(saturday, 12, 15), Message.Saturday);
        }

        if (DaysUntil(DayOfWeek.Sunday) is > 0 and var sunday)
        {
            Set(Id.Sunday, DayAt(sunday, 12, 15), Message.Sunday);
        }

        notifsSet = true;
    }

    public void SetUpTwoMinNotifs()
    {
        if (MenuPin.canOpenRegularPinata)
        {
            Set(Id.CrackedSoon, TwoMinutes, Message.PinataCracked);
        }
        else if (SaveData.Pinatas > 0 && StoredDate.Read(SaveData.RegularPinataStart) is null)
        {
            Log.Info("setup notification for pinata");
            Set(Id.ReadySoon, TwoMinutes, Message.PinataReady);
        }
    }

    protected override void OnFirstFrame()
    {
        APILevel = GetSDKLevel();
        Log.Info($"Device API level = {APILevel}");
        int id = Native.FromNotification();
        Log.Info($"From notification {id}");
        if (id >= 0)
        {
            Run(LogFromNotificationEvent(id));
        }

        Native.RequestNotificationPermission();
        Native.CancelNotifications();
    }

    protected override void OnFocus(bool focused)
    {
        Log.Info(focused ? "Cancelling Notifications" : "Set Notifications");
        if (focused)
        {
            notifsSet = false;
            Native.CancelNotifications();
        }
        else
        {
            SetUpAll();
        }
    }

    protected override void OnQuit()
    {
        if (!notifsSet)
        {
            SetUpAll();
        }
    }

    private static double DayAt(int daysAhead, int hour, int minute) =>
        Math.Round((Clock.Now.Date + new TimeSpan(daysAhead, hour, minute, 0) - Clock.Now).TotalHours, 2);

    private static int DaysUntil(DayOfWeek day) => (day - Clock.Now.DayOfWeek + 7) % 7;

    private static bool EndsAtNight(TimeSpan wait, int morning) => HasFallenInTimespan(
        TimeOnly.FromDateTime(Clock.Now).Add(wait).ToTimeSpan(),
        TimeSpan.FromHours(QuietFrom),
        TimeSpan.FromHours(morning));

    private static double After(double hours, int morning) =>
        EndsAtNight(TimeSpan.FromHours(hours), morning) ? DayAt(1, morning, 0) : hours;

    /// <summary>The hours until the minute in which a wait ends. One that is over already is told of shortly.</summary>
    private static double AtEndOf(TimeSpan wait, int morning) =>
        wait.TotalHours < TwoMinutes ? After(TwoMinutes, morning)
        : EndsAtNight(wait, morning) ? DayAt(1, morning, 0)
        : DayAt(0, Clock.Now.Hour + wait.Hours, Clock.Now.Minute + wait.Minutes);

    private void SetUpAll()
    {
        SetUpNotifications();
        SetUpTwoMinNotifs();
    }

    private void SetUpRegularPinata()
    {
        if (MenuPin.canOpenRegularPinata || SaveData.Pinatas <= 0)
        {
            return;
        }

        if (StoredDate.Read(SaveData.RegularPinataStart) is { } start)
        {
            Set(Id.PinataCracked, AtEndOf(TimeUntilZero(start, RegularWait), RegularMorning), Message.PinataCracked);
        }
        else
        {
            Log.Info("setup notifications for pinta");
            Set(Id.PinataReady, After(RegularWait, RegularMorning), Message.PinataReady);
        }
    }

    private void Set(Id id, double hoursDelay, Message message) =>
        SetTimedNotification((int)id, hoursDelay, notifTitle, GetNotifMessage((int)message)!);
}
