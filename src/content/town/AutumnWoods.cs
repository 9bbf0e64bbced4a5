/*
 * Builds the autumn park from pieces along a stretch, with colours supplied through overridden
 * properties. Side sets the fence and verge ornaments, then hands over to either Woods or Lake,
 * and Lawn finishes both. Woods and Lake end with Distance, told how far out the scenery begins:
 * 7.5 behind trees, 16 behind the water. MarkLanes paints the path in coats whose levels decide
 * what covers what. The dice in the stretch vary sizes and places.
 */
using static Tumbleway.Content.Markings;
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The second park: autumn woods and fences, with a lake on the right.</summary>
internal sealed class AutumnWoods : ParkArea
{
    /// <summary>
    /// The water runs from x = 4.2 to 15, so Lake works with a middle of 9.6 and a reach of 5.4.
    /// </summary>
    private const float Shore = 4.2f;
    private const float FarShore = 15;

    private static readonly Colour Needles = Colour.Hex(0x1F8A62);

    protected override Colour Path { get; } = Colour.Hex(0xA46E5C);

    protected override Colour Grass { get; } = Colour.Hex(0xBDB640);

    protected override Colour[] Leaves { get; } = [Orange, Colour.Hex(0xE8482E), Colour.Hex(0xFFB52E)];

    protected override Colour[] Litter => Leaves;

    public override void Side(MeshKit kit, Stretch stretch)
    {
        Dice dice = stretch.Dice;
        kit.Fence(Wood, stretch.From, stretch.To, 2.9f).At(2.85f, 0, 0);
        foreach ((int number, float z) in stretch.Scatter(10))
        {
            (number % 2 == 0 ? kit.Toadstool().Scaled(dice.Float(0.7f, 1)) : Pumpkin(kit)).At(2.55f, 0, z);
        }

        // The lake needs the right side and a length of at least 15, since it trims 4 off both
        // ends before scattering reeds; a length of 15 leaves 7.
        if (stretch.OnLeft || stretch.Length < 15)
        {
            Woods(kit, stretch);
        }
        else
        {
            Lake(kit, stretch);
        }

        Lawn(kit, stretch);
    }

    public override void Gate(MeshKit kit)
    {
        kit.Group(_ =>
        {
            kit.RoundedBox(Stone.Darker(0.15f), 1, 1.1f, 1, 0.2f).On(0, 0, 0);
            kit.Post(Bark, 0.3f, 5, 7);
            kit.Box(Wood, 0.22f, 1.7f, 0.22f).Roll(42).At(-0.6f, 4.1f, 0);
            Pumpkin(kit).Scaled(1.6f).At(0.1f, 0, -1);
        }).At(3.1f, 0, 0).Mirrored();
        // The beam is 0.5 deep and centred, so its front is at z = -0.25. The disc at -0.27 and
        // the star at -0.3 must keep that order to stay visible.
        kit.Extrude(Wood, [(-3.6f, 4.6f), (-3.6f, 5), (0, 6.3f), (3.6f, 5), (3.6f, 4.6f)], 0.5f);
        kit.Extrude(Leaves[1], [(0, 6.2f), (0, 6.65f), (4.3f, 5.05f), (4.3f, 4.65f)], 1.8f, 0.08f).Mirrored();
        kit.Flat(Cream, Outlines.Circle(0.6f, 12)).At(0, 5.35f, -0.27f);
        kit.Flat(Orange, Outlines.Star(0.5f, 0.26f, 7)).At(0, 5.35f, -0.3f);
    }

    protected override void MarkLanes(MeshKit kit, Stretch stretch)
    {
        Dice dice = stretch.Dice;

        // Trodden bands edged with pale stones part the lanes; they stream past at any speed.
        kit.Strip(Path.Sunlit(0.3f), 0.64f, 0.86f, stretch.From, stretch.To, FirstCoat).Mirrored();
        foreach ((int _, float z, float _) in stretch.Steps(1.6f))
        {
            // Turning the hexagon before squashing it varies its outline but keeps it long along
            // z. The centre, x = 0.75, is the boundary between lanes 1.5 apart.
            kit.Patch(Path.Sunlit(0.8f), Outlines.Circle(1, 6)).Yaw(dice.Float(0, 60))
                .Scaled(0.12f, 1, dice.Float(0.15f, 0.22f)).At(0.75f + dice.Float(-0.04f, 0.04f), SecondCoat, z)
                .Mirrored();
        }

        // Barrow ruts down each lane, broken where the ground is firmer.
        foreach ((int number, float z, float length) in stretch.Steps(3.2f))
        {
            // Steps 3, 7, 11 and so on are left without ruts.
            if (number % 4 == 3)
            {
                continue;
            }

            for (int lane = -1; lane <= 1; lane++)
            {
                // Mirroring comes before the shift, so the pair of ruts straddles its own lane's
                // centre; the other way round, they would mirror about the middle of the track.
                kit.Strip(Path.Darker(0.09f), 0.18f, 0.29f, z - 0.4f * length, z + 0.4f * length, SecondCoat)
                    .Mirrored().At(1.5f * lane, 0, 0);
            }
        }

        foreach ((int number, float z, float _) in stretch.Steps(2.5f))
        {
            // The remainder walks the patches across the lanes: numbers 0, 1, 2 land near x =
            // -1.5, 0, 1.5. They lie on the first coat, under the ruts.
            kit.Patch(Path.Sunlit(number % 2 == 0 ? 0.11f : 0.06f), Outlines.Circle(1, 10))
                .Scaled(dice.Float(0.25f, 0.4f), 1, dice.Float(0.4f, 0.9f))
                .At(1.5f * (number % 3 - 1) + dice.Float(-0.15f, 0.15f), FirstCoat, z);
        }

        // Drifts of leaves along the verges.
        foreach ((int number, float z) in stretch.Scatter(1.3f))
        {
            // Even numbers fall on the left verge and odd ones on the right, as the factor is -1
            // or 1.
            kit.Patch(Leaves.Cycle(number), [(-0.08f, 0.03f), (0, 0.17f), (0.08f, 0.03f), (0.05f, -0.08f), (-0.05f, -0.08f)])
                .Scaled(1.4f).Yaw(dice.Float(0, 360)).At(dice.Float(1.5f, 2.3f) * (number % 2 * 2 - 1), ShadowLevel / 2, z);
        }
    }

    private static Shape Pumpkin(MeshKit kit) => kit.Group(_ =>
    {
        kit.Ellipsoid(Orange.Darker(0.1f), 0.27f, 0.2f, 0.27f, 7).Gradient(Orange.Sunlit(0.2f)).On(0, -0.03f, 0);
        kit.Post(Leaf, 0.04f, 0.46f, 3);
    });

    private void Woods(MeshKit kit, Stretch stretch)
    {
        Dice dice = stretch.Dice;
        int turn = dice.Int(0, 6);
        foreach ((int number, float z) in stretch.Scatter(5))
        {
            // A cabin replaces the tree at step 5 when turn is even, so a stretch with fewer steps
            // has none. Otherwise 1, 4, 7 are firs and the rest broad trees. The cabin's offset of
            // 1 is scaled along with it below, which keeps its bulk away from the fence.
            Shape tree = number == 5 && turn % 2 == 0 ? kit.Cabin().Scaled(0.8f).At(1, 0, 0)
                : number % 3 == 1 ? kit.Fir(Needles).At(0.6f, 0, 0)
                : kit.BroadTree(Leaves.Cycle(turn + number / 2), number % 2 == 0 ? Bark : Cream);
            tree.Scaled(dice.Float(1, 1.35f)).At(dice.Float(4, 5.4f), 0, z);
        }

        Distance(kit, stretch, 7.5f);
    }

    private void Lake(MeshKit kit, Stretch stretch)
    {
        Dice dice = stretch.Dice;
        (float middle, float reach) = ((Shore + FarShore) / 2, (FarShore - Shore) / 2);
        var outline = Outlines.Softened([(-1, -1), (-1, 1), (1, 1), (1, -1)], 2, 0.2f);
        // The cream patch is 0.35 wider than the water on both sides and 0.6 longer at both ends.
        // Lying one coat lower, it shows only as a beach around the rim.
        kit.Patch(Cream, outline).Scaled(reach + 0.35f, 1, stretch.Length / 2).At(middle, FirstCoat, stretch.Middle);
        kit.Patch(Water, outline).Scaled(reach, 1, stretch.Length / 2 - 0.6f).At(middle, SecondCoat, stretch.Middle);
        foreach ((int _, float z) in (stretch with { From = stretch.From + 4, To = stretch.To - 4 }).Scatter(3))
        {
            kit.Floor(Water.Lighter(0.55f), dice.Float(0.6f, 1.3f), 0.35f).At(dice.Float(5.2f, 10), 0, z);
            // Reeds between 3.6 and 4.3 straddle the shoreline at 4.2.
            kit.Tuft(Needles).Scaled(1.4f, 2.6f, 1).At(dice.Float(3.6f, 4.3f), 0, z);
        }

        kit.SailingBoat(dice.Pick(Brights)).At(dice.Float(6.5f, 8), -0.05f, stretch.Middle);
        kit.BroadTree(dice.Pick(Leaves), Cream).Scaled(1.15f).At(4.2f, 0, stretch.From + 1);
        if (dice.Int(0, 2) == 0)
        {
            // At x = 16 the windmill clears the beach, which ends at 15.35.
            kit.Windmill().At(FarShore + 1, 0, stretch.To - 2);
        }

        Distance(kit, stretch, FarShore + 1);
    }
}
