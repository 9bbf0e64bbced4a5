/*
 * Checks where the pet and a struck obstacle are drawn, as against where the run's own logic has
 * them. Each test launches a run, lays a single tile through Trial, steps to the moment of
 * interest and compares positions: Shown for the drawn pet, Feet for the runner.
 */
using Tumbleway.Content;
using static Tumbleway.Game.HBObstacleType;
using static Tumbleway.Tests.Course;

namespace Tumbleway.Tests;

public class StagingTests
{
    private static Vector3 Shown => Runner.PlayerTransform.Find("Size")!.Position;

    [Fact]
    public void ThePetStaysInThePictureOverASpringAndComesBackToItsFeet() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, [Tile(At(RAMP))]);
        SceneObject camera = Camera.Main!.Owner;

        player.WaitUntil(() => Feet.Y > 2.4f);
        Vector3 toCrown = Runner.PlayerTransform.Find("Left ear")!.Position - camera.Position;
        // The angle between the camera's axis and the ear; beyond half the field of view the crown
        // would be cut off.
        float offAxis = MathF.Acos(Vector3.Dot(toCrown.Normalised(), camera.Forward)) * Maths.Degrees;
        Assert.InRange(offAxis, 0, GameCamera.runningFOV / 2);

        player.Wait(1.5f);
        Assert.Equal(0, Vector3.Distance(Shown, Feet), 0.001f);
    });

    [Fact]
    public void AHeadStartCarriesThePetOverADeck() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, [Tile(At(RAMP_BLUE_LONG_PLATFORM))]);
        TempData.IsSuperBoosting = true;

        player.RunTo(FirstTileZ + 6);
        // The runner stays on the ground while the drawn pet alone rises to the deck.
        Assert.Equal(0, Feet.Y);
        Assert.Equal(ObstacleCatalogue.BlueDeck, Shown.Y, 0.05f);
    });

    [Fact]
    public void AnObstacleIsKnockedClearOfACrashAndIsBackInPlaceForItsNextUse() => Fresh.Run(() =>
    {
        using Player player = Launch(framesPerSecond: 20);
        _ = new Trial(player, [Tile(At(HYDRANT))], speed: 0.5f);
        player.WaitUntil(() => Runner.IsDead);
        player.Wait(1);
        SceneObject hydrant = Scenes.FindAll<SmashObstacle>().Single(obstacle => obstacle.Owner.ActiveInScene).Owner;
        SceneObject model = hydrant.Find("Model")!;
        Assert.InRange(model.Position.Z - Feet.Z, 0.2f, 0.5f);

        // Switching the obstacle off and on stands for its next use, which has to undo the knock.
        hydrant.Active = false;
        hydrant.Active = true;
        Assert.Equal(hydrant.Position, model.Position);
    });
}
