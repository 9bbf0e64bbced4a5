namespace Tumbleway.Engine;

/// <summary>A picture. The engine only describes it; the renderer makes the pixels when it is first drawn.</summary>
public abstract class Texture(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}

/// <summary>A drawing in SVG, rasterised at whatever size it is shown.</summary>
public sealed class VectorTexture(string name, Func<string> svg) : Texture(name)
{
    private readonly Lazy<string> text = new(svg);

    public string Svg => text.Value;
}

/// <summary>A picture in PNG or JPEG.</summary>
public sealed class EncodedTexture(string name, byte[] bytes) : Texture(name)
{
    public byte[] Bytes { get; } = bytes;
}

/// <summary>What a <see cref="Camera"/> sees. Its size is in canvas units, so it stays sharp in any window.</summary>
public sealed class CameraTexture(string name, Vector2 size) : Texture(name)
{
    public Vector2 Size { get; } = size;
}
