/*
 * Lays out track pieces along z, from -End to End, by having an area draw its sides and track over
 * stretches that meet edge to edge. Roadside scenery is placed at positive x and reaches the other
 * side by mirroring. A transition puts a bridge, a gate and a river between two areas, and the
 * starting piece gives part of its left side to a garden.
 */
using static Tumbleway.Content.Markings;
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>Puts stretches of the areas together into the four kinds of track piece.</summary>
internal static class TrackLayouts
{
    private const float End = Stretch.End;
    private const float RiverEdge = 8;
    private const float RiverLevel = -0.4f;

    // The garden lies where the camera looks before it swings behind the runner.
    private const float GardenFrom = -11;
    private const float GardenTo = 1;

    public static void Straight(MeshKit kit, Dice dice, Area area) => Lay(kit, area, new(-End, End, dice));

    public static void Crossroad(MeshKit kit, Dice dice, Area area)
    {
        Lay(kit, area, new(-End, -Area.CrossingEdge, dice));
        // The two stretches stop short of the middle, from -CrossingEdge to CrossingEdge, so the
        // crossing has to fill it, once for each side.
        BothSides(kit, _ => area.Crossing(kit, dice));
        Lay(kit, area, new(Area.CrossingEdge, End, dice));
    }

    /// <summary>A bridge out of one area and the gate of the next.</summary>
    public static void Transition(MeshKit kit, Dice dice, Area from, Area to)
    {
        Lay(kit, from, new(-End, -RiverEdge, dice));
        Bridge(kit, to is ParkArea ? Red : Teal);
        kit.Group(to.Gate).At(0, 0, RiverEdge - 0.4f);
        kit.Group(_ => BothSides(kit, _ => to.Waterfront(kit, dice))).At(0, 0, RiverEdge);
        Lay(kit, to, new(RiverEdge, End, dice));
        BothSides(kit, _ => River(kit, dice));
    }

    public static void Start(MeshKit kit, Dice dice, Area area)
    {
        var whole = new Stretch(-End, End, dice);
        area.Side(kit, whole);
        kit.Group(_ =>
        {
            // The group's flip puts these on the left. The three stretches share their bounds, so
            // the garden from -11 to 1 leaves no gap, while the right side and the track run
            // through unbroken.
            area.Side(kit, new(-End, GardenFrom, dice, OnLeft: true));
            Garden(kit, new(GardenFrom, GardenTo, dice));
            area.Side(kit, new(GardenTo, End, dice, OnLeft: true));
        }).Scaled(-1, 1, 1);
        area.Track(kit, whole);
        for (int square = 0; square < 24; square++)
        {
            (int column, int row) = (square / 2, square % 2);
            // Two rows of twelve: square 5 is column 2 in row 1, an odd sum, hence Iron, at x -1.4
            // and z -3.2.
            kit.Floor((column + row) % 2 == 0 ? Snow : Iron, 0.4f, 0.4f)
                .At(0.4f * column - 2.2f, -0.002f, 0.4f * row - 3.6f);
        }

        // One menu looks back down the street.
        kit.Shop(5.6f, 0).Yaw(180).At(0, TrackLevel, -End);
        kit.Bush(Leaf, 2).At(4.2f, TrackLevel, -End - 1).Mirrored();
    }

    private static void Lay(MeshKit kit, Area area, Stretch stretch)
    {
        BothSides(kit, onLeft => area.Side(kit, stretch with { OnLeft = onLeft }));
        area.Track(kit, stretch);
    }

    /// <summary>
    /// Calls the callback twice, passing true for the copy that is flipped in x. Both calls should
    /// place things at positive x, since the flip alone moves the second to the left.
    /// </summary>
    private static void BothSides(MeshKit kit, Action<bool> side)
    {
        side(false);
        kit.Group(_ => side(true)).Scaled(-1, 1, 1);
    }

    private static void Bridge(MeshKit kit, Colour paint)
    {
        const float Half = RiverEdge - 1;
        // A parabola for the handrail: 2.4 high in the middle, 1.925 at z 3.5 and 0.5 at the ends,
        // z -7 and 7. The posts take their height from it too, so they still meet the rail if it
        // changes.
        static float Bow(float z) => 0.5f + 1.9f * (1 - z * z / (Half * Half));

        kit.Group(_ =>
        {
            kit.Tube(paint, 0.16f, Curves.Sample(8, t => new(0, Bow(Half * (2 * t - 1)), Half * (2 * t - 1))), 5);
            kit.Box(paint, 0.3f, 0.7f, 2 * RiverEdge).At(0, -0.1f, 0);
            foreach ((int _, float z, float _) in Steps(-Half, Half, 1.75f))
            {
                kit.Post(Cream, 0.05f, Bow(z), 4).At(0, 0, z);
            }

            kit.Box(Stone, 0.55f, 1.3f, 0.55f).At(0, 0.25f, -Half);
            kit.Dome(paint, 0.3f, 7).At(0, 0.9f, -Half);
        }).At(Area.TrackEdge + 0.15f, 0, 0).Mirrored();
        foreach ((int number, float z, float length) in Steps(-RiverEdge, RiverEdge, 0.8f))
        {
            Colour plank = Wood.Darker(number % 2 * 0.1f);
            kit.Floor(plank, 2 * Area.TrackEdge, length).At(0, TrackLevel, z);
        }

        kit.Strip(Cream, 0.71f, 0.79f, -RiverEdge, RiverEdge, SecondCoat).Mirrored();
    }

    private static void River(MeshKit kit, Dice dice)
    {
        kit.SailingBoat(dice.Pick(Brights)).At(dice.Float(5.5f, 8), RiverLevel, dice.Float(-1, 4));
        foreach ((int _, float z, float _) in Steps(-RiverEdge, RiverEdge, 2.5f))
        {
            kit.Floor(Water.Lighter(0.55f), 1.1f, 0.3f).At(dice.Float(3.5f, 8), RiverLevel + 0.01f, z);
        }

        // The face of the far bank: its height is the drop from track to water, so it follows when
        // either level changes.
        kit.Panel(Stone, Area.LandEdge, TrackLevel - RiverLevel).On(Area.LandEdge / 2, RiverLevel, RiverEdge - 0.02f);
        kit.Strip(Water, Area.TrackEdge, Area.LandEdge, -RiverEdge, RiverEdge, RiverLevel);
    }

    private static void Garden(MeshKit kit, Stretch plot)
    {
        kit.Kennel().Scaled(0.9f).Yaw(90).At(4.8f, 0, plot.Middle);
        kit.Fence(Snow, plot.From, plot.To, 0.6f).At(7.2f, 0, 0);
        foreach ((int number, float z, float _) in plot.Steps(3))
        {
            kit.BroadTree(number % 2 == 0 ? Green : Pink.Lighter(0.35f), Bark).Yaw(90).At(9, 0, z);
            kit.Bush(Leaf, 1.7f).At(11, 0, z);
        }

        // Laid out around zero, so that the mirroring in depth is even, and only then moved to the
        // plot's middle.
        kit.Group(_ =>
        {
            kit.FloweringBush(Pink, 0.55f).Yaw(70).At(4.9f, 0, 1.9f);
            kit.Flower(Snow).Yaw(70).At(3.3f, 0, 1).Repeated(3, 0.2f, 0, 0.55f);
        }).MirroredInDepth().At(0, 0, plot.Middle);
        kit.Patch(Stone, Outlines.Circle(0.3f, 8)).At(2.9f, FirstCoat, plot.Middle).Repeated(3, 0.7f, 0, 0);
        kit.Box(Cream, 0.22f, 0.14f, plot.Length).At(Area.TrackEdge + 0.11f, 0.03f, plot.Middle);
        kit.Strip(Green, Area.TrackEdge, Area.LandEdge, plot.From, plot.To, TrackLevel);
    }
}
