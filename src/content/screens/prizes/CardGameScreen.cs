/*
 * Sets up the game in which a pinata is bashed open and its cards are turned. Build creates the
 * pinata, the bat, the particles and the card deck, stacks them on a panel and hands them to a
 * MenuPinataMinigame. The last steps connect the animations: a cue from the bat tells PinataBash
 * which side was hit, and the end of the smash releases the confetti.
 */
namespace Tumbleway.Content;

/// <summary>The card game: a pinata under bunting, a bat, and the cards that fall out.</summary>
public static class CardGameScreen
{
    /// <summary>
    /// Where both confetti bursts start. The pinata's own origin is put at y = 320, which is 270
    /// higher, or 1.2 model units at its scale of 225; if either changes, change this too.
    /// </summary>
    private static readonly Vector3 PinataCentre = new(0, 50, 0);

    public static MenuPinataMinigame Build(MenuStage stage)
    {
        // One material object goes both to the hanging pinata and to the menu, along with the
        // three skins, so it must not be split into two.
        Material skin = PinataRig.Dressed(PinataRig.RegularSkin);
        StateMachine pinata = PinataRig.Hanging(skin), bat = PinataRig.Bat();
        (pinata.Owner.LocalPosition, pinata.Owner.LocalScale) = (new(0, 320, 0), new(225));
        (bat.Owner.LocalPosition, bat.Owner.LocalScale) = (new(0, -196, -396), new(185));

        // The shower waits until it is told to emit, which the handler at the end of Build does.
        Particles scraps = Confetti.Burst(26, 700), shower = Confetti.Burst(130, 1200, waits: true);
        scraps.Owner.LocalPosition = shower.Owner.LocalPosition = PinataCentre;
        scraps.Owner.Add(Sparks.Burst(80).Owner).Active = true;

        Widget turnHint = new Hint("Tap for the next card!"), leaveHint = new Hint("Tap to continue");
        Widget won = PrizeKit.Headline("You Won!", Palette.Alert, 150);
        Widget doubled = PrizeKit.Headline("Doubled!", Palette.Go, 150);
        // The hints and the headline go to the deck instead of into the panel's list of children
        // below.
        var deck = new CardDeck(turnHint, leaveHint, won);
        (Rate1 rate1, Rate2 rate2) = RatingScreen.Build();
        Button bash, turn, doubleUp = PrizeKit.DoubleUp(), close = PrizeKit.Collect();
        Meter health = new(Palette.Alert) { At = new(0, -240), Size = new(260, 26) };
        // Holds the meter and the hint together, so that the menu can hide both through
        // pinataHealthBarFrame.
        Widget prompt = new() { Children = [health, new Hint("Tap to bash it!")] };
        var party = new SceneObject("Party") { Children = [Confetti.Rain(14).Owner] };
        // The motion that switches the party sits on the panel, since the party could not wake
        // itself once inactive. The confetti rain thus lasts as long as "You Won!" is showing.
        var panel = new Wallpaper(Palette.Royal)
        {
            Components = [new Motion(_ => party.Active = won.ActiveInScene)],
            Children =
            [
                new Sunburst(480, Paints.Lemon) { At = new(0, 40) },
                PrizeKit.Bunting(below: 46),
                party,
                pinata.Owner,
                prompt,
                bat.Owner,
                deck.Holder,
                doubled,
                scraps.Owner,
                shower.Owner,
                bash = new Button { Name = "Bash" },
                turn = new Button { Name = "Turn" },
                PrizeKit.Choices(-150, doubleUp, close),
                rate1.Owner,
                rate2.Owner,
            ],
        };
        doubled.Add(Confetti.Burst(70, 800).Owner);
        MenuPinataMinigame game = stage.Add(new MenuPinataMinigame
        {
            Panel = panel,
            title = "Pinata",
            showTopBar = true,
            showPlusButtons = false,
            freePinataTex = PinataRig.FreeSkin,
            regularPinataTex = PinataRig.RegularSkin,
            premiumPinataTex = PinataRig.PremiumSkin,
            pinataMaterial = skin,
            coinsTex = CardDeck.Coins,
            gemsTex = CardDeck.Gems,
            boostTex = CardDeck.Boosts,
            shieldTex = CardDeck.Shields,
            defaultTex = CardDeck.Back,
            trophyTexArray = CardDeck.TrophyFaces,
            cardViews = deck.Views,
            cardAnim = deck.Animation,
            cards = deck.Holder,
            batAnim = bat,
            bat = bat.Owner,
            pinata = pinata.Owner,
            pinataParticles = scraps.Owner,
            pinataHealthbarFill = health.Bar!,
            pinataHealthBarFrame = prompt,
            bashButton = bash,
            openCardsButton = turn,
            doubleUpButton = doubleUp,
            closeButton = close,
            tap1Text = turnHint,
            tap2Text = leaveHint,
            youWonText = won,
            doubleUpText = doubled,
            Rate1 = rate1.Owner,
        });
        PinataBash target = pinata.Owner.Attach(new PinataBash { MPM = game, pinataAnim = pinata });
        // The cue "left" counts as a hit from the left, and any other cue as one from the right,
        // so a new cue on the bat would also land as a hit.
        bat.Cued += side => (side == "left" ? (Action)target.PinataHitLeft : target.PinataHitRight)();
        // Leaving the "smash" state throws the whole burst; leaving any other state emits 0.
        pinata.Left += _ => shower.Emit(pinata.State == "smash" ? shower.Burst : 0);
        return game;
    }
}
