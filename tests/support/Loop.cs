namespace Tumbleway.Tests;

/// <summary>Short cuts to the moments of the game loop that tests start from.</summary>
internal static class Loop
{
    public static NMenuManager Menus => Player.Menus;

    /// <summary>The stack from the top down, as in "MenuPause MenuPlay MenuMain2".</summary>
    public static string Stack => string.Join(' ', Menus.Stack.Select(menu => menu.GetType().Name));

    /// <summary>A regular player, once the loading screen has gone.</summary>
    public static Player Launch(Action? prepare = null, Setup? setup = null)
    {
        var player = new Player(setup, Profiles.Regular + prepare);
        player.WaitFor<IMenu>();
        return player;
    }

    public static MenuPause Pause(this Player player)
    {
        player.Press(Key.Escape);
        return player.WaitFor<MenuPause>();
    }

    /// <summary>Ends the run in hand with a known haul.</summary>
    public static MenuDeath FinishRun(this Player player, int coins, float score)
    {
        MenuResurrection offer = player.Crash();
        (TempData.CoinsCollectedOnRun, TempData.ScoreThisRun) = (coins, score);
        player.Tap(offer.SpeedUp);
        player.WaitUntil(() => Menus.TopMenu is MenuDeath);
        return Menus.menuDeath;
    }
}
