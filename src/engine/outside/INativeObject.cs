namespace Tumbleway.Engine;

/// <summary>A handle on a class or an object of the system's own application layer. A desktop has none.</summary>
public interface INativeObject : IDisposable
{
    /// <summary>Calls a method or reads a member. Objects come back as further handles.</summary>
    object? Call(string member, params object?[] arguments);
}
