/*
 * Builds two tables of clips, one for running and one for idling, when the class is first used.
 * Each row goes through Make, which wraps a function from PetMoves in a Clip. That function gives
 * a whole PetPose for a moment from 0 to 1, and Make splits it into one track for each named part.
 */
namespace Tumbleway.Content;

/// <summary>The clips that every pet plays: its moves, timed and shared out among the parts of the rig.</summary>
internal static class PetClips
{
    /// <summary>
    /// Seconds for one bound of Run. The head turn lasts three of them because LookBack runs
    /// through three bounds.
    /// </summary>
    private const float Stride = 0.36f;
    private const float SlideSeconds = 0.9f;

    public static Clip[] Running { get; } =
    [
        Make("run", Stride, Ending.Loop, PetMoves.Run),
        Make("turn left", 0.25f, Ending.Stop, t => PetMoves.Turn(t, -1)),
        Make("turn right", 0.25f, Ending.Stop, t => PetMoves.Turn(t, 1)),
        Make("head turn", 3 * Stride, Ending.Stop, PetMoves.LookBack),

        // The game plays the first two jumps at a fifth and a half of their speed.
        Make("jump1", 0.17f, Ending.Stop, PetMoves.Jump),
        Make("jump2", 0.4f, Ending.Stop, PetMoves.Somersault),
        Make("jump3", 0.8f, Ending.Stop, PetMoves.Corkscrew),
        Make("drop", 0.4f, Ending.Hold, PetMoves.Drop),
        Make("slide1", SlideSeconds, Ending.Stop, PetMoves.Skid),
        Make("slide2", SlideSeconds, Ending.Stop, PetMoves.BellySlide),
        Make("slide3", SlideSeconds, Ending.Stop, PetMoves.SpinSlide),
        Make("stumble", 0.5f, Ending.Stop, PetMoves.Stumble),
        Make("crash1", 1.3f, Ending.Hold, PetMoves.Crash),
        Make("basket", 0.6f, Ending.Stop, PetMoves.Fly),
        Make("DeathRocketStart", 1.25f, Ending.Stop, PetMoves.TakeOff),
        Make("DeathRocketRide", 0.6f, Ending.Stop, PetMoves.Fly),
        Make("DeathRocketEnd", 1.6f, Ending.Stop, PetMoves.Land),
    ];

    public static Clip[] Idling { get; } =
    [
        Make("idle_anim", 6, Ending.Loop, PetMoves.Idle),
        Make("SelectYes", 1, Ending.Stop, PetMoves.Cheer),
        Make("SelectNo", 1, Ending.Stop, PetMoves.Sulk),
    ];

    /// <summary>
    /// PetLife looks up "run", "crash1" and "SelectYes" by name, so renaming those clips would
    /// upset its eyes, stars and cape.
    /// </summary>
    private static Clip Make(string name, float seconds, Ending ending, Func<float, PetPose> move)
    {
        // Stretch also lifts the trunk, by its share of the leg length: Leap's 0.14 adds 0.035 to
        // its shift of 0.08.
        return new Clip(
            name,
            seconds,
            ending,
            Part("Trunk", pose => new Pose(
                pose.Shift + Vector3.UnitY * PetBody.LegLength * pose.Stretch,
                pose.Body,
                new Vector3(-(pose.Stretch + pose.Reach) / 2, pose.Stretch, pose.Reach))),
            Part("Head", pose => new Pose(new Vector3(0, -1, 0.6f) * pose.Duck, pose.Head)),
            Part("Left ear", pose => Turned(-pose.Ears.X, 0, -pose.Ears.Y)),
            Part("Right ear", pose => Turned(-pose.Ears.X, 0, pose.Ears.Y)),
            Part("Ribbons", pose => Turned(pose.Ears.X + pose.Cape.X, 0, pose.Tail.Y / 2)),
            Part("Tail", pose => new Pose(Turn: pose.Tail)),
            Part("Cape", pose => new Pose(Turn: pose.Cape)),
            Part("Left foreleg", pose => Leg(pose.Forelegs, -1)),
            Part("Right foreleg", pose => Leg(pose.Forelegs, 1)),
            Part("Left hind leg", pose => Leg(pose.HindLegs, -1)),
            Part("Right hind leg", pose => Leg(pose.HindLegs, 1)));

        // Each track calls the move for itself, so a move must give the same pose for the same t,
        // or the parts would fall out of step.
        Track Part(string part, Func<PetPose, Pose> pick) => new(part, t => pick(move(t)));
    }

    /// <summary>
    /// X pitches both legs, Z sets them apart and Y rolls them opposite ways. A pair of (-30, 30,
    /// 50) pitches the left leg to -80 and the right to 20.
    /// </summary>
    private static Pose Leg(Vector3 pair, float side) => Turned(pair.X + side * pair.Z, 0, side * pair.Y);

    private static Pose Turned(float pitch, float yaw, float roll) => new(Turn: new Vector3(pitch, yaw, roll));
}
