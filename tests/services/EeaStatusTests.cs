/*
 * Checks how the game learns whether it is in the area where consent must be asked. Asking points
 * the status address at a LoopbackServer that gives scripted replies, and Await runs the player
 * until a condition holds. The outcome is read from ConsentForm, SaveData and GDPRConsent. Two
 * further tests make requests directly, to show when they may leave the process and on which
 * thread they are answered.
 */
using Tumbleway.Local;
using static Tumbleway.Game.PluginInterface;
using static Tumbleway.Tests.LoopbackServer;

namespace Tumbleway.Tests;

public class EeaStatusTests
{
    [Theory]
    [InlineData("""{"is_request_in_eea_or_unknown": true, "other": 1}""", true)]
    [InlineData("""{"is_request_in_eea_or_unknown": false}""", false)]
    [InlineData("{}", false)]
    public void TheQuestionIsOpenInsideTheAreaAndSettledOutside(string answer, bool inside) => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => Text(answer));
        // The saved flag starts as false, so the first row passes only if the answer sets it. An
        // answer without the field counts as outside.
        using var player = new Player(Asking(server), () => SaveData.isInEU = false);
        Await(player, () => ConsentForm.locationRecieved);
        Assert.Equal(
            (inside, !inside, !inside),
            (SaveData.isInEU, GDPRConsent.ShownGDPRConsentForm, GDPRConsent.ShowPersonalisedAds));
        Assert.Equal("/getconfig/pubvendors", server.Requests.First().Path);
    });

    [Fact]
    public void BadAnswersSettleNothingAndDoNotKeepRebuildingTheAdverts() => Fresh.Run(() =>
    {
        // Covers wrong types, an error status, broken or endless replies and, last, a well-formed
        // answer padded with 15 << 20 characters, about 15.7 million, which must not be accepted
        // either.
        Reply[] bad =
        [
            Text("<html>Log in</html>"), Text(""), Text("false"), Text("[]"), Text("{}", 503),
            Text("""{"is_request_in_eea_or_unknown": "maybe"}"""), CutShort, Endless, Silence, Text("{"), Text("{"),
            Text($$"""{"is_request_in_eea_or_unknown": false, "vendors": "{{new string('v', 15 << 20)}}"}"""),
        ];
        // Starts at -1 so that the first request gets reply 0. The increment is atomic because
        // replies may be made on other threads.
        int asked = -1;
        using var server = new LoopbackServer(_ => bad[Interlocked.Increment(ref asked) % bad.Length]);
        using var player = new Player(Asking(server), () => GDPRConsent.ShowPersonalisedAds = true);
        // asked reaches 12 on the thirteenth request, when the twelve replies have been handed
        // out. The first condition ends the wait early if one of them is wrongly accepted.
        Await(player, () => ConsentForm.locationRecieved || (asked >= bad.Length && AdServiceInstance.AdsCreated));
        Assert.Equal((false, true), (ConsentForm.locationRecieved, SaveData.isInEU));
        Assert.False(player.HasLogged("Reloading Ads"));
    });

    [Fact]
    public void TheGameGoesOnWhileASilentServerHoldsItsRequests() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => Silence);
        // A long timeout keeps the unanswered requests open for the whole test.
        using var player = new Player(Asking(server), () => WebRequest.Timeout = TimeSpan.FromMinutes(2));
        Await(player, () => server.Requests.Count >= 3);
        player.WaitFor<MenuMain2>();

        // Any request that had ended would have made the adverts.
        Assert.False(player.HasLogged("Creating Ads"));
    });

    [Fact]
    public void WithNoServerSetNothingLeavesTheMachine() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => Text("{}"));
        using Player player = Player.InEmptyScene();
        var request = WebRequest.Get(server.Address.AbsoluteUri);
        request.Finish();
        // The request must fail by itself: the server is up and would have answered.
        Assert.NotNull(request.Error);
        Assert.Empty(server.Requests);
    });

    [Fact]
    public void AServiceInTheProcessAnswersOffTheMainThread() => Fresh.Run(() =>
    {
        // Making an answer can be slow, and the request is made on the main thread.
        int answeredOn = Environment.CurrentManagedThreadId;
        using Player player = Player.InEmptyScene();
        string site = ((LocalWeb)App.Host.Web!).Serve("any", _ =>
        {
            answeredOn = Environment.CurrentManagedThreadId;
            return LocalWeb.Text("{}");
        });
        var request = WebRequest.Get(site);
        request.Finish();
        Assert.Null(request.Error);
        // answeredOn began as this thread's id, so this also fails if the handler never ran.
        Assert.NotEqual(Environment.CurrentManagedThreadId, answeredOn);
    });

    private static Setup Asking(LoopbackServer server) =>
        new() { Settings = new() { EeaStatusAddress = server.Address } };
}
