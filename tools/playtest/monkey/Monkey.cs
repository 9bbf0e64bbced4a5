using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>Plays one launch at random: hasty, curious, often distracted, and never minding what is on screen.</summary>
public sealed class Monkey
{
    private const float SecondsBetweenWaysHome = 120;

    /// <summary>Frames to the next action. The short ones land in the middle of slides and wipes.</summary>
    private static readonly int[] Pauses = [0, 0, 1, 3, 8, 15, 24, 30, 45, 60, 120];

    private static readonly Key[] GameKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.P, Key.Enter];

    /// <summary>Escape would end most visits to the editor before they had begun.</summary>
    private static readonly Key[] EditorKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];

    private static readonly string[] Typing = ["0", "-3", "7.5", "999999", "1e40", "NaN", "Tut", "a\"b\\", "é ", "."];

    private readonly Player player;
    private readonly Random dice;
    private readonly Diary diary;
    private readonly Sights sights;
    private readonly Dictionary<Widget, int> taps = [];
    private readonly (int Weight, Action Do)[] anywhere, inMenus, inRuns, inAdverts, inEditor;

    public Monkey(Player player, Random dice, Diary diary)
    {
        (this.player, this.dice, this.diary, sights) = (player, dice, diary, new Sights(player, diary));
        player.Draw = new Watchdog().Check;
        anywhere = [(20, TapAnywhere), (20, Drag), (8, LookAway), (2, ResetClock), (2, ChangeFrameRate), (3, Idle)];
        inMenus = [.. anywhere, (330, TapControl), (22, PressBack), (10, PressKey), (10, Roll), (1, OpenEditor)];
        inRuns = [.. anywhere, (25, TapControl), (6, PressBack), (60, PressKey), (160, Swipe), (9, PlayWell), (1, OpenEditor)];
        inAdverts = [.. anywhere, (15, CloseAdvert), (5, PressBack), (60, Idle)];
        inEditor = [.. anywhere, (300, ClickText), (40, Type), (80, HoldKeys), (15, Roll)];
    }

    private (int Weight, Action Do)[] Habits =>
        player.Services.Adverts.FillsScreen ? inAdverts
        : Scenes.Current == "Editor" ? inEditor
        : Player.Menus?.TopMenu is MenuPlay ? inRuns
        : inMenus;

    /// <summary>The buttons and sliders that a touch could press right now.</summary>
    public static List<Widget> ControlsInReach() =>
        Scenes.FindAll<Widget>().FindAll(widget => widget is Button or Slider { Interactable: true } && Player.CanTap(widget));

    public void Play(float seconds)
    {
        for (float nextProof = NextProof(); Clock.Time < seconds && !App.QuitRequested;)
        {
            dice.Weighted(Habits, habit => habit.Weight).Do();
            player.Wait(dice.Pick(Pauses) / 60f);
            sights.Look();
            if (Clock.Time >= nextProof && !App.QuitRequested)
            {
                new WayHome(player, diary).Prove();
                nextProof = NextProof();
            }
        }

        player.Quit();
        if (player.Logged.Where(entry => entry.Level >= LogLevel.Error).ToList() is [var error, ..])
        {
            throw new BrokenRuleException($"The game logged: {error}");
        }

        float NextProof() => Clock.Time + 2 * SecondsBetweenWaysHome * dice.NextSingle();
    }

    // What has been tapped least is likeliest, which leads into the far corners.
    private void TapControl()
    {
        if (ControlsInReach() is not [_, ..] controls)
        {
            return;
        }

        Widget control = dice.Weighted(controls, it => 1.0 / (1 + taps.GetValueOrDefault(it)));
        taps[control] = taps.GetValueOrDefault(control) + 1;
        Vector2 pixel = control.TouchPoint()!.Value;
        for (int times = dice.OneIn(5) ? 2 : 1; times > 0; times--)
        {
            diary.Note($"tap {control.Name}");
            player.Tap(pixel);
        }
    }

    private void TapAnywhere()
    {
        Vector2 pixel = dice.Pixel();
        for (int times = dice.Next(1, 3); times > 0; times--)
        {
            diary.Note($"tap {Describe(pixel)}");
            player.Tap(pixel);
        }
    }

    private void Drag()
    {
        (Vector2 from, Vector2 to) = (dice.Pixel(), dice.Pixel());
        diary.Note($"drag {Describe(from)} to {Describe(to)}");
        player.Drag(from, to, dice.Next(1, 20));
    }

    private void Swipe()
    {
        var direction = dice.Pick(Enum.GetValues<Swipe.SwipeDirection>());
        diary.Note($"swipe {direction}");
        player.Swipe(Player.Towards(direction));
    }

    private void Roll()
    {
        diary.Note("roll the wheel");
        Input.QueueMove(dice.Pixel());
        Input.QueueWheel(dice.Next(-12, 7));
        player.Step();
    }

    private void PressBack() => Press(Key.Escape);

    private void PressKey() => Press(dice.Pick(GameKeys));

    private void OpenEditor() => Press(Key.Shift, Key.P);

    private void Press(params Key[] keys)
    {
        diary.Note($"press {string.Join('+', keys)}");
        player.Press(keys);
    }

    private void PlayWell()
    {
        diary.Note("play well");
        new Autopilot(player).PlayUntil(() => !Autopilot.IsRunning, dice.Next(3, 40));
    }

    private void Idle()
    {
        diary.Note("idle");
        player.Wait(dice.Next(2, 6));
    }

    private void CloseAdvert()
    {
        diary.Note("close the advert");
        player.Tap(Canvas.ToScreen(SampleArt.CloseButton.Centre));
    }

    private void LookAway()
    {
        TimeSpan absence = dice.OneIn(3) ? dice.Absence().Duration() : TimeSpan.FromSeconds(1);
        diary.Note($"leave for {absence:d\\.hh\\:mm\\:ss}");
        if (dice.OneIn(4))
        {
            // With the finger still down.
            Input.QueueButton(dice.Pixel(), down: true);
            player.Step();
        }

        player.LeaveFor(absence);
    }

    private void ResetClock()
    {
        player.Calendar.AdjustTime(player.Calendar.GetUtcNow() + dice.Absence());
        diary.Note($"set the clock to {StoredDate.Write(Clock.Now)}");
    }

    private void ChangeFrameRate()
    {
        int rate = dice.Pick(10, 30, 60, 60, 60, 144);
        diary.Note($"go on at {rate} frames a second");
        player.FrameSeconds = 1f / rate;
    }

    private void ClickText()
    {
        if (Designer.Texts is [_, ..] texts)
        {
            // Fields and tick boxes stand to the right of their labels.
            string text = dice.Pick(texts.Distinct().ToList());
            Vector2 pixel = Designer.Locate(text, dice.Next(texts.Count(text.Equals)));
            pixel.X += dice.OneIn(4) ? dice.NextSingle() * Screen.Width / 8 : 0;
            diary.Note($"click {Describe(pixel)} {text[..Math.Min(text.Length, 20)]}");
            new Designer(player).Holding(dice.OneIn(4) ? [dice.Pick(Key.Shift, Key.Control)] : [], () => player.Tap(pixel));
        }
    }

    private void Type()
    {
        string text = dice.Pick(Typing);
        diary.Note($"type {text}");
        new Designer(player).Type(text);
    }

    private void HoldKeys()
    {
        Key[] keys = [dice.Pick(Key.Shift, Key.Control, dice.Pick(EditorKeys), dice.Pick(EditorKeys)), dice.Pick(EditorKeys)];
        diary.Note($"hold {string.Join('+', keys)}");
        new Designer(player).Hold(dice.NextSingle(), keys);
    }

    private static string Describe(Vector2 pixel) => $"({(int)pixel.X}, {(int)pixel.Y})";
}
