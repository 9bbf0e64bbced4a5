using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class CrossTests
{
    /// <summary>About a fingertip, in canvas units.</summary>
    private const float Fingertip = 44;

    // A box that opens over a screen keeps the top bar's cross, which leaves the screen; its own must not pass for it.
    [Theory]
    [InlineData("About Pinatas")]
    [InlineData("Trophy")]
    public void ABoxOverTheTopBarHasACrossOfItsOwn(string box) => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.TrophiesCollected = "1");
        if (box == "Trophy")
        {
            player.Tap(Menus.menuMain2.trophyButton);
            player.Tap(player.WaitFor<MenuTrophies>().trophyButtons[0]);
        }
        else
        {
            player.Tap(Menus.menuMain2.pinataButton);
            player.Tap(player.WaitFor<MenuPinata>().tooltipButton);
        }

        player.Wait(1);
        List<Rect> crosses = [.. Player.ButtonsInReach().Where(button => button.Name == "Close").Select(Reach)];
        Assert.Equal(2, crosses.Count);
        Assert.False(crosses[0].Overlaps(crosses[1]), $"{crosses[0]} and {crosses[1]}");
    });

    private static Rect Reach(Button cross) => cross.DrawnRect.Inset(-Fingertip);
}
