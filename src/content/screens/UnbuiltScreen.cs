// Started ahead of its owner.
namespace Tumbleway.Content;

/// <summary>A bare backdrop under the top bar. The last menu to get a screen of its own deletes this.</summary>
public static class UnbuiltScreen
{
    public static T Build<T>(MenuStage stage, string title) where T : IMenu
    {
        T menu = Activator.CreateInstance<T>();
        (menu.Panel, menu.title, menu.showTopBar, menu.showPlusButtons) = (new Wallpaper(), title, true, false);
        return stage.Add(menu);
    }
}
