namespace Tumbleway.Engine;

/// <summary>Interpolation and vector helpers. Every blend clamps its fraction, and none gives NaN.</summary>
public static class Maths
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    private const float Tiny = 1e-5f;

    public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two bounds, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Smooth(float t) => Clamp01(t) * Clamp01(t) * (3 - 2 * Clamp01(t));

    /// <summary>Wraps a value into [0, length), negative ones too.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, over and over.</summary>
    public static float PingPong(float value, float length) =>
        length <= 0 ? 0 : length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shortest turn between two angles, in degrees from -180 to 180.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + Turn(from, to) * Clamp01(t);

    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    public static Vector3 Approach(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalised() * step;

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>Turns the direction and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        Vector3 start = from.Normalised(), end = to.Normalised();
        Vector3 axis = Vector3.Cross(start, end).Normalised();
        if (axis == Vector3.Zero || t >= 1)
        {
            return Lerp(from, to, t);
        }

        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(start, end), -1, 1)) * Clamp01(t);
        return start.Rotated(Quaternion.CreateFromAxisAngle(axis, angle)) * Lerp(from.Length(), to.Length(), t);
    }
}
