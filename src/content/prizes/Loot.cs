/*
 * Models the coin pile and the rocket, and supplies a template for each kind of gift box content.
 * Display sizes and places a model and attaches Turning, with the x position as phase, so that
 * things side by side sway out of step. CardDeck uses Display directly, while Templates reach it
 * through Swaying.
 */
using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

/// <summary>What comes out of boxes and pinatas, about one unit across, and how such things are put on show.</summary>
public static class Loot
{
    public static Mesh CoinPile { get; } = MeshKit.Build(kit =>
    {
        (float, float)[] edge = [(0, 0), (0.2f, 0), (0.225f, 0.025f), (0.225f, 0.07f), (0.2f, 0.095f), (0, 0.095f)];
        kit.Group(_ =>
        {
            Stack(7).At(-0.05f, 0, 0.25f);
            Stack(4).At(-0.32f, 0, -0.05f);
            Stack(5).At(0.32f, 0, 0.12f);
        }).Pitch(-20).At(0, -0.3f, 0);
        // The leaning coin is added outside the group, so the pile's pitch does not tilt it.
        kit.Add(Prizes.Coin.Data).Scaled(0.62f).Roll(-12).At(0.12f, -0.18f, -0.4f);

        // A coin is 0.095 thick, and so is the step between coins. The sine shifts them sideways
        // by up to 0.02, which looks untidy yet comes out the same at each build.
        Shape Stack(int coins) => kit.Group(_ =>
        {
            for (int i = 0; i < coins; i++)
            {
                kit.Lathe(Amber, edge, 18)
                    .Gradient(Lemon).At(0.02f * MathF.Sin(2.4f * i), 0.095f * i, 0);
            }
        });
    });

    public static Mesh Rocket { get; } = MeshKit.Build(kit => kit.Group(_ =>
    {
        kit.Sides = 20;
        // The hull is left open at the top, at radius 0.17; the nose starts 0.02 lower and 0.01
        // wider, and so covers the edge.
        kit.Lathe(White, [(0, -0.3f), (0.14f, -0.3f), (0.2f, -0.14f), (0.22f, 0.03f), (0.205f, 0.18f), (0.17f, 0.3f)]);
        kit.Lathe(Red, [(0.18f, 0.28f), (0.14f, 0.39f), (0.08f, 0.49f), (0.025f, 0.55f), (0, 0.56f)]);
        kit.Torus(Gold, 0.13f, 0.04f).At(0, -0.3f, 0);
        kit.Tube(Orange, t => 0.02f + 0.09f * t, [(0, -0.62f, 0), (0, -0.38f, 0)], 12).Gradient(Lemon);
        kit.Ellipsoid(Red, 0.09f, 0.19f, 0.04f, 12).Roll(24).At(0.24f, -0.24f, 0).Mirrored();
        kit.Group(_ =>
        {
            kit.Ellipsoid(Blue, 0.09f, 0.09f, 0.04f, 12);
            kit.Torus(Gold, 0.095f, 0.022f).Pitch(90);
        }).At(0, 0.07f, -0.21f).Around(2);
    }).Roll(-40));

    /// <summary>
    /// Built from meshes declared above it, so it must stay below them. Indexing it with an item
    /// that has no entry throws.
    /// </summary>
    public static IReadOnlyDictionary<GiftBoxItem, Template> Templates { get; } = new Dictionary<GiftBoxItem, Template>
    {
        [GiftBoxItem.COINS] = Swaying("Coins", CoinPile),
        [GiftBoxItem.SHIELD] = Swaying("Shield", Badges.Shield),
        [GiftBoxItem.GEM] = Swaying("Gem", Prizes.Gem),
        [GiftBoxItem.BOOST] = Swaying("Boost", Rocket),
    };

    /// <summary>Turns an object a little to either side, to show that it has depth.</summary>
    public static Motion Turning(float about, float phase) => new((owner, time) => owner.LocalRotation =
        Rotations.Euler(-10, 0, 0) * Rotations.Euler(0, about + 22 * MathF.Sin(1.6f * time + phase), 0));

    /// <summary>A model on the canvas, so many units to one of its own, turning where it stands.</summary>
    public static SceneObject Display(SceneObject model, float size, Vector2 at, float yaw = 0) => new("Display")
    {
        LocalPosition = new(at, 0),
        LocalScale = new(size),
        Components = [Turning(yaw, phase: at.X)],
        Children = [model],
    };

    /// <summary>
    /// Turning overwrites the rotation of the inner display, so the plain object around it leaves
    /// whoever places the prize free to turn it.
    /// </summary>
    private static Template Swaying(string name, Mesh mesh) =>
        new(name, () => new SceneObject { Children = [Display(Prizes.Show(mesh), 1, default)] });
}
