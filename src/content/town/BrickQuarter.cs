/*
 * Supplies the brick city's colours, gate, houses, street furniture and cobbles to the shared city
 * layout. CityArea decides where buildings and furniture go and calls Building, Furnish and
 * Surface; the houses themselves come from Buildings.BrickHouse. Surface scatters single stones
 * over a plain strip, which shows through as the joints and the stones left out.
 */
using static Tumbleway.Content.Markings;
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The second city: tall brick houses, balconies and water towers along a cobbled road.</summary>
internal sealed class BrickQuarter : CityArea
{
    private static readonly Colour Brick = Colour.Hex(0xD2553F);

    protected override Colour Road { get; } = Colour.Hex(0x7A6B8A);

    protected override Colour Lines { get; } = Colour.Hex(0xFFE9B0);

    protected override Colour Paving { get; } = Colour.Hex(0xA9B7CF);

    public override void Gate(MeshKit kit)
    {
        kit.Group(_ =>
        {
            kit.Box(Brick, 1.6f, 6, 1.6f).On(0, 0, 0).Grounded(6, 0.2f);
            kit.Box(Cream, 1.8f, 0.3f, 1.8f).On(0, 0, 0).Repeated(3, 0, 2.9f, 0);
            // A lathe of four sides comes out cornerwise; the turn by 45 squares the spire with
            // its tower.
            kit.Lathe(Teal, [(1.4f, 6.1f), (0.5f, 7), (0, 8.2f)], 4).Yaw(45);
            kit.Window(0.6f, 1.1f).At(0, 1.7f, -0.8f).Repeated(2, 0, 2.8f, 0);
        }).At(3.5f, 0, 0).Mirrored();
        // Half an arch, mirrored into a whole. It ends at x = 2.7, the inner face of a tower 1.6
        // wide centred at 3.5.
        kit.Extrude(
            Brick.Sunlit(0.15f), [(0, 4.8f), (0, 5.8f), (2.7f, 5.8f), (2.7f, 3.5f), (2.1f, 4.3f), (1.1f, 4.7f)], 1)
            .Mirrored();
        kit.Box(Cream, 5.4f, 0.22f, 1.2f).At(0, 5.8f, 0);
        kit.Extrude(Teal, Outlines.Circle(0.85f, 14), 1.3f).At(0, 5.7f, 0);
        kit.Flat(Cream, Outlines.Circle(0.68f, 14)).At(0, 5.7f, -0.67f);
        // The hand stands on the origin, so it turns about its foot. The drum's front is at z =
        // -0.65, with the face at -0.67 and the hands at -0.7.
        kit.Panel(Ink, 0.09f, 0.55f).On(0, 0, 0).Copies(2, (hand, _) => hand.Scaled(0.75f).Roll(-115))
            .At(0, 5.7f, -0.7f);
    }

    protected override Shape Building(MeshKit kit, float width, int style) => kit.BrickHouse(width, style);

    protected override void Furnish(MeshKit kit, Stretch stretch)
    {
        foreach ((int number, float z, float _) in stretch.Steps(10))
        {
            bool lamp = number % 2 == 0 == stretch.OnLeft;
            (lamp ? kit.CrookLamp() : kit.PottedTree(Leaf, Iron).Scaled(1.15f)).At(lamp ? 2.85f : 3.2f, 0, z);
        }
    }

    protected override void Surface(MeshKit kit, Stretch stretch)
    {
        // Six stones fill the road from gutter to gutter, 0.75 each.
        const float Sett = 2 * Gutter / 6;
        Colour[] tones = [Road.Lighter(0.11f), Road.Darker(0.08f), Colour.Lerp(Road, Brick, 0.2f), Road.Lighter(0.06f)];

        // Laying every other stone suggests the rest.
        foreach ((int row, float z, float length) in stretch.Steps(1))
        {
            // Rows start half a stone further right in a cycle of four: -2.25, -1.875, -1.5,
            // -1.125. The 0.01 allows for rounding when a stone ends exactly at the gutter, as row
            // 2's last does at 1.5 + 0.75.
            for (float x = row % 4 * Sett / 2 - Gutter; x + Sett < Gutter + 0.01f; x += 2 * Sett)
            {
                kit.Floor(stretch.Dice.Pick(tones), Sett, length - 0.08f).At(x + Sett / 2, FirstCoat, z);
            }
        }

        kit.Strip(Road, -Gutter, Gutter, stretch.From, stretch.To, TrackLevel);
    }
}
