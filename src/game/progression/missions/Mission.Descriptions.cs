/*
 * Turns a mission into the sentence shown on its panel row and in the notification sent when it
 * completes. GenerateDescriptionFromMission formats the goal, Wording picks the phrase for the
 * mission's type, and the ending tells a one-run mission from one that adds up over several runs.
 * Nothing is stored, so the text follows the goal that the mission is on at the time of the call.
 */
using System.Globalization;
using static Tumbleway.Game.MissionType;

namespace Tumbleway.Game;

// What a mission asks for, in the player's words.
public partial class Mission
{
    /// <summary>
    /// Complete calls this before Retire raises timesCompleted, so the notification names the goal
    /// just reached and not a later one.
    /// </summary>
    public static string GenerateDescriptionFromMission(Mission mission)
    {
        // The invariant culture groups digits with commas whatever the device's language, so 10000
        // reads 10,000.
        string goal = mission.Goal.ToString("N0", CultureInfo.InvariantCulture);
        // The phrases carry no full stop of their own: OneRun(Slide, 40) becomes "Slide 40 Times
        // in one run."
        return Wording(mission.Type, goal) + (mission.m_OneRun ? " in one run." : ".");
    }

    /// <summary>
    /// A type with no arm of its own does not fail: it falls to the last one, which shows the enum
    /// name and the goal.
    /// </summary>
    private static string Wording(MissionType type, string goal) => type switch
    {
        CollectCoins => $"Collect {goal}  coins",
        RunDistance => $"Run {goal}  meters",
        GainPoints => $"Score {goal}  points",
        GainPointsWithMultiplier => $"Score {goal}  points with 2X multiplier",
        Jumps => $"Jump {goal}  times",
        PlayGame => $"Play the game{goal} times",
        PickupWithMagnet => $"Collect {goal} coins with Magnet Powerup",
        PickupWithCoinMultiplier => $"Collect {goal} coins with Coin Multiplier Powerup",
        DistanceWithoutPowerup => $"Run {goal} meters without collecting a Powerup",
        DistanceWithoutCoins => $"Run {goal} meters without collecting any Coins",
        UseHelmet => $"Use {goal} Rainbow Shields",
        PurchaseAndUseSuperBoost => $"use {goal} headstart",
        PurchaseAnItem => $"Purchase {goal} Item(s) from the Shop",
        GainRank => $"Gain {goal} Rank(s)",
        Revive => $"Resurrect {goal} Times",
        DoubleJump => $"Double Jump {goal} Times",
        PickUpPowerup => $"Pick Up {goal} Powerups",
        ChangeLanes => $"Change Lanes {goal} Times",
        Slide => $"Slide {goal} Times",
        DailyTask => "Complete a daily word",
        JumpSlide => "",
        SpendCoins => $"Spend {goal} coins",
        Crash => $"Crash {goal} times",
        CollectLetters => $"Collect {goal} letters",
        UseSlides => $"Slide down {goal} slides",
        RunAsKitten => "Run as a kitten",
        PickUpMagnet => $"Pickup {goal} magnets",
        CollectMysteryBoxes => $"Collect {goal} gift boxes",
        PickupDoubleScore => $"Collect {goal} double scores",
        PickupDoubleJump => $"Collect {goal} double jumps",
        BuyGiftBox => $"Buy {goal} Gift boxes",
        DieBefore100 => "Crash in the first 100m",
        GiftBoxCoins => $"Earn {goal} coins from gift boxes",
        JumpsRabbit => $"jump {goal} times as a rabbit",
        MultPowerUps => "Have 2 powers active at once",
        MagnetCoins => $"Collect {goal} coins with the magnet",
        BeatFriendsScore => $"Beat {goal} Friends Score",
        ShareOnFacebook => "Share Score On Facebook",
        NoMoreMissions => "More Missions Coming Soon",
        _ => $"{type}: {goal} units",
    };
}
