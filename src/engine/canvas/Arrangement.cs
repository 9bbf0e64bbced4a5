namespace Tumbleway.Engine;

/// <summary>
/// A widget that gives each active child widget a place of its own. The child's offset counts from there.
/// </summary>
public abstract class Arrangement : Widget
{
    private protected Arrangement()
    {
    }

    /// <summary>The room between neighbours.</summary>
    public float Gap { get; set => Reshape(ref field, value); }

    private protected override void OnChildrenChanged() => Reshape();
}
