/*
 * Builds the options page and registers it with the stage as a MenuOptions. Switch makes the two
 * sound buttons, and Link and Slot make the rows of the list; Build places them on a sheet and
 * passes their references to the menu. A motion on the panel keeps the consent row and the sheet's
 * height in step with MenuOptions.CanReviewConsent for as long as it runs.
 */
namespace Tumbleway.Content;

/// <summary>The options: two sound switches over a list of links.</summary>
public static class OptionsScreen
{
    /// <summary>
    /// The height of 390 suits three links: from 172 down they take 3 * 50 + 2 * 8 = 166 and end at
    /// 338, which leaves 52 for the version line.
    /// </summary>
    private const float LinkHeight = 50, Gap = 8, SheetHeight = 390;

    public static MenuOptions Build(MenuStage stage)
    {
        (Widget musicSwitch, IconButton music, Label musicText) = Switch("Music", Icons.Music, -70);
        (Widget soundSwitch, IconButton sound, Label soundText) = Switch("Sounds", Icons.Sound, 70);
        Button background, consent, mail, terms, privacy;
        Widget sheet, consentSlot;
        Label version;
        var panel = new Wallpaper(Palette.Royal)
        {
            Children =
            [
                background = new Button { Name = "Background" },
                sheet = new Panel("Settings", Palette.Sky)
                {
                    Size = new(320, SheetHeight),
                    At = new(0, -36),
                    Children =
                    [
                        musicSwitch,
                        soundSwitch,
                        new Column
                        {
                            Anchor = Anchor.Top,
                            At = new(0, -172),
                            Gap = Gap,
                            Children =
                            [
                                consentSlot = Slot(consent = Link("Advert Consent", Icons.Info)),
                                Slot(mail = Link("Contact Us", Icons.Mail)),
                                Slot(terms = Link("Terms of Service", Icons.Document)),
                                Slot(privacy = Link("Privacy Policy", Icons.Lock)),
                            ],
                        },
                        new Widget
                        {
                            Anchor = Anchor.Bottom,
                            At = new(0, 20),
                            Height = 22,
                            Children = [version = new Paragraph("", 14) { Colour = Palette.Slate }],
                        },
                    ],
                },
            ],
        };

        // The sheet has room for the consent button only when there will be one.
        panel.Attach(new Motion(_ =>
        {
            // Asked again whenever the motion runs, not once at build, so a later change shows.
            // The slot is switched rather than the button, because a slot left active would keep
            // its height of 50 as a hole in the list.
            consentSlot.Active = MenuOptions.CanReviewConsent;
            // With a fourth link the list ends at 396 and the sheet grows to 448, so the same 52
            // remain below it. The sum reads the flag set just before, so the order matters.
            sheet.Height = SheetHeight + (consentSlot.Active ? LinkHeight + Gap : 0);
        }));
        // The icon fields take the corner marks, not the fixed music and sound pictures, which the
        // menu gets no reference to.
        return stage.Add(new MenuOptions
        {
            Panel = panel,
            title = "Options",
            showTopBar = true,
            showPlusButtons = false,
            bottomPanel = sheet,
            backgroudButton = background,
            musicButton = music,
            musicText = musicText,
            musicIcon = music.Icon,
            sfxButton = sound,
            sfxText = soundText,
            sfxIcon = sound.Icon,
            soundOnSprite = Icons.Done,
            soundOffSprite = Icons.Failed,
            updateConsentButton = consent,
            emailButton = mail,
            termsButton = terms,
            privacyButton = privacy,
            versionNumber = version,
        });
    }

    // The button's own icon is the tick or cross that the menu switches; it moves to the corner.
    private static (Widget, IconButton, Label) Switch(string name, Texture icon, float x)
    {
        // The tick is only the starting mark; it says nothing about the stored setting.
        var button = new IconButton(Icons.Done, Palette.Royal, 72) { Name = name, At = new(0, 12) };
        (button.Icon.Size, button.Icon.At) = (new(34), new(32, -24));
        // Sets the picture's place among the face's children outright, instead of leaving it where
        // Add put it.
        button.Face.Add(new Icon(icon, 46)).SiblingIndex = 1;
        var label = new Subheading(name, 17) { At = new(0, -42), Height = 24 };
        // At x of -70 and 70, wells 130 wide leave a gap of 10 between them.
        return (new Well { Anchor = Anchor.Top, At = new(x, -40), Size = new(130, 120), Children = [button, label] },
            button, label);
    }

    private static PushButton Link(string text, Texture icon) =>
        new(text, Palette.Sky, icon, 18) { Size = new(270, LinkHeight), IconAtEdge = true };

    /// <summary>Keeps a button's place in the list while it is still to grow in.</summary>
    private static Widget Slot(Button button) => new() { Height = LinkHeight, Children = [button] };
}
