namespace Tumbleway.Engine;

/// <summary>One speck of a <see cref="Particles"/> effect, as the renderer needs it.</summary>
public struct Particle
{
    public Vector3 Position;
    public float Size;

    /// <summary>Degrees about the line of sight.</summary>
    public float Angle;
    public Colour Colour;

    internal Vector3 Velocity;
    internal float Age, Life, Spin, StartSize, StartAlpha;
}

/// <summary>A range to draw from at random.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Dice.Effects.Float(Min, Max);
}

/// <summary>Emits squares that face the camera, in a burst, in a stream or on request.</summary>
public sealed class Particles : Tracked<Particles>
{
    private Particle[] pool = [];
    private int count;
    private float playedFor, owed;

    /// <summary>Its texture is the shape of each speck.</summary>
    public Material Material { get; init; } = new() { Lit = false, Blending = Blending.Alpha };

    /// <summary>Whether specks move along with the object. Otherwise they are left behind in the world.</summary>
    public bool Attached { get; init; }

    public bool PlaysWhenActivated { get; init; } = true;

    /// <summary>Specks at the start of each play.</summary>
    public int Burst { get; init; }

    /// <summary>Specks per second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>How long the stream lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int Capacity { get; init; } = 64;

    /// <summary>Switches the object off when the last speck is gone.</summary>
    public bool DeactivatesWhenDone { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; } = 1;

    public Spread Size { get; init; } = 0.2f;

    /// <summary>Degrees per second. Specks that spin also start at a random angle.</summary>
    public Spread Spin { get; init; }

    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>The size of the box, around the object, in which specks start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The middle of that box, in the object's space.</summary>
    public Vector3 Centre { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>From 0, all along <see cref="Direction"/>, to 1, every way alike.</summary>
    public float Scatter { get; init; } = 1;

    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a speck loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>A speck's size at the end of its life, as a multiple of its first.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The share of its life after which a speck starts to fade.</summary>
    public float FadeFrom { get; init; } = 0.5f;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>In the object's space when <see cref="Attached"/>, else in the world.</summary>
    public ReadOnlySpan<Particle> Alive => pool.AsSpan(0, count);

    public void Play()
    {
        (IsEmitting, playedFor) = (Rate > 0, 0);
        Emit(Burst);
    }

    /// <summary>Ends the stream; the specks in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => count = 0;

    public void Emit(int specks)
    {
        if (pool.Length == 0)
        {
            pool = new Particle[Capacity];
        }

        for (int end = Math.Min(count + specks, Capacity); count < end; count++)
        {
            pool[count] = NewSpeck();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenActivated)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private protected override void OnAnimate()
    {
        float delta = Clock.Delta;
        for (int i = count - 1; i >= 0; i--)
        {
            if (!Age(ref pool[i], delta))
            {
                pool[i] = pool[--count];
            }
        }

        if (IsEmitting)
        {
            owed += Rate * delta;
            Emit((int)owed);
            owed %= 1;
            IsEmitting = (playedFor += delta) < Duration;
        }

        if (DeactivatesWhenDone && !IsPlaying)
        {
            Owner.Active = false;
        }
    }

    private Particle NewSpeck()
    {
        Dice dice = Dice.Effects;
        var share = new Vector3(dice.Float(-0.5f, 0.5f), dice.Float(-0.5f, 0.5f), dice.Float(-0.5f, 0.5f));
        Vector3 start = Centre + Area * share;
        Vector3 velocity = Vector3.Lerp(Direction, dice.Direction(), Scatter).Normalised() * Speed.Draw();
        Colour colour = dice.Pick(Colours);
        float size = Size.Draw();
        return new()
        {
            Position = Attached ? start : Owner.ToWorld(start),
            Velocity = Attached ? velocity : velocity.Rotated(Owner.Rotation),
            Size = size,
            StartSize = size,
            Colour = colour,
            StartAlpha = colour.A,
            Life = Life.Draw(),
            Spin = Spin.Draw(),
            Angle = Spin == default ? 0 : dice.Float(0, 360),
        };
    }

    private bool Age(ref Particle speck, float delta)
    {
        float t = (speck.Age += delta) / speck.Life;
        speck.Velocity = (speck.Velocity + Gravity * delta) * MathF.Max(0, 1 - Drag * delta);
        speck.Position += speck.Velocity * delta;
        speck.Angle += speck.Spin * delta;
        speck.Size = speck.StartSize * Maths.Lerp(1, EndScale, t);
        speck.Colour = speck.Colour.WithAlpha(speck.StartAlpha * (1 - Maths.Fraction(FadeFrom, 1, t)));
        return t < 1;
    }
}
