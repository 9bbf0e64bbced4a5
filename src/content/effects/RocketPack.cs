/*
 * Compares the player's state with the presence of the rockets on each late frame, and adds or
 * destroys them when the two disagree.
 */
using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

/// <summary>Straps a pair of rockets to its object for as long as the runner rides the death rocket.</summary>
internal sealed class RocketPack : Component
{
    private static readonly Material Finish = new() { Outline = 0.008f, Glow = 0.6f };

    /// <summary>
    /// One rocket is modelled upright, laid along Z by the pitch, moved aside and only then
    /// mirrored into a pair.
    /// </summary>
    private static readonly Mesh Rockets = MeshKit.Build(kit => kit.Group(_ =>
    {
        kit.Capsule(White, 0.075f, 0.4f, 12);
        kit.Tube(Red, t => 0.08f - 0.06f * t, [(0, 0.13f, 0), (0, 0.26f, 0)], 12);
        kit.Torus(Gold, 0.06f, 0.022f).At(0, -0.19f, 0);
        kit.Ellipsoid(Red, 0.05f, 0.085f, 0.014f, 8).Roll(28).At(0.09f, -0.13f, 0).Around(3);
        kit.Tube(Red, t => 0.012f + 0.04f * t, [(0, -0.45f, 0), (0, -0.24f, 0)], 8).Gradient(Lemon);
    }).Pitch(90).At(0.3f, 0, -0.05f).Mirrored());

    /// <summary>
    /// Null exactly while no rockets are worn, so a long ride adds them only once.
    /// </summary>
    private SceneObject? pack;

    protected override void OnLateFrame()
    {
        // Without a Manager this is false, which also takes the rockets off.
        bool riding = GamePlayer.Manager?.currentPlayerState == PlayerState.DeathRocket;
        if (riding && pack is null)
        {
            pack = Owner.Add(new SceneObject("Rockets") { Components = [new MeshView(Rockets, Finish)] });
        }
        else if (!riding && pack is not null)
        {
            pack.Destroy();
            pack = null;
        }
    }
}
