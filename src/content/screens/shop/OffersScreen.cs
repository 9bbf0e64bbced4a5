/*
 * Builds six windows on one wallpaper, closed at first, and hands them with their buttons, labels
 * and pictures to a MenuUpgradePopUp under stage.PopUps. The upgrade and booster windows carry the
 * rules component of their item parts; the other four pass null and are reached through the menu's
 * own fields. The parts are made first, then the windows that place them, then the menu, because a
 * later step refers to the objects of an earlier one.
 */
namespace Tumbleway.Content;

/// <summary>The windows that can open over the results, each with one thing for sale.</summary>
public static class OffersScreen
{
    private const int PetPictureSlots = 15;

    public static MenuUpgradePopUp Build(MenuStage stage)
    {
        var upgrade = new UpgradeParts(118, priceSize: 24);
        var booster = new BoosterParts(118, priceSize: 24);
        var videos = new VideoUnlock { Width = PopUp.InnerWidth, At = new(0, -100) };
        // HolderOn nests three objects in this stand's holder: a turn, a shift by minus the menu's
        // position p, and the holder itself. The shift has to lie inside the turn, so that -p and
        // p cancel in the same frame; the other way round, -p plus a turned p would leave the pet
        // off its stand.
        var stand = new PetStand(196) { At = new(0, -22) };
        // The pet's price is written later through petCostText, while the gift box's is given
        // here, as the menu gets no label for it.
        PushButton buyPet = new PriceButton(), buyBox = new PriceButton(SaveData.GiftBoxCost);
        PushButton[] packs = [new("Small"), new("Medium"), new("Large")];
        Label petName;
        Image petIcon;
        Widget trial, resourcePack, coinPack;
        Button watch, buyPack;
        var upgradeWindow = new Window("Power Up!", Palette.Alert, Palette.Sky, 400, upgrade.Rules,
        [
            upgrade.Emblem.Placed(0, 86),
            .. Describe(upgrade),
            upgrade.Levels.Placed(0, -92, 240, 22),
            upgrade.Max.Placed(16, -146, 160, 34),
        ]);
        var boosterWindow = new Window("Stock Up!", Palette.Royal, Palette.Gem, 400, booster.Rules,
            [booster.Emblem.Placed(0, 86), .. Describe(booster), booster.Amount.Set(18).Placed(0, -92, 200, 26)]);
        var petWindow = new Window("New Friend!", Palette.Gem, Palette.Royal, 428, null,
        [
            stand,
            petIcon = new Icon(null, 54) { At = new(-118, 142), Angle = 12 },
            trial = new Heading("Free to\ntry today!", 15) { Colour = Palette.Coin, Angle = -10 }.Placed(104, 136),
            petName = new Subheading("", 24).Placed(0, -56, 300, 32),
            videos,
            buyPet.Placed(0, -165, 190, 58),
        ], showcase: 218);
        var boxWindow = new Window("Gift Box", Palette.Gem, Palette.Coin, 400, null,
        [
            Loot.Display(Prizes.Show(Prizes.GiftBox), 132, new(0, 56), yaw: 25),
            new Paragraph("What's inside?\nOpen it and find out!", 17).Placed(0, -78, 240, 50),
            buyBox.Placed(-78, -146, 146, 58),
            watch = new PushButton("Free", Palette.Sky, Icons.Video, 24).Placed(78, -146, 146, 58),
        ], showcase: 204);
        // The two icons lie in the same place and the menu is given both, so it has to show one
        // and hide the other.
        var packWindow = new Window("Special Offer", Palette.Royal, Palette.Sky, 400, null,
        [
            resourcePack = new Icon(Icons.MegaGift, 118).Placed(0, 86),
            coinPack = new Icon(Icons.Coins, 118).Placed(0, 86),
            buyPack = new PushButton("Buy Now!").Placed(0, -90),
        ]);
        // The packs go down in steps of 58, at y -34, -92 and -150. Each button also serves the
        // menu as that pack's panel, so hiding the panel hides the button.
        var shortWindow = new Window("More Coins", Palette.Alert, Palette.Coin, 400, null,
            [new Icon(Icons.Coins, 118).Placed(0, 86), .. packs.Select((pack, i) => pack.Placed(0, -34 - 58 * i))]);

        // Slots 2 and 3 get a picture and the other 13 stay null, so whoever reads a slot must
        // allow for null.
        var pictures = new Texture?[PetPictureSlots];
        (pictures[2], pictures[3]) = (Assets.Picture("pets/black-cat"), Assets.Picture("pets/ginger-cat"));
        MenuUpgradePopUp offers = stage.Add(
            new MenuUpgradePopUp
            {
                Panel = new Wallpaper
                {
                    Children = [upgradeWindow, boosterWindow, petWindow, boxWindow, packWindow, shortWindow],
                },
                title = "Offer",
                showTopBar = true,
                showPlusButtons = false,
                upgradeWindow = upgradeWindow,
                upgradePanel = upgrade.Rules,
                upgradeBuyButton = upgrade.Buy,
                upgradeCloseButton = upgradeWindow.Close,
                consumablesWindow = boosterWindow,
                consumablePanel = booster.Rules,
                consumablesCloseButton = boosterWindow.Close,
                petWindow = petWindow,
                petNameText = petName,
                petCostText = buyPet.Label,
                petCostCurrency = buyPet.Icon!,
                petIconImage = petIcon,
                petIconArray = pictures,
                petRenderHolder = HolderOn(stand),
                rewardedAdsBuy = videos.AttachTo(petWindow, isCarousel: false),
                petBuyButton = buyPet,
                petCloseButton = petWindow.Close,
                giftBoxWindow = boxWindow,
                giftBoxBuyButton = buyBox,
                giftBoxVideoButton = watch,
                giftBoxCloseButton = boxWindow.Close,
                iapWindow = packWindow,
                resourcePackPanel = resourcePack,
                iapPanel = coinPack,
                iapBuyButton = buyPack,
                iapCloseButton = packWindow.Close,
                cantAffordWindow = shortWindow,
                caiapPanel1 = packs[0],
                caiapPanel2 = packs[1],
                caiapPanel3 = packs[2],
                caiapBuyButton1 = packs[0],
                caiapBuyButton2 = packs[1],
                caiapBuyButton3 = packs[2],
                caiapCloseButton = shortWindow.Close,
            },
            stage.PopUps);
        // Attached after the menu exists, because the motion reads offers.petRand. It looks again
        // whenever it runs, so the trial sign follows the pet now on offer.
        petWindow.Attach(new Motion(_ => trial.Active = PetSale.CanLend(offers.petRand)));
        return offers;
    }

    /// <summary>
    /// The description ends at y -74 and the button begins at -117, which leaves room for a row at
    /// -92: the level bars, 22 tall, or the amount, 26 tall.
    /// </summary>
    private static Widget[] Describe(ItemParts item) =>
    [
        item.Title.Set(24).Placed(0, -16, 290, 32),
        item.About.Set(16).Placed(0, -53, 240, 42),
        item.Buy.Placed(0, -146, 190, 58),
    ];

    // The menu puts the holder at a place of its own and leaves the pet facing away; this undoes both.
    private static SceneObject HolderOn(PetStand stand) => stand.Holder
        .Add(new SceneObject { LocalAngles = new(0, 165, 0) })
        .Add(new SceneObject { LocalPosition = -MenuUpgradePopUp.PetHolderPosition })
        .Add(new SceneObject("Holder"));

    /// <summary>One offer, with its close button.</summary>
    private sealed class Window : PopUp
    {
        public Window(
            string title, Colour ribbon, Colour glow, float height, Component? rules, SceneObject[] contents,
            float showcase = 160)
            : base(title, ribbon, glow, height, showcase)
        {
            (Name, Active, At) = (title, false, new(0, -14));
            Components = rules is null ? [] : [rules];
            // Close is assigned while the list is being made, and it comes after the contents so
            // that they do not cover it.
            Children = [.. contents, Close = new CloseButton()];
        }

        public Button Close { get; }
    }
}
