/*
 * Checks clips, a state machine and tweens by moving scene objects and reading back their
 * positions after a set stretch of play. Each test runs inside Fresh.Run with a player over an
 * empty scene, and time passes only through player.Wait. The clips built by Shift hold a part at
 * one constant x, so the x read from the object that Model returns shows which clips are at work
 * and how strongly.
 */
namespace Tumbleway.Tests;

public class AnimationTests
{
    [Fact]
    public void ClipsBlendWhileTheyFadeAndEndAsTold() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        var clips = new ClipPlayer(Shift("loop", Ending.Loop, 2), Shift("once", Ending.Stop, 4));
        SceneObject part = Model(clips);
        clips.Play("loop");
        player.Wait(3);

        clips.CrossFade("once", 0.5f);
        player.Wait(0.25f);
        Assert.True(clips.IsPlaying("loop") && clips.IsPlaying("once"));
        // Half of the 0.5 second fade has passed, so x lies midway between the clips' 2 and 4.
        Assert.Equal(3, part.LocalPosition.X, 0.1f);
        player.Wait(1);
        Assert.False(clips.IsPlayingAny);
        // Nothing plays any more, yet the part keeps the last pose of the clip that stopped.
        Assert.Equal(4, part.LocalPosition.X, 0.001f);
    });

    [Fact]
    public void ATriggerWaitsForItsTransitionAndReactivatingStartsOver() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        var machine = new StateMachine(
            Shift("shut", Ending.Hold, 0), Shift("open", Ending.Hold, 1) with { Cues = [new(0.5f, "creak")] })
        {
            Transitions = [new("shut", "open", On: "push"), new("open", "shut")],
        };
        List<string> cues = [];
        machine.Cued += cues.Add;
        SceneObject part = Model(machine);

        machine.Trigger("push");
        player.Wait(0.2f);
        // No transition out of "open" answers to a push, so this one has to wait until the machine
        // is back in "shut". It then opens a second time, which is why "creak" is heard twice.
        machine.Trigger("push");
        player.Wait(1.6f);
        Assert.Equal(["creak", "creak"], cues);
        Assert.Equal("open", machine.State);

        machine.Owner.Active = false;
        machine.Owner.Active = true;
        Assert.Equal(("shut", 0), (machine.State, part.LocalPosition.X));
    });

    [Fact]
    public void ANewTweenReplacesOneOfItsKindAndEndsExactly() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        var target = new SceneObject();
        List<string> arrived = [];
        Tween.Position(target, new(100), 2).Then(() => arrived.Add("old"));
        Tween.Scale(target, new(0.3f), 1, Ease.Elastic);
        player.Wait(0.3f);
        // This takes the place of the position tween under way, whose Then must not run, while the
        // scale tween is of another kind and goes on.
        Tween.Position(target, new(0.1f), 0.4f, Ease.InOut).Then(() => arrived.Add("new"));
        player.Wait(2);

        Assert.Equal((new Vector3(0.1f), new Vector3(0.3f)), (target.LocalPosition, target.LocalScale));
        Assert.Equal(["new"], arrived);
    });

    /// <summary>
    /// The track ignores the time it is given, and its name must match the child made in Model.
    /// </summary>
    private static Clip Shift(string name, Ending ending, float x) =>
        new(name, 1, ending, new Track("part", _ => new(Move: new(x, 0, 0))));

    private static SceneObject Model(ClipPlayer clips) =>
        Scenes.Add(new SceneObject { Components = [clips], Children = [new("part")] }).Children[0];
}
