/*
 * Builds a scene by hand and lets one TestCard component run it. Build creates that component and
 * places its private orbiter and count label in the scene, so that OnFrame and Click can change
 * them later. Each frame moves the orbiter, draws a line and reports keys, typing and the wheel;
 * Obey then acts on a few of the keys. Focus changes are reported as they come, and the click
 * total is written to the preferences on quitting.
 */
namespace Tumbleway.Playtest;

/// <summary>
/// A scene with one of everything that the renderer draws, which prints what reaches it from the desktop. L switches
/// the window's shape, T typing, Q the quality and G the grey effect; C saves a picture in the data folder.
/// </summary>
public sealed class TestCard : Component
{
    /// <summary>
    /// The main camera's mask leaves this layer out and the inset camera's mask holds nothing else,
    /// so the snowman on it appears only in the inset.
    /// </summary>
    private const int InsetLayer = 24;

    private static readonly Material Toy = new() { Outline = 0.02f, Gloss = 1 };

    private static readonly Mesh Snowman = MeshKit.Build(kit =>
    {
        kit.Ball(Colour.Hex(0xFFC531), 0.5f).On(0, 0, 0);
        kit.Ball(Colour.Hex(0xF2574B), 0.3f).On(0.15f, 0.9f, 0);
    });

    private readonly Label count = new("0 clicks") { FontSize = 24, Bold = true, Outline = 2 };
    private readonly SceneObject orbiter = new() { Components = [new Trail { Seconds = 1 }] };
    private int clicks;
    /// <summary>
    /// Set on losing focus as well as on regaining it. It starts at 0, so a first report of being
    /// back counts from frame 0.
    /// </summary>
    private long frameAtFocusChange;

    /// <summary>
    /// The card must be the same instance throughout: it is a component of the main camera's
    /// object, owns the orbiter and label listed below, and receives the button's clicks.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var card = new TestCard();
        var eye = new Camera { IsMain = true, LayerMask = ~Layers.Mask(InsetLayer) };
        // Links two parts of the scene: the inset camera draws into this texture and an image on
        // the canvas shows it.
        var inset = new CameraTexture("inset", new Vector2(100, 100));
        Texture icon = Icons.App;
        Mesh panel = MeshKit.Build(kit => kit.Panel(Colour.White, 1, 1));
        return
        [
            new() { Position = new(0, 2, -6), Angles = new(8, 0, 0), Components = [card, eye] },
            new() { Components = [new MeshView(MeshKit.Build(kit => kit.Floor(Colour.Hex(0x5CCB4A), 12, 400)))] },
            .. Enumerable.Range(0, 30).Select(i => Model(Snowman, Toy, new(-1, 0, i * 6))),
            Model(panel, new() { Texture = icon }, new(1.2f, 0.5f, 1)),
            Model(Snowman, new() { Blending = Blending.Alpha, Tint = Colour.White.WithAlpha(0.5f) }, new(0.6f, 0, -1)),
            new() { Position = new(1, 2.4f, 2), Components = [Sparks(icon)] },
            card.orbiter,
            new() { Layer = InsetLayer, Components = [new MeshView(Snowman, Toy)] },
            new() { Position = new(0, 0.75f, -2.5f), Components = [InsetCamera(inset)] },
            new Canvas
            {
                Children =
                [
                    new Image(inset) { Size = new(100, 100), Anchor = Anchor.TopLeft },
                    new Widget { Size = new(100), Anchor = Anchor.TopRight, Alpha = 0.6f, Children = [OnCanvas()] },
                    new Button(icon) { Size = new(80, 80), At = new(0, -220), Clicked = card.Click },
                    new Widget { Size = new(200, 40), At = new(0, -278), Children = [card.count] },
                ],
            },
        ];
    }

    protected override void OnFirstFrame() => Report.Line("ready", $"{Screen.Width}x{Screen.Height}");

    protected override void OnFrame()
    {
        // Turns at 3 radians a second, so a circuit takes about 2.1 seconds. X runs from -1 to 1
        // and Y from 1.7 to 2.7, which makes an upright ellipse, half as high as it is wide.
        orbiter.Position = new Vector3(MathF.Cos(Clock.Time * 3), 2.2f + MathF.Sin(Clock.Time * 3) / 2, 0);
        Lines.Draw(new Vector3(0, 0.01f, -3), new Vector3(0, 0.01f, 40), Colour.White);
        // Each key pressed in this frame is reported, including those that Obey does nothing with.
        foreach (Key key in Enum.GetValues<Key>().Where(Input.WasPressed))
        {
            Report.Line("key", key.ToString());
            Obey(key);
        }

        if (Input.Typed != "")
        {
            Report.Line("typed", Input.Typed);
        }

        if (Input.Wheel != 0)
        {
            Report.Line("wheel", Input.Wheel);
        }
    }

    protected override void OnFocus(bool focused)
    {
        // Losing focus at frame 500 and regaining it at 501 prints "back after 1 frame".
        Report.Line("focus", focused ? $"back after {Clock.Frame - frameAtFocusChange} frame" : "lost");
        frameAtFocusChange = Clock.Frame;
    }

    // Never flushed from here: that is the desktop's to do.
    protected override void OnQuit() => App.Preferences.Write("farewell", $"quit after {clicks} clicks");

    private static SceneObject Model(Mesh mesh, Material material, Vector3 at) =>
        new() { Position = at, Components = [new MeshView(mesh, material)] };

    /// <summary>
    /// The scale turns one unit of the model into 50 units of the widget; at its own size the
    /// snowman would be tiny on the canvas.
    /// </summary>
    private static SceneObject OnCanvas() =>
        new() { LocalPosition = new(-50, -90, 0), LocalScale = new(50), Components = [new MeshView(Snowman, Toy)] };

    private static Particles Sparks(Texture shape) =>
        new() { Rate = 20, Spin = 90, Material = new() { Texture = shape, Lit = false, Blending = Blending.Additive } };

    /// <summary>
    /// A half height of 0.9 shows 1.8 units from top to bottom. With the camera placed at a height
    /// of 0.75, the view runs from -0.15 to 1.65.
    /// </summary>
    private static Camera InsetCamera(CameraTexture target) => new()
    {
        Target = target,
        LayerMask = Layers.Mask(InsetLayer),
        Backdrop = Backdrop.Colour,
        Orthographic = true,
        HalfHeight = 0.9f,
    };

    private static void Obey(Key key)
    {
        switch (key)
        {
            case Key.L:
                Screen.Landscape = !Screen.Landscape;
                break;
            case Key.T:
                Input.WantsText = !Input.WantsText;
                break;
            case Key.Q:
                // Swaps 0 and 1, which relies on the level being one of the two.
                Quality.Level = 1 - Quality.Level;
                break;
            // Without a main camera the case does not match, and G does nothing.
            case Key.G when Camera.Main is { } camera:
                // No effect is stored as null, so the second press removes the material that the
                // first one made.
                camera.Effect = camera.Effect is null ? new Material { Greyness = 1 } : null;
                break;
            case Key.C:
                // The name is fixed, so each capture goes to the same path.
                App.Host.CaptureScreen(Path.Combine(App.Host.DataFolder, "test-card.png"));
                Report.Line("captured", $"{Screen.Width}x{Screen.Height}");
                break;
        }
    }

    private void Click()
    {
        // Counts before writing, so the label and the report below show the same number.
        count.Text = $"{++clicks} clicks";
        Report.Line("clicks", clicks);
    }
}
