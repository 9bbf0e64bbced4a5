/*
 * Lays out the daily word page and wires its widgets into a DailyTaskPanel2, which is attached to
 * the page and exposed as Days. The banner holds two alternative contents in the same place, one
 * for a word still to be spelt and one for a finished word. Below it stand four day cards and a
 * wide last card, each returned as a DayTab whose texts and pictures start empty. The cards also
 * watch their own day label, so the text written there decides which one is painted and rocked as
 * today's.
 */
using static Tumbleway.Game.DailyTaskPanel2;

namespace Tumbleway.Content;

/// <summary>The daily word on its tiles, over the cards of the streak's rewards.</summary>
public sealed class DailyWordPage : Widget
{
    /// <summary>
    /// Distance between card centres: cards 85 wide leave gaps of 4, and four of them fill 4 * 85 +
    /// 3 * 4 = 352, the sheet's content width. The places -1.5 to 1.5 put the centres at -133.5,
    /// -44.5, 44.5 and 133.5.
    /// </summary>
    private const float CardPitch = 89;

    public DailyWordPage()
        : base("Daily word")
    {
        var tiles = new LetterTiles(70) { Size = new(320, 80), At = new(0, 4) };
        // The banner reaches from 14 to 194 below the top, so a pill that starts at 180 straddles
        // its lower edge.
        var clock = new ClockPill { Anchor = Anchor.Top, At = new(0, -180) };
        Widget today = new() { Children = [Title("Today's Word"), tiles, Hint("Jump for the letters as you run!")] };
        Widget tomorrow = new()
        {
            Children =
            [
                Title("Word Complete!"),
                new Icon(Icons.Done, 78) { At = new(0, 4), Components = [Motion.Throb()] },
                Loot.Display(Prizes.Show(Prizes.Coin), 50, new(-100, 4)),
                Loot.Display(Prizes.Show(Prizes.Gem), 54, new(100, 4)),
                Hint("Come back tomorrow for a new word"),
            ],
        };
        Children =
        [
            HubFrame.Banner(Palette.Royal, 180, Vector2.Zero, today, tomorrow),
            clock,
            new Icon(Assets.Picture("calendar/flame"), 26) { Anchor = Anchor.TopLeft, At = new(16, -211) },
            new Subheading("Spell a word every day for bigger prizes!", 14)
            {
                Anchor = Anchor.Top,
                At = new(0, -214),
                Height = 24,
                Margin = new(46, 0, 14),
                Align = Anchor.Left,
            },
        ];
        // The day cards add themselves to the page while this initialiser runs, so they follow the
        // children assigned above. The tiles go in twice: the widget as wordBack, and its hidden
        // label as LettersLabel, whose length turns tiles gold.
        Days = Attach(new DailyTaskPanel2
        {
            TimeRemainingLabel = clock.Label,
            wordBack = tiles,
            LettersLabel = tiles.Found,
            lettersHold = today,
            tommorow = tomorrow,
            tab1 = DayCard(-1.5f),
            tab2 = DayCard(-0.5f),
            tab3 = DayCard(0.5f),
            tab4 = DayCard(1.5f),
            tab30 = LastDayCard(),
            coinSprite = Icons.Coins,
            gemSprite = Icons.Gem,
            headstartSprite = Icons.HeadStart,
            shieldSprite = Icons.Shield,
        });
    }

    public DailyTaskPanel2 Days { get; }

    private static Heading Title(string text) => new(text, 24) { Anchor = Anchor.Top, At = new(0, -7), Height = 34 };

    private static Heading Hint(string text) => new(text, 15) { Anchor = Anchor.Bottom, At = new(0, 22), Height = 24 };

    /// <summary>A picture and its amount, which stands to its right if it has a width there and else below.</summary>
    private static (Image Picture, Label Amount) Prize(Widget card, Vector2 at, float size, float beside = 0)
    {
        // The text shrinks with small pictures: size 30 gives 16.5, while size 50 would give 27.5
        // and is held at 20. Beside the picture, the offset of (size + beside) / 2 makes the
        // label's left edge meet the picture's right edge: for 30 and 44 the centre is 37 away and
        // the edge 37 - 22 = 15.
        var amount = new Heading("", Math.Min(20, size * 0.55f)) { Size = new(beside > 0 ? beside : 76, 28) };
        (amount.At, amount.Align) = beside > 0
            ? (at + new Vector2((size + beside) / 2, 0), Anchor.Left)
            : (at - new Vector2(0, size / 2 + 8), Anchor.Centre);
        return (card.Add(new Icon(null, size) { At = at }), card.Add(amount));
    }

    /// <summary>
    /// Needs at least three prizes, or the indexing throws. Their order decides which becomes
    /// reward 1, 2 and 3.
    /// </summary>
    private static DayTab Wire(Box back, Label day, Widget tick, params (Image Picture, Label Amount)[] prizes) => new()
    {
        back = back,
        dayText = day,
        completeImage = tick,
        reward1Image = prizes[0].Picture,
        reward1Amount = prizes[0].Amount,
        reward2Image = prizes[1].Picture,
        reward2Amount = prizes[1].Amount,
        reward3Image = prizes[2].Picture,
        reward3Amount = prizes[2].Amount,
    };

    private DayTab DayCard(float place)
    {
        Card card = Add(new Card(Palette.Sky)
        {
            Anchor = Anchor.Top,
            At = new(place * CardPitch, -242),
            Size = new(85, 114),
        });
        Label day = card.Add(new Heading("", 16) { Anchor = Anchor.Top, At = new(0, -4), Height = 24 });
        // The panel's label is compared anew at each step of the motion, so the card needs no call
        // when the day changes. Other cards get the plain colour and angle 0, which also undoes
        // the look of a card that was today's.
        card.Attach(new Motion(time =>
        {
            bool isToday = day.Text == DayTab.Today;
            Colour paint = isToday ? Palette.Go : Palette.Sky;
            (card.Paint, card.Face.Top, card.Face.Bottom) = (paint.Shaded(0.25f), paint.Lighter(0.45f), paint);
            card.Angle = isToday ? 1.2f * MathF.Sin(3 * time) : 0;
        }));
        // Reward 1 has the middle of the card with its amount below. Rewards 2 and 3 are smaller
        // and lie one above the other, with their amounts to the right.
        return Wire(
            card.Face, day, card.Add(new Icon(Icons.Done, 54) { At = new(0, -9) }),
            Prize(card, new(0, 3), 50),
            Prize(card, new(-22, 9), 30, beside: 44), Prize(card, new(-22, -27), 30, beside: 44));
    }

    private DayTab LastDayCard()
    {
        // The day cards end at 242 + 114 = 356 below the top, so this one starts 6 lower and ends
        // at 430, which leaves 20 of the sheet's 450.
        Card card = Add(new Card(Palette.Coin)
        {
            Anchor = Anchor.Top,
            At = new(0, -362),
            Size = new(HubFrame.ContentWidth, 68),
            Children = [new Icon(Icons.Crown, 48) { At = new(-142, 3), Components = [Motion.Sway()] }],
        });
        // The amounts stand beside the pictures, as a card 68 high has no room below them. The
        // third amount runs from 141 to 167, inside the card's half width of 176.
        return Wire(
            card.Face,
            card.Add(new Heading("", 22) { At = new(-70, 2), Size = new(88, 34) }),
            card.Add(new Icon(Icons.Done, 50) { At = new(80, 2) }),
            Prize(card, new(40, 2), 44, beside: 60), Prize(card, new(12, 2), 44, beside: 60),
            Prize(card, new(120, 2), 42, beside: 26));
    }
}
