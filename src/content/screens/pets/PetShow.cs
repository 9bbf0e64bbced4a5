namespace Tumbleway.Content;

/// <summary>Five podiums in a wedge, with a spotlight on the front one.</summary>
public sealed class PetShow : Widget
{
    /// <summary>
    /// Enlarges the scales that the menu gives its models: as far as lets the tallest ears leap for joy and stay clear
    /// of the name's ribbon.
    /// </summary>
    private const float Zoom = 1.45f;

    private const float Tilt = -13, PetTilt = -7;

    // From the left: where a pet's paws are, and the podium under them.
    private static readonly (Vector2 At, float Radius, float Height, Colour Paint)[] Places =
    [
        (new(-170, 88), 27, 98, Palette.Gem),
        (new(-118, -6), 47, 36, Palette.Sky),
        (new(0, -63), 84, 28, Palette.Alert),
        (new(118, -6), 47, 36, Palette.Sky),
        (new(170, 88), 27, 98, Palette.Gem),
    ];

    private static readonly int[] BackToFront = [0, 4, 1, 3, 2];
    private static readonly Material Lacquer = new() { Outline = 1.8f, Gloss = 0.3f, Glow = 0.25f };
    private static readonly Mesh[] Podiums = [.. Places.Select(at => Podium(at.Radius, at.Height, at.Paint))];

    private readonly Particles confetti = Confetti.Burst(60, 420, waits: true);

    public PetShow()
    {
        Touchable = false;
        Add(new Sunburst(330, Colour.White.WithAlpha(0.55f)) { At = new(0, 36) });
        foreach (int slot in BackToFront)
        {
            Add(Spot(slot, Tilt)).Add(new SceneObject("Podium")
            {
                Components = [new MeshView(Podiums[slot], Lacquer), Turning(slot == 2 ? 14 : 0)],
            });
        }

        Vector2 front = Places[2].At;
        Beam = Add(new Image(Assets.Picture("pets/spotlight")) { Size = new(176, 244), Pivot = Anchor.Bottom });
        Pool = Add(Oval(140, Colour.White.WithAlpha(0.45f)));
        Beam.At = Pool.At = front;
        for (int slot = 0; slot < Places.Length; slot++)
        {
            Shadows[slot] = Add(Oval(48, Palette.Ink.WithAlpha(0.2f)));
            Shadows[slot].At = Places[slot].At;
        }

        foreach (int slot in BackToFront)
        {
            Holders[slot] = Add(Spot(slot, PetTilt));
            Holders[slot].LocalScale = new(Zoom);
        }

        Add(Sparks.Glitter(190, 150).Owner).LocalPosition = new(0, 30, 0);
        Add(confetti.Owner).LocalPosition = new(0, 60, 0);
    }

    public SceneObject[] Holders { get; } = new SceneObject[Places.Length];

    public Widget[] Shadows { get; } = new Widget[Places.Length];

    public Widget Beam { get; }

    public Widget Pool { get; }

    /// <summary>Where a plaque on the front podium's drum goes: below the pet, so that no leap reaches it.</summary>
    public static Vector2 Plaque => Places[2].At - new Vector2(0, Places[2].Height - 4);

    /// <summary>Has the pet in the spotlight leap when it is chosen, and throws confetti when it is won.</summary>
    public void Applaud(MenuCharacterSelect menu)
    {
        (SceneObject? Model, bool Owned, bool Chosen) before = default;
        Attach(new Motion(_ =>
        {
            int id = menu.prevCharSelected;
            (SceneObject? Model, bool Owned, bool Chosen) now =
                (menu.currentChar, PetSale.Pet(id).Unlocked, id == SaveData.CurrentCharacter);
            if (now.Model?.Find<ClipPlayer>() is { } clips && now.Model == before.Model)
            {
                if (now.Owned && !before.Owned)
                {
                    confetti.Play();
                }

                if (now != before || !clips.IsPlayingAny)
                {
                    clips.Play(now != before ? "SelectYes" : "idle_anim");
                }
            }

            before = now;
        }));
    }

    private static SceneObject Spot(int slot, float tilt) =>
        new() { LocalPosition = new(Places[slot].At, 0), LocalAngles = new(tilt, 0, 0) };

    private static Motion Turning(float degreesPerSecond) =>
        new((owner, time) => owner.LocalAngles = new(0, degreesPerSecond * time, 0));

    private static Box Oval(float width, Colour colour) =>
        new() { Size = new(width), LocalScale = new(1, 0.22f, 1), Radius = width, Colour = colour };

    /// <summary>A circus drum with its top at the origin.</summary>
    private static Mesh Podium(float radius, float height, Colour paint) => MeshKit.BuildWithCoarse(kit =>
    {
        kit.Sides = 40;
        kit.Cylinder(paint.Shaded(0.15f), radius - 2, height).Gradient(paint).On(0, -height - 1, 0);
        kit.Disc(Palette.Cream, radius - 2, rim: Palette.Sand);
        kit.Torus(Palette.Coin, radius - 2, 3.6f, tubeSides: 6).At(0, -2, 0).Repeated(2, 0, 1 - height, 0);
        kit.Extrude(Palette.Cream, Outlines.Star(8, 4), 2).At(0, -height / 2 - 2, 1 - radius).Around((int)(radius / 6));
    });
}
