namespace Tumbleway.Game;

/// <summary>Marks the track in a scene. The upkeep itself is <see cref="csBrummaRun"/>'s.</summary>
public sealed class TrackManager : Component;
