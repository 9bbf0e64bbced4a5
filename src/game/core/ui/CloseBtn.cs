namespace Tumbleway.Game;

/// <summary>Marks a close button whose click is handled elsewhere.</summary>
public sealed class CloseBtn : Component
{
    public void CloseClick()
    {
    }
}
