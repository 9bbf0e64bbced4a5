/*
 * Counts how often each screen or window of the game comes up. Look goes through two tables of
 * named tests, one that works in any scene and one that needs the game's menus, and passes each
 * result to Mark. Mark remembers in a set what was up at the last look, and adds to the diary's
 * Visits only when something appears that was not there before. A screen that comes and goes
 * between two looks is not counted, so callers look after each action.
 */
using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>Every screen and window that a player can get to, and how often the monkey does.</summary>
public sealed class Sights(Player player, Diary diary)
{
    /// <summary>
    /// These need no menus and can be asked in any scene. Names must differ across both tables
    /// because Mark goes by name alone: if two shared one, with the first up and the second down,
    /// each look would add and remove it and count another visit.
    /// </summary>
    private static readonly (string Name, Func<Player, bool> IsUp)[] Outside =
    [
        ("boot", _ => Scenes.Current == Catalogue.FirstScene),
        ("editor tools", player => Scenes.Current == "Editor" && player.Setup.EditorTools),
        ("editor front end", player => Scenes.Current == "Editor" && !player.Setup.EditorTools),
        ("video", player => player.Services.Adverts.Showing == AdvertKind.Video),
        ("interstitial", player => player.Services.Adverts.Showing == AdvertKind.Interstitial),
        ("message box", _ => QZMsgBox.IsShowingDialog()),
    ];

    /// <summary>
    /// A null panel counts as not showing. Several may be up together, such as a lesson within a
    /// run, and each is counted for itself.
    /// </summary>
    private static readonly (string Name, Func<NMenuManager, SceneObject?> Panel)[] InTheGame =
    [
        ("age gate", _ => Scenes.Find<MenuAge>()!.Panel),
        ("consent", menus => menus.iConsentForm.Panel),
        ("home", menus => menus.menuMain2.Panel),
        ("what's new", menus => menus.menuMain2.whatsNewPanel),
        ("welcome back", menus => menus.menuMain2.bribeWindow),
        ("shields", menus => menus.menuMain2.shieldWindow),
        ("options", menus => menus.menuSettings.Panel),
        ("how to play", menus => menus.menuTutorial.Panel),
        ("run", menus => menus.menuPlay.Panel),
        ("lesson", menus => menus.menuPlay.tutorial),
        ("head start offer", menus => menus.menuPlay.buyBoostWindow),
        ("pause", menus => menus.menuPause.Panel),
        ("save me", menus => menus.menuResurrection.Panel),
        ("results", menus => menus.menuDeath.Panel),
        ("upgrade offer", menus => menus.menuUpgradePopUp.upgradeWindow),
        ("pet offer", menus => menus.menuUpgradePopUp.petWindow),
        ("gift box offer", menus => menus.menuUpgradePopUp.giftBoxWindow),
        ("shop", menus => menus.menuShop.Panel),
        ("pets", menus => menus.menuCharacterSelect.Panel),
        ("coin doubler", menus => menus.menuCoins.Panel),
        ("free coins", menus => menus.menuFreeCoinGem.Panel),
        ("missions and word", menus => menus.menuMissions.Panel),
        ("awards", menus => menus.menuAwards.Panel),
        ("treasure hunt", menus => menus.menuTreasureHunt.Panel),
        ("weekday event", menus => menus.menuDailyEvent.Panel),
        ("save streak", _ => DailyTaskManager.Manager.saveStreakPanel),
        ("pinatas", menus => menus.menuPinata.Panel),
        ("pinata help", menus => menus.menuPinata.toolTipWindow),
        ("card game", menus => menus.menuPinataMiniGame.Panel),
        ("trophies", menus => menus.menuTrophies.Panel),
        ("gift stall", menus => menus.menuPrizes.Panel),
        ("gift box", menus => menus.menuGiftBox.Panel),
        ("mega box", menus => menus.menuMegaGiftBox.Panel),
        ("wheel", menus => menus.menuWheelSpin.Panel),
        ("rating", _ => Scenes.FindAll<Rate1>().Find(rate => rate.Owner.ActiveInScene)?.Owner),
        ("feedback", _ => Scenes.FindAll<Rate2>().Find(rate => rate.Owner.ActiveInScene)?.Owner),
    ];

    /// <summary>
    /// The names found up at the last look. A screen seen up, up, down and up again makes two
    /// visits, not three.
    /// </summary>
    private readonly HashSet<string> up = [];

    /// <summary>
    /// Lists screens that have never come up as well, which the diary's Visits cannot do.
    /// </summary>
    public static IEnumerable<string> Names =>
        Outside.Select(sight => sight.Name).Concat(InTheGame.Select(sight => sight.Name));

    /// <summary>The menus from the top down, or else the scene.</summary>
    public static string Stack => Player.Menus is { } menus
        ? string.Join(' ', menus.Stack.Select(menu => menu.GetType().Name))
        : Scenes.Current;

    public void Look()
    {
        Array.ForEach(Outside, sight => Mark(sight.Name, sight.IsUp(player)));
        // Without menus the second table is not asked and its marks stay as they were, so a screen
        // that is up both before and after such a gap counts as one visit.
        if (Player.Menus is { } menus)
        {
            Array.ForEach(InTheGame, sight => Mark(sight.Name, sight.Panel(menus) is { ActiveInScene: true }));
        }
    }

    private void Mark(string name, bool isUp)
    {
        if (!isUp)
        {
            // Forgetting the name is what lets the next appearance count as a new visit.
            up.Remove(name);
        }
        else if (up.Add(name))
        {
            // Add returns true only for a name that was not in the set, so this is reached once
            // per appearance. A name without an entry starts from 0.
            diary.Visits[name] = diary.Visits.GetValueOrDefault(name) + 1;
        }
    }
}
