/*
 * Places pooled clouds for callers of the static SpawnCloud, which picks its templates from the
 * Clouds component last created, so one must exist first.
 */
namespace Tumbleway.Game;

/// <summary>Hangs clouds above a cell, loosely on a grid of three columns.</summary>
public sealed class Clouds : Component
{
    private const int Columns = 3;
    private const float Spacing = 17.5f;
    private const float Scatter = 2.5f;
    private const float LowestHeight = 24;
    private const float HeightRange = 5;

    public required Template[] CloudObjects;

    public static Clouds m_Instance { get; private set; } = null!;

    public static QZManagedGameObject SpawnCloud(Vector3 pos, Quaternion rot, int posInGrid)
    {
        (int row, int column) = Math.DivRem(posInGrid, Columns);
        // Position 4 (row 1, column 1) is the centre, and position 0 lies at -17.5 on both x and
        // z. Scatter takes at most 5 off the spacing, so neighbours stay 12.5 apart or more.
        float x = (column - 1) * Spacing + Dice.Game.Float(-Scatter, Scatter);
        float z = (row - 1) * Spacing + Dice.Game.Float(-Scatter, Scatter);
        float y = LowestHeight + Dice.Game.Float(0, HeightRange);
        return PoolingManager.Create(Dice.Game.Pick(m_Instance.CloudObjects), pos + new Vector3(x, y, z), rot);
    }

    protected override void OnCreate() => m_Instance = this;
}
