namespace Tumbleway.Engine;

/// <summary>
/// Rotations in degrees on left-handed axes: +x right, +y up, +z ahead. Positive yaw turns +z towards +x and positive
/// pitch looks down. <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    /// <summary>Applies roll (about z), then pitch (about x), then yaw (about y).</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.Radians, pitch * Maths.Radians, roll * Maths.Radians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), degrees * Maths.Radians);

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        bool upright = level > 1e-4f;
        float pitch = MathF.Atan2(-m.M32, level);
        float yaw = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
        float roll = upright ? MathF.Atan2(m.M12, m.M22) : 0;
        return new(FullCircle(pitch), FullCircle(yaw), FullCircle(roll));

        // Rounding noise just below zero must not read back as almost 360.
        static float FullCircle(float radians) =>
            MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.Degrees, 360);
    }

    /// <summary>The rotation without roll that points +z along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        t >= 1 ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        t >= 1 ? to : Quaternion.Lerp(from, to, Maths.Clamp01(t));
}
