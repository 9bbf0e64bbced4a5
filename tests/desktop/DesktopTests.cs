using Tumbleway.Desktop;
using Tumbleway.Local;

namespace Tumbleway.Tests;

public sealed class DesktopTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Theory]
    [InlineData("640x960", true)]
    [InlineData("640", false)]
    [InlineData("0x960", false)]
    [InlineData("-640x960", false)]
    [InlineData("640x960x2", false)]
    [InlineData("640x99999999999", false)]
    public void OnlySizesThatAWindowCanHaveAreRead(string text, bool good) =>
        Assert.Equal(good ? new WindowSize(640, 960) : null, WindowSize.Parse(text));

    [Theory]
    [InlineData(64, 64, 256, 256)]
    [InlineData(128, 64, 512, 256)]
    [InlineData(100, 60, 512, 256)]
    [InlineData(60, 130, 256, 1024)]
    public void MeshPicturesHaveSidesOfPowersOfTwo(float width, float height, int wide, int high) =>
        Assert.Equal((wide, high), MeshPictures.SizeFor(new Vector2(width, height)));

    [Fact]
    public void SettingsStartEmptyAndTakeAddresses()
    {
        string path = Path.Combine(folder.Path, Settings.FileName);
        Assert.Equal(new Settings(), Settings.Load(path));

        const string Store = "\"storeAddress\": ";
        File.WriteAllText(path, File.ReadAllText(path).Replace($"{Store}null", $"{Store}\"https://example.org/\""));
        Assert.Equal(new Settings { StoreAddress = new Uri("https://example.org/") }, Settings.Load(path));

        File.WriteAllText(path, "{ \"supportMail\": \"help.desk+game@mail.tumble-way.example\" }");
        Assert.Equal("help.desk+game@mail.tumble-way.example", Settings.Load(path).SupportMail);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("null", null)]
    [InlineData("{ \"storeAddress\": 5 }", "storeAddress")]
    [InlineData("{ \"storeAdress\": \"https://example.org/\" }", "storeAdress")]
    [InlineData("{ \"storeAddress\": \"file:///etc/passwd\" }", "storeAddress")]
    [InlineData("{ \"storeAddress\": \"example.org\" }", "storeAddress")]
    [InlineData("{ \"supportMail\": \"a@b.example?cc=x@y.example&bcc=z@y.example\" }", "supportMail")]
    [InlineData("{ \"supportMail\": \"a@b.example,x@y.example\" }", "supportMail")]
    [InlineData("{ \"supportMail\": \"Us <a@b.example>\" }", "supportMail")]
    [InlineData("{ \"supportMail\": \"mailto:a@b.example\" }", "supportMail")]
    [InlineData("{ \"supportMail\": \"a%40b.example\" }", "supportMail")]
    [InlineData("{ \"supportMail\": \"a@b\" }", "supportMail")]
    [InlineData("{ \"supportMail\": \"\" }", "supportMail")]
    public void UnreadableSettingsAreNamedAndLeftAlone(string text, string? setting)
    {
        string path = Path.Combine(folder.Path, Settings.FileName);
        File.WriteAllText(path, text);
        string message = Assert.Throws<InvalidDataException>(() => Settings.Load(path)).Message;
        Assert.Contains(path, message);
        Assert.Contains(setting ?? "", message);
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsBound()
    {
        string path = Path.Combine(folder.Path, "log.txt");
        using (var log = new LogFile(path, maxBytes: 100))
        {
            log.Write(new string('x', 500));
            Assert.InRange(new FileInfo(path).Length, 1, 100);
            for (int line = 0; line < 200; line++)
            {
                log.Write($"line {line}");
            }
        }

        Assert.EndsWith("line 199\n", File.ReadAllText(path));
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 90, 200);
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:help@example.org?subject=Hi%20there", "mailto:help@example.org?subject=Hi%20there")]
    [InlineData("market://details?id=x", "https://store.example/?id=x")]
    [InlineData("page:privacy", "/pages/privacy.html")]
    [InlineData("page:../../secret", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyHarmlessLinksReachTheSystem(string link, string? ending)
    {
        string? opened = null;
        new LinkOpener(new Uri("https://store.example/"), address => (opened = address) != "").Open(link);
        Assert.True(ending is null ? opened is null : opened?.EndsWith(ending, StringComparison.Ordinal), opened);
    }

    [Theory]
    [InlineData("https://user:key@feed.example:8443/ad/21.json?key=secret#key", "https://feed.example:8443/ad/21.json")]
    [InlineData("http://feed.example/ad/21.json?key=secret/true", "http://feed.example/ad/21.json")]
    [InlineData("https://store.example/?id=x", "https://store.example/")]
    [InlineData("mailto:us@example.org?subject=Hi", "mailto:us@example.org")]
    [InlineData("feed.example/ad?key=secret", "an address that cannot be read")]
    public void AddressesAreLoggedWithoutTheirUserPartOrQuery(string address, string logged) =>
        Assert.Equal(logged, LoggedAddress.Of(address));

    public void Dispose() => folder.Dispose();
}
