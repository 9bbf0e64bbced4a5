/*
 * Keeps the state behind the weekday events in SaveData: Monday's pet, Thursday's pet and the
 * seconds left of its trial. OnCreate loads the seconds, and getWeek refills them when a new week
 * has begun. UpdateTrial is called from OnFrame, counts them down and hands over to EndTrial at
 * zero. LendTrialPet swaps the selected pet, and ReturnPet puts the player's own back. ReturnPet
 * does nothing unless a pet is on loan, so it can be called from many places.
 */
namespace Tumbleway.Game;

// The weekdays, the weekly draws and Thursday's trial. These go on while the menu is hidden.
public sealed partial class MenuDailyEvent
{
    public static MenuDailyEvent Manager = null!;

    /// <summary>Seconds of the trial that are left.</summary>
    public float tryoutThursdayTimer;

    private const float TrialSeconds = 3600;
    private const float SecondsBetweenSaves = 5;
    private const int NoPet = -1;

    private CharacterData pets = null!;
    private bool canStartTryoutTimer;
    private float nextSave;

    /// <summary>The end of this week's trial has been dealt with.</summary>
    private bool resetPet;

    public enum Days { Monday = 1, Tuesday, Wednesday, Thursday, Friday, Saturday, Sunday }

    /// <summary>
    /// A trial pet that the player has unlocked no longer counts as lent, so ReturnPet leaves it
    /// selected.
    /// </summary>
    private bool IsPetOnLoan => SaveData.CurrentCharacter is var selected
        && selected == SaveData.TryoutThursdayCharacter
        && !pets.GetDataForID(selected).Unlocked;

    /// <summary>
    /// DayOfWeek numbers Sunday 0 and Days numbers it 7; Monday to Saturday are 1 to 6 in both, so
    /// a cast is enough for them.
    /// </summary>
    public static Days getDay() => Clock.Now.DayOfWeek is var day and not DayOfWeek.Sunday ? (Days)day : Days.Sunday;

    public static bool isManicMonday() => getDay() == Days.Monday;

    public static bool isTopNotchTuesday() => getDay() == Days.Tuesday;

    public static bool isWackyWednesday() => getDay() == Days.Wednesday;

    public static bool isTryoutThursday() => getDay() == Days.Thursday;

    public static bool isFunkyFriday() => getDay() == Days.Friday;

    public static bool isSuperSaturday() => getDay() == Days.Saturday;

    public static bool isSuperSunday() => getDay() == Days.Sunday;

    /// <summary>Whether this pet can be borrowed right now.</summary>
    public bool IsOnTrial(int id) =>
        isTryoutThursday() && id != NoPet && id == SaveData.TryoutThursdayCharacter && tryoutThursdayTimer > 0;

    /// <summary>Selects the trial pet, remembering the player's own, and starts the clock.</summary>
    public void LendTrialPet()
    {
        // Without this test, lending twice would record the trial pet as the player's own, and
        // ReturnPet would have nothing else to go back to.
        if (SaveData.CurrentCharacter != SaveData.TryoutThursdayCharacter)
        {
            SaveData.LastCharacterEquipped = SaveData.CurrentCharacter;
        }

        SaveData.CurrentCharacter = SaveData.TryoutThursdayCharacter;
        StartTryoutThursdayEvent();
    }

    public void StartTryoutThursdayEvent() =>
        (tryoutThursdayTimer, canStartTryoutTimer) = (SaveData.TryoutThursdayUnlockTimeLeft, true);

    /// <summary>
    /// Rounds to whole seconds before splitting: 125.4 gives 125, shown as 2 minutes and 5 seconds.
    /// A timer that has run below zero shows as zero.
    /// </summary>
    public string TryoutTimeLeft()
    {
        (int minutes, int seconds) = Math.DivRem((int)MathF.Round(MathF.Max(0, tryoutThursdayTimer)), 60);
        return $"{minutes}m  {seconds}s";
    }

    /// <summary>
    /// The pets are set first, because getWeek draws from them and ReturnPet looks the selected one
    /// up.
    /// </summary>
    protected override void OnCreate()
    {
        (Manager, pets) = (this, CharacterData.Instance);
        tryoutThursdayTimer = SaveData.TryoutThursdayUnlockTimeLeft;
        getWeek();

        // A game that was killed had no chance to give the pet back.
        ReturnPet();
    }

    protected override void OnDisable()
    {
        StoreTrialTime();
        ReturnPet();
    }

    private void getWeek()
    {
        int week = EventCalendar.Week;
        // A clock that was set back gives a smaller week, so nothing is drawn or refilled until
        // the stored week is passed.
        if (SaveData.LastOpenWeek < week)
        {
            SaveData.LastOpenWeek = week;
            SaveData.ManicMondayCharacter = (int)Dice.Game.Pick(pets.characterDataList).ID;
            (tryoutThursdayTimer, canStartTryoutTimer, resetPet) = (TrialSeconds, false, false);
            // Saved at once, because StartTryoutThursdayEvent takes the time from the save and not
            // from the field.
            StoreTrialTime();
        }
    }

    private void DrawTrialPet()
    {
        // One draw per day number, so opening the menu again on the same day keeps the same pet.
        if (SaveData.LastOpenDay >= EventCalendar.Day)
        {
            return;
        }

        // Has to come before the new draw: a loan is recognised by comparing the selected pet with
        // TryoutThursdayCharacter, which is about to change.
        ReturnPet();
        SaveData.LastOpenDay = EventCalendar.Day;
        List<CharData> all = pets.characterDataList;
        // Makes up to two random picks per pet, 20 for 10 pets, and stops at the first locked one.
        // If none turns up, NoPet is stored and the page shows that there is no event.
        CharData? locked = all.Concat(all).Select(_ => Dice.Game.Pick(all)).FirstOrDefault(pet => !pet.Unlocked);
        SaveData.TryoutThursdayCharacter = (int?)locked?.ID ?? NoPet;
    }

    private void UpdateTrial()
    {
        if (!isTryoutThursday())
        {
            canStartTryoutTimer = false;
            // A run that goes on past midnight keeps its pet; a later frame outside the run takes
            // it back.
            if (!TempData.IsInRun)
            {
                ReturnPet();
            }

            return;
        }

        // A full hour waits to be started; one that was begun goes on by itself.
        canStartTryoutTimer |= tryoutThursdayTimer is > 0 and < TrialSeconds;
        if (canStartTryoutTimer)
        {
            tryoutThursdayTimer -= Clock.Delta;
            // Writes at intervals instead of at every frame, so a killed game loses only about the
            // last five seconds of the countdown.
            if (Clock.RealTime >= nextSave)
            {
                StoreTrialTime();
            }
        }

        // The timer stays at or below zero afterwards, so resetPet keeps EndTrial from running at
        // every frame. A new week clears it.
        if (tryoutThursdayTimer <= 0 && !resetPet)
        {
            EndTrial();
        }
    }

    private void StoreTrialTime()
    {
        SaveData.TryoutThursdayUnlockTimeLeft = tryoutThursdayTimer;
        nextSave = Clock.RealTime + SecondsBetweenSaves;
    }

    private void EndTrial()
    {
        (resetPet, canStartTryoutTimer) = (true, false);
        StoreTrialTime();
        // Tested before ReturnPet, which ends the loan. The message itself waits until the run is
        // over.
        if (IsPetOnLoan)
        {
            Run(AnnounceEnd(NameOf(SaveData.TryoutThursdayCharacter)));
        }

        ReturnPet();
        // The page is open, so it is rebuilt to offer the pet for unlocking.
        if (canRunTimeLeft)
        {
            EventDay();
        }
    }

    private static IEnumerator<Wait> AnnounceEnd(string pet)
    {
        while (TempData.IsInRun)
        {
            yield return Wait.EndOfFrame;
        }

        QZMsgBox.Show("Tryout Thursday", $"Your tryout time with {pet} has expired");
    }

    private void ReturnPet()
    {
        if (!IsPetOnLoan)
        {
            return;
        }

        SaveData.CurrentCharacter = SaveData.LastCharacterEquipped;
        // The selection is restored in any case; the model needs replacing only where the home
        // menu is on top.
        if (IsRunning && NMenuManager.manager?.TopMenu is MenuMain2 home)
        {
            home.CreateCharacterModels(home.petHolder, false);
        }
    }

    private string NameOf(int pet) => pets.GetDataForID(pet).name;
}
