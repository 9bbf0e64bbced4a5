/*
 * Builds the widgets of the age gate in one pass and hands them by field to a MenuAge, which is
 * added to the stage. Two dials and a slider group lie on one sheet, and the dials' parts, the
 * group and both titles start switched off, so the menu has to switch on what it wants. A Motion
 * on the panel reads upright.Chosen.Active and sizes the picture and the tray by it, so the sheet
 * follows the layout that the menu turns on.
 */
namespace Tumbleway.Content;

/// <summary>The age gate, with the parts of all five layouts. The menu switches on those of one.</summary>
public static class AgeGateScreen
{
    private const int Cat = 3;

    /// <summary>
    /// The options menu must have its updateConsentButton set before this runs, because the gate
    /// takes it over here as gdprButton.
    /// </summary>
    public static MenuAge Build(MenuStage stage, MenuOptions options)
    {
        Widget logo, tray, sliderGroup;
        Label howOld, whenBorn, sliderAge;
        Button terms, privacy;
        PushButton ok;
        Slider slider;
        // The neighbours land at x -78 and 78 and the arrows at -132 and 132, all at y -58, which
        // is also the centre of the wide tray. Move the dial and that tray together.
        var level = new Dial(new(0, -58), toNeighbour: new(78, 0), toArrow: new(132, 0), arrowAngle: 0);
        // The greater value is the higher one, at y 93, and the lesser is at -23, with the arrows
        // at 155 and -85. The centre is also that of the tall tray, and the quarter turn sets the
        // two arrow icons along the column.
        var upright = new Dial(new(96, 35), toNeighbour: new(0, 58), toArrow: new(0, 120), arrowAngle: 90);
        var panel = new Wallpaper
        {
            Children =
            [
                new Panel
                {
                    Size = new(364, 460),
                    At = new(0, 8),
                },
                new Ribbon("")
                {
                    Width = 350,
                    At = new(0, 236),
                    Children = [howOld = Title("How old are you?"), whenBorn = Title("When were you born?")],
                },
                logo = new Showcase(Palette.Coin, rays: 380)
                {
                    Children = [Sparks.Glitter(150, 130).Owner, new PetStand(168) { At = new(0, -74), Resident = Cat }],
                },
                tray = new Well(),
                level,
                upright,
                sliderGroup = new Widget("Slider")
                {
                    Active = false,
                    Children =
                    [
                        sliderAge = Dial.Value(MenuAge.NoAge, new(0, -28)),
                        slider = AgeSlider(),
                    ],
                },
                ok = new PushButton("OK", icon: Icons.Check, textSize: 26)
                {
                    Size = new(190, 60),
                    At = new(0, -167),
                    Interactable = false,
                },
                terms = Link("Terms", Icons.Document, -92),
                privacy = Link("Privacy", Icons.Lock, 92),
            ],
        };

        // The menu moves the picture to suit its layout; the picture and the tray share the sheet accordingly.
        panel.Attach(new Motion(_ => (logo.Size, tray.Size, tray.At) = upright.Chosen.Active
            ? (new Vector2(182, 320), new Vector2(140, 320), new Vector2(96, 35))
            : (new Vector2(332, 184), new Vector2(332, 132), new Vector2(0, -58))));
        // Both arrow arrays hold the level dial first and the upright one second, so that one
        // index means one dial.
        var gate = new MenuAge
        {
            Panel = panel,
            catImageLogo = logo,
            howOldTitle = howOld,
            whenBornTitle = whenBorn,
            menu3 = sliderGroup,
            menu3Slider = slider,
            sliderAge = sliderAge,
            leftArrowButtons = [level.Less, upright.Less],
            rightArrowButtons = [level.More, upright.More],
            horizontalAgeText = level.Chosen,
            horizontalDecreasedAge = level.Below,
            horizontalIncreasedAge = level.Above,
            verticalAgeText = upright.Chosen,
            verticalDecreasedAge = upright.Below,
            verticalIncreasedAge = upright.Above,
            okButton = ok,
            okButtonText = ok.Label,
            tosButton = terms,
            privacyButton = privacy,
            gdprButton = options.updateConsentButton,
        };
        return stage.Add(gate, stage.AgeGate);
    }

    /// <summary>
    /// The two titles have equal margins in one ribbon and so cover the same place; they can be
    /// read only one at a time.
    /// </summary>
    private static Heading Title(string text) => new(text, 23) { Margin = new(36, 4, 36, 14), Active = false };

    private static PushButton Link(string text, Texture icon, float x) =>
        new(text, Palette.Royal, icon, 16) { Size = new(150, 44), At = new(x, -260) };

    // The slider is taller than the groove that shows, to be easy to catch.
    private static Slider AgeSlider()
    {
        // A margin of -5 against the groove's -8, and a height of 16 against 22, leave 3 units of
        // groove showing round a full bar.
        var bar = new Box
        {
            Height = 16,
            Margin = new(-5, 0),
            Radius = 99,
            Top = Palette.Sky.Lighter(0.4f),
            Bottom = Palette.Sky,
        };
        return new()
        {
            Size = new(276, 56),
            At = new(0, -88),
            Colour = Colour.Clear,
            Children = [new Box { Height = 22, Margin = new(-8, 0), Radius = 99, Paint = Palette.Ink }],
            Max = MenuAge.HighestAge,
            Min = MenuAge.LowestAge,
            WholeNumbers = true,
            Bar = bar,
            Handle = new Box
            {
                Size = new(46),
                Radius = 99,
                Top = Palette.Coin.Lighter(0.4f),
                Bottom = Palette.Coin,
                Border = 3,
                BorderColour = Palette.Ink,
                Children = [new Icon(Icons.Paw, 28)],
            },
        };
    }

    /// <summary>A value between its two neighbours and two arrows.</summary>
    private sealed class Dial : Widget
    {
        /// <summary>
        /// The centre minus an offset gives the lesser side and the centre plus it the greater, so
        /// a dial stays symmetrical in either direction.
        /// </summary>
        public Dial(Vector2 centre, Vector2 toNeighbour, Vector2 toArrow, float arrowAngle)
        {
            Chosen = Add(Value("?", centre));
            Below = Add(Neighbour("2006", centre - toNeighbour));
            Above = Add(Neighbour("2007", centre + toNeighbour));
            Less = Add(new IconButton(Icons.Left, size: 50) { Name = "Less", At = centre - toArrow });
            More = Add(new IconButton(Icons.Right, size: 50) { Name = "More", At = centre + toArrow });
            Less.Icon.Angle = More.Icon.Angle = arrowAngle;
            // The parts are switched off and not the dial, since the parts are what MenuAge is
            // given to switch on.
            Switches.Set(false, Chosen, Below, Above, Less, More);
        }

        public Label Chosen { get; }

        public Label Below { get; }

        public Label Above { get; }

        public IconButton Less { get; }

        public IconButton More { get; }

        public static Subheading Value(string text, Vector2 at) =>
            new(text, 46) { Size = new(92, 64), At = at, Colour = Palette.Royal, Wrap = false };

        /// <summary>
        /// At 44 by 32 a neighbour fits between value and arrow both ways. Across, it takes 56 to
        /// 100 from the centre, between 46 and 107; upwards, 42 to 74, between 32 and 95.
        /// </summary>
        private static Label Neighbour(string text, Vector2 at) =>
            new(text) { Size = new(44, 32), At = at, FontSize = 22, Bold = true, Colour = Palette.Slate };
    }
}
