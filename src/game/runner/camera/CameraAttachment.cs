namespace Tumbleway.Game;

/// <summary>Marks an object that travels with the camera.</summary>
public class CameraAttachment : Component;
