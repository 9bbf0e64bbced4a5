namespace Tumbleway.Playtest;

public sealed class DeadEndException(string message) : Exception(message);

/// <summary>
/// Proves that the game is in no dead end, by getting to the home screen and into a new run with touches alone: no
/// keys, no leaving, no restart. It tries whatever it has tried least, and plays the tutorials that bar the way.
/// </summary>
public sealed class WayHome(Player player, Diary diary)
{
    /// <summary>Enough for both tutorials several times over.</summary>
    private const float Patience = 900;

    private const float Glance = 0.5f;
    private const float ProofOfRun = 10;

    /// <summary>How many tries a likely button has in hand over the others.</summary>
    private const int Favour = 3;

    private static readonly string[] EditorWords = ["X", "Test", "Download"];

    private readonly Dictionary<Widget, int> tries = [];
    private readonly Autopilot pilot = new(player);

    private static bool IsHome => Player.Menus?.TopMenu is MenuMain2 home && Player.CanTap(home.playButton)
        && TempData.GameState is not (GameState.Playing or GameState.Pause);

    public void Prove()
    {
        Seek("the home screen", () => IsHome, WaysBack);
        Seek("a new run", () => Autopilot.IsRunning && TempData.PlayerPosition.Z > ProofOfRun, WaysOn);
        diary[Tally.WaysHome]++;
    }

    private static Widget[] WaysBack(NMenuManager menus) =>
        [menus.topBar.closeButton, menus.menuPause.HomeButton, QZMsgBox._Instance!.ButtonYes];

    private static Widget[] WaysOn(NMenuManager menus) => [menus.menuMain2.playButton];

    private void Seek(string goal, Func<bool> isThere, Func<NMenuManager, Widget[]> likely)
    {
        tries.Clear();
        for (float giveUpAt = Clock.Time + Patience; !isThere(); player.Wait(Glance))
        {
            if (Clock.Time > giveUpAt)
            {
                string reach = string.Join(", ", Monkey.ControlsInReach().Select(control => control.Name));
                string place = $"[{Sights.Stack}] {(Player.Menus?.TopMenu is MenuPlay ? Autopilot.Whereabouts : "")}";
                throw new DeadEndException($"Found no way to {goal} from {place}. In reach: {reach}");
            }

            if (Player.Menus is not { } menus)
            {
                LeaveEditor();
            }
            else if (Autopilot.IsRunning && !SaveData.CompletedTutorial)
            {
                pilot.PlayUntil(() => isThere() || !Autopilot.IsRunning || SaveData.CompletedTutorial);
            }
            else if (!Autopilot.IsRunning || (likely == WaysBack && SaveData.CompletedPinataTutorial))
            {
                // Before the first pinata is opened, the only way out of a run is to crash.
                TapLeastTried(likely(menus));
            }
        }
    }

    private void TapLeastTried(Widget[] likely)
    {
        if (Monkey.ControlsInReach().MinBy(it => tries.GetValueOrDefault(it) - (likely.Contains(it) ? Favour : 0))
            is { } control)
        {
            tries[control] = tries.GetValueOrDefault(control) + 1;
            diary.Note($"seek by {control.Name}");
            player.Tap(control.TouchPoint()!.Value);
        }
    }

    private void LeaveEditor()
    {
        List<string> texts = Scenes.Current == "Editor" ? Designer.Texts : [];
        string? way = EditorWords.FirstOrDefault(texts.Contains) ?? texts.Find(text => text.StartsWith("Play!"));
        if (way is not null)
        {
            diary.Note($"seek by {way}");
            player.Tap(Designer.Locate(way, way == "Test" ? 0 : ^1));
        }
    }
}
