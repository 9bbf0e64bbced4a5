namespace Tumbleway.Engine;

/// <summary>A seeded source of chance.</summary>
public sealed class Dice(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>For everything that decides play: the same seed and inputs replay the same run.</summary>
    public static Dice Game { get; private set; } = new(0);

    /// <summary>For looks and sounds, which must not disturb <see cref="Game"/>.</summary>
    public static Dice Effects { get; } = new(1);

    public static void Seed(int seed) => Game = new(seed);

    /// <summary>From <paramref name="min"/> to just below <paramref name="bound"/>; an empty range gives min.</summary>
    public int Int(int min, int bound) => bound <= min ? min : random.Next(min, bound);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Float(float min, float max) => Maths.Lerp(min, max, random.Next(FloatSteps + 1) / (float)FloatSteps);

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public Vector3 Direction()
    {
        float y = Float(-1, 1), ring = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(Float(0, MathF.Tau));
        return new(ring * cos, y, ring * sin);
    }
}
