namespace Tumbleway.Desktop;

/// <summary>
/// Where a stamp's ink lies on a texture. The height of <paramref name="Uv"/> is negative: v runs down.
/// </summary>
internal readonly record struct Sprite(GpuTexture? Page, Rect Uv, Vector2 Size, Vector2 Offset, bool IsOpaque);
