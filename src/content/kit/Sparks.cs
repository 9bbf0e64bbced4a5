/*
 * Builds star and smoke particles, each system on a new scene object of its own. Callers get the
 * Particles and reach that object through Owner, as PopUp does to place its glitter.
 */
namespace Tumbleway.Content;

/// <summary>Particles among the widgets, in canvas units.</summary>
public static class Sparks
{
    /// <summary>
    /// One material for each picture, shared by the systems that use it, so changing it changes
    /// them all.
    /// </summary>
    private static readonly Material Star = Speck("effects/star");
    private static readonly Material Puff = Speck("effects/puff");

    /// <summary>Stars that keep rising from an area for as long as they play.</summary>
    public static Particles Glitter(float width, float height) => new SceneObject("Glitter").Attach(new Particles
    {
        Material = Star,
        Attached = true,
        Rate = 14,
        Area = new(width, height, 0),
        Life = (0.4f, 0.8f),
        Speed = (10, 40),
        Size = (8, 16),
        Spin = (-180, 180),
        Colours = [Palette.Coin, Colour.White],
    });

    /// <summary>A burst of stars whenever its object is switched on.</summary>
    public static Particles Burst(float reach) => new SceneObject("Sparks") { Active = false }.Attach(new Particles
    {
        Material = Star,
        Attached = true,
        Burst = 16,
        Life = (0.4f, 0.7f),
        Speed = (2 * reach, 4 * reach),
        Drag = 3,
        Size = (10, 20),
        Spin = (-240, 240),
        Colours = [Palette.Coin, Palette.Gem, Colour.White],
    });

    /// <summary>
    /// With PlaysWhenActivated off, switching the object on does not set off the burst; the caller
    /// has to play it.
    /// </summary>
    public static Particles Smoke() => new SceneObject("Smoke").Attach(new Particles
    {
        Material = Puff,
        Attached = true,
        PlaysWhenActivated = false,
        Burst = 12,
        Life = (0.35f, 0.6f),
        Speed = (90, 200),
        Drag = 4,
        Size = (26, 46),
        EndScale = 1.5f,
    });

    /// <summary>
    /// Unlit and unfogged, so that the scene's lights and fog leave the picture's colours alone.
    /// </summary>
    internal static Material Speck(string picture) =>
        new() { Texture = Assets.Picture(picture), Lit = false, Fogged = false, Blending = Blending.Alpha };
}
