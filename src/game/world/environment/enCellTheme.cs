namespace Tumbleway.Game;

/// <summary>A family of areas whose track pieces load together.</summary>
public enum enCellTheme
{
    NewYork,
}
