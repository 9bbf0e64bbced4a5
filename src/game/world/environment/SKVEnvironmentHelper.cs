namespace Tumbleway.Game;

/// <summary>Picks the track piece for a cell from the area that is being built; null where there is none.</summary>
public static class SKVEnvironmentHelper
{
    private static SKVEnvironmentSet Current => SKVEnvironmentSet.Of(TempData.CurrentSubTheme);

    public static Template? GetStartTile(stCell cell) =>
        TemplateOf((Current == SKVEnvironmentSet.Park1 ? Current : SKVEnvironmentSet.City1).StartTile);

    public static Template? GetRandomStraightTile(stCell cell, bool nextIsStraight) =>
        TemplateOf(Dice.Game.Pick(Current.StraightTiles));

    public static Template? GetRandomCrossroadTile(stCell cell, bool nextIsStraight) =>
        TemplateOf(Dice.Game.Pick(Current.CrossroadTiles));

    public static Template? GetTransition(stCell cell, enCellSubTheme newTheme) =>
        TemplateOf(Current.TransitionTo(newTheme));

    private static Template? TemplateOf(SKVEnvironmentAssetData? piece) =>
        TempData.CurrentTheme == enCellTheme.NewYork ? piece?.ObjectData : null;
}
