/*
 * Lays out the home screen and connects it to a MenuMain2. Build first makes the pet's house and
 * the three pop-up windows, then one panel in which each widget the menu needs is caught in a
 * local variable. After some touches to finished widgets, it passes everything to the menu, which
 * from then on controls what is shown. The house is added to the stage's sets and the house front
 * to its notices, so neither is a child of the panel. Side, SideButton and FootButton keep the
 * buttons of each group alike.
 */
namespace Tumbleway.Content;

/// <summary>The home screen: buttons down both sides and along the foot, round the pet in its house.</summary>
public static class HomeScreen
{
    /// <summary>
    /// Four buttons 64 high with gaps of 8 take 280, so each column runs from 168 to 448 below the
    /// top.
    /// </summary>
    private const float SideButtonsTop = 168;

    public static MenuMain2 Build(MenuStage stage)
    {
        // The menu gets this object twice over, as its house camera and through PetHolder as the
        // place for the pet.
        PetHouse house = stage.Sets.Add(new PetHouse());
        // One component in two roles: it sits on the logo, and the menu holds it as wobbleTween to
        // set it going.
        var wobble = new Wobble();
        // The price is read when the screen is built, unlike the number owned, which is refreshed
        // further down.
        var shields = new OfferWindow(
            "Rainbow Shield", Icons.Shield, "Double-click or press Space in a run, and nothing can stop you!",
            new PriceButton(SaveData.RainbowShieldPrice));
        // The text names no number of coins. The menu writes that into the window's Amount, which
        // it gets as bribeText.
        var welcome = new OfferWindow(
            "Welcome Back!", Icons.Coins, "We missed you! Here are some coins that we saved up for you.",
            new PushButton("Claim", textSize: 24), Palette.Gem);
        var news = new WhatsNewWindow();
        PushButton record;
        // These and the locals below are assigned within the panel's expression, which makes the
        // layout and the menu's fields refer to the same objects.
        Button anywhere, logo, options, rewards, pets, shop, trophies, houses;
        Button events, pinata, gifts, doubler, shield, help;
        TileButton wheel, play;
        Widget foot, prompt, awardsMark, pinataMark;
        Badge multiplier, shieldCount;
        Image dim;
        // The order of the children is the order of layers. The button for tapping anywhere comes
        // first, so the others lie over it. The mask comes after the logo and the side buttons but
        // before the prompt and the foot, so it dims the former and leaves the latter clear. The
        // windows come last and cover the rest.
        var panel = new Widget("Panel")
        {
            Children =
            [
                anywhere = new Button { Name = "Tap to play" },
                logo = new Button
                {
                    Name = "Logo",
                    Size = new(250, 100),
                    At = new(0, 186),
                    Components = [wobble],
                    Children = [new Logo { LocalScale = new(0.76f) }],
                },
                record = new PushButton("Best score", Palette.Royal, Icons.Crown, 17)
                {
                    Anchor = Anchor.TopLeft,
                    At = new(6, -4),
                    Size = new(126, 44),
                    Children = [multiplier = new Badge(paint: Palette.Gem) { Width = 42, At = new(-26, -48) }],
                },
                options = new IconButton(Icons.Settings, Palette.Royal, 42)
                {
                    Name = "Options",
                    Anchor = Anchor.TopRight,
                    At = new(-6, -4),
                },
                Side(Anchor.TopLeft,
                [
                    events = SideButton("Events", Icons.Calendar),
                    wheel = SideButton("Spin", Icons.Wheel),
                    pinata = SideButton("Pinata", Icons.Pinata, pinataMark = new Badge()),
                    gifts = SideButton("Gifts", Icons.Gift, new Badge()),
                ]),
                Side(Anchor.TopRight,
                [
                    doubler = SideButton("Doubler", Icons.DoubleCoins),
                    shield = SideButton("Shields", Icons.Shield, shieldCount = new Badge("", Palette.Go)),
                    help = SideButton("Help", Icons.Help),
                    houses = SideButton("Houses", Icons.House),
                ]),
                dim = new HintMask(),
                prompt = new Widget
                {
                    Size = new(260, 40),
                    At = new(0, -184),
                    Children = [new Heading("Tap to Play!", 24) { Components = [Motion.Throb()] }],
                },
                foot = new Row
                {
                    Anchor = Anchor.Bottom,
                    At = new(0, 10),
                    Height = 82,
                    Gap = 4,
                    Children =
                    [
                        rewards = FootButton("Missions", Icons.Missions, awardsMark = new Badge()),
                        pets = FootButton("Pets", Icons.Paw),
                        play = new TileButton("Play", Icons.Play, Palette.Go) { Size = new(104, 82) },
                        shop = FootButton("Shop", Icons.Shop),
                        trophies = FootButton("Trophies", Icons.Trophy),
                    ],
                },
                shields,
                welcome,
                news,
            ],
        };

        // There is no houses menu for this button to lead to.
        houses.Active = false;
        // A label 24 high needs an equal margin under the icon, or the larger text would run into
        // the picture.
        play.Label.FontSize = 18;
        (play.Label.Height, play.Icon.Margin) = (24, new(4, 4, 4, 24));
        // Turns the wheel's picture and leaves the button and its label still. The same icon is
        // the menu's prizeWheel, so what the menu does to that acts on a picture already turning.
        wheel.Icon.Attach(new Spinner { spinSpeed = -40 });
        // The number of shields is kept in SaveData.Helmet. It is read at each step of the motion,
        // so the window follows a purchase made while it is open.
        shields.Amount.Attach(new Motion(_ => shields.Amount.ShowNumber(SaveData.Helmet, prefix: "You have: ")));
        welcome.Amount.FontSize = 28;
        // Several actions have more than one button here. The shield window can be left by its
        // backdrop or its close button, and the news by its backdrop, close button or accept
        // button. The houses button is passed on although it is inactive, so the menu's field is
        // not left null.
        MenuMain2 home = stage.Add(new MenuMain2
        {
            Panel = panel,
            showTopBar = true,
            showBarBackPanel = false,
            showPlusButtons = false,
            bottomPanel = foot,
            TapToPlayObject = prompt,
            houseCamera = house,
            petHolder = house.PetHolder,
            houseFrontTransition = stage.Notices.Add(HouseFront()),
            awardsExclamationMark = awardsMark,
            pinataExclamationMark = pinataMark,
            prizeWheel = wheel.Icon,
            playButtonMask = dim,
            wobbleTween = wobble,
            multiplierText = multiplier.Label,
            highscoreText = record.Label,
            tapToPlayButton = anywhere,
            playButton = play,
            settingsButton = options,
            rewardsButton = rewards,
            highscoreMissionsButton = record,
            petsButton = pets,
            shopButton = shop,
            unopenedGiftBoxButton = gifts,
            tutorialButton = help,
            dailyEventsButton = events,
            X2CoinsButton = doubler,
            trophyButton = trophies,
            pinataButton = pinata,
            prizeWheelButton = wheel,
            housesButton = houses,
            shieldbutton = shield,
            shieldText = shieldCount.Label,
            shieldWindow = shields,
            shieldWindowBackgroundButton = shields.Backdrop,
            closeShieldButton = shields.Sheet.Add(new CloseButton()),
            buyShieldButton = shields.Accept,
            bribeWindow = welcome,
            bribeText = welcome.Amount,
            claimBribeButton = welcome.Accept,
            whatsNewPanel = news,
            closeWhatsNewButton = news.Backdrop,
            closeWhatsNewButton2 = news.Close,
            closeWhatsNewButton3 = news.Accept,
        });
        // The handler is a method of the menu, so it can be connected only once the menu exists.
        logo.Clicked += home.OnLogoClick;
        return home;
    }

    /// <summary>
    /// A picture 1100 wide with its centre at -1000 covers -1550 to -450, so it waits to the left
    /// of the middle until the menu moves it as houseFrontTransition.
    /// </summary>
    private static Image HouseFront() => new(Assets.Picture("home/house-front"))
    {
        Name = "House front",
        Size = new(1100, 600),
        At = new(-1000, 0),
    };

    /// <summary>
    /// Serves both sides with one margin: 7 at the left and at the right, so the column keeps the
    /// same distance from whichever corner it hangs on.
    /// </summary>
    private static Column Side(Anchor corner, SceneObject[] buttons) => new()
    {
        Anchor = corner,
        Margin = new(7, SideButtonsTop, 7),
        Width = 62,
        Gap = 8,
        Children = buttons,
    };

    /// <summary>
    /// The marks become children of the button and so move and hide with it. The icon's margin of
    /// 15 at the bottom leaves room for the small label.
    /// </summary>
    private static TileButton SideButton(string name, Texture icon, params SceneObject[] marks)
    {
        var button = new TileButton(name, icon) { Size = new(62, 64), Children = marks };
        (button.Label.FontSize, button.Icon.Margin) = (11, new(4, 3, 4, 15));
        return button;
    }

    /// <summary>
    /// Fixed to the bottom of a row 82 high, these buttons of 72 leave the play button standing 10
    /// above them. Together the five take 4 * 68 + 104 + 4 * 4 = 392, which matters if one is
    /// widened or added.
    /// </summary>
    private static TileButton FootButton(string name, Texture icon, params SceneObject[] marks) =>
        new(name, icon, Palette.Royal) { Size = new(68, 72), Anchor = Anchor.Bottom, Children = marks };
}
