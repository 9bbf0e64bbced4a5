namespace Tumbleway.Game;

// The rank, which multiplies a run's score, and the stars that count towards its reward.
public partial class Mission
{
    public static int CurrentRank = 1;
    public static int CurrentMultiplier;
    public static int StarsInRank;
    public static bool M_IsRankDirty;

    // Play stays below these. They bound what a damaged save may hold.
    private const int TopRank = RankCount - 1;
    private const int TopMultiplier = 999;

    public enum RankRewards
    {
        Multiplier,
        MysteryBox,
    }

    /// <summary>Pays out the stars of the mission in slot 0, 1 or 2, if it is complete.</summary>
    public static void UpdateIndividualMission(int pos)
    {
        pos = pos is 0 or 1 ? pos : 2;
        LoadSlot(pos);
        CheckComplete(Slot(pos));
        ReplaceFinishedSet();
    }

    private static void CheckComplete(int index)
    {
        if (IsDone(index))
        {
            Mission mission = MissionList[index];
            mission.Progress = 0;
            Log.Info("IS COMPLETE ");
            for (int star = 0; star < mission.Stars; star++)
            {
                AwardStar();
            }
        }

        SaveAll();
    }

    private static void AwardStar()
    {
        StarsInRank++;
        M_IsRankDirty = true;
        Rank rank = Ranks[CurrentRank];
        if (StarsInRank < rank.StarsInLevel)
        {
            return;
        }

        if (rank.Reward == RankRewards.Multiplier)
        {
            CurrentMultiplier++;
        }

        SaveData.Coins += rank.CoinReward;
        SaveData.SaveCoins();
        StarsInRank = 0;
        AddProgressToMissions(MissionType.GainRank, 1);
    }

    private static void SaveRank()
    {
        Log.Info("SAVE RANK");
        M_IsRankDirty = false;
        SaveData.SetIntSecure("CurrentRank", CurrentRank);
        SaveData.SetIntSecure("CurrentMultiplier", CurrentMultiplier);
        SaveData.SetIntSecure("StarsInRank", StarsInRank);
    }

    private static void LoadRank()
    {
        CurrentMultiplier = Math.Clamp(SaveData.GetIntSecure("CurrentMultiplier", 0), 0, TopMultiplier);
        CurrentRank = Math.Clamp(SaveData.GetIntSecure("CurrentRank", 1), 1, TopRank);
        StarsInRank = Math.Clamp(SaveData.GetIntSecure("StarsInRank", 0), 0, Ranks[CurrentRank].StarsInLevel);
    }

    /// <summary>The stars that fill one rank, and what filling it pays.</summary>
    public class Rank
    {
        public string Name = "INVALID NAME";
        public int StarsInLevel = 1;
        public int CoinReward = 200;
        public RankRewards Reward = RankRewards.Multiplier;
    }
}
