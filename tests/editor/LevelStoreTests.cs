/*
 * Tests the level store from both ends: the local one that answers form text from a folder, and
 * the client that sends such forms to a server. The local tests call LevelStore.Answer directly
 * and look at the answer or at what was stored. The server tests run a LoopbackServer, open the
 * editor on its address through Open, and swap server.Answer to change how later requests fare.
 * Finish starts a request and steps the game until none is in progress, so the checks after it see
 * the outcome.
 */
using Quenzel.Network;
using Tumbleway.Local;
using static Tumbleway.Playtest.Designer;

namespace Tumbleway.Tests;

public class LevelStoreTests
{
    private const string Token = "s3cret-Token_0123456789abcdefghi";
    private const string Success = """{"fR":{"m":"success"}}""";
    /// <summary>
    /// The outer JSON holds each record as JSON text, which is parsed a second time. Broken is cut
    /// off, Odd has a position of one number, and S lists a tile that does not exist beside A,
    /// which is good.
    /// </summary>
    private const string Records = """
        {"fR":{"m":"success","s":{"S":"{\"Tiles\":[\"Lost\",\"A\"]}"},
        "t":{"Broken":"{\"Name\":","Odd":"{\"CoinSetData\":[{\"Position\":\"1\"}]}","A":"{\"Name\":\"A\"}"}}}
        """;

    /// <summary>
    /// t=1 means tiles and t=0 segments, and a name need only be unique within its kind: tile A can
    /// become Both, but deleting a tile called Both finds nothing.
    /// </summary>
    [Theory]
    [InlineData("_f=level/add&n=../../x&d={}&t=1", "success")]
    [InlineData("_f=level/add&n=C&d=[&t=1", "bad_input")]
    [InlineData("_f=level/add&n=&d={}&t=1", "bad_input")]
    [InlineData("_f=level/add&n=C&d={}&t=2", "bad_input")]
    [InlineData("_f=level/burn&n=A&t=1", "bad_input")]
    [InlineData("_f=level/rename&o=A&n=B&t=1", "name_in_use")]
    [InlineData("_f=level/rename&o=A&n=Both&t=1", "success")]
    [InlineData("_f=level/rename&o=A&n=C&t=0", "not_found")]
    [InlineData("_f=level/delete&n=Both&t=1", "not_found")]
    public void TheLocalStoreAnswersEachRequestAsItDeserves(string form, string result) => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out _);
        // Each call makes a new store on the same folder, so a change counts only if it reached
        // the disk, and a refused request must leave loadAll's answer as it was.
        string before = new LevelStore(player.DataFolder).Answer("_f=level/loadAll");
        Assert.Equal(result, JsonItem.Parse(new LevelStore(player.DataFolder).Answer(form))["fR"]["m"].Text);
        Assert.Equal(result == "success", new LevelStore(player.DataFolder).Answer("_f=level/loadAll") != before);
    });

    [Fact]
    public void AChangeThatMissesTheDiskHasFailedAndADamagedStoreFallsBack() => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out _);
        var store = new LevelStore(player.DataFolder);
        store.Answer("_f=level/rename&o=Both&n=Pair&t=0");
        Assert.Equal(["Pair: A B", "Twice: A A"], player.StoredSegments());
        string good = store.Answer("_f=level/loadAll");

        string file = Path.Combine(player.DataFolder, "levels", "store.json");
        // A folder with the name that the store writes its new copy to makes the write fail; the
        // answer must then be a failure, and the same store must still report the old state.
        Directory.CreateDirectory(file + ".new");
        Assert.Contains("failed", store.Answer("_f=level/delete&n=A&t=1"));
        Assert.Equal(good, store.Answer("_f=level/loadAll"));

        Directory.Delete(file + ".new");
        store.Answer("_f=level/delete&n=A&t=1");
        // With the file cut short, a new store falls back to the state before the last change, so
        // tile A, just deleted, is back.
        File.WriteAllText(file, """{"t":{"A":"{""");
        Assert.Equal(good, new LevelStore(player.DataFolder).Answer("_f=level/loadAll"));
    });

    [Fact]
    public void AChangeWhoseFolderCannotBeFlushedAfterwardsHasBeenMade() => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out _);
        // By the time the folder is flushed the change is in place, so a failure there is logged
        // and the answer stays a success.
        var store = new LevelStore(player.DataFolder, new UnflushableDisk());
        Assert.Contains("success", store.Answer("_f=level/rename&o=Both&n=Pair&t=0"));
        Assert.Equal(["Pair: A B", "Twice: A A"], player.StoredSegments());
        Assert.True(player.HasLogged("could not be flushed"));
    });

    [Fact]
    public void ARealServerGetsTheFormsAndItsBadRecordsCostOnlyThemselves() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Text(Records));
        using Player player = Open(server.Address, out Designer designer);
        Assert.Equal("A", Editor.GetSegmentByName("S")!.Tiles.Single().data.Name);
        Assert.All(["\"Broken\"", "\"Odd\"", "\"Lost\""], name => Assert.True(player.HasLogged(name)));
        Assert.Contains(Texts, text => text.Contains("\"Broken\""));

        Action[] requests =
        [
            () => TWDataStore.Instance.Add("a&b", "{}", isTile: true),
            () => TWDataStore.Instance.Rename("S", "T", isTile: false),
            () => TWDataStore.Instance.Delete("T", isTile: false),
        ];
        // Run one at a time, so that the bodies arrive in this order, after the loadAll sent while
        // opening.
        Array.ForEach(requests, request => Finish(player, request));
        Assert.Equal(
            [
                "_f=level%2FloadAll", "_f=level%2Fadd&n=a%26b&d=%7B%7D&t=1", "_f=level%2Frename&o=S&n=T&t=0",
                "_f=level%2Fdelete&n=T&t=0",
            ],
            server.Requests.Select(request => request.Body));
        Assert.All(server.Requests, request => Assert.Equal($"/tumbleway/api?token={Token}", request.Path));
        Assert.Empty(Editor.GetMasterSegmentList());

        var get = new QZPHPRequest(TWDataStore.BackendURL, "f");
        get.AddKeyValue("b", "x y&=");
        Editor.Run(get.PerformRequest(post: false));
        get.Finish();
        Assert.EndsWith($"?token={Token}&_f=f&b=x%20y%26%3D", server.Requests.Last().Path);
    });

    /// <summary>
    /// The first four rows name a fault to act out; the others are sent as the reply itself.
    /// "Success" with a capital is no success, and the 500 row pairs a good body with a bad status,
    /// so both must be right.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("cut short")]
    [InlineData("500")]
    [InlineData("""{"fR":{"m":"failed"}}""")]
    [InlineData("""{"fR":{"m":"Success"}}""")]
    [InlineData($"<html>No such page: ?token={Token}")]
    public void AServersFailureIsReportedAndTheChangeStaysPending(string trouble) => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Text(Records));
        using Player player = Open(server.Address, out Designer designer);
        server.Answer = _ => trouble switch
        {
            "silent" => LoopbackServer.Silence,
            "cut short" => LoopbackServer.CutShort,
            "500" => LoopbackServer.Text(Success, 500),
            _ => LoopbackServer.Text(trouble),
        };
        WebRequest.Timeout = TimeSpan.FromSeconds(trouble == "silent" ? 1 : 15);
        if (trouble == "down")
        {
            server.Dispose();
        }

        Finish(player, () => Editor.CreateNewTile("Precious"));
        Finish(player, () => TWDataStore.Instance.Rename("A", "B", isTile: true));
        Finish(player, () => TWDataStore.Instance.Delete("S", isTile: false));
        // Precious was made locally and stays unsaved; A keeps its old name and is not marked as
        // changed, since the failed rename altered nothing.
        Assert.Equal(
            [("A", false), ("Precious", true)], Editor.GetMasterTileList().Select(it => (it.Name, it.IsDirty)));
        Assert.All(
            ["upload tile \"Precious\"", "rename tile \"A\"", "delete segment \"S\""],
            failure => Assert.True(player.HasLogged(failure)));
        Assert.DoesNotContain(player.Logged, entry => entry.ToString().Contains(Token));
    });

    [Fact]
    public void AFailedDownloadCanBeTriedAgainAndUploadsFinishBeforeQuitting() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Text("", 503));
        using Player player = Open(server.Address, out Designer designer);
        Assert.DoesNotContain("Save", Texts);
        server.Answer = _ => LoopbackServer.Text(Records);
        Finish(player, () => designer.Click("Download"));

        // Each answer waits for the game to begin quitting, which first takes away its focus.
        int answered = 0;
        server.Answer = _ => async (client, stop) =>
        {
            while (App.HasFocus)
            {
                await Task.Delay(1, stop);
            }

            // Counted before replying, so the count is complete once the game has its last answer.
            // One rename leads to three requests here.
            Interlocked.Increment(ref answered);
            await LoopbackServer.Text(Success)(client, stop);
        };
        TWDataStore.Instance.Rename("A", "B", isTile: true);
        player.Quit();
        Assert.Equal(3, answered);
    });

    [Fact]
    public void AnUploadThatFailsDuringATestRunComesBackUnsaved() => Fresh.Run(() =>
    {
        // Only loadAll succeeds, so the second download brings a tile A without obstacles; the one
        // obstacle found below can only be the unsaved edit.
        using var server = new LoopbackServer(request =>
            LoopbackServer.Text(Records, request.Body.Contains("loadAll") ? 200 : 503));
        using Player player = Open(server.Address, out Designer designer);
        Editor.GetTileByName("A")!.CreateNewObstacle();
        Finish(player, () => designer.Click("Test"));
        player.Press(Key.Shift, Key.P);
        LoopbackServer.Await(player, () => TWMain.Instance is not null && !TWDataStore.IsDownloadingNewData);
        TWTileData tile = Editor.GetSegmentByName("S")!.Tiles.Single().data;
        Assert.Equal((1, true), (tile.Obstacles.Count, tile.IsDirty));
    });

    private static Player Open(Uri server, out Designer designer) => Studio.Open(
        out designer, ToolSet with { Settings = new() { LevelStoreAddress = server, LevelStoreToken = Token } });

    private static void Finish(Player player, Action request)
    {
        request();
        // The request must be counted before the action returns, or this wait can end at once.
        LoopbackServer.Await(player, () => TWDataStore.RequestsInProgress == 0);
        player.Step(2);
    }

    private sealed class UnflushableDisk : Disk
    {
        public override void FlushFolder(string folder) =>
            throw new IOException($"{folder} could not be flushed: Input/output error");
    }
}
