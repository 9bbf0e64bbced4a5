using System.Xml;
using Tumbleway.Desktop;
using Tumbleway.Local;
using static Tumbleway.Tests.LoopbackServer;

namespace Tumbleway.Tests;

public class HouseAdTests
{
    private static QZHouseAdManager HouseAds => PluginInterface.HouseAdInstance;

    [Fact]
    public void TheLocalFeedFillsACarouselThatTurnsByItselfAndByHand() => Fresh.Run(() =>
    {
        using Player player = Loop.Launch();
        player.StartRun();
        player.FinishRun(0, 0);
        player.WaitFor<MenuDeath>();
        player.Wait(2);
        ScrollView view = Scenes.Find<ScrollLoop>()!.scrollRect;
        Vector2 middle = Canvas.ToScreen(view.DrawnRect.Centre);
        player.Tap(middle);
        player.Wait(10);
        player.Tap(middle);
        Assert.Equal(1, NavigationDots.currentPosition);
        for (int i = 0; i < 2; i++)
        {
            player.Drag(middle, middle + new Vector2(200, 0));
            player.Wait(1);
        }

        player.Tap(middle);
        Assert.Equal(2, NavigationDots.currentPosition);
        Assert.Equal(3, player.Links.Distinct().Count(link => link.StartsWith("market://details?id=example.")));
        Assert.All(view.FindAll<Button>(), tile => Assert.IsType<EncodedTexture>(tile.Texture));
        Assert.Equal(0, player.Errors);
    });

    [Fact]
    public void AHostileFeedGetsNoFileOutsideTheCacheNoSayInALinkAndNoEndlessRetries() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => Silence);
        string feed = Feed(
            Entry(server, "../../escaped"), Entry(server, "/tmp/escaped"), Entry(server, @"..\escaped"), "7",
            Entry(server, "ShopGone", "missing"), Entry(server, "ShopJunk", "junk"), Entry(server, "ShopHuge", "huge"),
            Entry(server, "ShopBad").Replace("\"3\"", "\"soon\""), Entry(server, "ShopGood", package: "a&b=c d#"));
        server.Answer = request => request.Path switch
        {
            "/ad/21.json/true" => Text(feed),
            "/good" => Bytes(PictureFiles.Blank(32, 32)),
            "/huge" => Bytes(PictureFiles.Blank(30000, 30)),
            "/junk" => Text("<svg/>"),
            _ => Text("", 404),
        };
        using Player player = Start(server);
        player.FrameSeconds = 0.05f;
        Await(player, () => HouseAds.GetAdvertAtSlot("ShopGood") is not null);

        Assert.Equal(4, HouseAds.HouseAdsCount);
        Assert.Equal(
            ["/missing", "/junk", "/huge", "/good"], server.Requests.Skip(1).Take(4).Select(request => request.Path));
        Assert.Equal(
            ["ShopGood3.png", "advertCache.txt"],
            Directory.GetFiles(Path.Combine(player.DataFolder, "HouseAds"))
                .Select(Path.GetFileName).Order(StringComparer.Ordinal));
        HouseAds.GetAdFromSlot("Shop")!.AdvertPressed();
        Assert.Equal(["market://details?id=a%26b%3Dc%20d%23"], player.Links);

        Await(player, () => server.Requests.Count(request => request.Path == "/missing") >= 2);
        Assert.True(Clock.RealTime > 30);
    });

    [Fact]
    public void NoBadAnswerDisplacesTheGoodFeed() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => Silence);
        string good = Feed(Entry(server, "Shop", active: false));
        using Player player = Start(server, cache: good);
        Reply[] bad =
        [
            Text(""), Text("<html>Log in</html>"), Text("{}"), Text("""{"slots": 3}"""), Text(good[..^5]),
            Text(new string('[', 100_000)), Text(good, 500), Text(Feed()),
            Text(Feed(Entry(server, "../Shop"), Entry(server, "Shop").Replace("\"3\"", "\"soon\""))),
            CutShort, Endless, Silence,
        ];
        int asked = 0;
        server.Answer = _ => asked < bad.Length ? bad[asked++] : Silence;
        player.FrameSeconds = 0.1f;
        Await(player, () => asked == bad.Length && player.Errors >= bad.Length);
        Assert.Equal((1, false, true), (HouseAds.HouseAdsCount, HouseAds.adsLoaded, HouseAds.RequiresXmlUpdate()));
        Assert.Equal(good, File.ReadAllText(Path.Combine(player.DataFolder, "HouseAds", "advertCache.txt")));

        server.Answer = _ => Text(Feed(Entry(server, "Shop1", active: false), Entry(server, "Shop2", active: false)));
        Await(player, () => HouseAds.adsLoaded);
        Assert.Equal((2, false), (HouseAds.HouseAdsCount, HouseAds.RequiresXmlUpdate()));
    });

    [Fact]
    public void AFeedWithoutAnAdvertLeavesTheCarouselAndTheCacheAsTheyWere() => Fresh.Run(() =>
    {
        var site = new HouseAdSite((_, _, _) => PictureFiles.Blank(32, 32));
        string good = "";
        int asked = 0;
        using Player player = Loop.Launch(() =>
        {
            string address = ((LocalWeb)App.Host.Web!).Serve("adverts", request =>
                request.RequestUri!.AbsolutePath.EndsWith("/true", StringComparison.Ordinal)
                    ? LocalWeb.Text(++asked % 2 == 0 ? "{\"slots\": []}" : Feed(Entry(server: null, "../Shop")))
                    : site.Answer(request));
            using var request = new HttpRequestMessage(HttpMethod.Get, $"{address}{HouseAdSite.FeedPath}/true");
            WriteCache(good = new StreamReader(site.Answer(request).Content.ReadAsStream()).ReadToEnd());
        });
        player.StartRun();
        player.FinishRun(0, 0);
        player.WaitFor<MenuDeath>();
        player.Wait(5);

        Button[] tiles = [.. Scenes.Find<ScrollLoop>()!.scrollRect.FindAll<Button>()];
        Assert.Equal(SampleTitle.All.Length, tiles.Length);
        Assert.All(tiles, tile => Assert.IsType<EncodedTexture>(tile.Texture));
        Assert.Equal(good, File.ReadAllText(Path.Combine(player.DataFolder, "HouseAds", "advertCache.txt")));
        Assert.True(asked >= 3 && !HouseAds.adsLoaded, $"{asked} feed requests");
    });

    [Fact]
    public void AddressesFromTheSettingsReachTheLogWithoutTheirKeys() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => Text("", 500));
        const string Keys = "user:secret1@";
        Uri feed = new($"http://{Keys}{server.Address.Authority}/ad/21.json?key=secret2");
        Uri store = new("https://user:secret3@store.example/apps?key=secret4");
        using var player = new Player(new() { Scene = null, Settings = new() { HouseAdFeedAddress = feed } });
        HouseAds.Run(HouseAds.PeriodicallyCheckHouseAds());
        Await(player, () => server.Requests.Count >= 2);
        new LinkOpener(store, _ => false).Open("market://details?id=example.game");

        Assert.DoesNotContain(player.Logged, entry => entry.Message.Contains("secret", StringComparison.Ordinal));
        Assert.True(player.HasLogged($"Xml Download Error(http://{server.Address.Authority}/ad/21.json): 500"));
        Assert.True(player.HasLogged("could not open https://store.example/apps"));
    });

    [Fact]
    public void SlotsCycleBackwardsAndATileNeverAdvertisesThisGame() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => Silence);
        using Player player = Start(server, cache: Feed(
            Entry(server, "Shop1", package: "first"), Entry(server, "Shop2", package: QZAppConstants.PackageName),
            Entry(server, "ShopFallBack", package: "spare"), Entry(server, "Shop3", package: "third")));
        Assert.Null(HouseAds.GetAdFromSlot("Shop"));

        var tile = new QZAdRenderer { slotName = "Shop" };
        Button button = Scenes.Add(new Button { Active = false, Components = [tile] });
        Assert.Equal(["third", "spare", "first", "third"], Enumerable.Range(0, 4).Select(_ =>
        {
            (button.Active, button.Active) = (false, true);
            return tile.advert!.adURL;
        }));
    });

    [Theory]
    [InlineData("slotid='Shop' updatetime='3' hd='true' x='1.5' y='-2' active='1'", "Shop 3 True 1.5 -2 True")]
    [InlineData("slotid='Shop' updatetime='' x='' active='true'", "Shop 0 False 0 0 False")]
    [InlineData("slotid='Shop' updatetime='soon' active='1'", null)]
    [InlineData("slotid='../Shop' active='1'", null)]
    public void TheOlderXmlFormIsReadAndCheckedLikeTheFeed(string attributes, string? read) => Fresh.Run(() =>
    {
        using var reader = XmlReader.Create(new StringReader($"<slot {attributes}/>"));
        reader.Read();
        Assert.Equal(read, QZHouseAdManager.GetAdFromCurrentNode(reader) is { } ad
            ? FormattableString.Invariant($"{ad.slotId} {ad.updateTime} {ad.HD} {ad.x} {ad.y} {ad.active}")
            : null);
    });

    [Fact]
    public void ABrokenCacheAndMissingKeysDoNotStopTheBoot() => Fresh.Run(() =>
    {
        using var player = new Player(new() { Scene = Catalogue.FirstScene }, () =>
        {
            WriteCache("{\"slots\": [{\0");
            Resources.Register("Keys", 0);
        });
        player.WaitFor<MenuMain2>();
        Assert.Equal((3, "", 0), (HouseAds.HouseAdsCount, PluginInterface.GetPackageName(), player.Errors));
    });

    private static Player Start(LoopbackServer server, string? cache = null)
    {
        Uri feed = new(server.Address, "ad/21.json");
        var player = new Player(new() { Scene = null, Settings = new() { HouseAdFeedAddress = feed } });
        if (cache is not null)
        {
            WriteCache(cache);
        }

        HouseAds.Run(HouseAds.PeriodicallyCheckHouseAds());
        return player;
    }

    private static void WriteCache(string text) => File.WriteAllText(
        Path.Combine(Directory.CreateDirectory(Path.Combine(App.Host.DataFolder, "HouseAds")).FullName,
            "advertCache.txt"),
        text);

    private static string Feed(params string[] entries) => $$"""{"slots": [{{string.Join(',', entries)}}]}""";

    private static string Entry(
        LoopbackServer? server, string slot, string picture = "good", string package = "other",
        bool active = true) => $$"""
        {"updatetime": "3", "slotid": "{{slot.Replace(@"\", @"\\")}}", "adurl": "{{package}}", "hd": "true",
         "imgurl": "{{server?.Address}}{{picture}}", "x": "0.5", "y": "0", "active": "{{active}}"}
        """;
}
