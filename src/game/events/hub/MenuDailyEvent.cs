/*
 * Builds the page for the current weekday and carries out what its button promises. Show calls
 * EventDay, and OnFrame calls it again when the day changes; it refreshes the weekly state, takes
 * the texts from Events by day number, shows a picture or a pet, and restarts the clock.
 * canRunTimeLeft is set by Show and cleared as soon as closing starts, which stops the countdown
 * text and the rebuilding. The trial's own timer does not depend on it.
 */
namespace Tumbleway.Game;

/// <summary>The event of the weekday: what it is, how long it lasts, and a button that leads to it.</summary>
public sealed partial class MenuDailyEvent : CalendarMenu
{
    public const int ModelLayer = 24;

    public required Button backgroundButton, eventButton;
    public required Label eventButtonText, titleText, subTitleText, eventDescriptionText, timeLeftText;
    public required Image eventImage, timeLeftClockFill, noEventClockFill;
    public required SceneObject eventImageRaw, characterHolder, timeleftClockFrame, noEventClockFrame;
    public required Texture jackpotSprite, giftBoxSprite, coinBoostSprite, megaGiftBoxSprite;

    /// <summary>
    /// Also serves as state: ShowMondayPet writes it on the button for an unlocked pet, and
    /// EventButtonClick compares the text to choose between offering the pet and running with it.
    /// </summary>
    private const string EquipAndRun = "Equip & Run";
    private const float ClockPause = 0.88f;

    /// <summary>By day number. A pet's name follows Monday's description and Thursday's subtitle.</summary>
    private static readonly (string eventName, string eventSubtitle, string eventDescription, string action)[] Events =
    [
        ("No event today!", "Next event soon!", "Get ready for the next event coming tomorrow!", ""),
        ("Manic Monday!", "Multiplier Madness!", "Multiplier +5 to ", "Get it now!"),
        ("Top Notch Tuesday!", "2 For Tuesday!", "2x items from gift boxes", "Buy now!"),
        ("Wacky Wednesday!", "Jackpot Joy!", "Increased chance of jackpot from Gift Boxes", "Get now!"),
        ("Tryout Thursday!", "Play as ", " available to play for 1 hour", "Play"),
        ("Funky Friday!", "Mega Mystery!", "Increased chance of Gift Boxes during run", "Play"),
        ("Super Saturday!", "Coin Party!", "Coin boost lasts 5 seconds longer", "Play"),
        ("Super Sunday!", "Find Mega Gift Boxes!", "Mega Gift Boxes available in gameplay", "Play"),
    ];

    /// <summary>
    /// The pet model on the page, if there is one. It is spawned by MakeCharacter and destroyed by
    /// the next call or by StopShowing.
    /// </summary>
    private SceneObject? m_PlayerObject;
    private bool canRunTimeLeft;
    /// <summary>
    /// The day the page was built for, which may lag behind getDay until the next frame.
    /// </summary>
    private Days shownDay;
    private Routine? clock;

    /// <summary>Raised with the day whenever the menu is built, for the scene to dress it.</summary>
    public event Action<Days>? DayShown;

    private static MenuCharacterSelect MCS => Menus.menuCharacterSelect;

    public override void Show()
    {
        base.Show();
        PluginInterface.AnalyticsInstance.LogPageView("DailyEvent");
        canRunTimeLeft = true;
        EventDay();
    }

    public override void Hide()
    {
        Banner.Hide();
        StopShowing();
        base.Hide();
    }

    public override void CloseClick() => CloseDailyEventMenu();

    /// <summary>
    /// The model and the countdown go at once, while the way home is taken only in the callback of
    /// the slide.
    /// </summary>
    public void CloseDailyEventMenu()
    {
        SlideOutToHome();
        StopShowing();
    }

    public void EventButtonClick()
    {
        if (m_Animating)
        {
            return;
        }

        // Goes by the day on the page and not by the clock, so a click just after midnight still
        // does what the button says.
        switch (shownDay)
        {
            case Days.Monday when eventButtonText.Text != EquipAndRun:
                OfferPet(SaveData.ManicMondayCharacter);
                break;
            // Reached only when the button reads "Equip & Run". The pet is the player's own then,
            // so it is selected without noting a pet to go back to.
            case Days.Monday:
                SaveData.CurrentCharacter = SaveData.ManicMondayCharacter;
                RunFromHome();
                break;
            case Days.Tuesday or Days.Wednesday:
                Menus.DisplayPrizeMenu();
                break;
            // Covers a trial that has run out as well as a calendar that has moved on from
            // Thursday: either way the pet is offered and not lent.
            case Days.Thursday when !IsOnTrial(SaveData.TryoutThursdayCharacter):
                OfferPet(SaveData.TryoutThursdayCharacter);
                break;
            case Days.Thursday:
                // Selects the pet and starts its clock before the run begins.
                LendTrialPet();
                Menus.PlayGame();
                break;
            default:
                RunFromHome();
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        backgroundButton.Clicked += CloseDailyEventMenu;
        eventButton.Clicked += EventButtonClick;
    }

    protected override void OnFrame()
    {
        // Comes before the check below, so the trial keeps running down while the page is closed.
        UpdateTrial();
        if (!canRunTimeLeft)
        {
            return;
        }

        // Left open over midnight, the button would no longer do what it says.
        if (shownDay != getDay())
        {
            EventDay();
        }

        timeLeftText.Text = TimeLeft();
    }

    private static void OfferPet(int id)
    {
        Menus.DisplayCharSelectPrototype();
        MCS.GoToCharacter(id);
    }

    private static void RunFromHome()
    {
        Menus.ClearToMainMenu();
        Menus.PlayGame();
    }

    /// <summary>
    /// The order matters: a used-up trial shows nothing, a running one shows its own time, and a
    /// trial not yet started falls through to the time until midnight, as on other days.
    /// </summary>
    private string TimeLeft() =>
        isTryoutThursday() && tryoutThursdayTimer <= 0 ? ""
        : canStartTryoutTimer ? TryoutTimeLeft()
        : Countdown.Brief(Countdown.ToMidnight);

    private void StopShowing()
    {
        m_PlayerObject?.Destroy();
        canRunTimeLeft = false;
    }

    private void EventDay()
    {
        // Comes first, since it may change Monday's pet and refill the trial, both of which are
        // shown further down.
        getWeek();
        shownDay = getDay();
        // Replaces all four texts, so the pet names appended below do not pile up when the page is
        // rebuilt.
        ShowTexts((int)shownDay);
        // These are the defaults for every day; ShowTrialPet and MakeCharacter change some of them
        // afterwards.
        Switches.Set(true, timeLeftText, eventButton, timeleftClockFrame);
        Switches.Set(false, eventImageRaw, noEventClockFrame);
        eventImage.Texture = shownDay switch
        {
            Days.Tuesday or Days.Wednesday => jackpotSprite,
            Days.Friday => giftBoxSprite,
            Days.Saturday => coinBoostSprite,
            Days.Sunday => megaGiftBoxSprite,
            _ => null,
        };
        // Monday and Thursday have no picture, and MakeCharacter turns on eventImageRaw for their
        // pet instead.
        eventImage.Active = eventImage.Texture is not null;
        if (shownDay == Days.Monday)
        {
            ShowMondayPet(SaveData.ManicMondayCharacter);
        }
        else if (shownDay == Days.Thursday)
        {
            // Has to precede the read of TryoutThursdayCharacter in the next line, which would
            // otherwise show the previous pet.
            DrawTrialPet();
            ShowTrialPet(SaveData.TryoutThursdayCharacter);
        }

        // EventDay can run again while the page is open, and the old routine would go on beside
        // the new one.
        clock?.Stop();
        // The choice of clock depends on noEventClockFrame, which ShowTrialPet may just have
        // turned on.
        clock = Run(Countdown.Tick(noEventClockFrame.Active ? noEventClockFill : timeLeftClockFill, Panel, ClockPause));
        DayShown?.Invoke(shownDay);
    }

    private void ShowTexts(int index) =>
        (titleText.Text, subTitleText.Text, eventDescriptionText.Text, eventButtonText.Text) = Events[index];

    private void ShowMondayPet(int id)
    {
        eventDescriptionText.Text += NameOf(id);
        MakeCharacter(id);
        if (pets.GetDataForID(id).Unlocked)
        {
            eventButtonText.Text = EquipAndRun;
        }
    }

    private void ShowTrialPet(int id)
    {
        if (id == NoPet)
        {
            // Row 0 holds the texts for a day without an event; they replace Thursday's, which
            // were set before.
            ShowTexts(0);
            (eventButton.Active, noEventClockFrame.Active) = (false, true);
            return;
        }

        subTitleText.Text += NameOf(id);
        MakeCharacter(id);
        // The pet stays on view, but the button now reads "Unlock", and IsOnTrial is false, so a
        // click leads to the offer.
        if (tryoutThursdayTimer <= 0)
        {
            (eventButtonText.Text, timeleftClockFrame.Active) = ("Unlock", false);
            eventDescriptionText.Text = $"Your time with {NameOf(id)} has ran out! Go unlock now!";
        }
    }

    private void MakeCharacter(int id)
    {
        // Without this, a rebuild would leave two models in the holder.
        m_PlayerObject?.Destroy();
        eventImageRaw.Active = true;
        m_PlayerObject = pets.GetDataForID(id).idlePrefab.Spawn(characterHolder);
        m_PlayerObject.LocalPosition = Vector3.Zero;
        m_PlayerObject.SetLayerThroughout(ModelLayer);
    }
}
