// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed partial class csBrummaRun : Component
{
    public static csBrummaRun Instance { get; private set; } = null!;

    public void MuteObstacles(bool muted)
    {
    }
}
