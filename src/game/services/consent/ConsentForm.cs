// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class ConsentForm : UnbuiltMenu
{
    public static bool locationRecieved;
}
