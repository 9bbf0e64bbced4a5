namespace Tumbleway.Playtest;

/// <summary>The track editor as Shift+P shows it in an ordinary game.</summary>
public sealed class EditorFrontEndLeg : TourLeg
{
    protected override void Walk()
    {
        var designer = new Designer(Player);
        Player.WaitFor<MenuMain2>();
        Player.Press(Key.Shift, Key.P);
        designer.WaitForDownload();
        Picture("ready");
        designer.Click(Screen.Size * new Vector2(0.5f, 0.76f));
        Picture("fixed-speed");
    }
}
