namespace Tumbleway.Game;

/// <summary>The base of a component that hears of several buttons by their names.</summary>
public abstract class QZButtonHandler : Component
{
    public abstract void MouseUp(string buttonName);

    public virtual void MouseDown(string buttonName)
    {
    }
}
