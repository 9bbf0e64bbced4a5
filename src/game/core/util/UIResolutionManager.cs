namespace Tumbleway.Game;

/// <summary>Lays out what is under its object for a screen of a fixed height, whatever the real one.</summary>
public sealed class UIResolutionManager : Component
{
    private const float ManualHeight = 1133;

    protected override void OnCreate()
    {
        float scale = Canvas.Bounds.Height / ManualHeight;
        Owner.Active = true;
        Owner.LocalScale = new Vector3(scale);
        (Owner as Widget)?.Size = Canvas.Bounds.Size / scale;
    }
}
