/*
 * Builds the treasure hunt page inside a HubFrame and hands its live parts to a MenuTreasureHunt.
 * Widgets that the menu must reach are caught in local variables while the nested layout is being
 * created, and passed on afterwards. The three week tabs sit above a single set of widgets for
 * target, progress and reward, which is shared by the weeks. The possible outcomes are stacked in
 * one spot, so showing or hiding the upper ones changes what the player sees.
 */
namespace Tumbleway.Content;

/// <summary>The hub's page of the treasure hunt: three week tabs over the chosen week's target and reward.</summary>
public static class TreasureHuntScreen
{
    public static MenuTreasureHunt Build(MenuStage stage)
    {
        (Button Tab, Label Status)[] weeks = [Week(1), Week(2), Week(3)];
        // Both the focus of the banner's rays and the place of the model that stands before them.
        var ladybird = new Vector2(-116, 0);
        // The showcase, the reward's picture, the question mark and the sparks share this centre.
        var prize = new Vector2(-94, 0);
        // These locals are assigned inside the frame's expression below, so that must be evaluated
        // before any of them is used.
        ClockPill clock;
        Meter meter;
        Image reward;
        Label objective, description;
        // Claimed and failed lie over the "Not won yet" notice, which no variable holds, as it
        // simply shows when nothing covers it. The claim button comes after them and is slightly
        // larger, 172 by 56 against 168 by 50, so it hides whichever lies beneath.
        Widget claimed, failed, unknown;
        PushButton claim;
        Particles sparks = Sparks.Burst(70);
        // Measured from the sheet's top, the banner takes 14 to 120, the tabs 128 to 186, the
        // objective 192 to 222 and the meter 226 to 254. The well is fixed to the bottom and
        // starts at 450 - 20 - 162 = 268. A taller part needs the ones below it moved by hand.
        var frame = new HubFrame(
            LastOpenTab.TREASUREHUNT,
            HubFrame.Banner(
                Palette.Go, 106, ladybird,
                Loot.Display(Prizes.Show(Prizes.Token), 80, new(ladybird.X, -4)),
                new Heading("Ladybird Hunt", 26) { At = new(54, 22), Size = new(220, 40) },
                clock = new ClockPill { At = new(54, -22) }),
            new Row
            {
                Anchor = Anchor.Top,
                At = new(0, -128),
                Size = new(HubFrame.ContentWidth, 58),
                Gap = 6,
                Children = [.. weeks.Select(week => week.Tab)],
            },
            objective = new Subheading("", 19) { Anchor = Anchor.Top, At = new(0, -192), Height = 30 },
            meter = new Meter
            {
                Anchor = Anchor.Top,
                At = new(18, -226),
                Size = new(304, 28),
                Children = [new Icon(Icons.Ladybird, 42) { Anchor = Anchor.Left, At = new(-40, 0) }],
            },
            new Well
            {
                Anchor = Anchor.Bottom,
                At = new(0, 20),
                Size = new(HubFrame.ContentWidth, 162),
                Children =
                [
                    new Showcase(Palette.Sky, rays: 220).Placed(prize.X, prize.Y, 148, 146),
                    reward = new Icon(null, 104) { At = prize, Components = [Motion.Sway()] },
                    unknown = new Heading("?", 96) { At = prize, Size = new(120), Components = [Motion.Sway()] },
                    new Caption("REWARD").Placed(78, 58, 170, 20),
                    description = new Subheading("", 23).Placed(78, 20, 170, 58),
                    Outcome("Not won yet", Icons.Lock, Palette.Sand, 16),
                    claimed = Outcome("Claimed", Icons.Done, Palette.Go),
                    failed = Outcome("Missed", Icons.Failed, Palette.Alert),
                    claim = new PushButton("Claim!", textSize: 24) { At = new(78, -42), Size = new(172, 56) },
                    new Widget { At = prize, Children = [sparks.Owner] },
                ],
            });
        meter.Label.FontSize = 17;
        claim.Attach(Motion.Throb(0.02f));
        // Adds sound and sparks to a click. The claim itself is left to the menu, which gets the
        // same button as claimRewardButton.
        claim.Clicked += () =>
        {
            // The sparks' object may still be active from an earlier claim, and setting it active
            // again would then change nothing. Switching it off first makes each click a fresh
            // activation.
            GameAudioController.PlayMissionComplete();
            sparks.Owner.Active = false;
            sparks.Owner.Active = true;
        };
        // Stage sets the title and the sliding panels, so they are not repeated in this
        // initialiser. The menu works on the very widgets laid out above: the clock and the meter
        // each give it both their text and their fill.
        MenuTreasureHunt hunt = frame.Stage(stage, "Treasure Hunt", new MenuTreasureHunt
        {
            Panel = frame,
            backgroundButton = frame.Background,
            tasksButton = frame[LastOpenTab.DAILY_TASK],
            missionsButton = frame[LastOpenTab.MISSIONS],
            awardsButton = frame[LastOpenTab.AWARDS],
            awardsExclamationMark = frame.AwardsMark,
            Week1Button = weeks[0].Tab,
            Week2Button = weeks[1].Tab,
            Week3Button = weeks[2].Tab,
            week1ButtonStatusText = weeks[0].Status,
            week2ButtonStatusText = weeks[1].Status,
            week3ButtonStatusText = weeks[2].Status,
            orangeButton = PictureTab.Orange,
            GreenButtonPressed = PictureTab.Green,
            timeLeftText = clock.Label,
            timeLeftClockFill = clock.Face,
            objectiveText = objective,
            objectiveCompletionFill = meter.Bar!,
            completionText = meter.Label,
            rewardImage = reward,
            rewardDescriptionText = description,
            objectiveUnknownText = unknown,
            objectiveCompleteImage = claimed,
            objectiveFailedImage = failed,
            claimRewardButton = claim,
            coinSprite = Icons.Coins,
            gemSprite = Icons.Gems,
            shieldSprite = Icons.Shield,
            boostSprite = Icons.HeadStart,
            giftBoxSprite = Icons.Gift,
            megaGiftBoxSprite = Icons.MegaGift,
        });
        // Names the scene object without a space, apart from the title "Treasure Hunt" that was
        // given to Stage.
        hunt.Owner.Name = "TreasureHunt";
        return hunt;
    }

    /// <summary>
    /// Returns the tab with its empty status label, because the menu takes the two separately.
    /// </summary>
    private static (Button, Label) Week(int number)
    {
        var tab = new PictureTab($"Week {number}", PictureTab.Orange);
        // In a tab 58 high these margins leave the title 7 to 30 from the top, and the status
        // below it 29 to 48.
        tab.Add(new Heading(tab.Name, 17) { Margin = new(6, 7, 6, 28) });
        return (tab, tab.Add(new Subheading("", 14) { Margin = new(6, 29, 6, 10) }));
    }

    /// <summary>How the week stands. Each of these covers the ones before it.</summary>
    private static Notice Outcome(string text, Texture icon, Colour paint, float textSize = 19) =>
        new Notice(text, icon, paint, textSize).Placed(78, -42, 168, 50);
}
