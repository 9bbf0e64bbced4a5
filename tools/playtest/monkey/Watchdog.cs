/*
 * Checks the running game against a table of faults and throws when one lasts too long. Monkey
 * hands Check to the player as its Draw, so the checks go on during whatever action is under way.
 * For each fault Check keeps the time when things were last in order, and compares the time since
 * then with the grace allowed.
 */
namespace Tumbleway.Playtest;

/// <summary>
/// Launch reports only the message of this exception, without a stack trace, so the message has to
/// tell the whole story.
/// </summary>
public sealed class BrokenRuleException(string message) : Exception(message);

/// <summary>Holds the game to what must be so whatever the player does.</summary>
public sealed class Watchdog
{
    /// <summary>Longer than any slide or wipe, during which the menus may be at odds with the run.</summary>
    private const float Changeover = 1.5f;

    /// <summary>Shorter than any slide, or two slides in a row would pass for one long fault.</summary>
    private const float SecondsBetweenChecks = 0.09f;

    /// <summary>
    /// Tested from the top down, and the first fault whose grace has run out is the one reported. A
    /// grace of 0 fails at the first check that finds the fault.
    /// </summary>
    private static readonly (string Fault, float Grace, Func<NMenuManager, bool> IsSo)[] Faults =
    [
        ("A balance is negative", 0, _ => LowestBalance < 0),
        ("No menu is showing", Changeover,
            menus => menus.TopMenu is not ({ Panel.ActiveInScene: true } or MenuPlay { IsHoldingRun: true })),
        ("A menu shows that is not on top", Changeover, menus => Scenes.FindAll<IMenu>().Exists(menu =>
            menu != menus.TopMenu && menu is { Panel.ActiveInScene: true } and not (MenuAge or MenuUpgradePopUp))),
        ("A run is under way without its HUD", Changeover, menus => IsInRun && !menus.Stack.Contains(menus.menuPlay)),
        ("The HUD has outlived its run", Changeover, menus => !IsInRun && menus.TopMenu is MenuPlay),
        ("The runner runs on behind a menu", Changeover, menus => Autopilot.IsRunning && menus.TopMenu is not MenuPlay),
        ("The run stands still for no reason", Changeover,
            menus => menus.TopMenu is MenuPlay { IsHoldingRun: false } && TempData.IsPaused),
        ("A menu of the game loop is stacked twice", Changeover, menus => menus.Stack.CountBy(menu => menu)
            .Any(seen => seen is { Value: > 1, Key: MenuMain2 or MenuPlay or MenuPause or MenuDeath })),
        ("The guarded buttons are locked", Changeover, menus => !menus.canNavigate && !QZMsgBox.IsShowingDialog()),
        ("The back key is dead at home", Changeover,
            menus => menus is { TopMenu: MenuMain2, canUseBackButton: false } && SaveData.VerifyAge),
        ("An advert is loading for ever", 3 * Changeover, menus => menus.advertLoadingPanel.Active),
        ("An offer has outlived the results", Changeover,
            menus => menus.menuUpgradePopUp.IsPanelShowing() && !menus.Stack.Contains(menus.menuDeath)),
    ];

    /// <summary>
    /// Runs parallel to Faults, index by index.
    /// </summary>
    private readonly float[] lastInOrder = new float[Faults.Length];
    private float lastCheck;

    /// <summary>
    /// A paused run still counts as a run.
    /// </summary>
    private static bool IsInRun => TempData.GameState is GameState.Playing or GameState.Pause;

    /// <summary>
    /// The minimum is negative as soon as a single one is: 500, 3 and -1 give -1.
    /// </summary>
    private static int LowestBalance => ((int[])
    [
        SaveData.Coins, SaveData.Gems, SaveData.Helmet, SaveData.SuperBoost, SaveData.Pinatas, SaveData.UnopenedBoxes,
        SaveData.UnopenedMegaBoxes, SaveData.X2CoinsActivatesRemaining,
    ]).Min();

    public void Check()
    {
        // At 60 draws a second this lets every sixth through, as five take only 0.083 seconds. At
        // 10 a second it lets each one through.
        if (Clock.Time - lastCheck < SecondsBetweenChecks)
        {
            return;
        }

        lastCheck = Clock.Time;
        for (int i = 0; i < Faults.Length; i++)
        {
            if (Player.Menus is not { } menus || !Faults[i].IsSo(menus))
            {
                // One check in order starts the grace afresh, so short faults do not add up.
                // Without menus, as in the editor, everything counts as in order.
                lastInOrder[i] = Clock.Time;
            }
            else if (Clock.Time - lastInOrder[i] >= Faults[i].Grace)
            {
                // With a grace of 1.5, a fault last seen in order at 10.0 is thrown by the first
                // check from 11.5 on.
                throw new BrokenRuleException($"{Faults[i].Fault}: [{Sights.Stack}] {TempData.GameState}");
            }
        }
    }
}
