namespace Tumbleway.Game;

// Curves and rounding.
public static partial class QZUtility
{
    private const int MostDigits = 15;

    /// <summary>The point at <paramref name="t"/>, from 0 to 1, of the curve with these control points.</summary>
    public static Vector3 Bezier(Vector3[]? curvePoints, float t)
    {
        if (curvePoints is null or [])
        {
            return Vector3.Zero;
        }

        Span<Vector3> points = stackalloc Vector3[curvePoints.Length];
        curvePoints.CopyTo(points);
        for (int count = points.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++)
            {
                points[i] = Maths.Lerp(points[i], points[i + 1], t);
            }
        }

        return points[0];
    }

    /// <summary>Halves and negative numbers go towards zero.</summary>
    public static int RoundFloatToInt(float val) => (int)val + (val - (int)val > 0.5f ? 1 : 0);

    public static int RoundUp(float val) => (int)MathF.Ceiling(val);

    /// <summary>Down to a multiple of <paramref name="target"/>, and never below zero.</summary>
    public static int RoundToNumber(int val, int target) => val < target ? 0 : val - (val % target);

    /// <summary>Halves go to the even neighbour. Negative digits round to tens, hundreds and so on.</summary>
    public static double Round(double value, int digits)
    {
        if (digits is < -MostDigits or > MostDigits)
        {
            throw new ArgumentOutOfRangeException(
                nameof(digits), "Rounding digits must be between -15 and 15, inclusive.");
        }

        double unit = Math.Pow(10, -digits);
        return digits >= 0 ? Math.Round(value, digits) : Math.Round(value / unit) * unit;
    }
}
