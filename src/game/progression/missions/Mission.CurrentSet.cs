namespace Tumbleway.Game;

// The three current missions: reporting progress to them, replacing them, loading and saving.
public partial class Mission
{
    public static int CurrentMissionA;
    public static int CurrentMissionB;
    public static int CurrentMissionC;

    private static readonly string[] SlotKeys = ["CurrentMissionA", "CurrentMissionB", "CurrentMissionC"];

    /// <summary>How many of the three current missions are complete.</summary>
    public static int CompleteInSet => Enumerable.Range(0, MissionsPerSet).Count(slot => IsDone(Slot(slot)));

    /// <summary>Counts <paramref name="amount"/> towards every current mission of that kind.</summary>
    public static void AddProgressToMissions(MissionType type, float amount)
    {
        // The score reports on every movement step, so this goes by the slots in memory, not by the store.
        for (int slot = 0; slot < MissionsPerSet; slot++)
        {
            AddMissionProgressInner(type, amount, Slot(slot));
            M_IsRankDirty = true;
            ReplaceFinishedSet();
        }
    }

    /// <summary>Reads the slots from the store and moves on to the next set if all three are complete.</summary>
    public static void UpdateCurrentMissionSet()
    {
        for (int slot = 0; slot < MissionsPerSet; slot++)
        {
            LoadSlot(slot);
        }

        ReplaceFinishedSet();
        M_IsRankDirty = true;
    }

    public static void ResetOneRunMissions()
    {
        foreach (Mission mission in m_MissionList)
        {
            if (mission.m_OneRun && mission.m_Progress < mission.goalsAndStars[0, GoalColumn])
            {
                mission.m_Progress = 0;
            }
        }
    }

    /// <summary>Called on every frame of a run. No mission depends on the tile underfoot.</summary>
    public static void UpdateCurrentTile()
    {
    }

    public static void LoadAll()
    {
        m_MissionList.ForEach(mission => mission.Load());
        LoadRank();
    }

    public static void SaveAll()
    {
        foreach (Mission mission in m_MissionList)
        {
            if (mission.m_IsDirty)
            {
                mission.m_IsDirty = false;
                mission.Save();
            }
        }

        if (M_IsRankDirty)
        {
            SaveRank();
        }
    }

    private static ref int Slot(int slot) =>
        ref slot == 0 ? ref CurrentMissionA : ref slot == 1 ? ref CurrentMissionB : ref CurrentMissionC;

    /// <summary>A slot that was never stored, or names no mission, holds the one at its own position.</summary>
    private static void LoadSlot(int slot)
    {
        int stored = SaveData.GetIntSecure(SlotKeys[slot], 0);
        Slot(slot) = stored > 0 && stored < MissionList.Length ? stored : slot;
    }

    private static bool IsDone(int index) => MissionList[index].isComplete;

    private static void AddMissionProgressInner(MissionType type, float amount, int index)
    {
        if (MissionList[index].Type == type)
        {
            MissionList[index].Progress += amount;
        }
    }

    private static void ReplaceFinishedSet()
    {
        // With no mission left to take its place, the closing set stays and the rank stops rising.
        if (!IsDone(CurrentMissionA) || !IsDone(CurrentMissionB) || !IsDone(CurrentMissionC) || FindNextMission() < 0)
        {
            return;
        }

        for (int slot = 0; slot < MissionsPerSet; slot++)
        {
            ReplaceMission(ref Slot(slot), SlotKeys[slot]);
        }

        // Stored along with the slots: a save holding the new set under the old rank would lose the rank for good.
        CurrentRank = Math.Min(CurrentRank + 1, TopRank);
        CurrentMultiplier++;
        SaveRank();
    }

    private static void ReplaceMission(ref int slot, string key)
    {
        Mission finished = MissionList[slot];
        int next = FindNextMission();
        if (next >= 0)
        {
            SaveData.ShowingNewMissionTag = true;
            slot = next;
            MissionList[next].Progress = 0;
        }

        SaveData.SetIntSecure(key, slot);
        finished.Retire();
    }

    private static int FindNextMission()
    {
        for (int index = 0; index < MissionList.Length; index++)
        {
            if (!IsDone(index) && index != CurrentMissionA && index != CurrentMissionB && index != CurrentMissionC)
            {
                return index;
            }
        }

        return -1;
    }
}
