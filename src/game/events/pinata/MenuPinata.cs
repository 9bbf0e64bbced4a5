/*
 * Sets the pinata screen up and keeps it current. OnFirstFrame binds the buttons, registers the
 * video callbacks, loads the saved waits and settles an interrupted tutorial; Show then resets the
 * visuals and starts the animations. While the panel is visible, OnFrame refreshes the free and
 * regular pinatas from the clock. InTutorial changes much of this: it hides the other offers,
 * blocks closing and selects other buttons.
 */
namespace Tumbleway.Game;

/// <summary>
/// Offers a free pinata for a video, a found one after a wait and a premium one for gems, and leads a new player to
/// the first.
/// </summary>
public sealed partial class MenuPinata : IMenu
{
    public required MenuPinataMinigame MenPinMinigame;
    public required SceneObject freePinataTimeHolder, regPinataTimeHolder, toolTipWindow, freePinWindow, PremPinWindow;
    public required Label pinataAmount, freePinataCountdown, regPinataCountdown, s_regBuyNowCost, d_regBuyNowCost;
    public required Button freePinataButton, premiumPinataButton, tooltipButton, tooltipCloseButton;
    public required Button regOpenButton, s_regOpenNowGemsButton, d_regOpenNowGemsButton, d_regOpenNowVideoButton;
    public required Button regBuyPinataButton, regPinataFreeButton;
    public required Image freePinataTimerFill, regPinataTimerFill, premiumPinataStarburst, pinTutImage;
    public required Image normPinata1, normPinata2, normPinata3, normPinata4;
    public required SceneObject normPinata1Outline;

    /// <summary>The next show scales the free and the premium pinata in.</summary>
    public bool animatePinataHolders;

    private const int MostPinatasShown = 4;

    private static readonly Colour EmptySlot = new(0.5f, 0.5f, 0.5f, 0.5f);
    private static readonly RewardedVideoType[] Videos =
        [RewardedVideoType.FreePinata, RewardedVideoType.RegularPinataSkipWait];

    /// <summary>
    /// Cleared when the player closes the menu without pressing a bound button while the badge
    /// applies.
    /// </summary>
    private bool shouldShowExMark = true;
    /// <summary>
    /// Clicks on the buttons bound here since the last show.
    /// </summary>
    private int buttonsPressed;

    public enum RegularPinataButtonToShow { OpenButton, SingleOpenNow, DoubleOpenNow, BuyButton, FreeButton }

    private static bool InTutorial => !SaveData.CompletedPinataTutorial;

    public override void Show()
    {
        Log.Info("MenuPinata Show()");
        // Show starts the looping animations again, so those of an earlier visit are stopped first
        // or two would drive the same images.
        StopRoutines();
        buttonsPressed = 0;
        freePinataTimeHolder.Active = true;
        toolTipWindow.Active = openTooltip = false;
        Switches.Set(!InTutorial, freePinWindow, PremPinWindow, tooltipButton);
        pinTutImage.Active = false;
        // Restores full size in case the growing animation was stopped halfway; the routine below
        // shrinks them again if it is wanted.
        freePinWindow.LocalScale = PremPinWindow.LocalScale = Vector3.One;
        if (animatePinataHolders)
        {
            animatePinataHolders = false;
            Run(RunAnimatePinataHolders());
        }

        base.Show();
        ReadFreeStart();
        // These loops test the panel before their first pass, so they are started after the base
        // class has shown the menu.
        Run(TimerClockTick(freePinataTimerFill));
        Run(TimerClockTick(regPinataTimerFill));
        Run(StarBurstSpin());
        SetPinatasShowing();
        if (InTutorial)
        {
            // Matches CloseClick, which ignores every attempt to leave during the tutorial.
            topBar.closeButton.Active = false;
            ShowPlayButtonMask();
        }
    }

    /// <summary>A player who leaves without touching anything has seen enough of the badge.</summary>
    public override void CloseClick()
    {
        if (InTutorial)
        {
            return;
        }

        // The call also uses up the collected flag, but it is skipped when a button was pressed.
        if (buttonsPressed == 0 && ShowExclamationMark())
        {
            shouldShowExMark = false;
        }

        Menus.ClearToMainMenu();
    }

    public override void OnBackButtonPressed() => CloseClick();

    public override void GemClick()
    {
    }

    /// <summary>Whether the buttons that lead here should wear a badge.</summary>
    public bool ShowExclamationMark()
    {
        if (!shouldShowExMark && !TempData.PinataCollectedLastRun)
        {
            return false;
        }

        // The flag is good for one check. After the badge has been dismissed, one call gets past
        // the test above and the next returns false until the flag is set again.
        TempData.PinataCollectedLastRun = false;
        // Three things earn a badge: a regular pinata that is ready, one in stock whose wait has
        // not begun, or a free one whose wait is over.
        return canOpenRegularPinata || (SaveData.Pinatas > 0 && regPinataStartTime is null) || FreeWait.IsOver;
    }

    public void ShowWhichButton(RegularPinataButtonToShow buttonToShow)
    {
        regOpenButton.Active = buttonToShow == RegularPinataButtonToShow.OpenButton;
        s_regOpenNowGemsButton.Active = buttonToShow == RegularPinataButtonToShow.SingleOpenNow;
        // The double state is the one that lights two buttons, gems and video side by side.
        d_regOpenNowGemsButton.Active = buttonToShow == RegularPinataButtonToShow.DoubleOpenNow;
        d_regOpenNowVideoButton.Active = buttonToShow == RegularPinataButtonToShow.DoubleOpenNow;
        regBuyPinataButton.Active = buttonToShow == RegularPinataButtonToShow.BuyButton;
        regPinataFreeButton.Active = buttonToShow == RegularPinataButtonToShow.FreeButton;
    }

    public void SetPinatasShowing()
    {
        int held = SaveData.Pinatas;
        // Holding 3 shows "3/4", while 4 or more shows "Max".
        pinataAmount.Text = held < MostPinatasShown ? $"{held}/{MostPinatasShown}" : "Max";
        // The first slot is greyed when empty, while the other three are hidden.
        normPinata1.Colour = held > 0 ? Colour.White : EmptySlot;
        normPinata1Outline.Active = held > 0;
        (normPinata2.Active, normPinata3.Active, normPinata4.Active) = (held > 1, held > 2, held > 3);
        // Has to come first, because UpdateRegularPinata can raise the ready flag but not lower
        // it, and would otherwise pick the button from an old value.
        CanOpenRegularPinata();
        UpdateRegularPinata();
    }

    protected override void OnCreate()
    {
        // A finished tutorial implies its first half, so a save with only the later mark gets the
        // earlier one too.
        if (SaveData.CompletedPinataTutorial && !SaveData.CompletedPinataTutorialHalf)
        {
            SaveData.CompletedPinataTutorialHalf = true;
        }
    }

    protected override void OnFirstFrame()
    {
        // Every opening or closing of the window starts from this position, so it is taken before
        // the buttons are bound.
        toolTipWindowOrigPos = toolTipWindow.LocalPosition;
        foreach (RewardedVideoType type in Videos)
        {
            // Each pass of the loop has its own "type", so each callback reports the video it was
            // registered for.
            this.OnVideo(type, () => VideoWatchedPinata(type), NoVideoAvailableGiftBox);
        }

        Bind(premiumPinataButton, PremiumPinataOnClick);
        Bind(freePinataButton, FreePinataOnClick);
        Bind(tooltipButton, ToolTipButtonOnClick);
        Bind(tooltipCloseButton, ToolTipCloseOnClick);
        Bind(regOpenButton, RegularPinataOpenOnClick);
        Bind(s_regOpenNowGemsButton, RegularPinataOpenNowGEMSOnClick);
        Bind(d_regOpenNowGemsButton, RegularPinataOpenNowGEMSOnClick);
        Bind(d_regOpenNowVideoButton, RegularPinataOpenNowVIDEOOnClick);
        Bind(regBuyPinataButton, BuyRegularPinataOnClick);
        Bind(regPinataFreeButton, RegularPinataFreeBuyButton);
        // Comes before ResumeTutorial, which checks whether a regular wait is running.
        LoadWaits();
        ResumeTutorial();
    }

    protected override void OnFrame()
    {
        if (Panel.ActiveInScene)
        {
            UpdateFreePinata();
            UpdateRegularPinata();
        }
    }

    private void ResumeTutorial()
    {
        // The half mark is set when the first wait is started, so it separates a player who has
        // not got that far from one who was interrupted later.
        if (InTutorial && !SaveData.CompletedPinataTutorialHalf)
        {
            SaveData.Pinatas = 0;
        }
        else if (InTutorial && regPinataStartTime is null && SaveData.Pinatas <= 0)
        {
            // The game was closed during the first card game, and without a pinata the tutorial could never end.
            SaveData.CompletedPinataTutorial = true;
        }
    }

    private void Bind(Button button, Action handler) => button.Clicked += () =>
    {
        // Every button bound here counts, even if its handler then does nothing. Closing the menu
        // is not bound here, so it leaves the count alone.
        buttonsPressed++;
        handler();
    };
}
