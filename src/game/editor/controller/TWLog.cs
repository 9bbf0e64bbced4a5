namespace Tumbleway.Game;

/// <summary>A line of the log, kept for the editor's log window.</summary>
public readonly record struct TWLog(LogLevel LType, string Message);
