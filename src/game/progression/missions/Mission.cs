// Started ahead of its owner.
namespace Tumbleway.Game;

public static class Mission
{
    public static int CurrentRank = 1;

    public static void LoadAll() { }

    public static void UpdateCurrentMissionSet() { }

    public static void AddProgressToMissions(MissionType type, float amount) { }
}
