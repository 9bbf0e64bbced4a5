/*
 * Builds the two screens for opening a box from one common layout. Each public method makes a
 * BoxRig for its box and passes it to Parts, which lays out the panel and returns a BoxParts with
 * the pieces that the menu drives. The method then adds what only its own box has to the main
 * panel, and puts a menu that holds the panel and the parts on the stage.
 */
namespace Tumbleway.Content;

/// <summary>The screens on which a gift box and a mega gift box are opened.</summary>
public static class BoxScreen
{
    /// <summary>
    /// The two headlines share a height, so that "Doubled!" can take the place of "You Won!". The
    /// bonus line stays 64 above the choices at -224.
    /// </summary>
    private const float HeadlineHeight = 236, BonusHeight = -160;

    public static MenuGiftBox GiftBox(MenuStage stage)
    {
        var rig = new BoxRig(Prizes.GiftBase, Prizes.GiftLid, new Vector3(0, 105, 160));
        BoxParts parts = Parts("Gift Box", Palette.Royal, rig, new(0, -8), 42, "Tuesday bonus: x2!");
        (Rate1 rate1, Rate2 rate2) = RatingScreen.Build();
        // Whatever is added to the panel from here on comes after the box and the buttons that
        // Parts listed, and so lies over them. The rating dialogs go in last, above the jackpot.
        SceneObject panel = parts.mainPanel;
        SceneObject gold = panel.Add(Confetti.Rain(45, [Paints.Gold, Paints.Lemon, Paints.Amber]).Owner);
        SceneObject jackpot = panel.Add(new Heading("JACKPOT!", 54)
        {
            At = new(0, -120),
            Size = new(360, 76),
            Colour = Palette.Coin,
            Components = [Motion.Throb(0.08f), Motion.Sway()],
        });
        panel.Add(rate1.Owner);
        panel.Add(rate2.Owner);
        return stage.Add(new MenuGiftBox
        {
            Panel = panel,
            parts = parts,
            jackpotParticles = gold,
            jackpotText = jackpot,
            Rate1 = rate1.Owner,
            Rate2 = rate2.Owner,
        });
    }

    public static MenuMegaGiftBox MegaBox(MenuStage stage)
    {
        var rig =
            new BoxRig(Prizes.MegaBase, Prizes.MegaLid, new(-124, 126, 104), new(0, 146, 104), new(124, 126, 104));
        // The negated position cancels the menu's offset: a reward at RewardLocations[i] inside
        // holder i ends up at the origin of the holder's parent. Zip pairs by index and stops at
        // the shorter list, so a holder without a location keeps the position it had.
        foreach ((SceneObject holder, Vector3 location) in rig.Holders.Zip(MenuMegaGiftBox.RewardLocations))
        {
            holder.LocalPosition = -location;
        }

        // The smaller text makes room for more prizes: the box for the lines is 108 high, which
        // holds two lines of size 42 but up to four of size 27, before line spacing.
        BoxParts parts = Parts("Mega Gift Box", Palette.Gem, rig, new(0, 14), 27, "Tuesday: x3 in all!");
        SceneObject stars = parts.mainPanel.Add(Sparks.Burst(170).Owner);
        return stage.Add(new MenuMegaGiftBox { Panel = parts.mainPanel, parts = parts, starburst = stars });
    }

    private static BoxParts Parts(string name, Colour paint, BoxRig rig, Vector2 linesAt, float textSize, string bonus)
    {
        Button tap, doubleUp = PrizeKit.DoubleUp(), close = PrizeKit.Collect();
        Widget tapText, won, doubled, tuesday, leaveHint;
        Label lines, doubledLines;
        // The order matters: the tap button lies over the box and the texts, and the choices come
        // after it so that it does not cover them. The dark box is a circle, its radius being half
        // its size, flattened to a shadow of 250 by 85.
        var panel = new Wallpaper(paint)
        {
            Children =
            [
                PrizeKit.Bunting(),
                new Box
                {
                    At = new(0, -136),
                    Size = new(250),
                    LocalScale = new(1, 0.34f, 1),
                    Radius = 125,
                    Colour = Palette.Ink.WithAlpha(0.18f),
                },
                rig.Animation.Owner,
                tapText = new Widget
                {
                    Children =
                    [
                        PrizeKit.Headline(name, Paints.Orange, 160),
                        new Hint("Tap to open!") { At = new(0, -220), FontSize = 28, Height = 40 },
                        TapHint.Looping(new(70, -100)),
                    ],
                },
                won = PrizeKit.Headline("You Won!", Palette.Alert, HeadlineHeight),
                doubled = PrizeKit.Headline("Doubled!", Palette.Go, HeadlineHeight),
                lines = Lines(),
                doubledLines = Lines(),
                tuesday = PrizeKit.Headline(bonus, Palette.Sky, BonusHeight),
                leaveHint = new Hint("Tap to continue"),
                tap = new Button { Name = "Box" },
                PrizeKit.Choices(-224, doubleUp, close),
            ],
        };
        // Belongs to the doubled text, so it shows only while that text is active.
        doubledLines.Add(Confetti.Burst(90, 1000).Owner);
        return new()
        {
            mainPanel = panel,
            tapText = tapText,
            youWon = won,
            doublePrizeText = doubled,
            topNotchTuesdayImage = tuesday,
            tapToContinueText = leaveHint,
            prizeDescription = lines,
            doublePrizeDescription = doubledLines,
            tapToOpenButton = tap,
            closeButton = close,
            doubleUpButton = doubleUp,
            boxAnim = rig.Animation,
            rewardHolders = rig.Holders,
            prizeTemplates = Loot.Templates,
        };

        // Called twice, since the plain and the doubled prizes need a label each, in the same
        // place and with a PopIn of their own.
        Heading Lines() =>
            new("", textSize) { At = linesAt, Size = new(340, 108), Wrap = true, Components = [new PopIn()] };
    }
}
