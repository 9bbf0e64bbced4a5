using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Maths in two dimensions, with angles in degrees, anticlockwise.</summary>
public static class QZMathFunctions
{
    /// <summary>The number with a separator between its thousands.</summary>
    public static string NumberCoder(int yourNum, string seperater) =>
        yourNum.ToString("N0", CultureInfo.InvariantCulture).Replace(",", seperater);

    /// <summary><paramref name="p"/> turned about <paramref name="o"/>.</summary>
    public static Vector2 RotatePoint(Vector2 p, Vector2 o, double d)
    {
        (double sin, double cos) = Math.SinCos(d * Maths.Radians);
        Vector2 arm = p - o;
        return new((float)(o.X + (cos * arm.X) - (sin * arm.Y)), (float)(o.Y + (sin * arm.X) + (cos * arm.Y)));
    }

    public static float DistanceBetweenPoints(Vector2 p1, Vector2 p2) =>
        (float)Math.Sqrt(DistanceBetweenPointsSqr(p1, p2));

    public static double DistanceBetweenPointsSqr(Vector2 p1, Vector2 p2) =>
        Math.Pow(p1.X - p2.X, 2) + Math.Pow(p1.Y - p2.Y, 2);

    /// <summary>The direction of the first point as seen from the second.</summary>
    public static double AngleBetweenTwoPoints(Vector2 p1, Vector2 p2) =>
        p1 == p2 ? 0 : RadiansToDegrees(MathF.Atan2(p1.Y - p2.Y, p1.X - p2.X));

    public static float RadiansToDegrees(float p) => p / MathF.PI * 180;

    public static float DegreesToRadians(float p) => p * MathF.PI / 180;

    /// <summary>A point of a quadratic curve; <paramref name="progress"/> is in per cent.</summary>
    public static Vector2 bezierCurvePoint(Vector2 p1, Vector2 p2, Vector2 p3, float progress)
    {
        float t = progress / 100;
        return Vector2.Lerp(Vector2.Lerp(p1, p2, t), Vector2.Lerp(p2, p3, t), t);
    }
}
