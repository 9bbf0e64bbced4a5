/*
 * Pins down the results of small helpers: rounding, texts, curves, screen sizes, pivots,
 * singletons, stored records and the debug overlay. All but the curve test work in an empty scene,
 * with a Player made first inside Fresh.Run. Expected values are mostly exact, so a changed
 * rounding rule or separator shows up here. Lonely and Toy give the singleton and storage tests
 * something to work on.
 */
using Quenzel.IO;

namespace Tumbleway.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The rounding helpers differ. RoundFloatToInt sends a half down, 2.5 to 2, and takes -2.7 to
    /// -2. RoundToNumber goes down to a multiple, 25 to 20. Round sends halves to the even
    /// neighbour: 1250 is 12.5 hundreds and gives 1200, 1350 is 13.5 and gives 1400. ShortenName
    /// adds its dot only if the limit leaves room, and WordWrap splits a word longer than the line.
    /// Bezier takes a fraction and stops at the end for 2, while bezierCurvePoint takes a
    /// percentage.
    /// </summary>
    [Fact]
    public void NumbersAndTextsComeOutAsTheMenusExpect() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        (object Expected, object Actual)[] cases =
        [
            ((2, 3), (QZUtility.RoundFloatToInt(2.5f), QZUtility.RoundFloatToInt(2.51f))),
            (-2, QZUtility.RoundFloatToInt(-2.7f)),
            ((3, 3, -2), (QZUtility.RoundUp(2.01f), QZUtility.RoundUp(3), QZUtility.RoundUp(-2.7f))),
            ((0, 20), (QZUtility.RoundToNumber(9, 10), QZUtility.RoundToNumber(25, 10))),
            ((2.0, 1200.0, 1400.0), (QZUtility.Round(2.5, 0), QZUtility.Round(1250, -2), QZUtility.Round(1350, -2))),
            (("Blue W.", "Blue W"), (QZUtility.ShortenName("Blue Whale", 7), QZUtility.ShortenName("Blue Whale", 6))),
            ("Blue", QZUtility.ShortenName("Bluebell ", 4)),
            ("aaa bbb\nccc\n\nddddddd\ndd\n", QZUtility.WordWrap("aaa bbb  ccc\n\nddddddddd\n", 7)),
            ("http://a.b/c%20d?e=%C3%A9&f", QZUtility.URLEscape("http://a.b/c d?e=\u00E9&f")),
            ("https://a.b/c+d%3Fe", QZSharedScripts.Utility.URLEscape("https://a.b/c d?e")),
            ("-123", QZMathFunctions.NumberCoder(-123, ",")),
            ("-1 234 567", QZMathFunctions.NumberCoder(-1234567, " ")),
            ("(1.0, 2.3, -3.0)", StringToVector.Vector3ToString(new(1, 2.26f, -3))),
            (new Vector3(1, 2.3f, -3), StringToVector.StringToVector3("(1.0, 2.3, -3.0)")),
            (new Vector3(1, 2, 3), StringToVector.StringToVector3("1,2,3,4")),
            (new Vector3(2, 3, 0), QZUtility.Bezier([new(0, 0, 0), new(0, 4, 0), new(4, 4, 0), new(4, 0, 0)], 0.5f)),
            (Vector3.UnitX, QZUtility.Bezier([Vector3.Zero, Vector3.UnitX], 2)),
            (new Vector2(2, 2), QZMathFunctions.bezierCurvePoint(new(0, 0), new(2, 4), new(4, 0), 50)),
            (new Vector2(1, 3), Vector2.Round(QZMathFunctions.RotatePoint(new(3, 1), new(1, 1), 90))),
            (90.0, QZMathFunctions.AngleBetweenTwoPoints(new(0, 1), new(0, 0))),
        ];
        // Assert.All tries the remaining pairs after a failure, so one run reports all the wrong
        // ones.
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
        Assert.Throws<ArgumentOutOfRangeException>(() => QZUtility.Round(1, -16));
    });

    [Fact]
    public void EveryCurveRunsTheWayItsNameSays() =>
        Assert.All(typeof(LerpCurves).GetMethods().Where(method => method.IsStatic), method =>
        {
            // Creating the delegate throws for a public static method that does not take and
            // return a float, so a helper of another shape cannot join LerpCurves unnoticed.
            float[] values = [.. new[] { 0, 0.3f, 0.6f, 1 }.Select(method.CreateDelegate<Func<float, float>>())];
            // A name that ends in 01 means rising; any other curve is turned round first, so 1,
            // 0.7, 0.4, 0 is checked as 0, 0.4, 0.7, 1. Level stretches pass.
            float[] rising = method.Name.EndsWith("01") ? values : [.. values.Reverse()];
            Assert.Equal(rising.Order(), rising);
            Assert.Equal((0, 1), (rising[0], rising[^1]));
        });

    [Fact]
    public void SizesFollowTheScreenAndAKnownDevice() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        (Screen.Width, Screen.Height) = (1536, 2048);
        DrawingSettings.DetectDimensions();
        Assert.Equal((2.4f, 2048 / 960f), (DrawingSettings.WidthMultiplier, DrawingSettings.ScaleMultiplier));

        SceneObject panel = Scenes.Add(new SceneObject());
        // The screen's ratio is 2048 / 1536, about 1.33: not below 1.3, so nothing is scaled, but
        // below 1.5, where attaching alone applies the scale.
        Assert.False(panel.Attach(new ScaleIfBelowScreenRatio { minRatio = 1.3f }).CheckScale());
        panel.Attach(new ScaleIfBelowScreenRatio { minRatio = 1.5f, XScale = 2, yScale = 3 });
        Assert.Equal(new(2, 3, 1), panel.LocalScale);

        // A device that is not known gets the screen's own density; a known model gets its listed
        // one.
        Assert.Equal(Screen.PixelsPerInch, DeviceProfiles.GetDeviceDPI());
        App.Start(App.Host with { DeviceModel = "samsung GT-I9300" });
        Assert.Equal(200, DeviceProfiles.GetDeviceDPI());
    });

    [Fact]
    public void ANewPivotLeavesAWidgetWhereItWas() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        // The turn and the scale matter: SetPivot has to make up for the pivot's shift in turned
        // and scaled units, which a plain widget would not show.
        var widget = new Widget { Size = new(80, 40), Angle = 30, LocalScale = new(2) };
        Scenes.Add(new Canvas()).Add(widget);
        Rect before = widget.DrawnRect;
        widget.SetPivot(Anchor.TopLeft);
        Assert.True(Vector2.Distance(before.Min, widget.DrawnRect.Min) < 0.01f);
    });

    [Fact]
    public void ASingletonIsFoundOrMadeAndReplacedOnceDestroyed() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        // The inactive holder comes first, to show that the search passes over it.
        Scenes.Add(new SceneObject { Active = false, Components = [new Lonely()] });
        Lonely placed = Scenes.Add(new SceneObject()).Attach(new Lonely());
        Assert.Same(placed, Lonely.Instance);
        placed.Owner.Destroy();
        // The first read makes the replacement and the second must find it, hence the single log
        // entry below.
        Assert.Same(Lonely.Instance, Lonely.Instance);
        Assert.True(Lonely.Instance.IsRunning);
        Assert.Single(player.Logged, entry => entry.Message.StartsWith("An instance of Lonely was needed"));
    });

    [Fact]
    public void RecordsSurviveJsonXmlAndTheTextStore() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        var toy = new Toy { Name = "ball", Place = new(1, 2.5f, 3), Days = [DayOfWeek.Friday] };
        QZFile.WriteAllText("toys", JsonHelper.ToJson([toy], prettyPrint: true));
        // Names are told apart by case, even where the disk itself would not do so.
        Assert.False(QZFile.Exists("Toys"));
        Toy read = Assert.Single(JsonHelper.FromJson<Toy>(QZFile.ReadAllText("toys")));
        Assert.Equal((toy.Name, toy.Place), (read.Name, read.Place));
        Assert.Equal(toy.Days, read.Days);
        // Bare keys and trailing commas are accepted, and the list sits under Items.
        Assert.Equal([1, 2], JsonHelper.FromJson<int>("{Items: [1, 2,],}"));

        string path = Path.Combine(player.DataFolder, "names.xml");
        Assert.Null(XmlSerializer.Deserialize<string[]>(path));
        Assert.True(XmlSerializer.Serialize<string[]>(["ball"], path));
        // This write fails on the file written just before, whose content must survive; the last
        // assertion reads it back.
        Assert.False(XmlSerializer.Serialize<object>(new Uri("http://a"), path));
        string folder = Directory.CreateDirectory(Path.Combine(player.DataFolder, "xml")).FullName;
        Assert.False(XmlSerializer.Serialize(1, folder));
        Assert.Equal(["ball"], XmlSerializer.Deserialize<string[]>(path)!);
    });

    [Fact]
    public void TheDebugOverlayKeepsTheLatestLines() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        // Adds one line more than the overlay holds, so 0 drops out and the text starts at 1. The
        // pattern's closing 50 also pins MAX_LOGS.
        for (int line = 0; line <= QZDebug.MAX_LOGS; line++)
        {
            QZDebug.Instance.AddLog($"{line}");
        }

        Assert.Matches("^1\n(?s:.*)\n50\n$", Scenes.Find<Label>()!.Text);
    });

    private sealed class Lonely : Singleton<Lonely>;

    /// <summary>
    /// Has fields as well as a property, since the JSON helper must carry both.
    /// </summary>
    private sealed class Toy
    {
        public string Name = "";
        public Vector3 Place;

        public List<DayOfWeek> Days { get; set; } = [];
    }
}
