namespace Tumbleway.Game;

/// <summary>The kind of track piece that a cell shows.</summary>
public enum enCellType
{
    StartTile,
    Run,
    CrossRoad,
    AreaTransition,
    CoinBurst,
}
