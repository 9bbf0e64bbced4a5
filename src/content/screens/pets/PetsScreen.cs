/*
 * Builds the pet menu as one panel: a PetShow at the back, a sheet of facts and offers below, then
 * a hint mask and the buttons. Build creates the widgets first, hands them to a
 * MenuCharacterSelect, and only then lets the show watch that menu. From there on, motions poll
 * the state: the show looks for a pet won or chosen, and each badge looks up its pet's ownership
 * and the menu's selection.
 */
namespace Tumbleway.Content;

/// <summary>The pets on a stage, above a sheet with the ways to get the one in the spotlight.</summary>
public static class PetsScreen
{
    public static MenuCharacterSelect Build(MenuStage stage)
    {
        var show = new PetShow();
        // Shares one place with the empty well and the "On your team!" notice. The sheet is 176
        // high, so its top is at 88; 44 down, and half of this panel's height of 50, give a centre
        // of 19, which is the y that the other two are given. Move all three together.
        var videos = new VideoUnlock { Anchor = Anchor.Top, At = new(0, -44), Width = 340 };
        var select = new PushButton("", textSize: 26)
        {
            Name = "Select",
            Anchor = Anchor.Bottom,
            At = new(0, 22),
            Size = new(220, 54),
            Components = [Motion.Throb(0.018f)],
        };
        Ribbon name;
        Button previous, next;
        Label ability, trail, monday, thursday, unlockHint, revive;
        Widget owned, eventMark, padlock, reviveBanner, arrowHint, selectHint;
        Image dim;
        // Later children lie over earlier ones, so the mask covers the show and the sheet but
        // leaves the arrows and the select button bright above it. PetShow.Plaque is in the show's
        // own coordinates, and fits here because the show has no offset within the panel: the
        // front podium's top at -63, less 28 - 4, puts the mark at -87.
        var panel = new Image(Assets.Picture("pets/stage"))
        {
            KeepAspect = false,
            Children =
            [
                show,
                name = new Ribbon("", Palette.Coin) { At = new(0, 216), Width = 280 },
                eventMark = new Box
                {
                    At = PetShow.Plaque,
                    Size = new(250, 26),
                    Radius = 99,
                    Paint = Palette.Gem,
                    Border = 2,
                    BorderColour = Palette.Ink,
                    Children =
                    [
                        new Icon(Icons.Calendar, 34) { Anchor = Anchor.Left, At = new(-10, 0) },
                        monday = new Heading("Manic Monday: multiplier +5", 14) { Margin = new(28, 0, 10) },
                        thursday = new Heading("", 14) { Margin = new(28, 0, 10) },
                    ],
                },
                padlock = new Icon(Icons.Lock, 48),
                reviveBanner = new Widget { Children = [revive = new Heading()] },
                new Panel
                {
                    Anchor = Anchor.Bottom,
                    At = new(0, 8),
                    Size = new(376, 176),
                    Children =
                    [
                        Team(),
                        ability = new Caption(),
                        trail = new Subheading("", 16) { Colour = Palette.Royal },
                        new Well().Placed(0, 19, 340, 50),
                        owned = new Notice("On your team!", Icons.Done, Palette.Go).Placed(0, 19, 340, 50),
                        videos,
                        unlockHint = new Paragraph(),
                    ],
                },
                dim = new HintMask
                {
                    Children =
                    [
                        arrowHint = new Heading("Meet the next pet!") { At = new(0, 120) },
                        selectHint = new Heading("Ready to run?") { At = new(0, 120) },
                    ],
                },
                previous = Arrow("Previous", Icons.Left, -1),
                next = Arrow("Next", Icons.Right, 1),
                select,
            ],
        };
        // Both labels are placed here since the initializer only creates them. The first runs from
        // 22 to 22 + 52 = 74, about where the second starts, so widening one means moving the
        // other.
        PutInTopRow(ability, x: 22, width: 52);
        PutInTopRow(trail, x: 72, width: 110);
        name.Label.FontSize = 26;
        // Keeps the text between the two currency icons added below, which are 34 wide and stand
        // 12 in from either end.
        select.Label.Margin = new(44, 2);
        // Holders and shadows go in by podium index, from the left: 0 and 1 are the previous pets,
        // 2 is the front podium under the beam, 3 and 4 are the next ones. A pet and its shadow
        // must keep the same index, or the shadow lies on another podium. The video rules are
        // attached to the panel in this step too, so the panel has to be complete by now.
        MenuCharacterSelect menu = stage.Add(new MenuCharacterSelect
        {
            Panel = panel,
            mainPanelUI = panel,
            title = "Pets",
            showTopBar = true,
            prev2CharHolder = show.Holders[0],
            prevCharHolder = show.Holders[1],
            currentCharHolder = show.Holders[2],
            nextCharHolder = show.Holders[3],
            next2CharHolder = show.Holders[4],
            prev2CharShadow = show.Shadows[0],
            prevCharShadow = show.Shadows[1],
            currCharShadow = show.Shadows[2],
            nextCharShadow = show.Shadows[3],
            next2CharShadow = show.Shadows[4],
            lightCone = show.Beam,
            lightDisk = show.Pool,
            previousCharButton = previous,
            nextCharButton = next,
            petName = name.Label,
            petOwnedTick = owned,
            selectCharButton = select,
            selectCharButtonText = select.Label,
            currencyIcon1 = select.Face.Add(new Icon(null, 34) { Anchor = Anchor.Left, At = new(12, 0) }),
            currencyIcon2 = select.Face.Add(new Icon(null, 34) { Anchor = Anchor.Right, At = new(-12, 0) }),
            currencyCoins = Icons.Coin,
            specialAbility1Text = ability,
            specialAbility2Text = trail,
            howToUnlockPetText = unlockHint,
            lockImage = padlock,
            freeReviveText = revive,
            freeReviveBanner = reviveBanner,
            manicMondayText = monday,
            tryoutThursdayTimerText = thursday,
            petEventMark = eventMark,
            rewardedAdsBuy = videos.AttachTo(panel, isCarousel: true),
            petTutImage = dim,
            mask1 = arrowHint,
            mask2 = selectHint,
        });
        // Has to follow the creation of the menu, whose current model and selection it reads on
        // each run. It reacts only if the model is the same as on the run before, so moving to
        // another pet does not count as winning or choosing it.
        show.Applaud(menu);
        return menu;
    }

    private static void PutInTopRow(Label label, float x, float width) =>
        (label.Anchor, label.Align, label.At, label.Size) = (Anchor.TopLeft, Anchor.Left, new(x, -14), new(width, 24));

    /// <summary>
    /// The side is -1 or 1 and gives x = -162 or 162. Half the size and the touch margin bring the
    /// inner edge to 162 - 25 - 8 = 129, just outside the event mark's half width of 125.
    /// </summary>
    private static IconButton Arrow(string name, Texture icon, int side) =>
        new(icon, Palette.Coin, 50) { Name = name, At = new(side * 162, -80), TouchMargin = 8 };

    /// <summary>A badge for each pet: a paw if it is owned, a lock if not, and larger for the one in view.</summary>
    private static Row Team() => new()
    {
        Anchor = Anchor.TopRight,
        At = new(-22, -14),
        Height = 24,
        Gap = 7,
        Children = [.. Enumerable.Range(0, Pets.Looks.Count).Select(TeamBadge)],
    };

    /// <summary>
    /// The id is used as the index in Pets.Looks, as the key for PetSale and as the menu's
    /// selection, so all three must number the pets alike, from 0.
    /// </summary>
    private static Box TeamBadge(int id)
    {
        var icon = new Icon(null, 17);
        var badge = new Box { Size = new(24), Radius = 99, Border = 2, BorderColour = Palette.Ink, Children = [icon] };
        // Polls instead of waiting for an event, so a pet unlocked while the menu is open changes
        // its badge on the next run. The icon has no texture until the first run.
        badge.Attach(new Motion(_ =>
        {
            bool owned = PetSale.Pet(id).Unlocked;
            (icon.Texture, badge.Paint) = owned ? (Icons.Paw, Pets.Looks[id].Suit) : (Icons.Lock, Palette.Sand);
            // Scales the 24 units to about 31 for the pet in view and 22 for the rest. Manager is
            // read on each run, so it has to be set before the first one.
            badge.LocalScale = new(MenuCharacterSelect.Manager.prevCharSelected == id ? 1.3f : 0.92f);
        }));
        return badge;
    }
}
