namespace Tumbleway.Game;

/// <summary>One goal for the player. Three are current at a time, and finishing all three raises the rank.</summary>
public partial class Mission
{
    private const int GoalColumn = 1;

    public string m_Name = "INVALID NAME";

    /// <summary>A row of (stars, goal) for each successive goal.</summary>
    public int[,] goalsAndStars = { { 1, 1 } };

    public bool m_Loopable;
    public float m_Progress;
    public int timesCompleted;
    public bool isComplete;
    public int m_Cost;
    public MissionType m_MissionType;
    public bool m_OneRun;
    public bool m_IsDirty;

    public Mission() => m_MissionList.Add(this);

    public string Name => m_Name;

    public MissionType Type => m_MissionType;

    public bool Loopable => m_Loopable;

    /// <summary>The coins that skipping this mission costs.</summary>
    public int Cost => m_Cost;

    public bool IsComplete
    {
        get => isComplete;
        set => isComplete = value;
    }

    public int TimesCompleted
    {
        get => timesCompleted;
        set => timesCompleted = value;
    }

    /// <summary>The goal being worked on; a retired mission keeps its last one.</summary>
    public int Goal => goalsAndStars[Math.Min(timesCompleted, LastRow), GoalColumn];

    public int Stars => 1;

    public string Description => "INVALID DESC";

    /// <summary>Reaching the goal completes, announces and saves the mission. After that only 0 is accepted.</summary>
    public float Progress
    {
        get => m_Progress;
        set
        {
            if (value != 0 && m_Progress >= Goal)
            {
                return;
            }

            m_Progress = value;
            m_IsDirty = true;
            if (value >= Goal)
            {
                Complete();
            }
        }
    }

    private int LastRow => goalsAndStars.GetLength(0) - 1;

    private string ProgressKey => "M" + m_Name;

    private string TimesCompletedKey => "TimesCompletedM" + m_Name;

    private string CompletedKey => "CompletedM" + m_Name;

    private void Complete()
    {
        isComplete = true;
        m_Progress = Goal;
        NMenuManager.manager.SendNotification(
            "Mission Complete", GenerateDescriptionFromMission(this), notificationImage.star);
        Save();
    }

    /// <summary>Leaves the current set: on to the next goal, round again, or done for good.</summary>
    private void Retire()
    {
        bool hasFurtherGoal = timesCompleted < LastRow;
        if (hasFurtherGoal || m_Loopable)
        {
            isComplete = false;
            Progress = 0;
        }

        if (hasFurtherGoal || !m_Loopable)
        {
            timesCompleted++;
        }
    }

    private void Save()
    {
        SaveData.SetIntSecure(ProgressKey, (int)m_Progress);
        SaveData.SetIntSecure(TimesCompletedKey, timesCompleted);
        SaveData.SetBoolSecure(CompletedKey, isComplete);
    }

    private void Load()
    {
        m_Progress = Math.Max(0, SaveData.GetIntSecure(ProgressKey, 0));
        timesCompleted = Math.Clamp(SaveData.GetIntSecure(TimesCompletedKey, 0), 0, LastRow + 1);
        isComplete = SaveData.GetBoolSecure(CompletedKey);
    }
}
