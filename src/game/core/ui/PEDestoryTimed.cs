namespace Tumbleway.Game;

/// <summary>Marks a short-lived particle effect. It does not remove the effect itself.</summary>
public sealed class PEDestoryTimed : Component;
