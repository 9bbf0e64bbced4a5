namespace Tumbleway.Playtest;

public sealed class DeadEndException(string message) : Exception(message);

/// <summary>
/// Gets from wherever the game is to a goal with touches alone: no keys, no leaving, no restart. It taps whatever it
/// has tried least, and plays the tutorial if that bars the way. Where it fails, the game is in a dead end.
/// </summary>
public sealed class Pathfinder(Player player, Diary diary)
{
    /// <summary>Enough for both tutorials several times over.</summary>
    private const float Patience = 900;

    private const float ShortPatience = 40;
    private const float Glance = 0.5f;
    private const float ProofOfRun = 10;

    /// <summary>How many tries a likely button has in hand over the others.</summary>
    private const int Favour = 3;

    private static readonly string[] WaysOutOfEditor = ["X", "Test", "Download"];

    private readonly Dictionary<Widget, int> tries = [];
    private readonly Autopilot pilot = new(player);

    private static bool IsHome => Player.Menus?.TopMenu is MenuMain2 home && Player.CanTap(home.playButton)
        && TempData.GameState is not (GameState.Playing or GameState.Pause);

    private static bool IsOnTheMove =>
        Player.Menus is not null && Autopilot.IsRunning && TempData.PlayerPosition.Z > ProofOfRun;

    public void ProveWayHome()
    {
        Reach("the home screen", () => IsHome, WaysHome);
        Reach("a new run", () => IsOnTheMove, WaysToRun);
        diary[Tally.WaysHome]++;
    }

    /// <summary>Starts a run and lets it crash, if it will: a track from the editor may have nothing on it.</summary>
    public void FinishRun()
    {
        Seek(() => IsOnTheMove, WaysToRun, ShortPatience);
        Seek(() => Player.Menus?.TopMenu is MenuDeath, menus => [menus.menuResurrection.SpeedUp], ShortPatience);
    }

    private static Widget[] WaysHome(NMenuManager menus) =>
    [
        menus.topBar.closeButton, menus.menuPlay.PauseButton, menus.menuPause.HomeButton, QZMsgBox._Instance!.ButtonYes,
    ];

    private static Widget[] WaysToRun(NMenuManager menus) =>
        [menus.menuMain2.playButton, menus.menuDeath.PlayButton, menus.topBar.closeButton];

    private void Reach(string goal, Func<bool> isThere, Func<NMenuManager, Widget[]> likely)
    {
        Seek(isThere, likely, Patience);
        if (!isThere())
        {
            string reach = string.Join(", ", Monkey.ControlsInReach().Select(control => control.Name));
            string place = $"[{Sights.Stack}] {(Player.Menus?.TopMenu is MenuPlay ? Autopilot.Whereabouts : "")}";
            throw new DeadEndException($"Found no way to {goal} from {place}. In reach: {reach}");
        }
    }

    private void Seek(Func<bool> isThere, Func<NMenuManager, Widget[]> likely, float patience)
    {
        tries.Clear();
        for (float giveUpAt = Clock.Time + patience; !isThere() && Clock.Time < giveUpAt; player.Wait(Glance))
        {
            if (Player.Menus is not { } menus)
            {
                LeaveEditor();
            }
            else if (!Autopilot.IsRunning)
            {
                TapLeastTried(Monkey.ControlsInReach(), likely(menus));
            }
            else if (SaveData.CompletedPinataTutorial || TWMain.IsInTestingMode)
            {
                TapLeastTried([.. likely(menus).Where(Player.CanTap)], []);
            }
            else
            {
                // A newcomer's pause menu has no way home: the tutorial is played, and then the runner left to crash.
                pilot.PlayUntil(() => isThere() || !Autopilot.IsRunning || SaveData.CompletedTutorial);
            }
        }
    }

    private void TapLeastTried(List<Widget> controls, Widget[] likely)
    {
        if (controls.MinBy(it => tries.GetValueOrDefault(it) - (likely.Contains(it) ? Favour : 0)) is { } control)
        {
            tries[control] = tries.GetValueOrDefault(control) + 1;
            diary.Note($"seek by {control.Name}");
            player.Tap(control.TouchPoint()!.Value);
        }
    }

    private void LeaveEditor()
    {
        List<string> texts = Scenes.Current == "Editor" ? Designer.Texts : [];
        if ((WaysOutOfEditor.FirstOrDefault(texts.Contains) ?? texts.Find(text => text.StartsWith("Play!"))) is { } way)
        {
            diary.Note($"seek by {way}");
            player.Tap(Designer.Locate(way, way == "Test" ? 0 : ^1));
        }
    }
}
