/*
 * Makes particle components, each on a new object of its own, from one shared paper material and a
 * default set of colours. Burst throws a fixed number of specks at once, while Rain keeps them
 * falling from the top edge. The caller places the component's Owner in its own tree.
 */
namespace Tumbleway.Content;

/// <summary>Paper and sweets for celebrations, in canvas units. Each goes off when its object is switched on.</summary>
public static class Confetti
{
    private static readonly Colour[] Colours = [.. Paints.Rainbow, Paints.Magenta, Colour.White];

    private static readonly Material Paper = Sparks.Speck("prizes/confetti");

    /// <param name="waits">It goes off only when it is played.</param>
    public static Particles Burst(int specks, float speed, bool waits = false) => On(new Particles
    {
        Material = Paper,
        Attached = true,
        PlaysWhenActivated = !waits,
        Burst = specks,
        Capacity = specks,
        Life = (1.2f, 2.4f),
        Speed = (0.3f * speed, speed),
        Scatter = 0.65f,
        Gravity = new(0, -480, 0),
        Drag = 2.6f,
        Size = (10, 19),
        Spin = (-500, 500),
        FadeFrom = 0.75f,
        Colours = Colours,
    });

    /// <summary>A shower from above the screen.</summary>
    public static Particles Rain(float perSecond, Colour[]? colours = null)
    {
        // Specks live for at most 4 seconds, so four seconds' worth is all that can be in the air:
        // 25 a second needs room for 100.
        Particles rain = On(new Particles
        {
            Material = Paper,
            Attached = true,
            Rate = perSecond,
            Capacity = (int)(4 * perSecond),
            Area = new(Canvas.Bounds.Width, 0, 0),
            Direction = -Vector3.UnitY,
            Scatter = 0.2f,
            Life = (3, 4),
            Speed = (130, 220),
            Size = (9, 16),
            Spin = (-300, 300),
            FadeFrom = 0.8f,
            Colours = colours ?? Colours,
        });
        // The canvas has its origin in the middle, so half its height plus 10 starts the shower
        // just out of sight.
        rain.Owner.LocalPosition = new(0, Canvas.Bounds.Height / 2 + 10, 0);
        return rain;
    }

    private static Particles On(Particles particles) => new SceneObject("Confetti").Attach(particles);
}
