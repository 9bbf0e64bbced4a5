namespace Tumbleway.Game;

/// <summary>One cell's worth of level data, shared by every cell that is built from it.</summary>
public sealed class QZTile
{
    /// <summary>The plain straight that fills the track during coin sprints, rocket rides and revivals.</summary>
    public static readonly QZTile StraightEmpty = new() { Name = "Straight empty", Type = enCellType.Run };

    public string Name { get; init; } = "";

    public enCellType Type { get; init; }

    public Vector3[] CoinLocations { get; init; } = [];

    public QZCoinCurveDefinition[] CoinCurves { get; init; } = [];

    public QZPowerupDefinition[] Powerups { get; init; } = [];

    public HBObstacleDefinition[] Obstacles { get; init; } = [];

    public string CameraEffect { get; init; } = "";
}
