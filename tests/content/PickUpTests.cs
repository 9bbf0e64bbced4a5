using Tumbleway.Content;
using Tumbleway.Game;

namespace Tumbleway.Tests;

public class PickUpTests
{
    private const int Row = 30;

    // Coins are the most numerous thing in view: they make a batch for each way they are drawn, and all the pick-ups'
    // shadows one more.
    [Fact]
    public void CoinsAndShadowsEachMakeOneBatchAndTheShadowsLieOnWhatIsUnderThem() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        Camera camera = Scenes.Add(new SceneObject { Position = new(0, 3, -10) }).Attach(new Camera());
        Scenes.Add(new SceneObject
        {
            Layer = GamePlayer.WALKABLE_LAYER,
            LocalScale = new(10, 1, 200),
            Components = [new BoxCollider { Centre = new(0, -0.5f, 0) }],
        });
        SceneObject[] coins =
            [.. Enumerable.Range(0, Row).Select(i => PickUps.Coin.Spawn(new Vector3(0, 0.5f, 2 * i), Quaternion.Identity))];
        SceneObject magnet = PickUps.Magnet.Spawn(new Vector3(1.5f, 2.4f, 8), Quaternion.Identity);
        SceneObject overTheEdge = PickUps.Coin.Spawn(new Vector3(30, 0.5f, 8), Quaternion.Identity);
        player.Step();

        Assert.All(coins.Append(magnet), pickUp => Assert.Equal(0.012f, Shadow(pickUp).Position.Y, 0.001f));
        Assert.False(Shadow(overTheEdge).Active);

        // Moved over the ground, the coin finds it again.
        overTheEdge.Position = new(0, 1, 20);
        player.Step();
        Assert.True(Shadow(overTheEdge).Active);

        // The shadows make one batch; the coins one for each way they are drawn: near whole, further with fewer sides,
        // and furthest without the outline too, which would be too thin there to show.
        var list = new MeshList();
        list.Collect(camera);
        MeshBatch[] batches = list.Batches.ToArray();
        Assert.Single(batches, batch => batch.InstanceCount == Row + 2);
        Mesh coin = coins[0].Get<MeshView>()!.Mesh;
        MeshBatch[] coinBatches = [.. batches.Where(batch => batch.Mesh == coin || batch.Mesh == coin.Coarse)];
        Assert.Equal(Row + 1, coinBatches.Sum(batch => batch.InstanceCount));
        Assert.Equal(
            [(false, false), (true, false), (true, true)],
            coinBatches.Select(batch => (batch.Mesh == coin.Coarse, batch.Unoutlined)).Order());
    });

    private static SceneObject Shadow(SceneObject pickUp) => pickUp.Find("Shadow")!;
}
