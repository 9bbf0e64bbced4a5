using System.Text.Json.Nodes;

namespace Tumbleway.Local;

/// <summary>Turns a drawing into a PNG of a size in pixels.</summary>
public delegate byte[] PngPainter(Texture drawing, int width, int height);

/// <summary>Serves a feed that advertises the <see cref="SampleTitle"/>s, and their pictures.</summary>
public sealed class HouseAdSite(PngPainter paint)
{
    public const string FeedPath = "/ad/21.json";

    /// <summary>Raise it when the posters change, or the cached ones stay.</summary>
    private const string Version = "1";

    private const int PixelsPerUnit = 3;

    public HttpResponseMessage Answer(HttpRequestMessage request)
    {
        Uri address = request.RequestUri!;
        if (address.AbsolutePath.StartsWith(FeedPath, StringComparison.Ordinal))
        {
            JsonArray slots = [.. SampleTitle.All.Select(title => Entry(title, address))];
            return LocalWeb.Text(new JsonObject { ["slots"] = slots }.ToJsonString());
        }

        if (Array.Find(SampleTitle.All, title => PicturePath(title) == address.AbsolutePath) is not { } pictured)
        {
            return LocalWeb.NotFound();
        }

        Vector2 pixels = SampleTitle.PosterSize * PixelsPerUnit;
        return new() { Content = new ByteArrayContent(paint(pictured.Poster, (int)pixels.X, (int)pixels.Y)) };
    }

    private static string PicturePath(SampleTitle title) => $"/ad/{title.Id}.png";

    private static JsonObject Entry(SampleTitle title, Uri site) => new()
    {
        ["updatetime"] = Version,
        ["slotid"] = $"Results-{title.Id}",
        ["adurl"] = $"example.tumbleway.{title.Id}",
        ["imgurl"] = new Uri(site, PicturePath(title)).AbsoluteUri,
        ["hd"] = "true",
        ["x"] = "0",
        ["y"] = "0",
        ["active"] = "true",
    };
}
