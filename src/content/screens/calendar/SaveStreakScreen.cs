/*
 * Creates the DailyTaskManager on a scene object of its own and gives it an offer window to show
 * when a streak is about to be lost. The window is made first, since the manager takes its buttons
 * and backdrop.
 */
namespace Tumbleway.Content;

/// <summary>The daily word's keeper, and its offer to save a streak after a missed day.</summary>
public static class SaveStreakScreen
{
    public static DailyTaskManager Build(MenuStage stage)
    {
        var window = new OfferWindow(
            "Save Your Streak!",
            Assets.Picture("calendar/flame"),
            "You missed a daily word! Watch a video to carry on, or start again from day 1.",
            new PushButton("Save it!", icon: Icons.Video),
            Palette.Alert);
        DailyTaskManager manager = new SceneObject("Daily word").Attach(new DailyTaskManager
        {
            letterTemplate = PickUps.Letter,
            saveStreakPanel = stage.SaveStreak.Add(window),
            watchVideoButton = window.Accept,
            closeSavePanelButton = window.Sheet.Add(new CloseButton()),
            backgroundButton = window.Backdrop,
        });
        // Attached last because it needs the manager. The count is read anew at each step, and the
        // quoted part of the format is literal text: 7 gives "7 day streak".
        window.Attach(new Motion(_ => window.Amount.ShowNumber(manager.GetDaysCompleted(), "0' day streak'")));
        return manager;
    }
}
