namespace Tumbleway.Content;

/// <summary>A pet's whole posture; all zero is standing square. Angles are pitch, yaw and roll in degrees.</summary>
internal readonly record struct PetPose
{
    public Vector3 Shift { get; init; }

    public Vector3 Body { get; init; }

    /// <summary>Above 0 taller and thinner, below 0 squashed.</summary>
    public float Stretch { get; init; }

    /// <summary>Above 0 longer from nose to tail, below 0 bunched up.</summary>
    public float Reach { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>How far the head sinks forwards between the paws.</summary>
    public float Duck { get; init; }

    /// <summary>Ears sweep back by x and flap towards the crown by y.</summary>
    public Vector2 Ears { get; init; }

    public Vector3 Tail { get; init; }

    public Vector3 Cape { get; init; }

    /// <summary>Legs swing back by x and splay by y; z swings the right leg back and the left one forward.</summary>
    public Vector3 Forelegs { get; init; }

    public Vector3 HindLegs { get; init; }

    public static PetPose Blend(PetPose from, PetPose to, float t) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Body = Vector3.Lerp(from.Body, to.Body, t),
        Stretch = float.Lerp(from.Stretch, to.Stretch, t),
        Reach = float.Lerp(from.Reach, to.Reach, t),
        Head = Vector3.Lerp(from.Head, to.Head, t),
        Duck = float.Lerp(from.Duck, to.Duck, t),
        Ears = Vector2.Lerp(from.Ears, to.Ears, t),
        Tail = Vector3.Lerp(from.Tail, to.Tail, t),
        Cape = Vector3.Lerp(from.Cape, to.Cape, t),
        Forelegs = Vector3.Lerp(from.Forelegs, to.Forelegs, t),
        HindLegs = Vector3.Lerp(from.HindLegs, to.HindLegs, t),
    };

    /// <summary>Eases through key poses, given in the order of their times.</summary>
    public static PetPose Keyed(float time, params ReadOnlySpan<(float Time, PetPose Pose)> keys)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
        {
            next++;
        }

        return Blend(keys[next - 1].Pose, keys[next].Pose, Curves.Ease(keys[next - 1].Time, keys[next].Time, time));
    }
}
