/*
 * Assembles the opening of a prize box: glow, dust, a box with a loose lid, a holder for each
 * prize and confetti, all driven by one state machine. Drop passes into Fidget without a trigger,
 * and the trigger OpenBox starts Open. Tracks find their objects by name, so "Box", "Lid", "Glow"
 * and "Prize 0" onwards must be spelt alike in the clips and in the tree. Times inside a clip are
 * fractions of its length.
 */
namespace Tumbleway.Content;

/// <summary>A box that slams down, fidgets until it is opened, and throws its prizes into the air.</summary>
public sealed class BoxRig
{
    private const float Size = 165, Floor = -0.49f, OpenSeconds = 1.4f, Pop = 0.14f;

    private static readonly Vector3 Place = new(0, -40, 0);

    /// <summary>
    /// The first key lies before the clip's start, so the box is already falling when it appears.
    /// It lands at 0.18, which must match the "land" cue, and is flattest just after.
    /// </summary>
    private static readonly Clip Drop = new("Drop", 0.6f, Ending.Hold, new Track("Box", t => new(
        Move: new(0, Keys.At(t, (-0.18f, 5), (0.18f, 0), (0.3f, 0), (0.5f, 0.16f), (0.7f, 0)), 0),
        Grow: Squash(Keys.At(t, (0.12f, -0.15f), (0.24f, 0.3f), (0.45f, -0.1f), (0.74f, 0.1f), (1, 0))))));

    private static readonly Clip Fidget = new(
        "Base Stack",
        1.5f,
        Ending.Loop,
        new Track("Box", t => new(Turn: new(0, 0, 6 * Jitter(t)), Grow: Squash(0.025f * float.SinPi(4 * t)))),
        new Track("Lid", t => new(Move: new(0, 0.07f * Math.Abs(Jitter(t)), 0))));

    /// <param name="prizeSpots">Where each prize comes to rest, and in Z how large.</param>
    public BoxRig(Mesh box, Mesh lid, params Vector3[] prizeSpots)
    {
        SceneObject shell = Prizes.Show(box), cover = Prizes.Show(lid);
        // The model's foot is raised to the origin, so that Squash presses the box against the
        // ground and not towards its middle. The stand makes up for it by lying 0.49 * 165 = 81
        // units below Place.
        shell.LocalPosition = cover.LocalPosition = new(0, -Floor, 0);
        // At least one spot is needed, since the glow takes its height from the first.
        Holders = [.. prizeSpots.Select(_ => new SceneObject("Holder"))];
        Particles confetti = Confetti.Burst(130, 1400, waits: true), dust = Sparks.Smoke();
        confetti.Owner.LocalPosition = Place + new Vector3(0, 30, 0);
        dust.Owner.LocalPosition = Place - new Vector3(0, 75, 0);
        dust.Owner.LocalScale = new(5, 0.8f, 1);
        var rig = new SceneObject("Box rig")
        {
            Children =
            [
                new Widget("Glow") { At = new(0, prizeSpots[0].Y), Children = [new Sunburst(430, Paints.Lemon)] },
                dust.Owner,
                new SceneObject("Stand")
                {
                    LocalPosition = Place + new Vector3(0, Floor * Size, 0),
                    LocalScale = new(Size),
                    Children =
                    [
                        new SceneObject("Box")
                        {
                            Children =
                            [
                                new SceneObject
                                {
                                    LocalRotation = Rotations.Euler(-18, 0, 0) * Rotations.Euler(0, 32, 0),
                                    Children = [shell, new SceneObject("Lid") { Children = [cover] }],
                                },
                            ],
                        },
                    ],
                },
                .. prizeSpots.Select((spot, i) => new SceneObject($"Prize {i}")
                {
                    LocalPosition = spot with { Z = 0 },
                    LocalScale = new(spot.Z),
                    Children = [Holders[i]],
                }),
                confetti.Owner,
            ],
        };
        // Grow is added to a scale of one, so -1 hides the glow until Open brings its own track
        // for it.
        Track closed = new("Glow", _ => new(Grow: new(-1)));
        Animation = rig.Attach(new StateMachine(
            Drop with { Tracks = [.. Drop.Tracks, closed], Cues = [new(0.18f, "land")] },
            Fidget with { Tracks = [.. Fidget.Tracks, closed] },
            Open(prizeSpots))
        {
            Transitions = [new(null, "Open", "OpenBox"), new(Drop.Name, Fidget.Name)],
        });
        // A cue with any name but "land" sets off the confetti.
        Animation.Cued += cue => (cue == "land" ? dust : confetti).Play();
    }

    public StateMachine Animation { get; }

    public SceneObject[] Holders { get; }

    private static Vector3 Squash(float amount) => new(amount, -amount, amount);

    /// <summary>
    /// The keys silence the wobble before 0.3 and after 0.8, so the loop's end joins its start at
    /// rest.
    /// </summary>
    private static float Jitter(float t) => float.SinPi(16 * t) * Keys.At(t, (0.3f, 0), (0.5f, 1), (0.8f, 0));

    /// <summary>
    /// Prize i rises from 0.14 + 0.08i to 0.7 + 0.08i. The fourth settles at 0.94, but a fifth
    /// would still be moving when the clip ends.
    /// </summary>
    private static Clip Open(Vector3[] prizeSpots) => new(
        "Open",
        OpenSeconds,
        Ending.Hold,
        [
            new Track("Box", t => new(
                Move: new(0, Keys.At(t, (0.3f, 0), (0.7f, -0.3f)), 0),
                Grow: Squash(Keys.At(t, (0, 0), (0.11f, 0.32f), (0.19f, -0.22f), (0.32f, 0.08f), (0.45f, 0)))
                    + new Vector3(Keys.At(t, (0.3f, 0), (0.7f, -0.3f))))),
            new Track("Lid", t => Flung(Maths.Fraction(Pop, 0.5f, t))),
            new Track("Glow", t => new(Grow: new(Ease.Out.At(Maths.Fraction(Pop, 0.5f, t)) - 1))),
            .. prizeSpots.Select((spot, i) => new Track($"Prize {i}", t =>
                Rising(spot, Maths.Fraction(Pop + 0.08f * i, 0.7f + 0.08f * i, t)))),
        ])
    {
        Cues = [new(Pop, "pop")],
    };

    private static Pose Flung(float t) =>
        new(new(1.2f * t, 3.6f * t, 0), new(0, 200 * t, -50 * t), new(t < 1 ? 0 : -1));

    /// <summary>
    /// The share of the way still to go falls from 1, at the box with no size, to 0, at the spot in
    /// full size. The overshoot takes it below 0: at -0.1 the prize is a little past its spot and
    /// 1.1 times its size.
    /// </summary>
    private static Pose Rising(Vector3 spot, float t)
    {
        float left = 1 - Ease.Overshoot.At(t);
        return new((Place - spot with { Z = 0 }) * left, new(0, 720 * (1 - Ease.Out.At(t)), 0), new(-left));
    }
}
