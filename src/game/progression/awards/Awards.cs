// Started ahead of its owner.
namespace Tumbleway.Game;

public enum Awards { LongDistance, OneLaneWonder, DontJump, Accuracy, IndestrucoPet, MagnetMad, CoinBoostBounty }
