/*
 * Gives a panel a fixed inner width and a bounce, and puts glitter and an exhibit on one stage
 * inside its showcase.
 */
namespace Tumbleway.Content;

/// <summary>A sheet that bounces in, with a glittering showcase under its title.</summary>
public class PopUp : Panel
{
    public const float InnerWidth = 308;

    private const float Rim = 16, ShowcaseTop = 34;

    /// <summary>
    /// Made in the constructor, which runs before the Exhibit initialiser that adds to it.
    /// </summary>
    private readonly Widget stage;

    public PopUp(string title, Colour? ribbon, Colour glow, float height, float showcase = 150)
        : base(title, ribbon)
    {
        // The width is 308 + 2 * 16 = 340.
        Size = new(InnerWidth + 2 * Rim, height);
        Attach(new PopIn());
        stage = new Widget { Children = [Sparks.Glitter(InnerWidth - 50, showcase - 60).Owner] };
        Add(new Showcase(glow, rays: 340)
        {
            Anchor = Anchor.Top,
            At = new(0, -ShowcaseTop),
            Size = new(InnerWidth, showcase),
            Children = [stage],
        });
    }

    /// <summary>What stands in the showcase.</summary>
    public SceneObject Exhibit
    {
        init => stage.Add(value);
    }
}
