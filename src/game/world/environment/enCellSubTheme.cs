namespace Tumbleway.Game;

/// <summary>An area of the track. Default looks and plays like City1.</summary>
public enum enCellSubTheme
{
    Default,
    City1,
    Park1,
    City2,
    Park2,
    Tutorial,
}
