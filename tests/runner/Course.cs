namespace Tumbleway.Tests;

/// <summary>Small hand-made tracks for the real game to run over.</summary>
internal static class Course
{
    /// <summary>Where the middle of a trial's first tile lies.</summary>
    public const float FirstTileZ = GameConstants.CellSpacing;

    public static GamePlayer Runner => GamePlayer.Manager;

    public static Vector3 Feet => Runner.PlayerTransform.Position;

    /// <summary>The game, past its loading screen.</summary>
    public static Player Launch(int framesPerSecond = 60, Setup? setup = null)
    {
        var player = new Player(setup, () => (SaveData.VerifyAge, SaveData.Age) = (true, 30))
        {
            FrameSeconds = 1f / framesPerSecond,
        };
        player.WaitUntil(() => csBrummaRun.Instance is { fauxLoadingPanel.Active: false });
        return player;
    }

    public static QZTile[] Empty(int tiles) => [.. Enumerable.Repeat(QZTile.StraightEmpty, tiles)];

    public static QZTile Tile(params HBObstacleDefinition[] obstacles) =>
        new() { Name = "Trial", Type = enCellType.Run, Obstacles = obstacles };

    public static HBObstacleDefinition At(HBObstacleType type, int lane = 0, float z = 0) =>
        new() { Type = type, PositionNodes = [new(lane * GamePlayer.LaneWidth, 0, z)] };

    /// <summary>One in each lane.</summary>
    public static HBObstacleDefinition[] Row(HBObstacleType type, float z = 0) =>
        [At(type, -1, z), At(type, 0, z), At(type, 1, z)];

    /// <summary>Makes a mission the first of the current set, and returns it.</summary>
    public static Mission Assign(MissionType type)
    {
        int index = Array.FindIndex(Mission.MissionList, mission => mission.Type == type);
        SaveData.SetIntSecure("CurrentMissionA", index);
        Mission.UpdateCurrentMissionSet();
        return Mission.MissionList[index];
    }

    public static void RunTo(this Player player, float z) => player.WaitUntil(() => Feet.Z >= z || Runner.IsDead);

    /// <summary>Runs while something is so: the seconds that takes, and the greatest height on the way.</summary>
    public static (float Seconds, float Peak) Measure(this Player player, Func<bool> during)
    {
        (float start, float peak) = (Clock.Time, 0);
        player.WaitUntil(() =>
        {
            peak = MathF.Max(peak, Feet.Y);
            return !during();
        });
        return (Clock.Time - start, peak);
    }
}
