/*
 * Builds the tutorial page as one widget tree and hands it to the stage as a MenuTutorial. Build
 * fills the sheet with a card per move through Move. A card's picture comes from Swipe or is the
 * tap hint, and its key caps come from ArrowKeys and Keys, which both go through KeyRow and
 * KeyCap. The menu's references are locals caught while the tree is built, so the tree has to come
 * first.
 */
namespace Tumbleway.Content;

/// <summary>How to play: each move with its mouse gesture and its keys.</summary>
public static class HowToPlayScreen
{
    private const float KeySize = 27, Travel = 15;

    public static MenuTutorial Build(MenuStage stage)
    {
        Button background, close, play;
        Widget sheet;
        // One instance serves twice: as the picture in the last card and as the image the menu
        // receives along with its three looks.
        var tap = new TapHint(58) { At = new(-4, 12) };
        var panel = new Wallpaper(Palette.Royal)
        {
            Children =
            [
                background = new Button { Name = "Background" },
                sheet = new Panel("How to Play", Palette.Sky)
                {
                    Size = new(364, 490),
                    At = new(0, -10),
                    Children =
                    [
                        new Column
                        {
                            // Four cards of 80 and three gaps of 6 take 338, so from 38 down the
                            // list ends at 376 of the sheet's 490. The note and the Play button
                            // fill the lowest 106, which leaves only 8 to spare for another move.
                            Anchor = Anchor.Top,
                            Margin = new(16, 38, 16),
                            Gap = 6,
                            Children =
                            [
                                Move("Dodge", "Drag left or right", Swipe(90, -90), ArrowKeys(90, -90), Keys("A", "D")),
                                Move("Jump", "Drag up", Swipe(0), ArrowKeys(0), Keys("W")),
                                Move("Slide", "Drag down", Swipe(180), ArrowKeys(180), Keys("S")),
                                Move("Rainbow Shield", "Double-click", tap, Keys("Space")),
                            ],
                        },
                        new Paragraph("Esc or P pauses the run.", 14)
                        {
                            Anchor = Anchor.Bottom,
                            At = new(0, 84),
                            Height = 22,
                            Colour = Palette.Slate,
                        },
                        play = new PushButton("Play", icon: Icons.Play, textSize: 24)
                        {
                            Anchor = Anchor.Bottom,
                            At = new(0, 22),
                            Size = new(170, 58),
                        },
                        close = new CloseButton(),
                    ],
                },
            ],
        };
        return stage.Add(new MenuTutorial
        {
            Panel = panel,
            mainPanel = sheet,
            backgroundButton = background,
            closeButton = close,
            playButton = play,
            tapImage = tap,
            tap1 = TapHint.Raised,
            tap2 = TapHint.Touching,
            tap3 = TapHint.Pressed,
        });
    }

    /// <summary>
    /// The text margins keep clear of both sides: the picture ends at 87, before 96, and the key
    /// column takes 72 from the right, within 76.
    /// </summary>
    private static Card Move(string name, string gesture, Widget picture, params Widget[] keyRows) => new()
    {
        Height = 80,
        Children =
        [
            new Well(Palette.Sky) { Anchor = Anchor.Left, At = new(7, 1.5f), Size = new(80, 64), Children = [picture] },
            new Subheading(name, 18) { Align = Anchor.Left, Margin = new(96, 12, 76, 40) },
            new Paragraph(gesture, 15) { Align = Anchor.Left, Margin = new(96, 38, 76, 18), Colour = Palette.Slate },
            new Column { Anchor = Anchor.Right, At = new(-10, 1.5f), Width = 62, Gap = 3, Children = keyRows },
        ],
    };

    /// <summary>A mouse that moves along arrows; an angle of 0 points up.</summary>
    private static Widget Swipe(params float[] angles)
    {
        var picture = new Widget();
        foreach (float angle in angles)
        {
            picture.Add(new Icon(Icons.Arrow, 22) { Angle = angle, At = Along(angle) * new Vector2(27, 19) });
        }

        Icon mouse = picture.Add(new Icon(Icons.Mouse, 34));
        // The first angle sets the line of movement, so at least one is required; an empty list
        // throws here.
        Vector2 way = Along(angles[0]);
        // Between two arrows the mouse swings about the centre. With a single arrow it rests 10
        // back from it: for Jump the height runs from -13.75 to -6.25, as the swing is 15 / 4 =
        // 3.75 each way.
        Vector2 rest = angles.Length > 1 ? Vector2.Zero : -way * 10;
        mouse.Attach(new Motion(time => mouse.At = rest + way * Travel / 4 * MathF.Sin(time * 5)));
        return picture;

        // Angles turn anticlockwise: 90 gives (-1, 0), which is left, and 180 gives (0, -1), which
        // is down.
        static Vector2 Along(float angle) => new(-MathF.Sin(angle * Maths.Radians), MathF.Cos(angle * Maths.Radians));
    }

    private static Row ArrowKeys(params float[] angles) =>
        KeyRow(angles.Select(angle => KeyCap(new Icon(Icons.Arrow, 19) { Angle = angle }, KeySize)));

    /// <summary>
    /// A name longer than one letter gets a cap 60 wide, which still fits the card's key column of
    /// 62.
    /// </summary>
    private static Row Keys(params string[] names) =>
        KeyRow(names.Select(name => KeyCap(new Heading(name, 13), name.Length > 1 ? 60 : KeySize)));

    private static Row KeyRow(IEnumerable<Widget> keys) =>
        new() { Height = KeySize + 2, Gap = 3, Children = [.. keys] };

    private static Box KeyCap(Widget legend, float width) => new()
    {
        Width = width,
        Radius = 7,
        Paint = Palette.Ink,
        Children = [new Box { Margin = new(2, 2, 2, 5), Radius = 5, Paint = Palette.Slate, Children = [legend] }],
    };
}
