namespace Tumbleway.Game;

/// <summary>One pick-up lying on a cell: the pooled object that shows it, and its kind.</summary>
public sealed class PowerUpObject(QZManagedGameObject? _mesh, PowerUpType _type)
{
    /// <summary>Null once released.</summary>
    public QZManagedGameObject? mesh { get; private set; } = _mesh;

    public PowerUpType type { get; } = _type;

    public void Release()
    {
        PoolingManager.Recycle(mesh);
        mesh = null;
    }
}
