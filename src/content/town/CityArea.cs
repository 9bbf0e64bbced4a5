/*
 * Lays out a city street and leaves its character to subclasses through colours and the Building,
 * Furnish and Surface methods. Track paints gutters, lines and drains, then calls Surface for the
 * road between them. Side furnishes the pavement, sets buildings along it and calls Pavement for
 * the ground. Kerb is the height of the pavement's top, on which furniture and buildings stand.
 */
using static Tumbleway.Content.Markings;
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>What the two cities share: a road between pavements and rows of buildings.</summary>
internal abstract class CityArea : Area
{
    protected const float Gutter = 2.25f;

    private const float Kerb = 0.12f;
    private const float KerbWidth = 0.22f;
    private const float Frontage = 4.5f;
    private const float Setback = 1.1f;
    private const float PlotWidth = 5.7f;

    protected abstract Colour Road { get; }

    protected abstract Colour Lines { get; }

    protected abstract Colour Paving { get; }

    public override void Track(MeshKit kit, Stretch stretch)
    {
        (float from, float to) = (stretch.From, stretch.To);
        kit.Strip(Road.Darker(0.14f), Gutter, TrackEdge, from, to, TrackLevel).Mirrored();
        kit.Strip(Lines, Gutter - 0.1f, Gutter - 0.04f, from, to, FirstCoat).Mirrored();
        foreach ((int _, float z, float _) in stretch.Steps(4))
        {
            // Dashes of 2.2 in steps of 4, centred on the lane boundary at 0.75.
            kit.Strip(Lines, 0.705f, 0.795f, z - 1.1f, z + 1.1f, SecondCoat).Mirrored();
        }

        // Drains in the gutters tick past, which shows the speed even where the road is bare.
        foreach ((int number, float z) in stretch.Scatter(10))
        {
            // Drains alternate sides, even on the left, centred at 2.325 between the gutter line
            // and the track's edge.
            kit.Group(_ =>
            {
                kit.Strip(Iron.Lighter(0.25f), -0.14f, 0.14f, -0.3f, 0.3f, FirstCoat);
                kit.Strip(Iron, -0.09f, 0.09f, -0.03f, 0.03f, SecondCoat).Repeated(4, 0, 0, 0.13f).At(0, 0, -0.2f);
            }).At((Gutter + TrackEdge) / 2 * (number % 2 * 2 - 1), 0, z);
        }

        Surface(kit, stretch);
    }

    public override void Side(MeshKit kit, Stretch stretch)
    {
        // Lifting the whole group lets Furnish place things as if the pavement were at height 0.
        kit.Group(_ => Furnish(kit, stretch)).At(0, Kerb, 0);
        int style = stretch.Dice.Int(0, 60);
        foreach ((int number, float z, float width) in stretch.Steps(PlotWidth))
        {
            // Fronts alternate between 4.5 and 5.6 from the middle, so parts of the side walls
            // show.
            float front = Frontage + number % 2 * Setback;
            // The turn points the front at the track and the detailed +x side at the oncoming
            // runner. Consecutive styles make neighbours differ.
            Building(kit, width - 0.1f, style + number).Yaw(90).At(front, Kerb, z);
        }

        if (stretch.StartsInTheOpen)
        {
            // Four windows on the bared wall, which starts 0.05 past From because the house is 0.1
            // narrower than its plot.
            kit.Window(0.7f, 0.9f).At(Frontage + 2, 1.3f, stretch.From + 0.05f)
                .Repeated(2, 1.4f, 0, 0).Repeated(2, 0, Buildings.Storey, 0);
        }

        Pavement(kit, stretch);
    }

    public override void Crossing(MeshKit kit, Dice dice)
    {
        kit.TrafficLight().At(2.9f, Kerb, -CrossingEdge - 0.4f);
        kit.Car(dice.Pick(Brights)).At(4.6f, 0, dice.Float(-1, 2));
        kit.Strip(Snow, 0.15f, 0.6f, -3.8f, -1.6f, SecondCoat).Repeated(3, 0.75f, 0, 0).MirroredInDepth();
        kit.Strip(Road, 0, LandEdge, -CrossingEdge, CrossingEdge, TrackLevel);
    }

    public override void Waterfront(MeshKit kit, Dice dice)
    {
        int style = dice.Int(0, 60);
        for (int i = 0; i < 2; i++)
        {
            // These fronts already face the arriving runner, so there is no turn; flipping x puts
            // the detailed side towards the track.
            Building(kit, PlotWidth, style + i).Scaled(-1, 1, 1).At(12 + PlotWidth * i, Kerb, 0.6f);
        }
    }

    /// <summary>
    /// Must return a building centred on x = 0, standing at height 0 with its front at z = 0 facing
    /// -z, since Side and Waterfront place it on that basis.
    /// </summary>
    protected abstract Shape Building(MeshKit kit, float width, int style);

    protected abstract void Furnish(MeshKit kit, Stretch stretch);

    /// <summary>The road from gutter to gutter.</summary>
    protected abstract void Surface(MeshKit kit, Stretch stretch);

    /// <summary>The kerb, the slabs and the ground behind them.</summary>
    private void Pavement(MeshKit kit, Stretch stretch)
    {
        const float Inner = TrackEdge + KerbWidth;
        const float Slab = 0.95f;
        kit.Box(Cream, KerbWidth, 0.3f, stretch.Length).At(TrackEdge + KerbWidth / 2, Kerb - 0.15f, stretch.Middle);
        // Closes the end of the raised pavement that faces the runner.
        kit.Panel(Cream, LandEdge - Inner, 0.3f).At((LandEdge + Inner) / 2, Kerb - 0.15f, stretch.From);
        foreach ((int number, float z, float length) in stretch.Steps(2))
        {
            float x = Inner + number % 2 * Slab;
            // One paler slab per row, alternately starting at 2.62 and 3.57, makes a checker. It
            // lies 0.007 above the plain paving, and both stay below the kerb's top.
            kit.Strip(Paving.Lighter(0.3f), x, x + Slab, z - length / 2, z + length / 2, Kerb - 0.005f);
        }

        kit.Strip(Paving, Inner, LandEdge, stretch.From, stretch.To, Kerb - 0.012f);
    }
}
