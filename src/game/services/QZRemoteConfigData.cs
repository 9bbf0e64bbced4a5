// Started ahead of its owner.
namespace Tumbleway.Game;

public static class QZRemoteConfigData
{
    public static int DoubleCoinsAmountValue => 5;
}
