/*
 * Lays out the pause menu in one nested expression that catches the parts in locals on the way,
 * then hands them to MenuPause. The sheet, with the missions and the daily word, and the row of
 * buttons are siblings, passed as mainPanel and bottomPanel, so either can be moved or hidden
 * without the other.
 */
namespace Tumbleway.Content;

/// <summary>The pause menu: the missions and the daily word, over a row of buttons.</summary>
public static class PauseScreen
{
    public static MenuPause Build(MenuStage stage)
    {
        Button background, resume, home, options, help;
        Widget sheet, buttons, wordDone;
        MissionBoard board;
        LetterTiles word;
        // The background button is the first child, so that the sheet and the row lie over it. The
        // letter tiles and the done notice both start at a left margin of 118 and would overlap if
        // shown together. The row is as wide as the sheet: 3 * 56 + 172 + 3 * 8 = 364.
        var panel = new Widget("Panel")
        {
            Children =
            [
                background = new Button { Name = "Background" },
                sheet = new Panel("Paused")
                {
                    Size = new(364, 410),
                    At = new(0, 32),
                    Children =
                    [
                        board = new MissionBoard { Anchor = Anchor.Top, At = new(0, -36) },
                        new Well
                        {
                            Anchor = Anchor.Bottom,
                            At = new(0, 21),
                            Size = new(332, 60),
                            Children =
                            [
                                new Icon(Icons.Word, 46) { Anchor = Anchor.Left, At = new(8, 0) },
                                new Subheading("Daily\nWord", 16) { Align = Anchor.Left, Margin = new(62, 0) },
                                word = new LetterTiles(42) { Margin = new(118, 0, 8) },
                                wordDone = new Notice("All done for today!", Icons.Done, Palette.Go, 15)
                                {
                                    Margin = new(118, 6, 6, 6),
                                },
                            ],
                        },
                    ],
                },
                buttons = new Row
                {
                    Anchor = Anchor.Bottom,
                    At = new(0, 44),
                    Height = 62,
                    Gap = 8,
                    Children =
                    [
                        home = new IconButton(Icons.Home, Palette.Alert, 56) { Name = "Home" },
                        options = new IconButton(Icons.Settings, Palette.Royal, 56) { Name = "Options" },
                        help = new IconButton(Icons.Help, Palette.Sky, 56) { Name = "How to play" },
                        resume = new PushButton("Resume", icon: Icons.Play, textSize: 23) { Size = new(172, 58) },
                    ],
                },
            ],
        };
        // The menu gets the missions, not the board that holds them. wordBack and wordFront come
        // from the same LetterTiles, the second being its Found part, so they must not be taken
        // from two different objects.
        return stage.Add(new MenuPause
        {
            Panel = panel,
            RequiresShadowBackground = true,
            RequiresAudioFilter = true,
            mainPanel = sheet,
            bottomPanel = buttons,
            backgroundButton = background,
            ResumeButton = resume,
            HomeButton = home,
            SettingsButton = options,
            tutorialButton = help,
            missionPanel = board.Missions,
            wordBack = word,
            wordFront = word.Found,
            wordComplete = wordDone,
        });
    }
}
