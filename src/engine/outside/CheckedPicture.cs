namespace Tumbleway.Engine;

/// <summary>A picture from outside that proved to be one, as a PNG.</summary>
public sealed record CheckedPicture(int Width, int Height, byte[] Png);
