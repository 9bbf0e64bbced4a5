/*
 * Scales a panel in and pays the gift through one handler, which the back button shares; a stored
 * preference keeps it to one payment.
 */
namespace Tumbleway.Game;

/// <summary>Gives a few gems, once in the life of a save. Nothing opens it.</summary>
public sealed class MenuFreeGemsInfoPanel : IMenu
{
    public const int Gift = 5;

    public required SceneObject ScaleParent;
    public required ButtonEventHandler ButtonGetFreeGems;

    private const string AwardedKey = "AwardedSaveMe";
    private const float ScaleInSeconds = 0.75f;

    public override void Show()
    {
        base.Show();
        Run(ScaleIn(ScaleParent, ScaleInSeconds));
    }

    public void ButtonGetFreeGemsOnClick(object sender, EventArgs? e)
    {
        if (!m_Animating && App.Preferences.ReadInt(AwardedKey) == 0)
        {
            // Written before the gems are added, so a further click finds the flag set and pays
            // nothing.
            App.Preferences.Write(AwardedKey, 1);
            SaveData.Gems += Gift;
            SaveData.SaveAll();
            Dismiss(Menus.PopMenu);
        }
    }

    public void BackButtonOnClick(object sender, EventArgs? e) => ButtonGetFreeGemsOnClick(sender, e);

    protected override void OnFirstFrame() => ButtonGetFreeGems.onTouchUpInside += ButtonGetFreeGemsOnClick;
}
