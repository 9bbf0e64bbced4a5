namespace Tumbleway.Game;

/// <summary>The four pages of the hub.</summary>
public enum LastOpenTab { DAILY_TASK, MISSIONS, TREASUREHUNT, AWARDS }
