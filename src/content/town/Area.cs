namespace Tumbleway.Content;

/// <summary>The look of one part of town. Track pieces are put together from stretches of these.</summary>
internal abstract class Area
{
    /// <summary>Half the width of the three lanes and their margins.</summary>
    public const float TrackEdge = 2.4f;

    /// <summary>The ground reaches the edge of the picture even at the backdrop.</summary>
    public const float LandEdge = 56;

    /// <summary>Half the width of a side road.</summary>
    public const float CrossingEdge = 4;

    /// <summary>The three lanes.</summary>
    public abstract void Track(MeshKit kit, Stretch stretch);

    /// <summary>Everything to the right of the track; the left side is another of these, mirrored.</summary>
    public abstract void Side(MeshKit kit, Stretch stretch);

    /// <summary>The side road or path that crosses at z = 0, on the right.</summary>
    public abstract void Crossing(MeshKit kit, Dice dice);

    /// <summary>The way into the area, across z = 0, high enough for a runner on a spring.</summary>
    public abstract void Gate(MeshKit kit);

    /// <summary>What faces a runner arriving over the river, on the right and beyond z = 0.</summary>
    public abstract void Waterfront(MeshKit kit, Dice dice);
}

/// <summary>A length of a track piece, with the dice that vary it.</summary>
internal readonly record struct Stretch(float From, float To, Dice Dice, bool OnLeft = false)
{
    /// <summary>Half the length of a piece.</summary>
    public const float End = 20;

    /// <summary>Whether a road, river or garden comes before it, which bares the first building's side.</summary>
    public bool StartsInTheOpen => From > -End;

    public float Length => To - From;

    public float Middle => (From + To) / 2;

    public IEnumerable<(int Number, float Z, float Length)> Steps(float step) => Markings.Steps(From, To, step);

    /// <summary>One chance place in each step.</summary>
    public IEnumerable<(int Number, float Z)> Scatter(float step)
    {
        Dice dice = Dice;
        return Steps(step).Select(at => (at.Number, at.Z + at.Length * dice.Float(-0.3f, 0.3f)));
    }
}
