/*
 * Works out a pet's posture as a function of t alone, with no state kept between calls. One-off
 * moves blend the fixed poses below through PetPose.Keyed, while repeating ones add up sine waves
 * from Wave. Spun, Sliding and Fluttering then layer turns, a low hold and loose ears and tail on
 * top. Many moves begin or end on Run(0), Idle(0) or Fly(0), so a change to one of those shifts
 * the ends of the others. The fixed poses are shared, and moves vary them through "with", which
 * makes a copy.
 */
namespace Tumbleway.Content;

/// <summary>What pets do, each as a posture for every moment from 0 to 1.</summary>
internal static class PetMoves
{
    private static readonly PetPose Crouch = new()
    {
        Stretch = -0.24f,
        Head = new(8, 0, 0),
        Ears = new(0, -15),
        Forelegs = new(-15, 14, 0),
        HindLegs = new(-20, 16, 0),
    };

    private static readonly PetPose Leap = new()
    {
        Shift = new(0, 0.08f, 0),
        Body = new(-30, 0, 0),
        Stretch = 0.14f,
        Reach = 0.1f,
        Head = new(16, 0, 0),
        Ears = new(38, -12),
        Tail = new(-20, 0, 0),
        Cape = new(4, 0, 0),
        Forelegs = new(-70, 14, 0),
        HindLegs = new(62, 10, 0),
    };

    private static readonly PetPose Soar = new()
    {
        Shift = new(0, 0.05f, 0),
        Body = new(-12, 0, 0),
        Reach = 0.1f,
        Head = new(6, 0, 0),
        Ears = new(15, 14),
        Tail = new(8, 0, 0),
        Cape = new(10, 0, 0),
        Forelegs = new(-70, 48, 0),
        HindLegs = new(78, 30, 0),
    };

    private static readonly PetPose Curl = new()
    {
        Shift = new(0, 0.12f, 0),
        Stretch = -0.1f,
        Reach = -0.15f,
        Head = new(30, 0, 0),
        Duck = 0.06f,
        Ears = new(45, 0),
        Forelegs = new(55, 0, 0),
        HindLegs = new(-65, 10, 0),
    };

    private static readonly PetPose Fall = new()
    {
        Body = new(-16, 0, 0),
        Stretch = 0.08f,
        Head = new(10, 0, 0),
        Ears = new(-5, 34),
        Tail = new(-14, 0, 0),
        Cape = new(14, 0, 0),
        Forelegs = new(-32, 52, 0),
        HindLegs = new(22, 28, 0),
    };

    /// <summary>
    /// The low pose of all three slides; Sliding leads into it from Crouch and back again.
    /// </summary>
    private static readonly PetPose Sprawl = new()
    {
        Shift = new(0, -0.1f, 0),
        Body = new(10, 0, 0),
        Stretch = -0.15f,
        Reach = 0.12f,
        Head = new(-10, 0, 0),
        Duck = 0.14f,
        Ears = new(42, 0),
        Tail = new(-12, 0, 0),
        Forelegs = new(-92, 38, 0),
        HindLegs = new(72, 34, 0),
    };

    /// <summary>A bound: the hind paws push off, the forepaws land, and what is loose trails a beat behind.</summary>
    public static PetPose Run(float t) => new()
    {
        Shift = new(0, 0.045f + 0.06f * Wave(t), 0),
        Body = new(-8 - 10 * Wave(t + 0.22f), 0, 2.5f * Wave(t + 0.1f)),
        Stretch = 0.06f * Wave(t + 0.1f),
        Reach = 0.09f * Wave(t),
        Head = new(6 + 8 * Wave(t + 0.14f), 0, -2 * Wave(t)),
        Ears = new(16 + 15 * Wave(t + 0.05f), 6 + 17 * Wave(t - 0.25f)),
        Tail = new(18 * Wave(t - 0.2f), 14 * Wave(t + 0.1f), 0),
        Cape = new(5 + 5 * Wave(t + 0.05f), 0, 0),
        Forelegs = new(-8 - 56 * Wave(t - 0.06f), 5, 13 * Wave(t + 0.19f)),
        HindLegs = new(24 + 58 * Wave(t + 0.04f), 11, 13 * Wave(t + 0.29f)),
    };

    /// <summary>A bound that banks to the left (-1) or the right (1).</summary>
    public static PetPose Turn(float t, float side)
    {
        PetPose run = Run(t);
        // The square root brings the peak forward to t = 0.25, while the tail and cape use plain
        // Hump(t) and peak at 0.5, so they trail the body. Both are 0 at t = 0 and t = 1, where
        // the pose is plain Run.
        float bank = side * Hump(MathF.Sqrt(t));
        return run with
        {
            Body = run.Body + new Vector3(0, 28, -22) * bank,
            Head = run.Head + new Vector3(0, 16, 6) * bank,
            Tail = run.Tail + new Vector3(0, 40, 0) * side * Hump(t),
            Cape = run.Cape + new Vector3(0, 20, 0) * side * Hump(t),
        };
    }

    public static PetPose LookBack(float t)
    {
        PetPose run = Run(3 * t);
        // Rises over the first 0.28, holds at 1, and falls over the last 0.28. The body's turn is
        // added to the bound, but the head is blended to a fixed pose, so its bobbing stops while
        // the pet looks back.
        float look = Curves.Ease(0, 0.28f, t) * Curves.Ease(1, 0.72f, t);
        return run with
        {
            Body = run.Body + new Vector3(0, 22, 0) * look,
            Head = Vector3.Lerp(run.Head, new(-14, 118, 8), look),
        };
    }

    public static PetPose Jump(float t) => PetPose.Keyed(t, (0, Crouch), (0.12f, Leap), (0.5f, Soar), (1, Fall));

    /// <summary>The flip is over by the top of the jump, where falling takes over.</summary>
    public static PetPose Somersault(float t) => Spun(
        PetPose.Keyed(t, (0, Leap), (0.12f, Curl), (0.34f, Curl), (0.52f, Soar), (1, Fall)),
        new Vector3(360, 0, 0) * Curves.Ease(0, 0.48f, t));

    /// <summary>
    /// The roll is complete at t = 0.5, just as Jump reaches Soar.
    /// </summary>
    public static PetPose Corkscrew(float t) => Spun(Jump(t), new Vector3(0, 0, 360) * Curves.Ease(0.05f, 0.5f, t));

    /// <summary>
    /// The flutter is back to 0 at t = 1, so the held last frame is exactly Fall.
    /// </summary>
    public static PetPose Drop(float t) => Fluttering(PetPose.Blend(Soar, Fall, Curves.Ease(0, 1, t)), t);

    /// <summary>
    /// The sway belongs to the low pose inside Sliding, so it fades in from Crouch and out again
    /// with it.
    /// </summary>
    public static PetPose BellySlide(float t) =>
        Sliding(t, Spun(Sprawl, new Vector3(0, 9 * Wave(2 * t), 0)));

    public static PetPose Skid(float t) => Sliding(t, Spun(Sprawl, new Vector3(0, 65, 8) * Hump(MathF.Sqrt(t))));

    /// <summary>
    /// Here the spin goes outside Sliding. Inside, the last key would have to blend from 360
    /// degrees back to Crouch's 0, unwinding the turn in the final tenth.
    /// </summary>
    public static PetPose SpinSlide(float t) =>
        Spun(Sliding(t, Sprawl), new Vector3(0, 360, 0) * Curves.Ease(0.1f, 0.9f, t));

    public static PetPose Stumble(float t)
    {
        var tripped = new PetPose
        {
            Shift = new(0, 0.05f, 0),
            Body = new(24, 20 * Wave(2 * t), 20 * Wave(2 * t + 0.2f)),
            Stretch = -0.12f,
            Head = new(-16, 0, -22 * Wave(2 * t)),
            Ears = new(-20, 22),
            Tail = new(35, 0, 0),
            Cape = new(30, 0, 0),
            Forelegs = new(-30, 30, 50 * Wave(3 * t)),
            HindLegs = new(50, 25, 45 * Wave(3 * t)),
        };
        // The trip has its full weight at t = 0.25 and none at either end, so the stumble leaves
        // and rejoins the bound smoothly.
        return PetPose.Blend(Run(t), tripped, Hump(MathF.Sqrt(t)));
    }

    /// <summary>Flattens against the obstacle, flies back, and lands sitting, dazed and facing the player.</summary>
    public static PetPose Crash(float t)
    {
        PetPose splat = Soar with { Shift = new(0, 0.1f, -0.1f), Reach = -0.45f, Ears = new(-35, -10) };
        PetPose thrown = Fall with { Shift = new(0, 0.55f, -0.4f), Body = new(-45, 95, 20) };
        // The head's wobble shrinks with 1 - t and is gone at the end, where the clip holds.
        var seated = new PetPose
        {
            Shift = new(0, -0.04f, -0.55f),
            Body = new(-48, 168, 0),
            Head = new(34, 0, 13 + 12 * Wave(3 * t) * (1 - t)),
            Ears = new(-8, -24),
            Tail = new(55, 30, 0),
            Cape = new(18, 0, 0),
            Forelegs = new(22, 26, 0),
            HindLegs = new(-48, 34, 0),
        };
        PetPose bump = seated with { Stretch = -0.25f, Ears = new(0, -40) };
        // Setting Shift replaces all of it, so the -0.55 is repeated from the seated pose; change
        // both together, or the pet will slide as it settles.
        PetPose rebound = seated with { Shift = new(0, 0.05f, -0.55f), Stretch = 0.1f, Ears = new(0, 20) };
        // Two keys with the same pose hold it: the splat lasts from 0.04 to 0.12, about a tenth of
        // a second in the 1.3-second clip.
        return PetPose.Keyed(
            t, (0, Run(0)), (0.04f, splat), (0.12f, splat), (0.32f, thrown), (0.48f, bump), (0.6f, rebound),
            (0.74f, seated));
    }

    /// <summary>
    /// All its waves make whole turns, so it ends as it began. TakeOff finishes on Fly(0) and Land
    /// starts from it, which lets the three follow on.
    /// </summary>
    public static PetPose Fly(float t) => Fluttering(
        Soar with
        {
            Shift = new(0, 0.15f + 0.03f * Wave(t), 0),
            Body = new(-8, 0, 7 * Wave(t)),
            Ears = new(55, 10),
            Forelegs = new(-95, 8, 0),
            HindLegs = new(85, 8, 0),
        },
        t);

    public static PetPose TakeOff(float t) => PetPose.Keyed(t, (0, Run(0)), (0.3f, Crouch), (0.6f, Leap), (1, Fly(0)));

    public static PetPose Land(float t) => PetPose.Keyed(t, (0, Fly(0)), (0.4f, Fall), (0.7f, Crouch), (1, Run(0)));

    /// <summary>Breathes, wags, looks about, and once in a while lifts a paw to wave.</summary>
    public static PetPose Idle(float t)
    {
        // The waves make whole turns over t, so the loop closes without a jump. The ears' extra
        // flick lasts only from 0.2 to 0.24.
        var standing = new PetPose
        {
            Body = new(0, 22 + 4 * Wave(t), 1.5f * Wave(3 * t)),
            Stretch = 0.022f * Wave(6 * t),
            Head = new(-3 + 2 * Wave(6 * t - 0.15f), -22 + 8 * Wave(t - 0.1f), 7 * Wave(2 * t)),
            Ears = new(0, 5 * Wave(6 * t - 0.25f) + 16 * Hump(Curves.Ramp(0.2f, 0.24f, t))),
            Tail = new(4, 12 + 26 * Wave(12 * t), 0),
            Cape = new(3 + 3 * Wave(3 * t), 0, 0),
            Forelegs = new(0, 4, 0),
            HindLegs = new(0, 10, 0),
        };
        // The two foreleg waves are half a turn apart, so in PetClips.Leg they cancel on the
        // right, which stays at -18 degrees, and add up on the left, which swings between -110 and
        // -46.
        PetPose waving = standing with
        {
            Shift = new(0, 0.07f, 0),
            Body = new(-38, 10, 0),
            Head = new(33, -8, -10),
            Tail = standing.Tail + new Vector3(35, 0, 0),
            Cape = new(26, 0, 0),
            Forelegs = new(-48 + 16 * Wave(15 * t), 26, 30 + 16 * Wave(15 * t + 0.5f)),
            HindLegs = new(38, 12, 0),
        };
        return PetPose.Keyed(t, (0.62f, standing), (0.68f, waving), (0.86f, waving), (0.92f, standing));
    }

    /// <summary>
    /// The spin and the lift share the span from 0.2 to 0.8, between the two crouches, so the pet
    /// turns only while off the ground.
    /// </summary>
    public static PetPose Cheer(float t) => Spun(
        PetPose.Keyed(t, (0, Idle(0)), (0.18f, Crouch), (0.32f, Leap), (0.6f, Soar), (0.82f, Crouch), (1, Idle(0))),
        new Vector3(0, 360, 0) * Curves.Ease(0.2f, 0.8f, t),
        lift: 0.14f * Hump(Curves.Ramp(0.2f, 0.8f, t)));

    /// <summary>
    /// The last key is at 0.3, but its pose is rebuilt for each t, so the head goes on shaking,
    /// less and less, until the end.
    /// </summary>
    public static PetPose Sulk(float t) => PetPose.Keyed(
        t,
        (0, Idle(0)),
        (0.3f, new PetPose
        {
            Stretch = -0.08f,
            Head = new(22, 22 * Wave(2 * t) * (1 - t), 0),
            Ears = new(-15, -35),
            Tail = new(-35, 0, 0),
        }));

    /// <summary>
    /// The low pose is held from 0.08 to 0.9. Passing 2 * t doubles the flutter, to six beats of
    /// the ears and four of the tail.
    /// </summary>
    private static PetPose Sliding(float t, PetPose low) =>
        PetPose.Keyed(t, (0, Crouch), (0.08f, Fluttering(low, 2 * t)), (0.9f, Fluttering(low, 2 * t)), (1, Crouch));

    private static PetPose Spun(PetPose pose, Vector3 angles, float lift = 0) =>
        pose with { Body = pose.Body + angles, Shift = pose.Shift + Vector3.UnitY * lift };

    private static PetPose Fluttering(PetPose pose, float t) => pose with
    {
        Ears = pose.Ears + new Vector2(5, 7) * Wave(3 * t),
        Tail = pose.Tail + new Vector3(0, 16 * Wave(2 * t), 0),
    };

    /// <summary>
    /// Counts in whole turns: 0 at 0, 1 at a quarter, -1 at three quarters. Taking from the
    /// argument delays the wave, so Wave(t - 0.25f) peaks at t = 0.5.
    /// </summary>
    private static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>
    /// Goes from 0 up to 1 at t = 0.5 and back to 0 at 1. Past 1 it turns negative, so t must stay
    /// within 0 to 1.
    /// </summary>
    private static float Hump(float t) => float.SinPi(t);
}
