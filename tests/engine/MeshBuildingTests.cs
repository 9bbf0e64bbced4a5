/*
 * Creates a hundred meshes whose builders count themselves, then takes the finished ones one by
 * one, to show that building ahead keeps their order and stays within a limit.
 */
namespace Tumbleway.Tests;

public class MeshBuildingTests
{
    [Fact]
    public void MeshesAreBuiltAheadAFewAtATimeUntilAllAreHandedOut() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        Mesh.BuildsAhead = true;
        int built = 0;
        Mesh[] meshes = [.. Enumerable.Range(0, 100).Select(_ => new Mesh(() =>
        {
            // Builds may run on other threads, hence the interlocked count and the volatile read
            // below.
            Interlocked.Increment(ref built);
            return new MeshData([], []);
        }))];
        player.Step();

        // Their data waits for the graphics card, so only a few are built before one is taken up.
        List<Mesh> taken = [];
        while (taken.Count < meshes.Length)
        {
            Assert.True(SpinWait.SpinUntil(() => Mesh.TryTakeBuiltAhead(out Mesh? next) && Add(next), 10_000));
            // At most 16 meshes may be built and not yet taken, so each one taken makes room for
            // another.
            Assert.InRange(Volatile.Read(ref built), taken.Count, taken.Count + 16);
        }

        Assert.Equal(meshes, taken);

        bool Add(Mesh mesh)
        {
            taken.Add(mesh);
            return true;
        }
    });
}
