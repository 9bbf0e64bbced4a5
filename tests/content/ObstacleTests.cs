/*
 * Checks the obstacles in ObstacleCatalogue from both sides: what they are made of, and what
 * happens when a runner meets them. Most tests spawn an obstacle in an empty scene and read its
 * colliders, tags and layers or cast rays along it, as the runner's feet and body would meet it.
 * The last test plays real runs over a single obstacle and tries each move in turn. Fresh.Run
 * wraps each test's work, and the enum arguments enter it as numbers and are cast back inside.
 */
using Tumbleway.Content;
using Tumbleway.Game;
using Tumbleway.Playtest;
using static Tumbleway.Game.HBObstacleType;

namespace Tumbleway.Tests;

public class ObstacleTests
{
    /// <summary>
    /// How far above the last footing the downward rays start. A deck that climbs more than this
    /// between two samples would be missed, as the ray would start below its surface.
    /// </summary>
    private const float StepUp = 0.55f;

    [Fact]
    public void EveryTypeLoadsAndKeepsItsCollidersOnDirectChildren() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        // The catalogue must list each type once and in the order of the enum's values; a new type
        // without an entry fails here.
        Assert.Equal(Enum.GetValues<HBObstacleType>(), ObstacleCatalogue.All.Select(obstacle => obstacle.Type));
        Assert.Distinct(ObstacleCatalogue.All.Select(obstacle => obstacle.Path));
        foreach (Obstacle obstacle in ObstacleCatalogue.All)
        {
            SceneObject root = obstacle.Template.Spawn();
            Assert.NotEmpty(root.FindAll<Collider>());
            // Colliders belong on direct children of the root, not on the root itself and not
            // deeper.
            Assert.All(root.FindAll<Collider>(), collider => Assert.Same(root, collider.Owner.Parent));
        }
    });

    [Fact]
    public void EveryAreaDressesAKindWithoutMovingWhatItHits() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        foreach (Obstacle kind in ObstacleCatalogue.All)
        {
            string hits = Colliders(kind.Template);
            foreach (enCellSubTheme area in Enum.GetValues<enCellSubTheme>())
            {
                Obstacle dressed = ObstacleCatalogue.Of(kind.Type, area);
                // Puts the dressed path into the plain kind before comparing, so the path is the
                // one thing that may differ.
                Assert.Equal(kind with { Path = dressed.Path }, dressed);
                Assert.Equal(hits, Colliders(dressed.Template));
            }
        }

        // Without this the loop would also pass if the area were ignored altogether.
        Assert.NotEqual(ObstacleCatalogue.Of(TREE).Path, ObstacleCatalogue.Of(TREE, enCellSubTheme.Park1).Path);

        // Writes down name, tag, layer and bounds of the colliders in tree order, so a change to
        // any of them, or to their order, shows up as a different text.
        static string Colliders(Template template) => string.Join(' ', template.Spawn().FindAll<Collider>().Select(
            collider => $"{collider.Owner.Name}/{collider.Owner.Tag}/{collider.Owner.Layer}/{collider.WorldBounds}"));
    });

    [Theory]
    [InlineData("", 0, 0.6f, 0.8f, BARRICADE, BENCH, HYDRANT, TRASH_CAN, WOODEN_LOG, BIRD_NEST)]
    [InlineData("", 0, 2.6f, 3f, TREE, POST_BOX)]
    [InlineData("", 15, 2.5f, 2.7f, TELEPHONE_LINE, BUNTING, TREE_BRANCH, TREE_BRANCH_FLIPPED, SIGN_DUCK, FLYING_BIRDS)]
    [InlineData("Water", 14, 0.01f, 0.09f, POND)]
    [InlineData("Spring", 16, 0.01f, 0.09f, RAMP, HOOP)]
    [InlineData("", 0, 0.6f, 1.5f, TUNNEL)]
    public void TheFirstBoxPlaysTheRoleAndIsDrawn(
        string tag, int layer, float lowest, float highest, params HBObstacleType[] types)
    {
        int[] numbers = Array.ConvertAll(types, type => (int)type);
        Fresh.Run(() =>
        {
            using Player player = Player.InEmptyScene();
            foreach (HBObstacleType type in numbers)
            {
                SceneObject root = ObstacleCatalogue.Of(type).Template.Spawn();
                // Find gives the first box in the tree, so that box has to be the one that plays
                // the obstacle's role.
                BoxCollider box = root.Find<BoxCollider>()!;
                (Bounds hits, Bounds drawn) = (box.WorldBounds, root.Find<MeshView>()!.WorldBounds);
                // The type stands on both sides only so that a failure names it.
                Assert.Equal((type, tag, layer), (type, box.Owner.Tag, box.Owner.Layer));
                Assert.Equal(type == TUNNEL ? "Pipe" : "", root.Tag);
                Assert.InRange(hits.Max.Y, lowest, highest);
                // The box must reach down to the ground, and a tunnel's must go below it, so that
                // no gap is left to slip under.
                Assert.InRange(hits.Min.Y, -1, type == TUNNEL ? -0.1f : 0);
                // What is drawn must cover what is hit to within 0.1 on either side, so the runner
                // does not crash into empty air.
                Assert.True(drawn.Min.X < hits.Min.X + 0.1f && drawn.Max.X > hits.Max.X - 0.1f, $"{type} is too thin");
                // A box 2 high must be drawn higher than 1.7.
                Assert.True(drawn.Max.Y > hits.Max.Y * 0.85f, $"{type} is drawn lower than it hits");
            }
        });
    }

    [Fact]
    public void DecksCarryTheRunnerAtTheirStatedHeightAndOnlyBareFrontsKill() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        foreach (Obstacle deck in ObstacleCatalogue.All.Where(obstacle => obstacle.Role == ObstacleRole.Deck))
        {
            SceneObject root = deck.Template.Spawn();
            float feet = deck.SurfaceAt(0);
            // Walks along the deck in steps of 0.66, starting just inside its front edge so that
            // the first ray does not graze the edge.
            for (float z = 0.01f; z < deck.Length; z += 0.66f)
            {
                Assert.True(Physics.Raycast(new(0.7f, feet + StepUp, z), -Vector3.UnitY, out RayHit ground));
                // The next ray starts from the height just found, as a runner climbs from one
                // footing to the next.
                feet = ground.Point.Y;
                Assert.Equal(deck.SurfaceAt(z), feet, 0.001f);
                Assert.True(ground.Object.Layer is 14 or 17);
            }

            // Looks along the ground from in front of the deck, at layer 0 alone. A deck with a
            // rise offers a way up and must show nothing there, while one without has a bare
            // front.
            bool deadly = Physics.Raycast(new(0, 0.1f, -1), Vector3.UnitZ, out RayHit front, 100, Layers.Mask(0));
            Assert.Equal(deck.Rise == 0, deadly);
            if (deadly)
            {
                Assert.Same(root.Find<BoxCollider>(), front.Collider);
                // The front must be too high to step onto, yet end at least 0.49 below the deck,
                // so that someone landing on top does not touch it. For a deck 2 high that means
                // between 0.6 and 1.51.
                Assert.InRange(front.Collider.WorldBounds.Max.Y, StepUp + 0.05f, deck.Height - 0.49f);
            }

            // The decks stand in the same place, so one left behind would catch the rays meant for
            // the next.
            root.Destroy();
        }
    });

    [Fact]
    public void TheSlideStartsABellySlideAndEndsOnASpring() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        Obstacle slide = ObstacleCatalogue.Of(SLIDE);
        SceneObject root = slide.Template.Spawn();
        // Cast just above the top of the slide, so what it hits is the trigger in the runner's way
        // and not the surface.
        Assert.True(Physics.Raycast(new(0, slide.Height + 0.1f, 0), Vector3.UnitZ, out RayHit start));
        Assert.Equal(("SlideStart", 0), (start.Object.Parent!.Tag, start.Object.Layer));
        Assert.Null(root.Get<SmashObstacle>());

        List<string> underfoot = [];
        for (float z = 0.1f; z < slide.Length; z += 0.3f)
        {
            Assert.True(Physics.Raycast(new(0, slide.SurfaceAt(z) + StepUp, z), -Vector3.UnitY, out RayHit ground));
            underfoot.Add(ground.Object.Tag);
        }

        // Distinct keeps the order of first appearance, so the runner must meet the plain part,
        // then the slide, then the spring.
        Assert.Equal(["", "Slide", "Spring"], underfoot.Distinct());
    });

    /// <summary>
    /// The flags tell whether the runner gets past by running on, by jumping and by sliding. A
    /// bench takes a jump, bunting a slide, and a tree stops all three.
    /// </summary>
    [Theory]
    [InlineData(BENCH, false, true, false)]
    [InlineData(POND, false, true, false)]
    [InlineData(TREE, false, false, false)]
    [InlineData(BUNTING, false, false, true)]
    [InlineData(RAMP_BLUE_LONG_PLATFORM, false, true, false)]
    [InlineData(RAMP_PINK_SMALL, true, true, true)]
    [InlineData(SLIDE, true, true, true)]
    public void TheRealRunnerPassesByTheRightMoveAlone(HBObstacleType type, bool running, bool jumping, bool sliding)
    {
        int number = (int)type;
        Fresh.Run(() =>
        {
            // The move is pressed 4.2 before one cell spacing is covered, the same for all
            // obstacles and for both moves.
            const float MoveAt = GameConstants.CellSpacing - 4.2f;
            using var player = new Player();
            HBObstacleDefinition obstacle = new() { Type = (HBObstacleType)number, PositionNodes = [Vector3.Zero] };
            QZTile tile = new() { Type = enCellType.Run, Obstacles = [obstacle] };
            // The three trials run one after another, from left to right, with the same player.
            // The first presses no key.
            Assert.Equal((running, jumping, sliding), (Passes(), Passes(Key.Up), Passes(Key.Down)));

            bool Passes(params Key[] move)
            {
                var trial = new Trial(player, [tile]);
                player.WaitUntil(() => TempData.PlayerPosition.Z > MoveAt);
                player.Press(move);
                // A crash ends the run before the trial is finished, so waiting for the finish
                // alone would not return.
                player.WaitUntil(() => trial.IsFinished || !Autopilot.IsRunning);
                return trial.IsFinished;
            }
        });
    }
}
