/*
 * Holds the town's pieces to what a run needs: ground along their whole length, clear lanes and a
 * bounded triangle count. The tests build templates straight from the resources instead of playing
 * a run. Pieces, Meshes and Triangles turn a folder into numbers, and the budget test joins those
 * with the shipped level data, read through Level and AreaOf.
 */
using Tumbleway.Content;
using Tumbleway.Game;
using Tumbleway.Playtest;

namespace Tumbleway.Tests;

public class TownTests
{
    /// <summary>
    /// The ground must reach past this on both sides of the origin, so a collider of 39.99 or less
    /// along Z fails.
    /// </summary>
    private const float HalfCell = 19.995f;

    [Fact]
    public void EveryPieceThatTheGameNamesHasGroundFromEndToEndAndNothingElseToHit() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        SKVEnvironmentManager.Instance.Initialise();
        string[] paths = [.. SKVEnvironmentManager.Instance.AssetData.Select(asset => asset.Path).Distinct()];
        Assert.Equal(22, paths.Length);
        foreach (string path in paths)
        {
            // Assert.Single fails on a second collider as well as on none, which is what proves
            // that there is nothing else to hit.
            Collider ground = Assert.Single(Resources.Require<Template>(path).Spawn().FindAll<Collider>());
            Assert.Equal((14, 0), (ground.Owner.Layer, ground.WorldBounds.Max.Y));
            Assert.True(ground.WorldBounds.Min.Z < -HalfCell && ground.WorldBounds.Max.Z > HalfCell);
        }
    });

    [Fact]
    public void NoSceneryStandsInTheLanes() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        foreach ((string path, MeshData[] meshes) in Pieces("Env/"))
        {
            // The box begins just above zero so that the ground itself may cross the lanes, and
            // ends at 3.3 so that things may hang over them.
            Assert.False(
                meshes.SelectMany(mesh => mesh.Vertices).Any(vertex => vertex.Position is
                { X: > -1.9f and < 1.9f, Y: > 0.01f and < 3.3f, Z: > -18 }),
                path);
        }
    });

    [Fact]
    public void TheHeaviestSixCellsOfTheShippedLevelsStayWithinTheTriangleBudget() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();

        // A segment is laid in the area that it is filed under, so its obstacles wear that area's looks.
        Dictionary<enCellSubTheme, Dictionary<string, int>> tilesIn = Enum.GetValues<enCellSubTheme>().ToDictionary(
            area => area,
            area =>
            {
                // The weights are looked up below by the enum's number, so this relies on All
                // listing the kinds in the enum's order, from zero.
                int[] weights =
                    [.. ObstacleCatalogue.All.Select(kind => Triangles(Meshes(ObstacleCatalogue.Of(kind.Type, area).Template)))];
                return Level("tiles")["Tiles"].Items.ToDictionary(
                    tile => tile["Name"].Text,
                    tile => tile["Obstacles"].Items.Sum(
                        item => weights[(int)Enum.Parse<HBObstacleType>(item["type"].Text)]));
            });

        // Any segment may follow any other, so the worst track repeats the densest one.
        int obstacles = Level("segments")["Segments"].Items.Max(segment =>
        {
            Dictionary<string, int> tiles = tilesIn[AreaOf(segment["location"].Text)];
            int[] row = [.. segment["Tiles"].Items.Select(name => tiles[name.Text])];
            // Takes the heaviest run of six tiles, starting over at the row's end. For tiles of
            // 10, 50, 20 and 40 the start at 50 wins: 50 + 20 + 40 + 10 + 50 + 20 = 190.
            return Enumerable.Range(0, row.Length).Max(i => Enumerable.Range(i, 6).Sum(j => row[j % row.Length]));
        });
        int[] pieces = [.. Pieces("Env/Tumbleway").Select(piece => Triangles(piece.Meshes))];
        int straight = Pieces("Env/").Where(piece => piece.Path.EndsWith("Straight"))
            .Max(piece => Triangles(piece.Meshes));
        // Six cells are the heaviest Tumbleway piece and five of the heaviest straight.
        Assert.InRange(pieces.Max() + 5 * straight + obstacles, 1, 25_000);
    });

    /// <summary>
    /// A location that is not listed counts as Default, but a name that the enum lacks throws.
    /// </summary>
    private static enCellSubTheme AreaOf(string location) => Enum.Parse<SegmentSpawnLoc>(location) switch
    {
        SegmentSpawnLoc.City or SegmentSpawnLoc.FromCity => enCellSubTheme.City1,
        SegmentSpawnLoc.City2 or SegmentSpawnLoc.FromCity2 => enCellSubTheme.City2,
        SegmentSpawnLoc.Park or SegmentSpawnLoc.FromPark => enCellSubTheme.Park1,
        SegmentSpawnLoc.Park2 or SegmentSpawnLoc.FromPark2 => enCellSubTheme.Park2,
        SegmentSpawnLoc.Tutorial => enCellSubTheme.Tutorial,
        _ => enCellSubTheme.Default,
    };

    private static JsonItem Level(string file) =>
        JsonItem.Parse(Resources.Require<string>($"JSON/LevelData/ServerData_{file}"));

    /// <summary>Every version of every piece in a folder.</summary>
    private static IEnumerable<(string Path, MeshData[] Meshes)> Pieces(string folder) =>
        from path in Resources.Paths
        where path.StartsWith(folder)
        from version in Enumerable.Range(0, TrackPieces.StraightVersions)
        select (path, Meshes(Resources.Require<Template>(path)));

    /// <summary>
    /// Builds the template anew at each call, which is how Pieces gets at the versions of one path.
    /// A mesh shared by two views counts twice.
    /// </summary>
    private static MeshData[] Meshes(Template template) =>
        [.. template.Build().FindAll<MeshView>().Select(view => view.Mesh.Data)];

    private static int Triangles(MeshData[] meshes) => meshes.Sum(mesh => mesh.TriangleCount);
}
