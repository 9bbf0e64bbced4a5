namespace Tumbleway.Game;

/// <summary>One pooled coin. <see cref="Position"/> is the truth: the spin keeps writing it to the object.</summary>
public sealed class Coin : Component
{
    private const int Points = 10;
    private const float MagnetSpeed = 10;

    /// <summary>Degrees between the spins of neighbouring coins, which sends a ripple along a row.</summary>
    private const float rotationOffsetMult = 20;

    private static readonly Vector3 Parked = new(0, -10000, 0);

    public Vector3 Position;
    public int MonetaryValue = 1;

    /// <summary>Part of an arc, whose coins sound with a rising pitch.</summary>
    public bool FromCurve;

    /// <summary>A special coin of a coin sprint.</summary>
    public bool isShiny;

    private Quaternion rotationOffsetQuaternion = Quaternion.Identity;
    private Vector3 startPos;

    /// <summary>True while the coin is on the track.</summary>
    public bool IsActive { get; private set; }

    public float rotationOffset { get; private set; } = 1;

    /// <summary>The obstacle that the coin rides on, if any.</summary>
    public SceneObject? parentObject { get; private set; }

    public SceneObject m_ObjectTransform => Owner;

    /// <summary>Puts the coin on the track, at a world position or relative to an object that it follows.</summary>
    public void Activate(Vector3 position, SceneObject? parent, float rotOff)
    {
        IsActive = true;
        parentObject = parent;
        startPos = Position = position;
        rotationOffset = rotationOffsetMult * rotOff;
        rotationOffsetQuaternion = Rotations.Euler(0, rotationOffset, 0);
        Owner.Active = true;
        Place();
    }

    public void Deactivate(CoinDestroyReason reason = CoinDestroyReason.DEFAULT) => Reset();

    public void Reset()
    {
        IsActive = false;
        Owner.Active = false;
        Owner.Position = Position = Parked;
    }

    public void UpdatePosition(Vector3 position) => Position = position;

    /// <summary>One frame of a magnet's pull. It lifts the coin off any obstacle, which would take it back.</summary>
    public void PullTowards(Vector3 target)
    {
        parentObject = null;
        Position = Owner.Position += (target - Position).Normalised() * MagnetSpeed * Clock.Delta;
    }

    /// <summary>Adds the coin and its points to the run.</summary>
    public void Credit()
    {
        TempData.AddCoinsToRun(MonetaryValue, isShiny);
        TempData.AddScoreToRun(TempData.ScoreMultiplier * Points);
    }

    public void UpdateCoin(Quaternion rot)
    {
        Owner.Rotation = rot * rotationOffsetQuaternion;
        Place();
    }

    private void Place()
    {
        if (parentObject != null)
        {
            Position = parentObject.Position + startPos;
        }

        Owner.Position = Position;
    }
}
