// Started ahead of its owner.
namespace Tumbleway.Game;

public static class QZRemoteConfigData
{
    public static int DoubleCoinsAmountValue => 5;

    public static int FirstDeath => MenuDeath.isFirstRun ? 0 : 1;

    public static int FirstDeathRevive => 2;
}
