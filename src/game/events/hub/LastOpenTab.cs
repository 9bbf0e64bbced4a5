// Started ahead of its owner.
namespace Tumbleway.Game;

public enum LastOpenTab { DAILY_TASK, MISSIONS, TREASUREHUNT, AWARDS }
