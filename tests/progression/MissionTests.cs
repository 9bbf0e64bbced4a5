namespace Tumbleway.Tests;

public class MissionTests
{
    private static (int, int, int) Slots => (Mission.CurrentMissionA, Mission.CurrentMissionB, Mission.CurrentMissionC);

    [Fact]
    public void AFinishedSetAndItsRankSurviveClosingTheGameInMidRun()
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using Player player = Course.Launch(setup: new Setup { DataFolder = folder.Path });
            Mission.AddProgressToMissions(MissionType.CollectCoins, 600);
            Mission.AddProgressToMissions(MissionType.RunDistance, 999);
            Mission.AddProgressToMissions(MissionType.DailyTask, 1);
            Assert.Equal((500, (0, 1, 2)), (Mission.MissionList[0].Progress, Slots));
            Mission.AddProgressToMissions(MissionType.RunDistance, 1);
        });
        Fresh.Run(() =>
        {
            using Player player = Course.Launch(setup: new Setup { DataFolder = folder.Path });
            Assert.Equal((2, 1, (3, 4, 5)), (Mission.CurrentRank, Mission.CurrentMultiplier, Slots));
        });
    }

    [Fact]
    public void TheSetsFollowTheTableAndTheRankStopsWithIt() => Fresh.Run(() =>
    {
        using Player player = Course.Launch();
        for (int index = 0; index < Mission.MissionList.Length; index++)
        {
            Assert.Equal(index / 3 * 3, Mission.CurrentMissionA);
            Mission mission = Mission.MissionList[index];
            mission.Progress = mission.Goal;
            Mission.UpdateCurrentMissionSet();
        }

        Mission.AddProgressToMissions(MissionType.Jumps, 1);
        Assert.Equal((21, (60, 61, 62)), (Mission.CurrentRank, Slots));
    });

    [Fact]
    public void TheThirdStarPaysTheRanksReward() => Fresh.Run(() =>
    {
        using Player player = Course.Launch();
        Mission.StarsInRank = 2;
        Mission.UpdateIndividualMission(0);
        Assert.Equal((2, 0), (Mission.StarsInRank, SaveData.Coins));

        Mission.AddProgressToMissions(MissionType.CollectCoins, 500);
        Mission.UpdateIndividualMission(0);
        Assert.Equal((0, 200, 1), (Mission.StarsInRank, SaveData.Coins, Mission.CurrentMultiplier));
    });

    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 20)]
    public void AnUnfinishedOneRunMissionStartsOver(int jumps, int kept) => Fresh.Run(() =>
    {
        using Player player = Course.Launch();
        Mission mission = Course.Assign(MissionType.Jumps);
        Mission.AddProgressToMissions(MissionType.Jumps, jumps);
        Mission.AddProgressToMissions(MissionType.RunDistance, 40);
        Mission.ResetOneRunMissions();
        Assert.Equal((kept, 40), (mission.Progress, Mission.MissionList[1].Progress));
    });

    [Theory]
    [InlineData(1, "Collect 500  coins.", 1000)]
    [InlineData(3, "Complete a daily word.", 1000)]
    [InlineData(34, "Score 100,000  points in one run.", 3750)]
    [InlineData(63, "More Missions Coming Soon.", 999_999_999)]
    public void MissionsDescribeAndPriceThemselves(int number, string description, int cost)
    {
        Mission mission = Mission.MissionList[number - 1];
        Assert.Equal((description, cost), (Mission.GenerateDescriptionFromMission(mission), mission.Cost));
    }
}
