/*
 * PushMenu and PopMenu change the stack, and both bring a menu up through ShowMenu, which also
 * applies its background, audio filter and music settings. OnCreate sets the static manager that
 * the menus use, and OnDestroy clears it. OnFirstFrame loads the saved values and opens the first
 * screen, after which OnFrame passes the back key to the top menu and feeds the frame-rate probe
 * during play. The two CanSpend methods serve purchases and do not touch the stack.
 */
namespace Tumbleway.Game;

/// <summary>Keeps the menus on one stack: the top one is on screen, and closing it reveals the one below.</summary>
public sealed partial class NMenuManager : IMenuManager
{
    public static NMenuManager manager = null!;

    public required csBrummaRun gRun;
    public required MenuTopBarNEW topBar;
    public required SceneObject shadowBackgroundObject;
    public required LowPassFilter lowPassFilter;
    public required SceneObject eventSystem;
    public required SceneObject banneraAdLabelBottom, bannerAdLabelTop, advertLoadingPanel;

    public bool canUseBackButton = true;

    /// <summary>Cleared by a guarded button and set again by the next menu that shows.</summary>
    public bool canNavigate = true;

    public bool ShowingConsentForm;
    public bool FromDeathMenu;

    private readonly Stack<IMenu> menuStack = new();
    private readonly FrameRateProbe frameRateProbe = new();

    public enum PurchaseResult { HAS_ENOUGH_GOLD, HAS_ENOUGH_GEMS, NO_CURRENCY }

    public IMenu? TopMenu => menuStack.TryPeek(out IMenu? top) ? top : null;

    /// <summary>The stack, from the top down.</summary>
    public IReadOnlyCollection<IMenu> Stack => menuStack;

    // Shift+P opens the editor, and a message box takes Escape as its answer.
    private static bool BackKeyPressed => !QZMsgBox.OwnsBackKey
        && (Input.WasPressed(Key.Escape) || (Input.WasPressed(Key.P) && !Input.IsHeld(Key.Shift)));

    public void PushMenu(IMenu menu)
    {
        SaveData.SaveCoins();
        GameAudioController.PlayMenuForward();
        // Stops a menu from being stacked directly on itself, which would take two closes to
        // leave. The save and the sound above happen either way.
        if (TopMenu != menu)
        {
            // The old menu must be hidden before the new one shows, as its Hide may take down the
            // banner that the new Show puts up.
            TopMenu?.Hide();
            menuStack.Push(menu);
            ShowMenu(menu);
        }
    }

    public void ShowMenu(IMenu menu)
    {
        menu.Show();
        // The settings are read after Show, so a menu may still change them there.
        shadowBackgroundObject.Active = menu.RequiresShadowBackground;
        lowPassFilter.Enabled = menu.RequiresAudioFilter;
        // While an interstitial is open the music is not resumed, so it does not start under the
        // advert.
        if (!menu.ShouldPlayMusic)
        {
            GameAudioController.PauseMusic();
        }
        else if (!PluginInterface.AdServiceInstance.Interstitial.IsOpen)
        {
            GameAudioController.ResumeMusic();
        }
    }

    /// <summary>
    /// Only shows the menu after the wait and does not stack it, so TopMenu stays what it was.
    /// </summary>
    public IEnumerator<Wait> ShowMenuAfterSeconds(IMenu menu, float time)
    {
        yield return Wait.Seconds(time);
        ShowMenu(menu);
    }

    public void PopMenu() => PopMenu(true);

    public void PopMenu(bool showNextMenu)
    {
        if (!menuStack.TryPop(out IMenu? popped))
        {
            return;
        }

        popped.Hide();
        // When the last menu is popped the home screen opens in its place, unless the home screen
        // itself was popped, which leaves the stack empty. With showNextMenu false the caller has
        // to show something.
        if (showNextMenu && TopMenu is { } next)
        {
            ShowMenu(next);
        }
        else if (showNextMenu && popped != menuMain2)
        {
            DisplayMainMenu();
        }
    }

    public void ClearToMainMenu()
    {
        // Hides the top menu first, because DisplayMainMenu empties the stack without hiding
        // anything.
        PopMenu(false);
        DisplayMainMenu();
    }

    public PurchaseResult CanSpendAmountAndPurchase(int _moneyVal)
    {
        // Despite its name the method also takes the coins, so call it once for each purchase. A
        // price of 300 with 1000 coins leaves 700, and a price equal to the balance succeeds and
        // leaves 0.
        if (SaveData.Coins < _moneyVal)
        {
            return PurchaseResult.NO_CURRENCY;
        }

        SaveData.Coins -= _moneyVal;
        GameAudioController.PlayShopUpgrade();
        return PurchaseResult.HAS_ENOUGH_GOLD;
    }

    public PurchaseResult CanSpendGemAmountAndPurchase(int _gemVal)
    {
        if (SaveData.Gems < _gemVal)
        {
            return PurchaseResult.NO_CURRENCY;
        }

        SaveData.Gems -= _gemVal;
        GameAudioController.PlayShopUpgrade();
        // Success has a different value here than for coins, so a caller must compare with the
        // result of the currency it spent.
        return PurchaseResult.HAS_ENOUGH_GEMS;
    }

    protected override void OnCreate()
    {
        manager = this;
        // The flag is static and outlives the scene, so a leftover true would keep the banner away
        // from the menus.
        IMenu.sendToDeathMenu = false;
        DrawingSettings.DetectDimensions();
        foreach (IMenu menu in Scenes.FindAll<IMenu>())
        {
            // Switches the panels directly, since Hide would also act on the banner and run each
            // menu's own closing code.
            menu.Panel.Active = false;
            menu.Panel2?.Active = false;
        }

        SKVEnvironmentManager.Instance.Initialise();
    }

    protected override void OnFirstFrame()
    {
        LoadGameData();
        if (MenuMain2.DaysAway >= 1 && SaveData.SeenWhatsNew)
        {
            // The daily event is pushed onto an empty stack, so closing it makes PopMenu open the
            // home screen.
            DisplayDailyEventMenu();
        }
        else
        {
            DisplayMainMenu();
        }

        if (App.IsDevelopmentBuild)
        {
            QZMsgBox.Show(
                "Debug Mode!",
                "You're currently in development mode! In-App Purchases are free and there's a sweet FPS counter "
                + "down the bottom left!");
        }
    }

    protected override void OnFrame()
    {
        if (canUseBackButton && BackKeyPressed)
        {
            TopMenu?.OnBackButtonPressed();
        }

        // Frames spent in menus or in a pause are left out of the measurement.
        if (TempData.GameState == GameState.Playing)
        {
            frameRateProbe.CountFrame();
        }
    }

    protected override void OnDestroy() => manager = null!;
}
