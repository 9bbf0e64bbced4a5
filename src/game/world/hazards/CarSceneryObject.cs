namespace Tumbleway.Game;

/// <summary>A car that crosses a cell as scenery.</summary>
public sealed class CarSceneryObject(QZManagedGameObject mesh)
{
    public readonly QZManagedGameObject Mesh = mesh;

    /// <summary>Crossings per second.</summary>
    public float Speed = 1;

    /// <summary>Progress across the cell, 0 to 1.</summary>
    public float Timer;
}
