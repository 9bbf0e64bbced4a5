namespace Tumbleway.Content;

/// <summary>All that sets one pet apart on the shared rig.</summary>
public sealed record PetLook
{
    public required string Name { get; init; }

    public required Colour Fur { get; init; }

    /// <summary>The muzzle, chest and paws.</summary>
    public required Colour Pale { get; init; }

    /// <summary>The mask, collar and cape.</summary>
    public required Colour Suit { get; init; }

    /// <summary>The cape's piping and the emblem.</summary>
    public required Colour Trim { get; init; }

    public required Colour Iris { get; init; }

    /// <summary>The head's radii.</summary>
    public Vector3 Head { get; init; } = new(0.265f, 0.23f, 0.235f);

    /// <summary>The scale of the whole figure.</summary>
    public float Size { get; init; } = 0.92f;

    public float Girth { get; init; } = 1;

    /// <summary>How far the mask's upper corners sweep up.</summary>
    public float MaskWings { get; init; }

    public bool HasLashes { get; init; }

    /// <summary>How far round from the crown the ears sit, and how far they lean outwards, in degrees.</summary>
    public required (float Seat, float Lean) EarAngles { get; init; }

    /// <summary>The right ear, growing along +y and opening towards +z.</summary>
    public required Action<MeshKit, PetLook> Ear { get; init; }

    public required Action<MeshKit, PetLook> Tail { get; init; }

    /// <summary>The muzzle, tufts and the like, in face space (see <see cref="PetHead"/>).</summary>
    public required Action<MeshKit, PetLook> Features { get; init; }

    /// <summary>What is drawn on the face without an outline, in face space.</summary>
    public required Action<MeshKit, PetLook> Markings { get; init; }

    /// <summary>A flat sign of radius 1, worn on the cape and the chest.</summary>
    public required Action<MeshKit, Colour> Emblem { get; init; }

    /// <summary>The cape's length, as a share of the usual, from its left edge (-1) to its right (1).</summary>
    public required Func<float, float> Hem { get; init; }
}
