/*
 * Runs the pet menu round the carousel, whose prevCharSelected names the pet that the details and
 * the select button deal with. Show builds the row afresh and Hide takes it down.
 * GetCharacterDetails writes the select button's label from the pet's state, and
 * SelectCharButtonOnClick reads that label to start a run or call Take. Take equips, lends or
 * sells the pet, or else offers coins. While a tryout pet is in view, OnFrame keeps its timer up
 * to date.
 */
namespace Tumbleway.Game;

/// <summary>Where the player looks at the pets, buys, borrows or picks one, and runs with it.</summary>
public sealed partial class MenuCharacterSelect : IMenu
{
    /// <summary>
    /// Set in OnCreate, and null until then.
    /// </summary>
    public static MenuCharacterSelect Manager = null!;

    public required Label petName, selectCharButtonText, specialAbility1Text, specialAbility2Text;
    public required Label howToUnlockPetText, freeReviveText, tryoutThursdayTimerText;
    public required SceneObject petOwnedTick, lockImage, freeReviveBanner, manicMondayText, petEventMark;
    public required Image currencyIcon1, currencyIcon2;
    public required Texture currencyCoins;
    public required Button selectCharButton;
    public required RewardedAdsBuy rewardedAdsBuy;

    /// <summary>Closing the menu starts a run. It holds for one showing.</summary>
    public bool goToPlayGame;

    private const string PlayLabel = "Play";

    /// <summary>
    /// The value seen in the last frame that showed the timer, which lets OnFrame notice the moment
    /// it runs out.
    /// </summary>
    private float tryoutThursdayTimer;

    private static MenuDailyEvent MDE => Menus.menuDailyEvent;

    public override void Show()
    {
        petTutScrolls = 0;
        base.Show();
        canScrollCharacters = true;

        // An offer may have built the carousel while it was hidden.
        DestroyModels();
        GoToCharacter(inPetTut ? 0 : SaveData.CurrentCharacter);
        // Comes after GoToCharacter, whose details make the select button usable. BeginTutorial
        // disables it, and the rebuild after the one allowed turn enables it again.
        if (inPetTut)
        {
            BeginTutorial();
        }
    }

    public override void Hide()
    {
        goToPlayGame = false;
        // The turn moves the models on every step, so it has to end before they are destroyed.
        StopTurn();
        base.Hide();
        DestroyModels();
    }

    public override void CloseClick()
    {
        // The menu stays open while a food item is being carried.
        if (TempData.DraggingFood)
        {
            return;
        }

        // Read before PopMenu, because Hide clears the flag.
        bool play = goToPlayGame;
        GameAudioController.PlayMenuBack();
        Menus.PopMenu();
        if (play)
        {
            Menus.PlayGame();
        }
    }

    public override void OnBackButtonPressed()
    {
        // The tutorial cannot be left with the back button.
        if (!inPetTut)
        {
            base.OnBackButtonPressed();
        }
    }

    public override void GemClick()
    {
        if (!inPetTut)
        {
            Log.Info("GEM CLICKED!!");
            NotEnoughtMoney(false);
        }
    }

    /// <summary>Offers a video for coins, or else opens the shop.</summary>
    public void NotEnoughtMoney(bool canBuy)
    {
        if (canBuy)
        {
            CoinVideoOffer.Show();
        }
        else
        {
            GameAudioController.PlayAmbientStreet();
            Dismiss(Menus.DisplayShopMenu);
        }
    }

    public void SelectCharButtonOnClick()
    {
        petTutImage.Active = false;
        // The label carries the state: it reads Play only for an unlocked pet that is already the
        // current one. Another unlocked pet thus takes two clicks, one to select it and one to
        // run.
        if (selectCharButtonText.Text == PlayLabel)
        {
            Menus.ClearToMainMenu();
            Menus.PlayGame();
            EndTutorial();
        }
        else
        {
            Take(prevCharSelected);
            // Take may have changed the owner's state or the current pet, so label, tick and coin
            // icons are worked out again.
            UpdatePetDetails();
        }
    }

    public void UpdatePetDetails() => GetCharacterDetails(prevCharSelected);

    public void GetCharacterDetails(int id)
    {
        CharData pet = PetSale.Pet(id);
        (selectCharButton.Interactable, selectCharButton.Colour) = (true, Colour.White);
        freeReviveText.Text = howToUnlockPetText.Text = "";
        lockImage.Active = freeReviveBanner.Active = false;
        (petName.Text, petOwnedTick.Active) = (pet.name, pet.Unlocked);
        (specialAbility1Text.Text, specialAbility2Text.Text) = ("Ability", "Happy Trail");

        manicMondayText.Active = MenuDailyEvent.isManicMonday() && id == SaveData.ManicMondayCharacter;
        tryoutThursdayTimerText.Active = PetSale.IsTodaysTryout(id);
        // Reads the two labels just set, so it must follow them.
        petEventMark.Active = manicMondayText.Active || tryoutThursdayTimerText.Active;

        bool onLoan = PetSale.CanLend(id);
        // The coin icons go with a price only. A locked pet that costs 500 shows them beside
        // "500", but on loan it shows "Try out" without them.
        SetCurrency(!pet.Unlocked && !onLoan, currencyCoins);
        selectCharButtonText.Text = pet.Unlocked
            ? id == SaveData.CurrentCharacter ? PlayLabel : "select"
            : onLoan ? "Try out" : $"{pet.cost}";
    }

    /// <summary>What a pet's videos are counted under; none for a pet that is not for sale.</summary>
    public string? GetCharacterName(int id)
    {
        // Ids 1 to 4 give "1" to "4"; id 0 gives null.
        if (PetSale.IsForSale(id))
        {
            return $"{id}";
        }

        Log.Info("IAP Pet Not Currently Selected");
        return null;
    }

    public void SetCurrency(bool setActive, Texture sprite)
    {
        currencyIcon1.Texture = currencyIcon2.Texture = sprite;
        Switches.Set(setActive, currencyIcon1, currencyIcon2);
    }

    public void SetTryoutThursdayTimer() => tryoutThursdayTimer = MDE.tryoutThursdayTimer;

    public void UpdateInputs()
    {
    }

    protected override void OnCreate() => Manager = this;

    protected override void OnFirstFrame()
    {
        nextCharButton.Clicked += NextCharButtonOnClick;
        previousCharButton.Clicked += PreviousCharButtonOnClick;
        selectCharButton.Clicked += SelectCharButtonOnClick;
        InputManager.Instance.TouchSwipe += OnSwipeReceived;
    }

    protected override void OnFrame()
    {
        // The text is on only for today's tryout pet, so the work below is skipped for other pets
        // and while the menu is hidden.
        if (!tryoutThursdayTimerText.ActiveInScene)
        {
            return;
        }

        bool hadTime = tryoutThursdayTimer > 0;
        SetTryoutThursdayTimer();
        tryoutThursdayTimerText.Text =
            "Tryout Thursday: " + (tryoutThursdayTimer > 0 ? MDE.TryoutTimeLeft() : "Event Over");
        // Refreshes the details once as the time passes zero, so that "Try out" can give way to
        // the price. When Thursday is over the refresh also hides the text, which ends the updates
        // from the next frame.
        if ((hadTime && tryoutThursdayTimer <= 0) || !MenuDailyEvent.isTryoutThursday())
        {
            UpdatePetDetails();
        }
    }

    private void Take(int id)
    {
        if (PetSale.Pet(id).Unlocked)
        {
            SaveData.CurrentCharacter = id;
            GameAudioController.PlayEquip();
            // Acts in the tutorial only, where it moves the mask to the button that now reads
            // Play.
            PointAtSelectButton();
        }
        else if (PetSale.CanLend(id))
        {
            PetSale.Lend();
            // Must be set before CloseClick, which reads it to start the run with the borrowed
            // pet.
            goToPlayGame = true;
            CloseClick();
        }
        else if (PetSale.TryBuy(id, "Purchase"))
        {
            rewardedAdsBuy.panel.Active = false;
        }
        else
        {
            // With too few coins the player is offered a video and not sent to the shop.
            NotEnoughtMoney(true);
        }
    }
}
