namespace Tumbleway.Game;

/// <summary>A texture that loads on first use, and prefers its half-size variant at the lowest quality.</summary>
public sealed class SmartTexture2D(string texturePath = "")
{
    public const string SDSuffix = "-sd";

    public string m_TexturePath = texturePath;

    private Texture? m_BaseTex;

    /// <summary>Loads less unloads, over all such textures.</summary>
    public static int m_LoadedTextures { get; private set; }

    /// <summary>How much larger than its own size the texture is meant to be shown.</summary>
    public float SizeMultiplier { get; private set; } = 1;

    public Texture? Texture
    {
        get
        {
            if (m_BaseTex == null)
            {
                LoadTexture();
            }

            return m_BaseTex;
        }
    }

    public void LoadTexture()
    {
        Texture? reduced = Quality.Level == 0 ? Resources.Load<Texture>(m_TexturePath + SDSuffix) : null;
        SizeMultiplier = reduced == null ? 1 : 2;
        m_BaseTex = reduced ?? Resources.Load<Texture>(m_TexturePath);
        m_LoadedTextures++;
    }

    public void Unload()
    {
        if (m_BaseTex != null)
        {
            m_LoadedTextures--;
            m_BaseTex = null;
        }
    }
}
