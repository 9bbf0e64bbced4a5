namespace Tumbleway.Game;

/// <summary>Marks an object as part of a cutscene.</summary>
public sealed class CutsceneAnimationObject : Component;
