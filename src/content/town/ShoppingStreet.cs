/*
 * Dresses a shopping street for CityArea: its colours, its gate, its shops, the pavement furniture
 * and the paint on the road. Furnish and Surface walk along the given Stretch, taking positions
 * from Steps or Scatter and variety from its Dice. Road details are kept apart by small
 * differences in height, so a new layer needs a level of its own. Lanes are 1.5 wide and centred
 * on -1.5, 0 and 1.5.
 */
using static Tumbleway.Content.Markings;
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The first city: pastel shops, awnings and lamp posts.</summary>
internal sealed class ShoppingStreet : CityArea
{
    protected override Colour Road { get; } = Colour.Hex(0x6F7FBE);

    protected override Colour Lines => Cream;

    protected override Colour Paving { get; } = Colour.Hex(0xF7C9A6);

    public override void Gate(MeshKit kit)
    {
        Colour[] bands = [Blue, Green, Yellow, Red];
        for (int i = 0; i < bands.Length; i++)
        {
            float radius = 2.9f + 0.3f * i;
            // The radii run from 2.9 to 3.8, and with tubes 0.22 thick in radius and only 0.3
            // apart the bands overlap into one rainbow. Their feet end at y = 2.6, inside the
            // pillar caps, which reach 2.7; the pillars stand at 3.35, midway between the radii.
            var arch = Curves.Sample(10, t => new(radius * float.CosPi(t), 2.6f + (radius - 0.8f) * float.SinPi(t), 0));
            kit.Tube(bands[i].Lighter(0.15f), 0.22f, arch, 4);
        }

        kit.Group(_ =>
        {
            kit.RoundedBox(Pink.Lighter(0.55f), 1.3f, 2.4f, 1.2f, 0.15f).On(0, 0, 0).Grounded(2.4f, 0.15f);
            kit.RoundedBox(Cream, 1.6f, 0.4f, 1.5f, 0.15f).On(0, 2.3f, 0);
            kit.Flat(Pink, Outlines.Heart(0.36f, 14)).At(0, 1.5f, -0.62f);
        }).At(3.35f, 0, 0).Mirrored();
        kit.Extrude(Cream, Outlines.Circle(0.72f, 14), 0.6f).At(0, 5.3f, 0);
        kit.PawPrint(Violet, 0.52f).At(0, 5.3f, -0.32f);
    }

    protected override Shape Building(MeshKit kit, float width, int style) => kit.Shop(width, style);

    protected override void Furnish(MeshKit kit, Stretch stretch)
    {
        int turn = stretch.Dice.Int(0, 12);
        foreach ((int number, float z, float _) in stretch.Steps(5.7f))
        {
            Colour colour = Brights.Cycle(turn + number);
            // Even steps get a lamp post and odd ones take turns from a random start. With turn =
            // 5, steps 1, 3, 5 and 7 give a tree, balloons, a tree and a table.
            Shape piece = (number % 2, (turn + number / 2) % 4) switch
            {
                (0, _) => kit.LampPost(Teal.Darker(0.3f), colour).At(-0.55f, 0, 0),
                (_, 0) => kit.CafeTable(colour),
                (_, 2) => kit.Balloons(turn),
                _ => kit.PottedTree(Green, colour),
            };
            // This adds to the lamp post's own offset of -0.55, so lamps stand at x = 2.85, nearer
            // the road than the rest.
            piece.At(3.4f, 0, z);
        }
    }

    protected override void Surface(MeshKit kit, Stretch stretch)
    {
        foreach ((int number, float z) in stretch.Scatter(10))
        {
            Shape mark = number % 2 == 0 ? PawTrail(kit) : Manhole(kit);
            // Int leaves out its upper bound, so this picks -1, 0 or 1 and hence a lane centre.
            mark.At(1.5f * stretch.Dice.Int(-1, 2), FirstCoat, z);
        }

        // Patched tarmac and arrows in the lanes.
        foreach ((int number, float z) in stretch.Scatter(8))
        {
            float lane = 1.5f * stretch.Dice.Int(-1, 2);
            if (number % 3 == 1)
            {
                kit.Chevron(Snow, 0.7f, 0.55f).Pitch(90).At(lane, SecondCoat, z).Repeated(2, 0, 0, 0.7f);
            }
            else
            {
                // The extra 0.002 keeps patches off the plane of the paw trails and manholes,
                // where overlaps could flicker.
                kit.Floor(Road.Darker(0.07f), stretch.Dice.Float(0.6f, 1.1f), stretch.Dice.Float(0.8f, 1.8f))
                    .Yaw(stretch.Dice.Float(-8, 8)).At(lane + stretch.Dice.Float(-0.2f, 0.2f), FirstCoat + 0.002f, z);
            }
        }

        foreach ((int row, float z, float length) in stretch.Steps(2))
        {
            for (int lane = 0; lane < 3; lane++)
            {
                // Row plus lane alternates between odd and even, which gives a chequerboard of two
                // shades.
                Colour slab = Road.Lighter((row + lane) % 2 * 0.07f);
                kit.Floor(slab, 1.5f, length).At(1.5f * (lane - 1), TrackLevel, z);
            }
        }
    }

    private Shape PawTrail(MeshKit kit) =>
        kit.PawPrint(Road.Lighter(0.35f), 0.26f).Scaled(1, 1.5f, 1).Pitch(90).At(-0.22f, 0, 0)
            .Repeated(2, 0.44f, 0, 1.1f);

    private Shape Manhole(MeshKit kit) => kit.Group(_ =>
    {
        kit.Patch(Road.Darker(0.16f), Outlines.Circle(0.42f, 14));
        // The caller lifts the whole cover to FirstCoat, so only the difference is added here and
        // the star ends up at SecondCoat.
        kit.Patch(Road.Lighter(0.2f), Outlines.Star(0.3f, 0.15f)).At(0, SecondCoat - FirstCoat, 0);
    });
}
