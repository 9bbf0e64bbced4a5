namespace Tumbleway.Tests;

public class ServiceToolTests
{
    [Fact]
    public void FiveStarsLeadToTheStoreAndFewerToAMail() => Fresh.Run(() =>
    {
        using var player = new Player(new() { Scene = null, Settings = new() { SupportMail = "us@example.org" } });
        (Rate1 stars, Rate2 feedback) = RatingScreen.Build();
        Scenes.Add(new Canvas { Children = [stars.Owner, feedback.Owner] });
        stars.Owner.Active = true;
        player.Tap(stars.Stars5Btn);
        stars.Owner.Active = true;
        player.Tap(stars.Stars14Btn);
        player.Tap(feedback.EmailUsBtn);
        Assert.False(stars.Owner.Active || feedback.Owner.Active);
        Assert.Equal($"market://details?id={PluginInterface.GetPackageName()}", player.Links[0]);
        Assert.StartsWith("mailto:us@example.org?subject=What%20I%20think%20of%20Tumbleway&body=%0A", player.Links[1]);
    });

    [Fact]
    public void ScreenshotsNeverOverwriteAFile() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        App.Start(App.Host with { CaptureScreen = path => File.WriteAllText(path, "new") });
        string Shot(int index) => Path.Combine(player.DataFolder, $"Screenshot-{index}.png");
        Array.ForEach([3, 4], index => File.WriteAllText(Shot(index), "old"));
        ScreenShotUtility.screenshotIndex = 3;
        SceneObject menu = Scenes.Add(new SceneObject());
        var tool = Scenes.Add(new SceneObject())
            .Attach(new ScreenShotUtility { folder = player.DataFolder, menus = [menu] });

        player.Press(Key.A, Key.Q);
        player.Press(Key.Z);
        player.Wait(1.5f);
        player.Press(Key.Z);
        player.Wait(2);
        tool.Enabled = false;
        Assert.Equal(["old", "old", "new", "new", "new"], Enumerable.Range(3, 5).Select(Shot).Select(File.ReadAllText));
        Assert.Equal((7, false), (ScreenShotUtility.screenshotIndex, menu.Active));
    });

    [Fact]
    public void TheWebLoaderFillsItsBarAndFindsNoDemo() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        SceneObject root = Scenes.Add(new Canvas());
        var loader = root.Attach(new LoadWebGame
        {
            backgroundTexture = root.Add(new Image()),
            LoaderParent = root.Add(new Widget()),
            loadingLabel = root.Add(new Label()),
            loadingRotationSpriteOne = root.Add(new Image()),
            loadingRotationSpriteTwo = root.Add(new Image()),
            loadingBar = root.Add(new Image()),
            SponsorButton = root.Add(new Button()).Attach(new ButtonEventHandler()),
        });
        player.Wait(4);
        Assert.Equal(0.5f, loader.loadingBar.Fill, 0.02f);
        Assert.Equal(24, loader.loadingRotationSpriteOne.LocalAngles.Z, 0.2f);
        Assert.Equal((false, new(650, 570, 1)), (loader.loadingLabel.Active, loader.backgroundTexture.LocalScale));
        player.Wait(3.2f);
        Assert.Equal(
            (1, true, true), (loader.loadingBar.Fill, loader.loadingLabel.Active, player.HasLogged("\"Demo\"")));
    });

    [Fact]
    public void TheBuildStampIsWrittenOrItsFailureLogged() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        string file =
            CompileTimeChecker.CreateNewBuildVersionClassFile("noon", Path.Combine(player.DataFolder, "a.cs"));
        Assert.EndsWith("Time = \"noon\";\n}\n", File.ReadAllText(file).ReplaceLineEndings("\n"));
        CompileTimeChecker.CreateNewBuildVersionClassFile("noon", player.DataFolder);
        Assert.True(player.HasLogged(" threw:\n"));
    });

    [Fact]
    public void TheNativeBridgeReleasesItsHandlesEvenAfterAnError() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        Assert.False(PluginInterface.QZConsentInstance.CanShowPersonalised());
        Assert.Throws<PlatformNotSupportedException>(() => PluginInterface.Instance.CallNativeCode("Any", "echo"));

        List<string> released = [];
        App.Start(App.Host with { OpenNativeClass = name => new Handle(name, released) });
        Assert.Equal(7, PluginInterface.Instance.CallNativeCode<int>("Any", "echo", 7));
        Assert.Throws<MissingMethodException>(() => PluginInterface.Instance.CallStaticNativeCode("Other", "fail"));
        Assert.Equal(["Any", "instance", "Other"], released);
    });

    private sealed class Handle(string name, List<string> released) : INativeObject
    {
        public object? Call(string member, params object?[] arguments) => member switch
        {
            "instance" => new Handle(member, released),
            "echo" => arguments[0],
            _ => throw new MissingMethodException(member),
        };

        public void Dispose() => released.Add(name);
    }
}
