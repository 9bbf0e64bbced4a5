/*
 * Remembers a player's progress through the tutorials, their settings, their answers on age and
 * consent, and which prompts they have already had. Nearly everything is a property over a Saved
 * field with a fixed key and default. SeenWhatsNew is the exception, as its key depends on the
 * running version and is put together at each call. The values do not influence one another here;
 * the order of tutorials and prompts is decided by callers.
 */
using static Tumbleway.Game.Saved;

namespace Tumbleway.Game;

// What the player has seen, chosen and agreed to.
public static partial class SaveData
{
    /// <summary>
    /// The defaults below are what a save without a stored setting reads. The properties do not
    /// limit what is written, so keeping a level in range is up to the caller.
    /// </summary>
    public const float DefaultSensitivity = 0.5f;
    public const float DefaultMusicLevel = 1;
    public const float DefaultSoundLevel = 1;
    /// <summary>
    /// Seven minutes, as 420 / 60 = 7. Nothing here stops TimeUntilRateMe at this limit or resets
    /// it; the caller does the comparing.
    /// </summary>
    public const float TimeUntilRateMeLimit = 420;

    /// <summary>
    /// These are storage names, and several look nothing like their properties. Tidying the text
    /// would make values already on players' devices unreachable.
    /// </summary>
    public const string ExistingUserKey = "Pre142User";
    public const string AgeVerifyKey = "AgeVerify";
    public const string AgeKey = "age";
    public const string FacebookLikeKey = "liktK";
    public const string TwitterLikeKey = "likfK";

    /// <summary>
    /// This flag and the next are cached, so reads are answered from memory. Change them through
    /// their properties, since a direct write to the store could go unnoticed.
    /// </summary>
    private static readonly Saved<bool> completedTutorial = GuardedFlag("CompTut").Cached();
    private static readonly Saved<bool> completedResTutorial = GuardedFlag("CompletedResTutorial").Cached();
    /// <summary>
    /// The halfway mark and the finished flag are stored separately, and setting the second does
    /// not set the first.
    /// </summary>
    private static readonly Saved<bool> completedPinataTutorialHalf = GuardedFlag("CompletedPinataTutorialHalf");
    private static readonly Saved<bool> completedPinataTutorial = GuardedFlag("CompletedPinataTutorial");
    private static readonly Saved<bool> completedPetSelectTutorial = GuardedFlag("CompletedPetSelectTutorial");
    private static readonly Saved<int> tutorial = PlainInt("Tutorial");
    private static readonly Saved<bool> existingUser = PlainFlag(ExistingUserKey).Flushed();
    private static readonly Saved<bool> firstOpen = GuardedFlag("FirstOpen");
    /// <summary>
    /// Both tags start as true, so a new player sees them until a caller clears them.
    /// </summary>
    private static readonly Saved<bool> showingNewMissionTag = GuardedFlag("ShowingNewMissionTag", true);
    private static readonly Saved<bool> showingNewDailyMissionTag = GuardedFlag("ShowingNewDailyMissionTag", true);
    private static readonly Saved<float> sensitivity = PlainFloat("Sensitivity", DefaultSensitivity);
    private static readonly Saved<float> music = PlainFloat("Music", DefaultMusicLevel);
    private static readonly Saved<float> sound = PlainFloat("Sound", DefaultSoundLevel);
    private static readonly Saved<bool> verifyAge = PlainFlag(AgeVerifyKey).Flushed();
    /// <summary>
    /// An unset age reads as 1, a small child's, so a caller that compares it with a minimum age
    /// turns the player away until a real age is stored.
    /// </summary>
    private static readonly Saved<int> age = PlainInt(AgeKey, 1).Flushed();
    private static readonly Saved<bool> isInEUFlag = GuardedFlag("isInEU");
    private static readonly Saved<bool> shownConsetForm = GuardedFlag("ShownConsetForm");
    /// <summary>
    /// Held as text and not as a flag. It reads "1" until a choice is stored, so there is a usable
    /// value before the player has answered.
    /// </summary>
    private static readonly Saved<string> nonPersonalisedAds = PlainText("NonPersonalisedAds", "1").Flushed();
    private static readonly Saved<string> lastVideoGem = PlainText("LastVideoGem");
    /// <summary>
    /// -1 stands for no group stored, which leaves 0 free to be a group of its own.
    /// </summary>
    private static readonly Saved<int> notificationGroup = GuardedInt("NotificationGroup", -1);
    /// <summary>
    /// The prefix in the key is part of the stored name although the value is handled as a flag.
    /// </summary>
    private static readonly Saved<bool> askedToRate = PlainFlag("int_AskedToRate").Flushed();
    private static readonly Saved<float> timeUntilRateMe = PlainFloat("TimeUntilRateMe");
    private static readonly Saved<bool> tweeted = GuardedFlag("Tweeted");
    private static readonly Saved<bool> facebooked = GuardedFlag("Facebooked");
    /// <summary>
    /// The two likes are whole numbers, unlike the Tweeted and Facebooked flags, so callers compare
    /// them with a number.
    /// </summary>
    private static readonly Saved<int> facebookLiked = PlainInt(FacebookLikeKey);
    private static readonly Saved<int> twitterLiked = PlainInt(TwitterLikeKey);
    private static readonly Saved<bool> boughtResourcePack = GuardedFlag("BoughtResourcePack");

    public static bool CompletedTutorial { get => completedTutorial.Value; set => completedTutorial.Value = value; }

    public static bool CompletedResTutorial
    {
        get => completedResTutorial.Value;
        set => completedResTutorial.Value = value;
    }

    public static bool CompletedPinataTutorialHalf
    {
        get => completedPinataTutorialHalf.Value;
        set => completedPinataTutorialHalf.Value = value;
    }

    public static bool CompletedPinataTutorial
    {
        get => completedPinataTutorial.Value;
        set => completedPinataTutorial.Value = value;
    }

    public static bool CompletedPetSelectTutorial
    {
        get => completedPetSelectTutorial.Value;
        set => completedPetSelectTutorial.Value = value;
    }

    public static int Tutorial { get => tutorial.Value; set => tutorial.Value = value; }

    /// <summary>Whether any run had ended before the first start that looked.</summary>
    public static bool ExistingUser { get => existingUser.Value; set => existingUser.Value = value; }

    public static bool FirstOpen { get => firstOpen.Value; set => firstOpen.Value = value; }

    public static bool ShowingNewMissionTag
    {
        get => showingNewMissionTag.Value;
        set => showingNewMissionTag.Value = value;
    }

    public static bool ShowingNewDailyMissionTag
    {
        get => showingNewDailyMissionTag.Value;
        set => showingNewDailyMissionTag.Value = value;
    }

    public static float Sensitivity { get => sensitivity.Value; set => sensitivity.Value = value; }
    public static float Music { get => music.Value; set => music.Value = value; }
    public static float Sound { get => sound.Value; set => sound.Value = value; }
    public static bool VerifyAge { get => verifyAge.Value; set => verifyAge.Value = value; }
    public static int Age { get => age.Value; set => age.Value = value; }
    /// <summary>
    /// The property has taken the plain lower-case name, which is why its field carries the suffix
    /// Flag.
    /// </summary>
    public static bool isInEU { get => isInEUFlag.Value; set => isInEUFlag.Value = value; }
    /// <summary>
    /// The spelling is also that of the stored key. Renaming the property is harmless to saves, but
    /// changing the key would forget that the form was shown.
    /// </summary>
    public static bool ShownConsetForm { get => shownConsetForm.Value; set => shownConsetForm.Value = value; }

    public static string NonPersonalisedAds
    {
        get => nonPersonalisedAds.Value;
        set => nonPersonalisedAds.Value = value;
    }

    public static string LastVideoGem { get => lastVideoGem.Value; set => lastVideoGem.Value = value; }
    public static int NotificationGroup { get => notificationGroup.Value; set => notificationGroup.Value = value; }
    public static bool AskedToRate { get => askedToRate.Value; set => askedToRate.Value = value; }

    /// <summary>Seconds counted up towards <see cref="TimeUntilRateMeLimit"/>.</summary>
    public static float TimeUntilRateMe { get => timeUntilRateMe.Value; set => timeUntilRateMe.Value = value; }

    /// <summary>
    /// Separate from TwitterLiked: having tweeted and having liked are stored under different keys,
    /// and neither sets the other.
    /// </summary>
    public static bool Tweeted { get => tweeted.Value; set => tweeted.Value = value; }
    public static bool Facebooked { get => facebooked.Value; set => facebooked.Value = value; }
    public static int FacebookLiked { get => facebookLiked.Value; set => facebookLiked.Value = value; }
    public static int TwitterLiked { get => twitterLiked.Value; set => twitterLiked.Value = value; }
    public static bool BoughtResourcePack { get => boughtResourcePack.Value; set => boughtResourcePack.Value = value; }

    /// <summary>Kept per version, so that an update shows its news again.</summary>
    public static bool SeenWhatsNew
    {
        // With version 2.1 the key is SeenWhatsNew2.1; after an update to 2.2 a different key is
        // read, under which nothing has been stored yet. Keys of earlier versions are left in
        // place.
        get => GetBoolSecure("SeenWhatsNew" + App.Version);
        // The key must be built exactly as in the getter, or the news would come back at each
        // start.
        set => SetBoolSecure("SeenWhatsNew" + App.Version, value);
    }
}
