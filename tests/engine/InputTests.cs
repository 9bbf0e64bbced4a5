/*
 * Queues input and records what each frame sees of it, to show that a press and release in the
 * same instant are not lost but take a frame each.
 */
namespace Tumbleway.Tests;

public class InputTests
{
    [Fact]
    public void EventsOfOneInstantAreSpreadOverFrames() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        foreach (float endX in new[] { 10, 200 })
        {
            Input.QueueButton(new(10, 10), down: true);
            Input.QueueButton(new(endX, 10), down: false);
        }

        List<string> seen = [];
        player.Draw = () => seen.Add(Input.Touch is { } t ? $"{t.Phase} {t.Position.X} x{t.TapCount}" : "none");
        player.Step(6);
        // The second release lies at 200, away from its press at 10, so the touch moves there in
        // one frame and ends in the next.
        Assert.Equal(["Began 10 x1", "Ended 10 x1", "Began 10 x2", "Moved 200 x2", "Ended 200 x2", "none"], seen);

        seen.Clear();
        player.Draw = () => seen.Add($"{Input.IsHeld(Key.Shift)} {Input.WasPressed(Key.P)}");
        player.Press(Key.Shift, Key.P);
        Assert.Equal(["True True", "False False"], seen);
    });
}
