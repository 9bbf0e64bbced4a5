/*
 * Lays out a header and three mission rows, and exposes the MissionPanel that holds the references
 * to their parts. The constructor builds the header first to catch its labels, then attaches the
 * panel, calling Row for each slot. The texts start empty and are reached through the panel's
 * fields.
 */
namespace Tumbleway.Content;

/// <summary>The three current missions under their multiplier, for any menu to put on a panel.</summary>
public sealed class MissionBoard : Widget
{
    private const float HeaderHeight = 46, RowHeight = 76, RowGap = 5;

    public MissionBoard()
    {
        // The height is 46 + 3 * 81 = 289. The gap after the last row is counted too, so 5 stay
        // free at the bottom.
        Size = new(332, HeaderHeight + 3 * (RowHeight + RowGap));
        Label multiplier, set, done;
        Add(new Well
        {
            Anchor = Anchor.Top,
            Height = HeaderHeight - 6,
            Children =
            [
                new Icon(Icons.Star, 44) { Anchor = Anchor.Left, At = new(2, 1) },
                multiplier = new Subheading("", 24) { Align = Anchor.Left, Margin = new(50, 0, 220) },
                set = new Subheading("", 15) { Align = Anchor.Right, Margin = new(108, 0, 58) },
                done = new Subheading { Anchor = Anchor.Right, At = new(-8, 0), Width = 46, Colour = Palette.Royal },
            ],
        });
        // Each Row call also adds its card to the board, so it must run just once per slot.
        Missions = Attach(new MissionPanel
        {
            CurrentMultiplier = multiplier,
            MissionSetText = set,
            ProgressToNext = done,
            MissionTabs = [Row(0), Row(1), Row(2)],
        });
    }

    public MissionPanel Missions { get; }

    /// <summary>
    /// Slots count from 0 and fix the card's place: slot 2 stands at -46 - 2 * 81 = -208. The tick
    /// and the skip button are both centred 52 from the right edge, so they overlap if both are
    /// shown.
    /// </summary>
    private MissionTabObject Row(int slot)
    {
        Widget star, progress, tick;
        Label description, caption;
        Meter meter;
        PushButton skip;
        Card card = Add(new Card
        {
            Anchor = Anchor.Top,
            At = new(0, -HeaderHeight - slot * (RowHeight + RowGap)),
            Height = RowHeight,
            Children =
            [
                star = new Icon(Icons.Star, 28) { Anchor = Anchor.BottomLeft, At = new(8, 7) },
                description = new Subheading("", 15) { Align = Anchor.Left, Margin = new(12, 4, 100, 33) },
                progress = new Widget
                {
                    Children =
                    [
                        meter = new Meter { Anchor = Anchor.Bottom, Margin = new(40, 0, 104, 10) },
                        caption = new Caption { Anchor = Anchor.TopRight, At = new(-8, -6), Size = new(88, 16) },
                    ],
                },
                tick = new Icon(Icons.Done, 42) { Anchor = Anchor.BottomRight, At = new(-31, 10) },
                skip = new PushButton("", Palette.Sky, Icons.Coin, 15)
                {
                    Name = $"Skip mission {slot + 1}",
                    Anchor = Anchor.BottomRight,
                    At = new(-8, 10),
                    Size = new(88, 42),
                },
            ],
        });
        // Skip takes the small caption, while the button itself goes to SkipMissionButton and its
        // label to costTxt. Switching barHolder affects the meter and the caption together.
        return new MissionTabObject
        {
            ParentObject = card,
            barHolder = progress,
            completeTick = tick,
            progressBar = meter.Bar!,
            costTxt = skip.Label,
            Description = description,
            Skip = caption,
            Progress = meter.Label,
            Stars = [star],
            SkipMissionButton = skip,
        };
    }
}
