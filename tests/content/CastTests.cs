/*
 * Builds the pets and the other registered models and checks that the game can use them: the clips
 * exist with the right length and ending, the bodies have the right height, the cape moves, and
 * the meshes are sound. Most checks work on a model that is just built, but the cape needs a
 * spawned pet and real frames, since its swing comes from movement between them. Heights measures
 * a model in its current pose, and Move and Steps advance the game one frame at a time.
 */
using Tumbleway.Content;
using Tumbleway.Game;
using Tumbleway.Playtest;

namespace Tumbleway.Tests;

public class CastTests
{
    /// <summary>
    /// Pet ids run from 0 to 4; a pet beyond these is not covered by the two tests that loop over
    /// them.
    /// </summary>
    private const int PetCount = 5;

    // A slide must be over before the runner stands up, and the jumps are played slowed down.
    private static readonly (string Name, Ending Ending, float Shortest, float Longest)[] RunClips =
    [
        ("run", Ending.Loop, 0.2f, 1),
        ("drop", Ending.Hold, 0.1f, 1),
        ("crash1", Ending.Hold, 0.5f, 1.6f),
        ("turn left", Ending.Stop, 0.25f, 0.25f),
        ("turn right", Ending.Stop, 0.25f, 0.25f),
        ("jump1", Ending.Stop, 0.17f, 0.17f),
        ("jump2", Ending.Stop, 0.4f, 0.4f),
        ("stumble", Ending.Stop, 0.5f, 0.5f),
        .. new[] { "slide1", "slide2", "slide3" }.Select(name => (name, Ending.Stop, 0.8f, 0.92f)),
        .. new[] { "jump3", "head turn", "basket", "DeathRocketStart", "DeathRocketRide", "DeathRocketEnd" }
            .Select(name => (name, Ending.Stop, 0.1f, 2f)),
    ];

    [Fact]
    public void EveryPetHasEveryClipAndThePartsThatItMoves() => Fresh.Run(() =>
    {
        for (int id = 0; id < PetCount; id++)
        {
            (SceneObject runner, SceneObject idler) = (Pets.Runner(id).Build(), Pets.Idle(id).Build());
            foreach ((string name, Ending ending, float shortest, float longest) in RunClips)
            {
                Clip clip = runner.Get<ClipPlayer>()![name].Clip;
                Assert.Equal((name, ending), (clip.Name, clip.Ending));
                Assert.InRange(clip.Seconds, shortest, longest);
                // A track names the part it moves, so a renamed or missing part would leave that
                // track with nothing to act on.
                Assert.All(clip.Tracks, track => Assert.NotNull(runner.Find(track.Part)));
            }

            Assert.NotNull(runner.Find<MagnetController>());
            Assert.NotNull(runner.Get<AnimationSpeed>());
            ClipPlayer idling = idler.Get<ClipPlayer>()!;
            Assert.Equal(Ending.Loop, idling["idle_anim"].Clip.Ending);

            // The first run starts only when the chosen pet's cheer has ended.
            Assert.Equal(Ending.Stop, idling["SelectYes"].Clip.Ending);
            Assert.True(idling.Has("SelectNo"));
        }
    });

    [Fact]
    public void PetsStandOnTheirOriginAndSlideLow() => Fresh.Run(() =>
    {
        for (int id = 0; id < PetCount; id++)
        {
            SceneObject pet = Pets.Runner(id).Build();
            // The lowest vertex has to be at the origin, or the pet would float above the ground
            // or sink into it.
            Assert.InRange(Heights(pet).Min(), -0.01f, 0.01f);
            Assert.InRange(Heights(pet).Max(), 0.65f, 0.85f);
            foreach (string slide in new[] { "slide1", "slide2", "slide3" })
            {
                // Poses the pet partway into the slide, without running frames. Its greatest
                // height allowed here, 0.65, is the least allowed when standing.
                pet.Get<ClipPlayer>()!.Show(slide, 0.45f);
                Assert.InRange(Heights(pet).Max(), 0.3f, 0.65f);
            }
        }
    });

    // The cape trails the body: it sags as the pet springs up, swings past its rest when the pet stops, and swings
    // out of a move sideways, but a model put somewhere else is not a move.
    [Fact]
    public void TheCapeTrailsTheBodyAndSettles() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        SceneObject pet = Pets.Idle(0).Spawn();
        SceneObject cape = pet.Find("Billow")!;
        // Lets the cape come to rest first, so that the swing measured comes from the move alone.
        player.Wait(0.5f);

        Move(pet, new(0, 0.04f, 0), player, 30);
        Assert.True(Angle(cape.LocalAngles.X) < -6, "it does not sag");
        // One reading for each of 90 frames after the stop: the highest shows the overshoot and
        // the last shows that it has settled.
        float[] after = [.. Enumerable.Range(0, 90).Select(_ => Steps(player, () => Angle(cape.LocalAngles.X)))];
        Assert.True(after.Max() > 1, "it does not swing past its rest");
        Assert.InRange(after[^1], -2, 2);

        // A jump of 100 within one frame counts as being placed, whereas the same direction in
        // steps of 0.05 counts as moving.
        pet.Position += new Vector3(100, 0, 0);
        player.Step();
        Assert.InRange(Angle(cape.LocalAngles.Y), -2, 2);
        Move(pet, new(0.05f, 0, 0), player, 20);
        Assert.True(Angle(cape.LocalAngles.Y) > 4, "it does not swing out");
    });

    [Fact]
    public void EveryModelIsSoundAndNoneBlocksTheRunner() => Fresh.Run(() =>
    {
        // Paths lists what has been registered, so these calls must come before the loop.
        // Resources that are not templates are dropped by OfType.
        Pets.Register();
        PickUps.Register();
        Effects.Register();
        foreach (Template template in Resources.Paths.Select(Resources.Load<Template>).OfType<Template>())
        {
            SceneObject model = template.Build();
            Assert.Null(model.Find<Collider>());
            // One sum tests six numbers at once: a single NaN or infinite part of the position or
            // normal makes the length not finite.
            Assert.All(model.FindAll<MeshView>(), view => Assert.DoesNotContain(
                view.Mesh.Data.Vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())));
        }
    });

    /// <summary>
    /// Gives the angle as a signed turn from zero, so that a swing to one side can be told from a
    /// swing to the other.
    /// </summary>
    private static float Angle(float degrees) => Maths.Turn(0, degrees);

    /// <summary>
    /// Steps the game after each small shift, so that the movement is spread over frames and is not
    /// seen as one leap.
    /// </summary>
    private static void Move(SceneObject thing, Vector3 step, Player player, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            thing.Position += step;
            player.Step();
        }
    }

    private static float Steps(Player player, Func<float> reading)
    {
        player.Step();
        return reading();
    }

    /// <summary>
    /// Walks the active parts and yields world heights, so the current pose counts. A hidden part
    /// is left out with everything under it. Without any mesh the sequence is empty, and Min and
    /// Max would throw.
    /// </summary>
    private static IEnumerable<float> Heights(SceneObject part) => part.Active
        ? part.Components.OfType<MeshView>()
            .SelectMany(view => view.Mesh.Data.Vertices.Select(vertex => part.ToWorld(vertex.Position).Y))
            .Concat(part.Children.SelectMany(Heights))
        : [];
}
