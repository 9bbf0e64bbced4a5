namespace Tumbleway.Game;

/// <summary>What can be asked for a moment before it is possible.</summary>
public enum QueueableActionType
{
    JUMP,
}

/// <summary>A swipe that came early, kept until the runner can act on it.</summary>
public readonly record struct QueueableAction(QueueableActionType Type, float TimeOfArrival);
