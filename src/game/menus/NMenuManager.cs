// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class NMenuManager : Component
{
    public static NMenuManager manager = null!;

    public void UpdateCoinDisplay() { }

    protected override void OnCreate() => manager = this;
}
