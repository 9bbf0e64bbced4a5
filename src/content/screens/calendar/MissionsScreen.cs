/*
 * Assembles the hub for the daily word and the missions. Both pages are built first and put on the
 * sheet of one HubFrame, so they occupy the same place, and MenuMissions receives both to switch
 * between them. The frame also supplies the tab buttons, the background and the sliding parts, and
 * its Stage method fills in the title and panels before adding the menu to the stage.
 */
namespace Tumbleway.Content;

/// <summary>The hub with its first two pages: the daily word and the missions.</summary>
public static class MissionsScreen
{
    public static MenuMissions Build(MenuStage stage)
    {
        var word = new DailyWordPage();
        // The banner ends at 14 + 122 = 136 below the top, so the board starts 8 lower.
        var board = new MissionBoard { Anchor = Anchor.Top, At = new(0, -144), Width = HubFrame.ContentWidth };
        // Shared by the banner's focus and the icon, so that the rays turn behind the icon. Move
        // both together.
        var badge = new Vector2(-112, 0);
        var missions = new Widget("Missions")
        {
            Children =
            [
                HubFrame.Banner(
                    Palette.Royal, 122, badge,
                    new Icon(Icons.Missions, 90) { At = badge, Components = [Motion.Sway()] },
                    new Icon(Icons.Star, 44) { At = badge + new Vector2(34, -28), Components = [Motion.Throb(0.08f)] },
                    new Heading("Rank Up!", 28) { At = new(58, 28), Size = new(210, 40), Colour = Palette.Coin },
                    new Heading("Finish all three missions to raise your multiplier", 15)
                    {
                        At = new(58, -18),
                        Size = new(210, 48),
                        Wrap = true,
                    }),
                board,
            ],
        };
        // DAILY_TASK marks the first tab as chosen when the frame is built.
        var frame = new HubFrame(LastOpenTab.DAILY_TASK, word, missions);
        // The two orange fields take the blue and gold pictures, the same pair that HubFrame gives
        // to tabs not chosen and chosen. Other pictures here would no longer match the tabs as
        // first built.
        return frame.Stage(stage, "Missions", new MenuMissions
        {
            Panel = frame,
            backgroundButton = frame.Background,
            DailyTaskButton = frame[LastOpenTab.DAILY_TASK],
            MissionsButton = frame[LastOpenTab.MISSIONS],
            TreasureHuntButton = frame[LastOpenTab.TREASUREHUNT],
            AwardsButton = frame[LastOpenTab.AWARDS],
            awardsExclamationMark = frame.AwardsMark,
            DailyTaskTab = word,
            MissionTab = missions,
            dailyTaskPanel = word.Days,
            missionPanel = board.Missions,
            orangeButton = PictureTab.Blue,
            orangeButtonPressed = PictureTab.Gold,
        });
    }
}
