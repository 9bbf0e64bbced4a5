namespace Tumbleway.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>The finger in one frame, in pixels of the <see cref="Screen"/> with y up.</summary>
/// <param name="TapCount">1 for a lone touch, 2 for one that follows a tap closely, and so on.</param>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta, int TapCount)
{
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
