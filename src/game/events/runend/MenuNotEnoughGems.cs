namespace Tumbleway.Game;

/// <summary>The shortfall of gems. Nothing opens it.</summary>
public sealed class MenuNotEnoughGems(ShortfallParts parts) : ShortfallPopUp(parts, "gem")
{
    protected override int Balance => SaveData.Gems;

    protected override void HideOverMenu() => Menus.HideNotEnoughGemsMenu();
}
