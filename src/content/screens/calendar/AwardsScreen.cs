/*
 * Builds the awards page: a scrolling column that holds the list of award cards, with the trophy
 * champion's card below it. Row adds one card per value of Awards and returns the AwardTab that
 * refers to its parts; ChampionRow does the same for the extra card. Build then frames the page
 * and gives the tabs to an AwardsPanel on the frame. Cards and tabs are matched by position, so
 * the rows must be complete before they are paired.
 */
namespace Tumbleway.Content;

/// <summary>The hub's page of awards: a scrolling list with a card for each.</summary>
public static class AwardsScreen
{
    private const float RowHeight = 108;

    private static readonly Texture Star = Assets.Picture("calendar/rank-star");

    /// <summary>In the order of <see cref="Awards"/>.</summary>
    private static readonly Texture[] Emblems =
    [
        Icons.Flag, Icons.Coins, Icons.Map, Icons.Gift, Icons.Ladybird, Icons.HeadStart, Icons.Clock, Icons.DoubleJump,
        Icons.Paw, Icons.DoubleScore, Icons.Coin, Icons.Shop, Icons.Word, Icons.Heart, Icons.Missions, Icons.Magnet,
        Icons.CoinBoost, Icons.MegaGift, Icons.Trophy,
    ];

    /// <summary>
    /// The colours repeat every four awards: value 5 gives 5 % 4 = 1, which is Royal.
    /// </summary>
    private static readonly Colour[] Backings = [Palette.Sky, Palette.Royal, Palette.Go, Palette.Gem];

    public static MenuAwards Build(MenuStage stage)
    {
        // Holds award cards only. The champion's card goes straight on the page, so card i here
        // belongs to row i.
        var list = new Column { Width = HubFrame.ContentWidth, Name = "Awards", Gap = 6 };
        var page = new Column { Width = HubFrame.ContentWidth, Gap = 6, Margin = new(0, 8), Children = [list] };
        var view = new ScrollView { Margin = new(6, 5, 6, 11), Content = page };
        // The spread runs the query at once, and each Row call adds its card to the list as it
        // goes. The Zip below needs those cards to exist already.
        AwardTab[] rows = [.. Enum.GetValues<Awards>().Select(award => Row(list, award))];
        var frame = new HubFrame(LastOpenTab.AWARDS, view);
        // The menu is built before Stage is called, so the AwardsPanel is on the frame by then.
        // The frame's indexer supplies the buttons for the other pages.
        return frame.Stage(stage, "Awards", new MenuAwards
        {
            Panel = frame,
            scrollView = view,
            tasksButton = frame[LastOpenTab.DAILY_TASK],
            missionsButton = frame[LastOpenTab.MISSIONS],
            treasureHuntButton = frame[LastOpenTab.TREASUREHUNT],
            awardPanel = frame.Attach(new AwardsPanel
            {
                awardTabArray = rows,
                trophyChampionTab = ChampionRow(page),
                awardDatas =
                [
                    .. rows.Zip(list.Children, (row, card) =>
                        new AwardData(row.completionFill, row.completedImage, card, row.collectRewardButton)),
                ],
            }),
        });
    }

    /// <summary>Stands under the list, outside its order. It counts the cabinet's trophies and pays nothing.</summary>
    private static TrophyChampionTab ChampionRow(Column page)
    {
        // Counted once at build, for the description and for the sums in the motion.
        int all = Trophies.Models.Length;
        Meter meter = new(Palette.Coin) { Anchor = Anchor.Bottom, Margin = new(84, 0, 70, 13) };
        Image star = new Icon(Star, 26) { At = new(-135, -32) };
        Image done = new Icon(Icons.Done, 52) { Anchor = Anchor.Right, At = new(-12, 0) };
        // Stays hidden here, but gives the tab's button and reward label something to refer to.
        var collect = new PushButton("Collect") { Active = false };
        page.Add(new Card(Palette.Coin.Lighter(0.6f))
        {
            Height = RowHeight,
            Children =
            [
                new Icon(Icons.Trophy, 60) { At = new(-135, 13) },
                star,
                Title("Trophy Champion"),
                Description($"Win all {all} trophies"),
                meter,
                done,
                collect,
            ],
        }).Attach(new Motion(_ =>
        {
            // Read whenever the motion runs, so the manager and its trophy menu must exist by
            // then, though not at build. The cast avoids whole-number division: 10 of 40 fills
            // 0.25 of the bar, not 0.
            int won = NMenuManager.manager.menuTrophies.TrophiesWon;
            (meter.Bar!.Fill, done.Active) = ((float)won / all, won == all);
            // The quotes make the percent sign plain text; bare, it would multiply by 100 a second
            // time. At most two decimals are kept, so 1 of 3 reads 33.33%.
            meter.Label.ShowNumber(100.0 * won / all, "0.##'%'");
            star.Colour = won == all ? Palette.Coin : Palette.Slate.WithAlpha(0.25f);
        }));
        return new()
        {
            completionPercentage = meter.Label,
            completionFill = meter.Bar!,
            star1 = star,
            completedImage = done,
            collectRewardButton = collect,
            rewardAmount = collect.Label,
        };
    }

    /// <summary>
    /// Of the card's 108 the margins leave the title 108 - 7 - 78 = 23, room for one line, hence no
    /// wrapping.
    /// </summary>
    private static Subheading Title(string text = "") =>
        new(text, 17) { Align = Anchor.Left, Margin = new(84, 7, 78, 78), Wrap = false };

    private static Paragraph Description(string text = "") =>
        new(text, 14) { Align = Anchor.Left, Margin = new(84, 31, 90, 41), Colour = Palette.Slate };

    /// <summary>
    /// Adds the card to the list and returns the tab that refers to it. The award's number picks
    /// its emblem, so a new award needs an entry at that index in Emblems or the lookup throws.
    /// </summary>
    private static AwardTab Row(Column list, Awards award)
    {
        // Gives centres at -156, -135 and -114, so the middle star is in line with the emblem
        // above.
        Image[] stars = [.. new[] { -21, 0, 21 }.Select(x => new Icon(Star, 22) { At = new(x - 135, -32) })];
        // It reaches 8 + 84 = 92 from the right edge, which the meter's right margin of 100
        // clears.
        var collect = new PushButton("Collect", textSize: 16)
        {
            Name = $"Collect {award}",
            Anchor = Anchor.BottomRight,
            At = new(-8, 11),
            Size = new(84, 44),
            Components = [Motion.Throb(0.025f)],
        };
        Label name, description;
        Counter gems;
        Meter meter;
        Image done;
        Badge mark;
        // The motion hides the gem counter for as long as its label is empty, so writing or
        // clearing the reward text is enough.
        list.Add(new Card
        {
            Name = $"{award}",
            Height = RowHeight,
            Children =
            [
                new Well(Backings[(int)award % Backings.Length].Lighter(0.35f))
                {
                    // Centred on 13 and 64 tall, the well ends at -19, just above the stars, whose
                    // tops are at -21.
                    At = new(-135, 13),
                    Size = new(66, 64),
                    Children = [new Icon(Emblems[(int)award], 52), mark = new Badge { At = new(-6, -7) }],
                },
                .. stars,
                name = Title(),
                description = Description(),
                meter = new Meter { Anchor = Anchor.Bottom, Margin = new(84, 0, 100, 13) },
                gems = new Counter(Icons.Gem, height: 26) { Anchor = Anchor.TopRight, At = new(-12, -10), Width = 58 },
                done = new Icon(Icons.Crown, 44)
                {
                    Anchor = Anchor.BottomLeft,
                    At = new(82, 20),
                    Children =
                    [
                        new Subheading("Complete!", 22) { Colour = Palette.Royal }.Placed(90, -2, 130, 34),
                        new Icon(Icons.Done, 52) { At = new(204, 14) },
                    ],
                },
                collect,
            ],
        }).Attach(new Motion(_ => gems.Active = gems.Label.Text.Length > 0));
        // The crown serves as completedImage and carries the text and the tick as children, so one
        // flag shows all three.
        return new AwardTab
        {
            awardName = name,
            awardDescription = description,
            completionBar = meter,
            completionFill = meter.Bar!,
            completionPercentage = meter.Label,
            rewardAmountText = gems.Label,
            star1 = stars[0],
            star2 = stars[1],
            star3 = stars[2],
            completedImage = done,
            collectRewardButton = collect,
            exclamationMark = mark,
        };
    }
}
