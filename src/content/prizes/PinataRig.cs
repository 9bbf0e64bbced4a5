/*
 * Models the card game's pinata, its hats and the bat, and builds the state machines that move
 * them. Body is one white mesh whose parts sample swatches of a skin, so a change of texture
 * recolours it, and the same texture picks the hat. Hanging nests the body in the rope's object,
 * so that pulling or swinging the rope carries both. Triggers bear the names of the clips they
 * start. Bat's cues tell when a swing lands; nothing here passes them on to the pinata.
 */
using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

/// <summary>The card game's pinata on its rope, with a skin and a hat for each kind, and the bat.</summary>
public static class PinataRig
{
    /// <summary>
    /// Seven colours are needed, six for the frills and one for the head, or the swatches after
    /// them would shift from their fixed indices.
    /// </summary>
    public static readonly Texture FreeSkin = Skin([Green, Cream, Blue, Lemon, Green, Cream, Blue], Cream);
    public static readonly Texture RegularSkin = Skin([.. Rainbow, Magenta], Lemon);
    public static readonly Texture PremiumSkin = Skin([Gold, Royal, Lemon, Magenta, Gold, Royal, Gold], Cream);

    // A skin is a strip of swatches: the frills' colours, and then these.
    private const int Frills = 6, HeadSwatch = 6, MuzzleSwatch = 7, InkSwatch = 8, WhiteSwatch = 9, Swatches = 10;
    private const float RopeLength = 1.25f, SwingSeconds = 0.3f;

    /// <summary>
    /// The head's top is at 0.33 + 0.155 = 0.485, so a hat placed here sinks in slightly and leaves
    /// no gap.
    /// </summary>
    private static readonly Vector3 HatSpot = new(-0.27f, 0.46f, 0);

    private static readonly Mesh Rope = MeshKit.Build(kit =>
    {
        kit.Tube(Palette.Sand, 0.012f, [(0, 0.5f, 0), (0, 0.2f - RopeLength, 0)], 6);
        // The ring ends up 0.18 above the body's centre, where the back is about 0.16 high, so its
        // lower edge bites into the paper.
        kit.Torus(Gold, 0.035f, 0.012f, 14).Pitch(90).At(0, 0.18f - RopeLength, 0);
    });

    private static readonly Mesh Body = MeshKit.Build(kit =>
    {
        kit.Sides = 16;
        kit.Ellipsoid(White, 0.13f, 0.19f, 0.19f).At(0.29f, -0.06f, 0).Sampling(Swatch(0));
        kit.Ellipsoid(White, 0.12f, 0.19f, 0.19f).At(-0.21f, -0.06f, 0).Sampling(Swatch(5));
        Fringed(0.205f, 7, 0.075f, 0).Roll(90).At(0.32f, -0.06f, 0);
        Fringed(0.125f, 4, 0.065f, 2).Roll(14).At(-0.18f, 0.02f, 0);
        kit.Ellipsoid(White, 0.18f, 0.155f, 0.15f).At(-0.28f, 0.33f, 0).Sampling(Swatch(HeadSwatch));
        kit.Ellipsoid(White, 0.125f, 0.11f, 0.125f).At(-0.43f, 0.27f, 0).Sampling(Swatch(MuzzleSwatch));
        kit.Group(_ =>
        {
            Fringed(0.078f, 4, 0.065f, 1).Roll(-8).At(-0.2f, -0.47f, 0.11f);
            Fringed(0.078f, 4, 0.065f, 1).Roll(8).At(0.29f, -0.47f, 0.11f);
            kit.Ellipsoid(White, 0.05f, 0.14f, 0.035f, 10).Turned(25, 0, -32).At(-0.14f, 0.5f, 0.12f)
                .Sampling(Swatch(1));
            kit.Ellipsoid(White, 0.062f, 0.07f, 0.03f).At(-0.3f, 0.37f, 0.128f).Sampling(Swatch(WhiteSwatch));
            kit.Ellipsoid(White, 0.036f, 0.044f, 0.016f).At(-0.312f, 0.368f, 0.15f).Sampling(Swatch(InkSwatch));
            kit.Ball(White, 0.013f, 6).At(-0.322f, 0.385f, 0.163f).Sampling(Swatch(WhiteSwatch));
            kit.Ball(White, 0.014f, 6).At(-0.52f, 0.3f, 0.075f).Sampling(Swatch(InkSwatch));
            kit.Tube(
                White,
                0.008f,
                Curves.Through([(-0.53f, 0.23f, 0.06f), (-0.47f, 0.215f, 0.105f), (-0.41f, 0.24f, 0.122f)]),
                4)
                .Sampling(Swatch(InkSwatch));
        }).MirroredInDepth();
        // Four strands of the tail fan out from -10 to 32 degrees, in swatches 1 to 4.
        for (int i = 0; i < 4; i++)
        {
            kit.Tube(
                White, 0.022f, Curves.Through([(0, 0, 0), (0.1f, 0.04f, 0), (0.16f, -0.08f, 0), (0.15f, -0.24f, 0)]), 6)
                .Roll(14 * i - 10).At(0.38f, 0.02f, 0.03f * i - 0.05f).Sampling(Swatch(i + 1));
        }

        // Rows of paper, each cut into a zigzag along its lower edge.
        Shape Fringed(float radius, int rows, float step, int firstSwatch) => kit.Group(_ =>
        {
            // Wider frills get more teeth: a radius of 0.205 gives 12 + 4 = 16, and 0.078 gives 4
            // + 4 = 8. Two sides to a tooth leave one corner for its tip and one for the notch.
            int teeth = (int)(radius * 60) + 4;
            for (int row = 0; row < rows; row++)
            {
                // The row is shaped at unit size and scaled last, because Zigzag's limits are in
                // those units. It is 1.6 steps high, so it reaches under the row above. The
                // seventh row starts again at the first swatch.
                kit.Lathe(White, [(0, 0.3f), (1.08f, 0), (1, 0.7f), (0.86f, 1.6f)], 2 * teeth)
                    .Warped(point => point with { Y = point.Y + Zigzag(point, teeth) }).Scaled(radius, step, radius)
                    .At(0, row * step, 0).Sampling(Swatch((firstSwatch + row) % Frills));
            }
        });

        // Raises and lowers the hem by 0.22 of a step, fading out by a height of 0.3, so that the
        // upper part of the row stays round.
        static float Zigzag(Vector3 point, int teeth) =>
            0.22f * MathF.Cos(teeth * MathF.Atan2(point.X, point.Z)) * Curves.Ramp(0.3f, 0, point.Y);
    });

    /// <summary>
    /// The skins are the keys and must be initialised first: a key that is still null would throw
    /// here.
    /// </summary>
    private static readonly Dictionary<Texture, Mesh> Hats = new()
    {
        [FreeSkin] = Hat(kit =>
        {
            kit.Cone(Orange, 0.085f, 0.01f, 0.2f).Gradient(Red).On(0, 0, 0);
            kit.Ball(White, 0.035f).At(0, 0.21f, 0);
        }),
        [RegularSkin] = Hat(kit =>
        {
            kit.Lathe(
                Gold,
                [(0, 0), (0.17f, 0), (0.2f, 0.04f), (0.08f, 0.035f), (0.06f, 0.15f), (0.03f, 0.18f), (0, 0.185f)]);
            kit.Torus(Red, 0.075f, 0.02f).At(0, 0.06f, 0);
        }),
        [PremiumSkin] = Hat(kit =>
        {
            kit.Cone(Amber, 0.09f, 0.105f, 0.07f).Gradient(Lemon).On(0, 0, 0);
            kit.Group(_ =>
            {
                kit.Cone(Lemon, 0.04f, 0.005f, 0.1f, 6).On(0, 0.05f, 0);
                kit.Ball(Red, 0.022f, 8).At(0, 0.16f, 0);
            }).Pitch(-10).At(0, 0, -0.075f).Around(6);
        }),
    };

    private static readonly Mesh BatMesh = MeshKit.Build(kit =>
    {
        kit.Sides = 16;
        kit.Tube(
            Colour.Hex(0xE8A25C),
            t => 0.032f + 0.058f * Curves.Ease(0.25f, 0.85f, t),
            Curves.Sample(10, t => new(0, t, 0)))
            .Gradient(Colour.Hex(0xFFDDA0));
        // Seven rings end at 6 * 0.036 = 0.216, just below 0.25, where the wood begins to thicken.
        kit.Torus(Royal, 0.03f, 0.02f).Repeated(7, 0, 0.036f, 0);
        kit.Ellipsoid(Red, 0.065f, 0.035f, 0.065f).At(0, -0.03f, 0);
        kit.Torus(Red, 0.078f, 0.018f).At(0, 0.8f, 0).Repeated(2, 0, 0.09f, 0);
    });

    /// <summary>The pinata with its hat, about one unit across.</summary>
    public static SceneObject Model(Material skin) => new("Body")
    {
        Components = [new MeshView(Body, skin)],
        Children = [Showpiece.Of(() => skin.Texture, Hats)],
    };

    /// <summary>
    /// Gives a new material at each call, so pinatas can wear different skins. Setting its Texture
    /// later also reaches the hat, which Model looks up through a delegate.
    /// </summary>
    public static Material Dressed(Texture skin) =>
        new() { Texture = skin, Outline = 0.013f, Glow = 0.4f, Gloss = 0.25f };

    /// <summary>The pinata hanging from the object's origin.</summary>
    public static StateMachine Hanging(Material skin)
    {
        SceneObject body = Model(skin);
        (body.LocalPosition, body.LocalAngles) = (new(0, -RopeLength, 0), new(-6, -18, 0));
        SceneObject rope = Prizes.Show(Rope);
        // Replaces the view's material instead of altering the one that the prizes share.
        rope.Get<MeshView>()!.Material = new() { Outline = 0.008f, Glow = 0.5f };
        var rig = new SceneObject("Pinata")
        {
            Components = [new PinataSwing()],
            Children = [new SceneObject("Rope") { Children = [rope, body] }],
        };
        Clip arrive = new(
            "arrive", 0.7f, Ending.Hold, new Track("Rope", t => new(Move: new(0, 1.3f * (1 - Ease.Elastic.At(t)), 0))));
        // The body swells to 1.35 times its size and is gone at 0.2 of the clip, after 0.14
        // seconds, while the empty rope is pulled up out of sight.
        Clip smash = new(
            "smash",
            0.7f,
            Ending.Hold,
            new Track("Body", t => new(Grow: new(Keys.At(t, (0, 0), (0.1f, 0.35f), (0.2f, -1))))),
            new Track("Rope", t => new(Move: new(0, 1.6f * Ease.In.At(t), 0))));
        return rig.Attach(new StateMachine(arrive, Reel("hitToLeft", -1), Reel("hitToRight", 1), smash)
        {
            Transitions = [Upon("hitToLeft", 0.04f), Upon("hitToRight", 0.04f), Upon("smash", 0.04f)],
        });
    }

    /// <summary>The bat, held at the object's origin. Its swings cue "left" and "right" as they land.</summary>
    public static StateMachine Bat()
    {
        SceneObject wood = Prizes.Show(BatMesh);
        wood.Get<MeshView>()!.Material = new() { Outline = 0.012f, Glow = 0.35f, Gloss = 0.5f };
        wood.Attach(new HammerSwing());
        var bat = new SceneObject("Bat") { Children = [new SceneObject("Grip") { Children = [wood] }] };
        Clip ready = new("ready", 1, Ending.Hold, new Track("Grip", _ => Lean(1)));
        // One swing begins where the other ends, and "ready" stands where swingLeft begins. As
        // there is no fade, the bat moves without a jump only while the two take turns.
        return bat.Attach(new StateMachine(ready, Swing("swingLeft", 1, "left"), Swing("swingRight", -1, "right"))
        {
            Transitions = [Upon("swingLeft"), Upon("swingRight")],
        });
    }

    private static Transition Upon(string trigger, float fade = 0) => new(null, trigger, trigger, fade);

    /// <summary>The bat at 1 when it is drawn back to the right, and at -1 to the left.</summary>
    private static Pose Lean(float side) =>
        new(Move: new(0.14f * side, 0.2f * (1 - side * side), 0), Turn: new(0, 0, -42 * side));

    /// <summary>
    /// The bat passes its far side by a fifth at 0.45 and settles back. The cue comes at 0.12 of
    /// 0.3 seconds, which is 0.036 seconds into the swing.
    /// </summary>
    private static Clip Swing(string name, float from, string cue) => new(
        name, SwingSeconds, Ending.Hold,
        new Track("Grip", t => Lean(from * Keys.At(t, (0, 1), (0.45f, -1.2f), (1, -1)))))
    {
        Cues = [new(0.12f, cue)],
    };

    /// <summary>
    /// Side mirrors the swing and the spin, but not the squash. Ring is 0 at both ends, so the
    /// pinata leaves from and returns to its resting pose. The squash runs 2.5 times as fast and is
    /// over at 0.4, and it narrows the body as it lengthens it.
    /// </summary>
    private static Clip Reel(string name, float side) => new(
        name,
        1.3f,
        Ending.Hold,
        new Track("Rope", t => new(Turn: new(0, 0, side * 24 * Ring(t, 4)))),
        new Track("Body", t => new(
            Turn: new(0, side * 50 * Ring(t, 3), side * 22 * Ring(t, 6)),
            Grow: 0.25f * Ring(Maths.Clamp01(2.5f * t), 4) * new Vector3(-1, 1, 0))));

    /// <summary>A wobble that dies away.</summary>
    private static float Ring(float t, float swings) => float.SinPi(swings * t) * (1 - t) * (1 - t);

    /// <summary>
    /// Aims at the middle of a swatch, so that filtering does not mix in its neighbours: index 6
    /// gives 6.5 / 10 = 0.65.
    /// </summary>
    private static Vector2 Swatch(int index) => new((index + 0.5f) / Swatches, 0.5f);

    /// <summary>
    /// A hat is modelled with its foot at the origin, then tilted and set on the head.
    /// </summary>
    private static Mesh Hat(Action<MeshKit> model) => MeshKit.Build(kit =>
    {
        kit.Sides = 16;
        kit.Group(model).Roll(10).At(HatSpot);
    });

    private static VectorTexture Skin(Colour[] frillsAndHead, Colour muzzle) => new("pinata skin", () =>
    {
        // Must come to as many colours as Swatches says: seven, the muzzle, ink and white make
        // ten, in the order of the swatch constants.
        Colour[] swatches = [.. frillsAndHead, muzzle, Ink, White];
        IEnumerable<string> stripes = swatches.Select((colour, i) =>
            $"""<rect x="{i}" width="1" height="{Swatches}" fill="{colour.InSvg()}"/>""");
        return $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Swatches}" height="{Swatches}">"""
            + $"{string.Concat(stripes)}</svg>";
    });
}
