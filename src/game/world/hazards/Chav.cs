/*
 * Carries one pedestrian through walking, being knocked away and retiring. OnStart resets
 * everything a previous use may have changed and takes a new shadow; after that the caller chooses
 * between the walking step and the smashed steps. The smashed steps move and shrink the body until
 * SetInactiveAfterSmash clears ChavActive, the sign ChavManager waits for before it keeps the
 * pedestrian for reuse.
 */
using static Tumbleway.Game.GameConstants;

namespace Tumbleway.Game;

/// <summary>A pedestrian who walks against the track and can be knocked flying.</summary>
public sealed class Chav : Component
{
    /// <summary>The places along a cell where one may start.</summary>
    public const int Slots = 5;

    private const float Speed = 1;
    private const float SmashSpeed = 7;
    private const float InitialSmashYSpeed = 2;
    private const float SmashYGravity = 2;
    private const float GoneScale = 0.1f;
    private const float ShadowHeight = 0.001f;

    /// <summary>
    /// A new shadow waits here until SetShadowAtChavPosition first moves it under the body.
    /// </summary>
    private static readonly Vector3 Offscreen = new(-10000);

    public required Template ShadowPrefab;

    /// <summary>Which of the manager's templates this one was made from.</summary>
    public int index;

    public bool ChavActive;
    public enCellDir Direction;

    private float SmashYSpeed;
    private float RandomSmashDirection;
    private float m_SmashTime;
    private float m_SmashScale = 1;
    private QZManagedGameObject? m_ShadowObject;

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public void OnStart(Vector3 position, enCellDir dir, int slot)
    {
        // The upper bound is left out, so the result is -1, 0 or 1 times the width: one side, the
        // middle or the other side.
        float lateral = Dice.Game.Int(-1, 2) * ChavMaxWidth;
        // Slot 0 starts at -0.5 of a cell from the centre and slot 4 at 0.3.
        float along = slot * CellSpacing / Slots - CellSpacing / 2;
        Owner.Angles = Vector3.UnitY * dir.Yaw();
        Owner.LocalScale = Vector3.One;
        // Abs makes the slots count towards the positive axis whichever of two opposite ways the
        // cell faces.
        Position = position + dir.Across() * lateral + Vector3.Abs(dir.Forward()) * along;
        Direction = dir;
        // Drawn once per start, so the sideways drift stays constant during a flight.
        RandomSmashDirection = Dice.Game.Float(-ChavBashFlightWidth, ChavBashFlightWidth);
        SmashYSpeed = InitialSmashYSpeed;
        m_SmashTime = 0;
        m_SmashScale = 1;
        m_ShadowObject = PoolingManager.Create(ShadowPrefab, Offscreen);
        ChavActive = true;
        if (Owner.Get<ClipPlayer>() is { } clips && clips.Has("run"))
        {
            clips.Play("run");
        }
    }

    public void OnUpdate(float dt)
    {
        // Walking and being smashed are separate steps, for whoever places a pedestrian to choose between.
    }

    public void UpdateWalkingPosition(float dt) => Position -= Direction.Forward() * Speed * dt;

    public void UpdateSmashedSize(float dt)
    {
        m_SmashTime += dt;
        // The time itself is the blend: the scale is 0.5 after half a second and reaches GoneScale
        // after about 0.9.
        m_SmashScale = Maths.Lerp(1, 0, m_SmashTime);
        Owner.LocalScale = new Vector3(m_SmashScale);
    }

    public void UpdateSmashedPosition(float dt)
    {
        // The upward speed starts at 2 and loses 2 per second, so with equal time steps it is
        // still about 0.2 when the scale reaches GoneScale.
        SmashYSpeed -= SmashYGravity * dt;
        if (Direction.IsCompassPoint())
        {
            // The runner's speed is added so that the body flies ahead of the runner at any pace.
            Vector3 forward = Direction.Forward() * (TempData.PlayerRunSpeed + SmashSpeed);
            Position += (forward + Vector3.UnitY * SmashYSpeed + Direction.Across() * RandomSmashDirection) * dt;
        }
    }

    public void SetInactiveAfterSmash()
    {
        if (m_SmashScale <= GoneScale)
        {
            ChavActive = false;
            SetShadowOffscreen();
        }
    }

    public void SetShadowOffscreen()
    {
        PoolingManager.Recycle(m_ShadowObject);
        // With no shadow held, SetShadowAtChavPosition does nothing, and so cannot move one that
        // the pool has taken back.
        m_ShadowObject = null;
    }

    public void SetShadowAtChavPosition() => m_ShadowObject?.transform.Position = Position with { Y = ShadowHeight };

    public void SetObjectActive() => Show(true);

    public void SetObjectInactive() => Show(false);

    private void Show(bool shown) => Owner.FindAll<MeshView>().ForEach(view => view.Enabled = shown);
}
