/*
 * Keeps the daily word going from its draw to its reward. OnCreate loads the saved word and
 * streak, and OnFrame then looks for an empty word or a new date, either of which leads to
 * ResetWord. SpawnLetter puts a letter out, and KillLetter, which AwardLetter also calls, takes it
 * back. The last letter runs CompleteWord, which pays the day and empties the word, so the next
 * frame draws another, whose letters CheckForStreakReset withholds for the rest of the day. The
 * letter and the spawning flag are static, so OnCreate has to set them afresh.
 */
namespace Tumbleway.Game;

/// <summary>The daily word, which the player spells by collecting its letters on the track, one at a time.</summary>
public sealed partial class DailyTaskManager : Component
{
    public static DailyTaskManager Manager = null!;

    public required Template letterTemplate;

    private const string WordKey = "CurrentWord", LettersKey = "NumLetters";
    private const string DayKey = "CurrentDay", StartKey = "StartingDate", LastCheckKey = "TimeOfLastCheck";
    private const int SecondsBetweenChecks = 10;
    private const float LetterHeight = 1, LetterScale = 0.7f;

    private static readonly string[] Words =
    [
        "Cat", "Cow", "Dog", "Fox", "Fur", "Owl", "Pet", "Pig", "Pug", "Rat", "Wow", "Bark", "Bear", "Bird", "Bone",
        "Cute", "Doge", "Duck", "Fish", "Frog", "Goat", "Hare", "Lamb", "Lion", "Meow", "Milk", "Pony", "Purr", "Woof",
        "Wolf", "Feed", "Girl", "Boy", "Good", "Cool", "Toy", "Gift", "Sun", "Swim", "Roar", "Run", "Mice", "Tail",
        "Wild", "Jump", "Ants", "Fun", "Nice", "Love", "New", "Soda", "Pop", "Tap", "Skip", "Game",
    ];

    private static bool SpawningLetters = true;

    private Texture? m_CurrentTexture;
    private string m_CurrentWord = "";
    private int m_WordLetterIndex;
    private bool m_WordDirty = true;
    private DateTime TimeOfLastCheck;

    /// <summary>The one letter that is out on the track.</summary>
    public static QZManagedGameObject? LetterObject { get; private set; }

    /// <summary>False once today's word is done.</summary>
    public static bool WordAvailable => SpawningLetters;

    /// <summary>The streak days completed, as last saved.</summary>
    public static int StoredDay => Math.Clamp(App.Preferences.ReadInt(DayKey, 0), 0, StreakReward.Days);

    public string GetCurrentWord() => m_CurrentWord;

    public int GetNumLettersCollected() => m_WordLetterIndex;

    /// <summary>
    /// Once CompleteWord has emptied the word, the index still holds the old length, so the slice
    /// is cut to the word: after "Cat" the index is 3 and the result is empty.
    /// </summary>
    public string GetCurrentProgress() => m_CurrentWord[..Math.Min(m_WordLetterIndex, m_CurrentWord.Length)];

    /// <summary>
    /// Reading clears the flag, so a second call before the next letter returns false. The flag
    /// starts true, which makes the first call report a change even with nothing collected.
    /// </summary>
    public bool LettersCollectedSinceLastCheck()
    {
        bool collected = m_WordDirty;
        m_WordDirty = false;
        return collected;
    }

    public bool LetterCanSpawn()
    {
        bool can = WordAvailable && LetterObject is null;
        Log.Info($"can letter spawn = {can}");
        return can;
    }

    public void SpawnLetter(stCell cell, Vector3 pos)
    {
        if (!WordAvailable || LetterObject is not null)
        {
            return;
        }

        LetterObject = PoolingManager.Create(letterTemplate, pos + Vector3.UnitY * LetterHeight);
        SceneObject letter = LetterObject.gameObject;
        letter.LocalScale = new(LetterScale);
        // Case counts here: "Cat" asks for C, then a, then t. When no texture is found, the letter
        // keeps the one it has.
        m_CurrentTexture = Resources.Load<Texture>($"Letters/{m_CurrentWord[m_WordLetterIndex]}");
        if (m_CurrentTexture is not null)
        {
            letter.Find<LetterMaterial>()?.letterMat.Texture = m_CurrentTexture;
        }

        cell.PowerUps.Add(new PowerUpObject(LetterObject, PowerUpType.DailyTaskLetter));
        if (cell.CellDirection.IsCompassPoint())
        {
            letter.Angles = new(0, cell.CellDirection.Opposite().Yaw(), 0);
        }
    }

    public void KillLetter()
    {
        PoolingManager.Recycle(LetterObject);
        // SpawnLetter refuses while this is set, so without the clearing no further letter could
        // come out.
        LetterObject = null;
    }

    public void AwardLetter()
    {
        Mission.AddProgressToMissions(MissionType.CollectLetters, 1);
        m_WordDirty = true;
        KillLetter();
        // The index counts the letters collected and also points at the next one. For "Cat" it
        // goes 1, 2, 3, and 3 is no longer below the length, so the word is done.
        if (++m_WordLetterIndex < m_CurrentWord.Length)
        {
            NMenuManager.manager.SendLetterNotification();
        }
        else
        {
            CompleteWord();
        }
    }

    public void CheckForWordReset()
    {
        if (m_CurrentWord.Length == 0)
        {
            ResetWord();
            return;
        }

        DateTime now = Clock.Now;
        if ((now - TimeOfLastCheck).Seconds <= SecondsBetweenChecks)
        {
            return;
        }

        // A new date drops an unfinished word together with its letters, since ResetWord puts the
        // index back to 0.
        if (now.Day != TimeOfLastCheck.Day || now.Month != TimeOfLastCheck.Month)
        {
            ResetWord();
        }

        TimeOfLastCheck = now;
    }

    /// <summary>Draws a new word. If today's is done, the streak check holds its letters back until tomorrow.</summary>
    public void ResetWord()
    {
        SaveData.ShowingNewDailyMissionTag = true;
        (m_CurrentWord, m_WordLetterIndex, SpawningLetters) = (Dice.Game.Pick(Words), 0, true);
        // Has to follow the line that turns the letters on, because the check can only turn them
        // off. With the first word done, 0 days elapsed less 1 completed is -1, so they go off; a
        // day later 1 less 1 is 0 and they stay on. If the check ends the streak, it calls
        // ResetWord again with the day at 0.
        CheckForStreakReset();
        Save();
    }

    public void Save()
    {
        App.Preferences.Write(WordKey, m_CurrentWord);
        App.Preferences.Write(DayKey, CurrentDay);
        App.Preferences.Write(LettersKey, m_WordLetterIndex);
        App.Preferences.Write(StartKey, StoredDate.Write(DateOfStartingTaskStreak));
    }

    protected override void OnCreate()
    {
        (Manager, LetterObject, SpawningLetters) = (this, null, true);
        TimeOfLastCheck = DateOrNow(LastCheckKey);
        DateOfStartingTaskStreak = DateOrNow(StartKey);
        CurrentDay = StoredDay;
        m_CurrentWord = App.Preferences.ReadText(WordKey);
        // SpawnLetter reads the word at the index, so the highest index allowed is that of the
        // last letter: 2 for "Cat", and 0 for an empty word.
        int lastLetter = Math.Max(0, m_CurrentWord.Length - 1);
        m_WordLetterIndex = Math.Clamp(App.Preferences.ReadInt(LettersKey, 0), 0, lastLetter);
        // Needs the day and start date loaded above, since drawing a word runs the streak check
        // and saves both.
        CheckForWordReset();
        CheckForStreakReset();
    }

    protected override void OnFrame()
    {
        CheckForWordReset();
        // The streak check put its offer off because of a run. Running it again outside one opens
        // the panel, or ends the streak if it can no longer be saved.
        if (isOfferWaiting && !TempData.IsInRun)
        {
            CheckForStreakReset();
        }
    }

    private static DateTime DateOrNow(string key) => StoredDate.Read(App.Preferences.ReadText(key)) ?? Clock.Now;

    private void CompleteWord()
    {
        Mission.AddProgressToMissions(MissionType.DailyTask, 1);
        (m_CurrentWord, SpawningLetters) = ("", false);
        // Pays before the day is counted up: CurrentDay starts at 0, so the first word pays entry
        // 0, 300 coins. The increment below then puts CurrentDay ahead of the days elapsed, which
        // is how the streak check knows that today is done.
        string reward = SetRewards(CurrentDay);
        SaveData.DailyWordCompleted = true;
        Log.Info($"Current Day = {CurrentDay}");
        NMenuManager.manager.SendNotification("Daily Task Complete", $"{reward} awarded!", notificationImage.star);
        CurrentDay++;
        Save();
    }
}
