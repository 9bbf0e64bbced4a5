/*
 * Checks what the player sees of a run: where the camera sits, which clips play, what a pause
 * freezes and which pet runs. The tests lay a track with Trial, move the game on, then read the
 * scene through Eye and Clips. Both look up the current camera and runner at each use, so they
 * stay right after a new Trial.
 */
using static Tumbleway.Game.HBObstacleType;
using static Tumbleway.Tests.Course;

namespace Tumbleway.Tests;

/// <summary>How a run is shown: the camera, the pet and its clips.</summary>
public class PresentationTests
{
    private static Vector3 Eye => Camera.Main!.Owner.Position;

    private static ClipPlayer Clips => Runner.playerAnim.Clips;

    [Fact]
    public void TheCameraTrailsTheRunnerAndRisesWithADeckButNotAJump() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, [QZTile.StraightEmpty, Tile(At(RAMP_BLUE_LONG))]);
        player.RunTo(20);
        TrackBench.AssertNear(new(0, 1.89f, Feet.Z - 3.6f), Eye);

        player.Press(Key.Up);
        player.Wait(0.4f);
        Assert.Equal(1.89f, Eye.Y, 0.01f);

        player.RunTo(2 * FirstTileZ + 17);
        // The camera keeps its 1.89 above the feet here, whereas in the jump it kept 1.89 above
        // the ground. The next check proves that the deck was really climbed, since on flat ground
        // this one would pass anyway.
        Assert.Equal(Feet.Y + 1.89f, Eye.Y, 0.1f);
        Assert.True(Feet.Y > 1);
    });

    [Fact]
    public void EachMoveHasItsClipAndEndsInTheRun() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, Empty(6));
        player.Wait(1);

        (Key Key, string Clip)[] moves =
            [(Key.Left, "turn left"), (Key.Left, "stumble"), (Key.Up, "jump1"), (Key.Down, "slide")];
        // Order matters: the first Left uses up the free lane, so the second has nowhere to go and
        // stumbles. Single also fails if an old clip is still playing beside the run.
        foreach ((Key key, string clip) in moves)
        {
            player.Press(key);
            Assert.Contains(Clips.States, state => state.IsPlaying && state.Clip.Name.StartsWith(clip));
            player.Wait(1.5f);
            Assert.Equal("run", Clips.States.Single(state => state.IsPlaying).Clip.Name);
        }
    });

    [Fact]
    public void APauseHoldsThePetItsShieldAndThePickUpsStill() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, Empty(4));
        Runner.playerPowerups.StartShield();
        SceneObject pickUp = PoolingManager.Create(csBrummaRun.Instance.PowerupPrefabs.MagnetPrefab).gameObject;
        player.Wait(1);
        // Collected once, before the pause, so the same clip states are compared throughout even
        // if one of them stops.
        ClipState[] playing =
        [
            .. Runner.PlayerTransform.FindAll<ClipPlayer>().Append(pickUp.Get<ClipPlayer>()!)
                .SelectMany(clips => clips.States).Where(state => state.IsPlaying),
        ];

        player.Press(Key.Escape);
        // One frame lets the pause take hold before the times are noted.
        player.Step();
        float[] held = [.. playing.Select(state => state.Time)];
        player.Wait(1);
        Assert.Equal(held, playing.Select(state => state.Time));

        player.Press(Key.Escape);
        player.WaitUntil(() => TempData.GameState == GameState.Playing);
        player.Step(2);
        Assert.All(playing, state => Assert.Equal(1, state.Speed));
    });

    [Fact]
    public void TheChosenPetRunsAndOwnershipIsKeptUnderItsName() => Fresh.Run(() =>
    {
        using Player player = Launch();
        CharacterData pets = CharacterData.Instance;
        Assert.Equal([true, false, false, false, false], pets.characterDataList.Select(pet => pet.Unlocked));
        Assert.EndsWith("ID 7", Assert.Throws<KeyNotFoundException>(() => pets.GetDataForID(7)).Message);

        (pets.fizzo.Unlocked, SaveData.CurrentCharacter) = (true, 2);
        // The run picks its pet as it is set up, so the choice must be saved before this.
        _ = new Trial(player, Empty(1));

        Assert.Equal((1, pets.fizzo.name), (App.Preferences.ReadInt("FIZZOunlocked"), Runner.PlayerTransform.Name));
    });
}
