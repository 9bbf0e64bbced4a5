/*
 * Holds lifetime counters, personal bests and the character in use. The setters simply overwrite:
 * a caller adds to a total by reading and writing it, and must itself check that a new best beats
 * the old one. KnownCharacter turns a stored id into one that exists, both for the current
 * character and for the event characters kept elsewhere in the class.
 */
using static Tumbleway.Game.Saved;

namespace Tumbleway.Game;

// The chosen character, bests and running totals.
public static partial class SaveData
{
    /// <summary>
    /// Valid ids run from 0 to 4. Raise this when a character is added, or the new id 5 would read
    /// back as 0, and as no loan at all for the Thursday tryout.
    /// </summary>
    private const int CharacterCount = 5;

    /// <summary>
    /// Despite the name, writing a shorter distance replaces a longer one; the comparison belongs
    /// to the caller.
    /// </summary>
    private static readonly Saved<int> furthestDistance = PlainInt("FurthestDistance");
    private static readonly Saved<int> mostCoins = PlainInt("MostCoins");
    private static readonly Saved<int> totalDistance = PlainInt("TotalDistance");
    private static readonly Saved<int> totalCoins = PlainInt("TotalCoins");
    /// <summary>
    /// Separate from popupRuns, so the pop-up count can be started again without losing the
    /// lifetime number of runs.
    /// </summary>
    private static readonly Saved<int> totalRuns = GuardedInt("TotalRuns").Flushed();
    private static readonly Saved<int> popupRuns = GuardedInt("PopupRuns").Flushed();
    private static readonly Saved<int> numTimesPlayed = PlainInt("TimesPlayed");
    /// <summary>
    /// Stored apart from totalCoins under its own key. Adding to one leaves the other unchanged.
    /// </summary>
    private static readonly Saved<int> coinsCollected = GuardedInt("CoinsCollected");
    private static readonly Saved<int> totalGiftBoxesOpened = GuardedInt("TotalGiftBoxesOpened");
    private static readonly Saved<int> totalMegaGiftBoxesOpened = GuardedInt("TotalMegaGiftBoxesOpened");
    private static readonly Saved<int> totalTreasureHuntTokensCollected =
        GuardedInt("TotalTreasureHuntTokensCollected");
    private static readonly Saved<int> totalHeadstartsUsed = GuardedInt("TotalHeadstartsUsed");
    private static readonly Saved<int> totalPowerupsCollected = GuardedInt("TotalPowerupsCollected");
    private static readonly Saved<int> totalPetsUnlocked = GuardedInt("TotalPetsUnlocked");
    /// <summary>
    /// The key is shorter than the property's name and has to stay so for existing counts to be
    /// found.
    /// </summary>
    private static readonly Saved<int> totalCharacterAdsWatched = PlainInt("TotalAdsWatched").Flushed();
    /// <summary>
    /// BestScore is a float in the property but an int in the store, and the cast drops the
    /// fraction: 1234.9 is kept as 1234. The same 1234.9 then compares as higher than the record it
    /// has just set. On the way back, whole numbers above 16,777,216 may be rounded, since a float
    /// can't hold them all exactly.
    /// </summary>
    private static readonly Saved<int> bestScore = PlainInt("BestScore");
    /// <summary>
    /// Read through the id check and then cached, as the chosen character is asked for in many
    /// ordinary reads of this property.
    /// </summary>
    private static readonly Saved<int> currentCharacter = PlainInt("CurrentCharacter").ReadAs(KnownCharacter).Cached();

    public static int FurthestDistance { get => furthestDistance.Value; set => furthestDistance.Value = value; }
    public static int MostCoins { get => mostCoins.Value; set => mostCoins.Value = value; }
    public static int TotalDistance { get => totalDistance.Value; set => totalDistance.Value = value; }
    public static int TotalCoins { get => totalCoins.Value; set => totalCoins.Value = value; }
    public static int TotalRuns { get => totalRuns.Value; set => totalRuns.Value = value; }

    /// <summary>Runs counted towards the next upgrade pop-up.</summary>
    public static int PopupRuns { get => popupRuns.Value; set => popupRuns.Value = value; }

    public static int NumTimesPlayed { get => numTimesPlayed.Value; set => numTimesPlayed.Value = value; }
    public static int CoinsCollected { get => coinsCollected.Value; set => coinsCollected.Value = value; }

    public static int TotalGiftBoxesOpened
    {
        get => totalGiftBoxesOpened.Value;
        set => totalGiftBoxesOpened.Value = value;
    }

    public static int TotalMegaGiftBoxesOpened
    {
        get => totalMegaGiftBoxesOpened.Value;
        set => totalMegaGiftBoxesOpened.Value = value;
    }

    public static int TotalTreasureHuntTokensCollected
    {
        get => totalTreasureHuntTokensCollected.Value;
        set => totalTreasureHuntTokensCollected.Value = value;
    }

    public static int TotalHeadstartsUsed
    {
        get => totalHeadstartsUsed.Value;
        set => totalHeadstartsUsed.Value = value;
    }

    public static int TotalPowerupsCollected
    {
        get => totalPowerupsCollected.Value;
        set => totalPowerupsCollected.Value = value;
    }

    public static int TotalPetsUnlocked { get => totalPetsUnlocked.Value; set => totalPetsUnlocked.Value = value; }

    public static int TotalCharacterAdsWatched
    {
        get => totalCharacterAdsWatched.Value;
        set => totalCharacterAdsWatched.Value = value;
    }

    /// <summary>Kept as a whole number.</summary>
    public static float BestScore { get => bestScore.Value; set => bestScore.Value = (int)value; }

    /// <summary>An id that no character has reads as the first character.</summary>
    public static int CurrentCharacter { get => currentCharacter.Value; set => currentCharacter.Value = value; }

    /// <summary>
    /// 4 stays 4, while 5 and -1 both become 0. The result can therefore index a table with one
    /// entry per character. It can't express having no character, so a value that needs -1 for that
    /// must use a check of its own.
    /// </summary>
    private static int KnownCharacter(int id) => id is >= 0 and < CharacterCount ? id : 0;
}
