/*
 * Builds the spring park: flower beds, bushes and trees beside a flagstone path, and a flowered
 * arch as the gate. Side lays a near row in regular steps and a far row at scattered places, then
 * calls the inherited Distance and Lawn. One roll, turn, sets both the order of the bed colours
 * and the choice of landmark. MarkLanes fits stones and grass into lanes 1.5 apart.
 */
using static Tumbleway.Content.Markings;
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The first park: spring lawns, blossom and flower beds.</summary>
internal sealed class BlossomPark : ParkArea
{
    private static readonly Colour Blossom = Colour.Hex(0xFF8FC4);
    private static readonly Colour[] Flagstones = [Colour.Hex(0xE2C4B4), Colour.Hex(0xD9B8AE), Colour.Hex(0xE6CDBB)];
    private static readonly Colour[] Petals = [Red, Snow, Violet, Pink, Orange];

    protected override Colour Path { get; } = Colour.Hex(0xC9A595);

    protected override Colour Grass { get; } = Colour.Hex(0x6CCB4B);

    /// <summary>
    /// Order matters: Side takes entries 0 and 2 by index for its blossom trees, so the pinks must
    /// stay there.
    /// </summary>
    protected override Colour[] Leaves { get; } = [Blossom, Green, Colour.Hex(0xFFBFDD), Leaf];

    protected override Colour[] Litter { get; } = [Blossom, Snow, Pink];

    public override void Side(MeshKit kit, Stretch stretch)
    {
        Dice dice = stretch.Dice;
        int turn = dice.Int(0, 20);
        foreach ((int number, float z, float _) in stretch.Steps(6.7f))
        {
            // The left side has beds at even steps and the right side at odd ones, so a bed faces
            // a bush across the track.
            if (number % 2 == 0 == stretch.OnLeft)
            {
                // Beds use every second number, so halving it moves one colour on per bed: 1, 3, 5
                // give 0, 1, 2.
                FlowerBed(kit, Petals.Cycle(turn + number / 2)).At(3.05f, 0, z);
            }
            else
            {
                kit.FloweringBush(dice.Pick(Petals), dice.Float(0.45f, 0.6f)).At(3.1f, 0, z - 1.5f);
                kit.Tuft(Leaf).At(2.55f, 0, z + 1.5f);
            }
        }

        foreach ((int number, float z) in stretch.Scatter(8))
        {
            // Step 3 holds the landmark in place of a tree; a stretch too short to reach it has
            // none.
            if (number == 3)
            {
                (turn % 2 == 0 ? kit.Bandstand(dice.Pick(Brights)) : kit.Fountain()).At(5.9f, 0, z);
                continue;
            }

            // Numbers 2, 5, 8 are green; of the others, even ones take entry 0 and odd ones entry
            // 2.
            Colour leaves = number % 3 == 2 ? Green : Leaves[number % 2 * 2];
            kit.BroadTree(leaves, Bark).Scaled(dice.Float(0.95f, 1.2f)).At(dice.Float(4.2f, 5.6f), 0, z);
        }

        Distance(kit, stretch, 8.5f);
        Lawn(kit, stretch);
    }

    public override void Gate(MeshKit kit)
    {
        // Runs from (3.2, 2.2) at t = 0 over (0, 5.1) at 0.5 to (-3.2, 2.2) at 1, so both ends
        // meet the posts, whose caps stop at 2.1.
        static Vector3 Arch(float t) => new(3.2f * float.CosPi(t), 2.2f + 2.9f * float.SinPi(t), 0);

        kit.Group(_ =>
        {
            kit.RoundedBox(Cream, 0.9f, 2, 0.9f, 0.12f).On(0, 0, 0).Grounded(2, 0.15f);
            kit.Box(Stone, 1.1f, 0.2f, 1.1f).On(0, 1.9f, 0);
        }).At(3.2f, 0, 0).Mirrored();
        kit.Tube(Leaf, 0.45f, Curves.Sample(10, Arch), 6).Gradient(Green);
        for (int i = 0; i < 11; i++)
        {
            (Colour petals, float size) = i % 2 == 0 ? (Blossom, 3) : (Snow, 2.2f);
            // The half step centres the blooms: i = 5 gives t = 0.5, the crown. The second shift
            // brings them in front of the leaves.
            kit.Bloom(petals).Scaled(size).At(Arch((i + 0.5f) / 11)).At(0, 0, -0.48f);
        }
    }

    protected override void MarkLanes(MeshKit kit, Stretch stretch)
    {
        // Stones reach 0.6 from their lane centres, leaving a gap from 0.6 to 0.9 that this strip
        // runs down.
        kit.Strip(Grass, 0.68f, 0.82f, stretch.From, stretch.To, SecondCoat).Mirrored();
        foreach ((int row, float z, float length) in stretch.Steps(2.5f))
        {
            (float x, float y) = (0.6f, length / 2 - 0.09f);
            var flagstone = Outlines.Softened([(-x, -y), (-x, y), (x, y), (x, -y)], 1, 0.1f);
            for (int lane = 0; lane < 3; lane++)
            {
                // Stepping by 2 through three tones gives row 0 the tones 0, 2, 1 and row 1 the
                // tones 1, 0, 2, so no stone matches its neighbour across or along.
                kit.Patch(Flagstones.Cycle(row + 2 * lane), flagstone).At(1.5f * (lane - 1), FirstCoat, z);
            }
        }
    }

    private static Shape FlowerBed(MeshKit kit, Colour petals) => kit.Group(_ =>
    {
        kit.Box(Cream, 1, 0.14f, 4).On(0, 0, 0);
        kit.Floor(Bark, 0.8f, 3.8f).At(0, 0.15f, 0);
        // Four big blooms read better at speed than six small ones.
        for (int i = 0; i < 4; i++)
        {
            // Blooms zigzag between x = -0.2 and 0.2, at z = -1.35, -0.45, 0.45 and 1.35, within
            // the soil's length of 3.8.
            kit.Flower(petals).Scaled(1.55f).At(i % 2 * 0.4f - 0.2f, 0.14f, 0.9f * (i - 1.5f));
        }
    });
}
