namespace Tumbleway.Engine;

/// <summary>Key frames for writing <see cref="Track"/>s.</summary>
public static class Keys
{
    /// <summary>The value at <paramref name="t"/>, easing from key to key and holding beyond the ends.</summary>
    public static float At(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return Maths.Lerp(from.Value, to.Value, Maths.Smooth(Maths.Fraction(from.Time, to.Time, t)));
            }
        }

        return keys[^1].Value;
    }
}
