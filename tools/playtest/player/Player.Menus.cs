namespace Tumbleway.Playtest;

// The main steps of the game loop.
public partial class Player
{
    private const float CrashPatience = 180;

    public static NMenuManager Menus => NMenuManager.manager;

    private static bool IsLoading =>
        csBrummaRun.Instance.fauxLoadingPanel.ActiveInScene || GamePlayer.Manager.loadingPanel.ActiveInScene;

    /// <summary>Waits until a menu is on top, with no loading screen over it.</summary>
    public T WaitFor<T>(float patience = 20) where T : IMenu
    {
        WaitUntil(() => Menus?.TopMenu is T && !IsLoading, patience, $"{typeof(T).Name} to be on top");
        return (T)Menus.TopMenu!;
    }

    /// <summary>Presses play on the home screen, and waits for the wipe to pass.</summary>
    public MenuPlay StartRun()
    {
        Tap(WaitFor<MenuMain2>().playButton);
        MenuPlay hud = WaitFor<MenuPlay>();
        Wait(0.3f);
        return hud;
    }

    /// <summary>Stops steering until the runner has hit something and the save-me offer stands still.</summary>
    public MenuResurrection Crash()
    {
        MenuResurrection offer = WaitFor<MenuResurrection>(CrashPatience);
        Wait(0.4f);
        return offer;
    }
}
