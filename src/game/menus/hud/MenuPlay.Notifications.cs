/*
 * Shows queued messages on one panel that slides down, holds and slides back. Callers add to the
 * queue, and a single routine empties it; messages that arrive while it runs wait for its next
 * turn. The slides are routines of their own, timed to finish within the waits between them.
 * ResetNotifications, called when the HUD is shown, drops whatever is pending and puts the panel
 * back at its starting place.
 */
namespace Tumbleway.Game;

// The panel that drops from the top of the screen, one notification at a time.
public sealed partial class MenuPlay
{
    public required Widget NotificationObject;
    public required Label NotificationTitle, NotificationDescription, WordBlack, WordWhite;
    public required Image notificationImage;
    public required Texture starSprite, coinSprite, ladybirdSprite, giftBoxSprite, pinataSprite;
    public required AdAdjuster adAdjuster;

    private const float NotificationDrop = 113.67f;
    private const float NotificationLeaveSeconds = 0.8f;

    private static readonly Vector2 OrigNotificationPos = new(0, 65);

    private readonly Queue<Notification> notificationQueue = new();
    private Routine? dropDown, notificationSlide;

    private bool currentlyShowingNotification => dropDown is { IsDone: false };

    public void ShowNotification(string title, string description, notificationImage notifImage) =>
        Enqueue(new(title, description, "", "", notifImage));

    public void DisplayLetterNotification() => Enqueue(new(
        "Daily Word", "", DailyTaskManager.Manager.GetCurrentWord(), DailyTaskManager.Manager.GetCurrentProgress(),
        Game.notificationImage.star));

    public void ShowDropDown()
    {
        // Two of these routines at once would both move the panel, so a running one is left to
        // pick up the new entry.
        if (!currentlyShowingNotification)
        {
            dropDown = Run(DropDownNotification());
        }
    }

    private void Enqueue(Notification notification)
    {
        notificationQueue.Enqueue(notification);
        ShowDropDown();
    }

    private void ResetNotifications()
    {
        dropDown?.Stop();
        // The slide runs separately from dropDown and would go on moving the panel after the reset
        // if it were not stopped as well.
        notificationSlide?.Stop();
        notificationQueue.Clear();
        NotificationObject.At = OrigNotificationPos;
    }

    private IEnumerator<Wait> DropDownNotification()
    {
        // Indexed by the numeric value of the notificationImage enum, so the order here has to
        // match it.
        Texture[] notificationSprite = [starSprite, coinSprite, ladybirdSprite, giftBoxSprite, pinataSprite];
        while (notificationQueue.TryDequeue(out Notification? next))
        {
            float rest = NotificationObject.At.Y;
            // From the usual rest at 65 the panel drops to -48.67, and further by the padded
            // banner height when the banner is at the top.
            float lowered = rest - NotificationDrop - (Banner.isBannerTop ? adAdjuster.PaddedBannerHeightBottom : 0);
            GameAudioController.PlayMissionComplete();
            NotificationTitle.Text = next.Title;
            NotificationDescription.Text = next.Description;
            WordBlack.Text = next.WordOfTheDayBlack;
            WordWhite.Text = next.WordOfTheDayWhite;
            notificationImage.Texture = notificationSprite[(int)next.NotifImage];
            notificationSlide = Run(NotificationTween(rest, lowered));
            yield return Wait.Seconds(ACHIEVEMENT_HOLD_TIME);
            notificationSlide = Run(NotificationTween(lowered, rest));
            // The 0.8 seconds outlast the 0.5 second slide, so the next turn reads a settled
            // resting height.
            yield return Wait.Seconds(NotificationLeaveSeconds);
        }
    }

    private IEnumerator<Wait> NotificationTween(float from, float to) => Steps.Over(
        POSITION_TWEEN_TIME,
        t => NotificationObject.At = NotificationObject.At with { Y = Maths.Lerp(from, to, t) });

    private sealed record Notification(
        string Title,
        string Description,
        string WordOfTheDayBlack,
        string WordOfTheDayWhite,
        notificationImage NotifImage);
}
