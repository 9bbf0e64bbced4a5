/*
 * Builds a good feed once, then damages the server's answer, the cached copy or both for each
 * case, and plays a visit up to the results. Try writes the cache before launch, serves the answer
 * from inside the running game and notes whether the feed was taken. Once the game has quit it
 * compares that with the damage and with the cache file on disk.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tumbleway.Desktop;
using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>The feed of house ads, damaged in the server's answer, in the cache or in both; its pictures too.</summary>
public sealed class FeedOrdeal : Ordeal
{
    private const string CacheFile = "HouseAds/advertCache.txt";
    private const int MostValues = 8;

    private static readonly byte[] Picture = PictureFiles.Blank(32, 32);

    private readonly JsonNode feed;

    public FeedOrdeal()
    {
        // The request is never sent; it only tells the site which path to answer, so the feed has
        // the shape that the site itself produces.
        using var request = new HttpRequestMessage(
            HttpMethod.Get, $"https://adverts.tumbleway.invalid{HouseAdSite.FeedPath}");
        feed = JsonNode.Parse(new HouseAdSite((_, _, _) => Picture).Answer(request).Content.ReadAsStream())!;
    }

    protected override string Try()
    {
        byte[] good = Encoding.UTF8.GetBytes(feed.ToJsonString());
        (bool hitsAnswer, bool hitsCache) = Vandal.Pick([(true, false), (false, true), (true, true)]);
        // The pick offers no pair without damage, so at least one of the two is hit in each case.
        byte[] answer = hitsAnswer ? Vandal.Damage(feed, MostValues) : good;
        byte[] cache = hitsCache ? Vandal.Damage(feed, MostValues) : good;
        byte[] picture = Vandal.OneIn(4) ? Vandal.Break(Picture) : Picture;
        Put(CacheFile, cache);
        // The cached picture of the first slot is broken in each case, whereas the served one is
        // broken only when the dice say so.
        Put($"HouseAds/{feed["slots"]![0]!["slotid"]}1.png", Vandal.Break(Picture));

        bool taken = false;
        Play(Setup with { Scene = Catalogue.FirstScene }, Profiles.Regular, player =>
        {
            ((LocalWeb)App.Host.Web!).Serve("adverts", request => new()
            {
                Content = new ByteArrayContent(request.RequestUri!.AbsolutePath.EndsWith("/true") ? answer : picture),
            });
            // The answers are set up before the visit begins, so that its requests meet them. A
            // path that ends in /true gets the feed, and any other gets the picture.
            var visit = new Visit(player, Vandal);
            visit.Arrive();
            visit.RunToTheResults();
            Scenes.FindAll<QZAdRenderer>().ForEach(tile => tile.Click());
            taken = PluginInterface.HouseAdInstance.adsLoaded;
            Require(taken || player.HasLogged("The answer is not a feed"), "The answer was dropped without a word");
        });
        // When only the cache was hit, the answer is good and has to be taken.
        Require(taken || hitsAnswer, "A damaged cache kept a good answer out");
        // Damage may leave a usable feed, so a damaged answer may be taken as long as it is still
        // an object with a list of slots.
        Require(!taken || IsJson(answer, HasSlots), "An answer that is no feed was taken");
        // Compared byte for byte: a taken answer must have replaced the cache, and a refused one
        // must have left it alone, damaged or not.
        Require(Holds(CacheFile, taken ? answer : cache), "The cache does not hold the last feed");
        return taken ? "answer taken, played to the results" : "answer refused, played to the results on the cache";
    }

    private static bool HasSlots(JsonElement root) =>
        root.TryGetProperty("slots", out JsonElement slots) && slots.ValueKind == JsonValueKind.Array;
}
