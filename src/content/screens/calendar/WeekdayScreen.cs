/*
 * Builds the weekday event screen: one showcase for each day, stacked in the same place, and a
 * strip of seven day cards at the foot. The Week table drives both, so scene and card share an
 * index with their row in it. The remaining widgets go to a MenuDailyEvent, which fills in texts,
 * pictures and the clock. When the menu raises DayShown, the handler here picks the matching scene
 * and highlights its card.
 */
namespace Tumbleway.Content;

/// <summary>The weekday event: a showcase dressed for the day, under a strip of the whole week.</summary>
public static class WeekdayScreen
{
    /// <summary>
    /// The yaw is half a turn and 5 more, applied to a holder inside the stand, so whatever is put
    /// in the holder turns with it.
    /// </summary>
    private const float ShowcaseHeight = 214, PetYaw = 185;

    /// <summary>From Monday on: each day's colour, its mark in the week, and what floats round its picture.</summary>
    private static readonly (string Name, Colour Paint, Texture Mark, string Boast, Mesh Prop)[] Week =
    [
        ("MON", Palette.Alert, Icons.Star, "+5", Prizes.Coin),
        ("TUE", Palette.Coin, Icons.DoubleScore, "x2", Prizes.GiftBox),
        ("WED", Palette.Royal, Icons.Gems, "WIN", Prizes.Gem),
        ("THU", Palette.Go, Icons.Paw, "1h", Prizes.Token),
        ("FRI", Palette.Gem, Icons.Gift, "MORE", Prizes.GiftBox),
        ("SAT", Colour.Hex(0xF59A23), Icons.CoinBoost, "+5s", Prizes.Coin),
        ("SUN", Colour.Hex(0x2FBFB0), Icons.MegaGift, "MEGA", Prizes.MegaBox),
    ];

    public static MenuDailyEvent Build(MenuStage stage)
    {
        // Both arrays keep the order and length of Week, on which the DayShown handler relies when
        // it uses one index for all three.
        Widget[] scenes = [.. Week.Select(day => Scenery(day.Paint, day.Boast, day.Prop))];
        Card[] days = [.. Week.Select(day => DayCard(day.Name, day.Mark))];
        // The pet's stand, the event's picture and the idle clock take up the same part of the
        // showcase. The menu receives all three as separate fields.
        var stand = new PetStand(174) { At = new(0, -72) };
        // Laid on the large clock icon as its face, and passed on as the fill of the clock for
        // days without an event.
        var idleFace = new Box { Size = new(76), At = new(0, -7), Radius = 99, Paint = Palette.Alert.WithAlpha(0.5f) };
        // Filled in by the nested expressions that follow, so that the menu can be given the same
        // objects that are laid out.
        Button background, close;
        Label subtitle, description;
        Image picture;
        Widget noEvent;
        ClockPill clock;
        PushButton action;
        // From the top, the showcase takes 32 to 246, the subtitle 263 to 295, the description 295
        // to 339 and the button 342 to 400, and the week's strip starts at 488 - 19 - 60 = 409.
        // The "See you tomorrow!" notice has its centre at 244 + 127 = 371, just where the
        // button's is. Being smaller and earlier in the list, it shows when the button is hidden.
        var sheet = new Panel("")
        {
            Size = new(372, 488),
            At = new(0, 16),
            Children =
            [
                new Widget("Showcase")
                {
                    // The scenes come first among the children, so the picture, the stand and the
                    // clocks lie over whichever scene is active.
                    Anchor = Anchor.Top,
                    At = new(0, -32),
                    Size = new(344, ShowcaseHeight),
                    Children =
                    [
                        .. scenes,
                        picture = new Icon(null, 188) { At = new(0, 6), Components = [Motion.Throb(0.02f)] },
                        stand,
                        noEvent = new Icon(Icons.Clock, 150) { At = new(0, 6), Children = [idleFace] },
                        clock = new ClockPill { Anchor = Anchor.Bottom, At = new(0, -14) },
                    ],
                },
                subtitle = new Subheading("", 24) { Anchor = Anchor.Top, At = new(0, -263), Size = new(340, 32) },
                description = new Paragraph("", 16) { Anchor = Anchor.Top, At = new(0, -295), Size = new(324, 44) },
                new Notice("See you tomorrow!", Icons.Calendar, Palette.Sky, 15).Placed(0, -127, 216, 50),
                action = new PushButton("Join in", textSize: 25)
                {
                    Anchor = Anchor.Top,
                    At = new(0, -342),
                    Size = new(230, 58),
                    Components = [Motion.Throb(0.02f)],
                },
                new Row { Anchor = Anchor.Bottom, At = new(0, 19), Size = new(344, 60), Gap = 3, Children = days },
                close = new CloseButton(),
            ],
        };
        // The title was left empty above because its label is handed over here. The four collages
        // serve as the large pictures of events, in place of the small icons used in the strip.
        MenuDailyEvent menu = stage.Add(new MenuDailyEvent
        {
            Panel = new Widget("Panel")
            {
                Children = [new Wallpaper(), background = new Button { Name = "Background" }, sheet],
            },
            showBanner = true,
            mainPanel = sheet,
            backgroundButton = background,
            eventButton = action,
            eventButtonText = action.Label,
            titleText = sheet.Title!,
            subTitleText = subtitle,
            eventDescriptionText = description,
            eventImage = picture,
            eventImageRaw = stand,
            characterHolder = stand.Holder.Add(new SceneObject("Facing") { LocalAngles = new(0, PetYaw, 0) }),
            timeLeftText = clock.Label,
            timeleftClockFrame = clock,
            timeLeftClockFill = clock.Face,
            noEventClockFrame = noEvent,
            noEventClockFill = idleFace,
            jackpotSprite = Collage.Jackpot,
            giftBoxSprite = Collage.GiftBoxes,
            coinBoostSprite = Collage.CoinParty,
            megaGiftBoxSprite = Collage.MegaBox,
        });
        // Both handlers need the finished menu, so they are connected after it has been added.
        close.Clicked += menu.CloseClick;
        // Sets all seven days each time, so the marks of the day shown before are cleared as well.
        menu.DayShown += shown =>
        {
            for (int day = 0; day < Week.Length; day++)
            {
                // The table counts from 0 and the day's value from 1: MON at index 0 matches 1,
                // and SUN at index 6 matches 7. A value outside 1 to 7 switches all the scenes
                // off.
                bool isToday = day + 1 == (int)shown;
                scenes[day].Active = isToday;
                // Reads the two clocks as they stand now, so the menu must have set them before it
                // raises the event. The name must stay the same as the one given in Scenery, or
                // Find has nothing to return.
                scenes[day].Find("Boast")!.Active = clock.Active && !noEvent.Active;
                days[day].Face.Colour = days[day].Colour = isToday ? Palette.Coin : Colour.White;
                // Other days are drawn a little under full size, which sets today's card off more
                // at 1.1.
                days[day].LocalScale = new(isToday ? 1.1f : 0.96f);
            }
        };
        return menu;
    }

    /// <summary>
    /// Puts three copies of one model at different sizes round the edges, which leaves the middle
    /// free for the picture or pet. The boast sits on a star with wrapping off, so that a word like
    /// "MORE" stays on one line in its width of 44.
    /// </summary>
    private static Showcase Scenery(Colour paint, string boast, Mesh prop) => new(paint, rays: 420)
    {
        Children =
        [
            Loot.Display(Prizes.Show(prop), 48, new(-130, 54)),
            Loot.Display(Prizes.Show(prop), 36, new(-132, -52)),
            Loot.Display(Prizes.Show(prop), 42, new(132, -48)),
            Sparks.Glitter(300, 170).Owner,
            new Icon(Icons.Star, 94)
            {
                Name = "Boast",
                At = new(124, 58),
                Components = [Motion.Sway(8)],
                Children = [new Subheading(boast, 22) { Wrap = false }.Placed(0, -4, 44, 30)],
            },
        ],
    };

    /// <summary>
    /// Has no colour of its own, as the DayShown handler paints the card and its face.
    /// </summary>
    private static Card DayCard(string name, Texture mark) => new()
    {
        Children =
        [
            new Icon(mark, 32) { At = new(0, -6) },
            new Subheading(name, 12) { Anchor = Anchor.Top, At = new(0, -3), Height = 16 },
        ],
    };
}
