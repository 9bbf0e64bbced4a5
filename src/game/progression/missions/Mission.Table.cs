/*
 * Builds the fixed run of missions and the ranks when the class is initialised. Total and OneRun
 * both go through Next, which numbers and prices a mission by how many were built before it. The
 * Mission constructor appends each new one to m_MissionList, so the table and that list share the
 * same objects. The number also makes the name, from which the save keys are built.
 */
using static Tumbleway.Game.MissionType;

namespace Tumbleway.Game;

// Every mission in the order of play. Saves know a mission by its position, so the order is fixed.
public partial class Mission
{
    /// <summary>
    /// Slot, SlotKeys and the panel's tabs spell out three places each, so this cannot change
    /// alone.
    /// </summary>
    public const int MissionsPerSet = 3;
    private const int FirstSkipCost = 1000;
    private const int SkipCostPerSet = 250;
    private const int ClosingSkipCost = 999_999_999;
    private const int RankCount = 99;

    /// <summary>
    /// Must stay above MissionList: static fields are initialised in textual order, and building
    /// the table calls the constructor, which adds to this list.
    /// </summary>
    public static readonly List<Mission> m_MissionList = [];

    /// <summary>A set to a line.</summary>
    public static readonly Mission[] MissionList =
    [
        Total(CollectCoins, 500), Total(RunDistance, 1000), Total(DailyTask, 1),
        OneRun(Jumps, 20), Total(PickUpPowerup, 5), Total(SpendCoins, 1000),
        OneRun(GainPoints, 10_000), Total(CollectCoins, 1000), Total(Jumps, 100),
        Total(PurchaseAndUseSuperBoost, 1), Total(Crash, 5), OneRun(Slide, 40),
        Total(CollectLetters, 3), Total(Jumps, 250), Total(UseHelmet, 10),
        Total(RunDistance, 10_000), Total(Revive, 1), OneRun(DoubleJump, 10),
        Total(UseSlides, 10), Total(RunAsKitten, 1), Total(PickUpMagnet, 10),
        Total(PurchaseAndUseSuperBoost, 2), Total(CollectMysteryBoxes, 5), OneRun(Slide, 100),
        Total(CollectCoins, 5000), OneRun(PickUpMagnet, 3), OneRun(RunDistance, 2000),
        Total(GainPoints, 250_000), Total(MagnetCoins, 500), Total(UseHelmet, 20),
        Total(PickupDoubleScore, 20), Total(RunDistance, 25_000), OneRun(Jumps, 250),
        OneRun(GainPoints, 100_000), Total(CollectMysteryBoxes, 10), Total(Slide, 1500),
        Total(PurchaseAndUseSuperBoost, 5), OneRun(PickupDoubleJump, 5), Total(DailyTask, 1),
        OneRun(Revive, 2), OneRun(CollectCoins, 1500), Total(BuyGiftBox, 10),
        OneRun(CollectMysteryBoxes, 2), Total(PickUpMagnet, 30), OneRun(RunDistance, 3000),
        OneRun(DieBefore100, 1), Total(GiftBoxCoins, 5000), OneRun(Slide, 300),
        Total(JumpsRabbit, 100), OneRun(PickUpMagnet, 5), Total(MultPowerUps, 1),
        Total(GainPoints, 500_000), Total(MagnetCoins, 1000), Total(UseSlides, 50),
        OneRun(CollectCoins, 2500), Total(PurchaseAndUseSuperBoost, 10), Total(CollectMysteryBoxes, 20),
        OneRun(RunDistance, 5000), Total(CollectLetters, 6), Total(CollectCoins, 10_000),
        Total(NoMoreMissions, 1), Total(NoMoreMissions, 1), Total(NoMoreMissions, 1),
    ];

    public static readonly Rank[] Ranks =
        [.. Enumerable.Range(1, RankCount).Select(number => new Rank { Name = $"RANK {number}", StarsInLevel = 3 })];

    private static Mission Total(MissionType type, int goal) => Next(type, goal, oneRun: false);

    private static Mission OneRun(MissionType type, int goal) => Next(type, goal, oneRun: true);

    private static Mission Next(MissionType type, int goal, bool oneRun)
    {
        // Read before the constructor below adds the new mission, so the first one gets 0 and the
        // name "Mission 1".
        int index = m_MissionList.Count;
        // The single row means one goal for one star, and with m_Loopable left false Retire then
        // ends the mission for good. Integer division keeps the price level within a set: index 7
        // costs 1000 + 7 / 3 * 250 = 1500.
        return new Mission
        {
            m_Name = $"Mission {index + 1}",
            m_MissionType = type,
            goalsAndStars = new[,] { { 1, goal } },
            m_OneRun = oneRun,
            m_Cost = type == NoMoreMissions ? ClosingSkipCost : FirstSkipCost + index / MissionsPerSet * SkipCostPerSet,
        };
    }
}
