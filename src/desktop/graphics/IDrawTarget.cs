namespace Tumbleway.Desktop;

/// <summary>Somewhere to draw: a surface, or the window itself.</summary>
public interface IDrawTarget
{
    /// <summary>Has what is drawn next land here, all over it.</summary>
    void Bind();
}
