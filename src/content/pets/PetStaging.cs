namespace Tumbleway.Content;

/// <summary>
/// Draws the running pet a little away from the runner's true place whenever that would hide it: outside the
/// picture, inside a deck during a head start, or inside what it has hit. The rules never see the difference.
/// </summary>
internal sealed class PetStaging : Component
{
    /// <summary>The camera does not rise with a jump. Height is foreshortened from this far below it.</summary>
    private const float BelowCamera = 0.8f;

    /// <summary>The most that foreshortened height can add up to.</summary>
    private const float Headroom = 0.8f;

    private const float SwingLag = 0.9f;
    private const float LookAheadSeconds = 0.1f;
    private const float RayLift = 0.1f;
    private const int Surfaces = 1 << 0 | 1 << 14 | 1 << 17;
    private const float Easing = 24;
    private const float SinkEasing = 7;
    private const float SwimDepth = 0.15f;
    private const float FromBank = 0.9f;
    private const float SwimYaw = 165;

    private Vector3 offset;
    private bool wasDown;

    /// <summary>The part of the pet that turns round in the water.</summary>
    public required SceneObject Figure { get; init; }

    protected override void OnLateFrame()
    {
        if (GamePlayer.Manager is not { } runner || runner.m_PlayerObject != Owner || Camera.Main is not { } camera)
        {
            return;
        }

        Vector3 feet = Owner.Position;
        if (runner.IsDead && !wasDown)
        {
            Recoil.KnockBackAt(feet);
        }

        wasDown = runner.IsDead;
        Vector3? afloat = runner.IsDead ? Afloat(feet) : null;
        Vector3 shown = afloat ?? feet with { Y = Height(feet, camera.Owner.Position.Y - BelowCamera) };

        // Halfway through its opening swing the camera looks behind the runner.
        shown.Z += SwingLag * camera.Owner.Forward.X * camera.Owner.Forward.Z;

        float blend = 1 - MathF.Exp(-Clock.Delta * (afloat is null ? Easing : SinkEasing));
        Figure.LocalAngles = new(0, float.Lerp(Figure.LocalAngles.Y, afloat is null ? 0 : SwimYaw, blend), 0);

        // What the pet wears hangs beside its figure, and has to come along.
        Vector3 step = (shown - feet - offset) * blend;
        offset += step;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].LocalPosition += step;
        }
    }

    private static float Height(Vector3 feet, float highestTrue)
    {
        if (GamePlayer.IsFlyingLow)
        {
            return Floor(feet with { Y = ObstacleCatalogue.PinkDeck });
        }

        float excess = feet.Y - highestTrue;
        return excess <= 0
            ? feet.Y
            : MathF.Min(feet.Y, MathF.Max(highestTrue + excess * Headroom / (excess + Headroom), Floor(feet)));
    }

    /// <summary>The higher of the surface below a point and the one that it is about to reach.</summary>
    private static float Floor(Vector3 point)
    {
        float ahead = TempData.PlayerRunSpeed * GameConstants.CellSpacing * LookAheadSeconds;
        return MathF.Max(Below(point)?.Point.Y ?? 0, Below(point + Vector3.UnitZ * ahead)?.Point.Y ?? 0);
    }

    /// <summary>Where to paddle, clear of the banks, if the feet are in a pond.</summary>
    private static Vector3? Afloat(Vector3 feet)
    {
        if (Below(feet)?.Object is not { Tag: Tags.Water } water)
        {
            return null;
        }

        Bounds pond = water.Get<Collider>()!.WorldBounds;
        float z = Math.Clamp(feet.Z, pond.Min.Z + FromBank, pond.Max.Z - FromBank);
        return new((pond.Min.X + pond.Max.X) / 2, pond.Max.Y - SwimDepth, z);
    }

    private static RayHit? Below(Vector3 point) =>
        Physics.Raycast(point + Vector3.UnitY * RayLift, -Vector3.UnitY, out RayHit hit, point.Y + 1, Surfaces)
            ? hit
            : null;
}
