/*
 * Brings a theme's track pieces into memory and drops them together. The pieces add themselves to
 * AssetData while SKVEnvironmentSet.Build constructs them, so LoadEnvironment calls Initialise
 * before it searches that list by theme. A change of theme unloads the old pieces before the new
 * ones load.
 */
namespace Tumbleway.Game;

/// <summary>Loads and drops the track pieces of a theme as a whole.</summary>
public sealed class SKVEnvironmentManager
{
    private bool m_HasInitialised;
    /// <summary>
    /// NewYork is also the default value of m_CurrentTheme, so only this flag tells "nothing
    /// loaded" from "NewYork loaded".
    /// </summary>
    private bool m_HasLoadedTheme;
    private enCellTheme m_CurrentTheme;

    private SKVEnvironmentManager()
    {
    }

    public static SKVEnvironmentManager Instance { get; } = new();

    /// <summary>Every track piece, in the order made.</summary>
    public List<SKVEnvironmentAssetData> AssetData { get; } = [];

    public void Initialise()
    {
        // A second Build would add another copy of each piece to AssetData.
        if (!m_HasInitialised)
        {
            SKVEnvironmentSet.Build();
            m_HasInitialised = true;
        }
    }

    public void LoadEnvironment(enCellTheme theme)
    {
        Initialise();
        if (m_HasLoadedTheme)
        {
            if (m_CurrentTheme == theme)
            {
                return;
            }

            UnloadEnvironment(m_CurrentTheme);
        }

        m_CurrentTheme = theme;
        m_HasLoadedTheme = true;
        PiecesOf(theme).ForEach(static piece => piece.Load());
    }

    public void UnloadEnvironment(enCellTheme theme)
    {
        m_HasLoadedTheme = false;
        PiecesOf(theme).ForEach(static piece => piece.Unload());
    }

    private List<SKVEnvironmentAssetData> PiecesOf(enCellTheme theme) =>
        AssetData.FindAll(piece => piece.Theme == theme);
}
