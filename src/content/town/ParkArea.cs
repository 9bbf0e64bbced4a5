/*
 * Lays out the ground and scenery of a park, while derived classes supply the colours and the lane
 * marks. Track scatters litter and shade, calls MarkLanes and puts the path beneath them; Crossing
 * and Waterfront dress their own spots, and Lawn and Distance are helpers for derived classes.
 * Flat layers are stacked by height, not by order of calls: the path at TrackLevel, then the two
 * coats, then litter at 0. Placing and colouring draw on Dice, so an added or moved draw can
 * change the results of later ones.
 */
using static Tumbleway.Content.Markings;
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>What the two parks share: a path through grass, with woods and hills behind.</summary>
internal abstract class ParkArea : Area
{
    protected abstract Colour Path { get; }

    protected abstract Colour Grass { get; }

    protected abstract Colour[] Leaves { get; }

    /// <summary>The colours of what has fallen on the path.</summary>
    protected abstract Colour[] Litter { get; }

    public override void Track(MeshKit kit, Stretch stretch)
    {
        Dice dice = stretch.Dice;
        foreach ((int number, float z) in stretch.Scatter(0.9f))
        {
            kit.Patch(
                Litter.Cycle(number), [(-0.06f, 0.03f), (0, 0.15f), (0.06f, 0.03f), (0.04f, -0.07f), (-0.04f, -0.07f)])
                .Yaw(dice.Float(-60, 60)).At(dice.Float(-2.2f, 2.2f), 0, z);
        }

        // The shade of a tree that leans over the path.
        foreach ((int _, float z) in stretch.Scatter(10))
        {
            // Half of ShadowLevel puts the shade above the litter at 0 but below the ordinary
            // shadows, so the see-through layers never share a plane.
            kit.Disc(Shadow.WithAlpha(0.3f), 1, 10, Shadow.WithAlpha(0)).Scaled(1.6f, 1, 2)
                .Scaled(dice.Float(0.8f, 1.2f)).At(2.4f, ShadowLevel / 2, z);
        }

        MarkLanes(kit, stretch);
        kit.Strip(Path, -TrackEdge, TrackEdge, stretch.From, stretch.To, TrackLevel);
    }

    public override void Crossing(MeshKit kit, Dice dice)
    {
        kit.LampPost(Iron, dice.Pick(Brights)).At(2.9f, 0, CrossingEdge + 0.3f);
        kit.Group(_ =>
        {
            kit.Post(Bark, 0.07f, 1.9f);
            for (int i = 0; i < 2; i++)
            {
                // The second board is flipped by a scale of -1 and raised by 0.4, so the lower one
                // points to +x and the upper one to -x.
                kit.Flat(dice.Pick(Brights), [(-0.35f, 0), (-0.35f, 0.3f), (0.4f, 0.3f), (0.6f, 0.15f), (0.4f, 0)])
                    .Scaled(1 - 2 * i, 1, 1).At(0, 1.1f + 0.4f * i, -0.09f);
            }
        }).At(3.1f, 0, -CrossingEdge - 0.3f);
        // Both outlines have their straight side on x = 0 and cover positive x only, as does the
        // strip below, so that edge must stay on the centre line.
        kit.Patch(Path.Lighter(0.25f), [(0, -3.6f), (1.5f, -2.6f), (2.2f, 0), (1.5f, 2.6f), (0, 3.6f)])
            .At(0, FirstCoat, 0);
        kit.Patch(Path.Darker(0.08f), [(0, -2.8f), (0.35f, -0.6f), (1.7f, 0), (0.35f, 0.6f), (0, 2.8f)])
            .At(0, SecondCoat, 0);
        kit.Strip(Path, 0, LandEdge, -CrossingEdge, CrossingEdge, TrackLevel);
    }

    public override void Waterfront(MeshKit kit, Dice dice)
    {
        for (int i = 0; i < 4; i++)
        {
            kit.Bush(dice.Pick(Leaves), dice.Float(0.7f, 1.2f)).At(5 + 2.2f * i, 0, 0.9f);
        }
    }

    /// <summary>Mown bands of grass, with a wavy verge.</summary>
    protected void Lawn(MeshKit kit, Stretch stretch)
    {
        foreach ((int number, float z, float length) in stretch.Steps(4))
        {
            Colour grass = number % 2 == 0 ? Grass : Grass.Sunlit(0.13f);
            float half = length / 2;
            kit.Strip(grass, TrackEdge, LandEdge, z - half, z + half, TrackLevel);
            // The outline returns to TrackEdge at both ends and bulges 0.2 over the path between
            // them, so neighbouring bands meet without a step. FirstCoat keeps it above the path.
            kit.Patch(grass, [(0, -half), (-0.2f, -half / 2), (-0.2f, half / 2), (0, half)])
                .At(TrackEdge, FirstCoat, z);
        }
    }

    /// <summary>Plainer, larger trees and hills that close the view, from <paramref name="x"/> outwards.</summary>
    protected void Distance(MeshKit kit, Stretch stretch, float x)
    {
        Dice dice = stretch.Dice;
        foreach ((int number, float z) in stretch.Scatter(8))
        {
            // The remainder picks one of three rows starting at x, x + 3 and x + 6; the jitter of
            // up to 2 leaves the rows apart.
            kit.RoundTree(dice.Pick(Leaves), 7).Scaled(dice.Float(1.4f, 2))
                .At(x + number % 3 * 3 + dice.Float(0, 2), -0.5f, z);
        }

        foreach ((int _, float z, float length) in stretch.Steps(36))
        {
            float radius = Math.Min(length / 2, 12);
            // Adding the radius to the centre keeps the near foot at x + 6 for any size. A step 36
            // long gives the capped radius of 12, one 20 long gives 10.
            kit.Hill(Grass, radius, radius * dice.Float(0.35f, 0.55f)).At(x + 6 + radius, -0.1f, z);
        }
    }

    /// <summary>
    /// Called by Track, which lays the path at TrackLevel, so marks need a height above that to
    /// show.
    /// </summary>
    protected abstract void MarkLanes(MeshKit kit, Stretch stretch);
}
