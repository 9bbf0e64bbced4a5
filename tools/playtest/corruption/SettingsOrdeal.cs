/*
 * Damages a settings file, loads it and plays with whatever loads. Try writes the damaged bytes
 * and hands the loaded settings to PlayWith, which takes them through the first scene, the links
 * and the editor. A refusal that names the file is an accepted outcome too, and in both cases the
 * file must still hold the damaged bytes.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tumbleway.Desktop;
using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>A damaged settings file. With one that loads, the game goes through all that the settings steer.</summary>
public sealed class SettingsOrdeal : Ordeal
{
    /// <summary>
    /// The undamaged file, keyed by camel-case property name. Ordinary strings get "one,two", so
    /// that Vandal.Like can damage them as lists; what is neither a Uri nor a string gets true.
    /// </summary>
    private readonly JsonObject values = new(typeof(Settings).GetProperties().Select(setting => KeyValuePair.Create(
        JsonNamingPolicy.CamelCase.ConvertName(setting.Name),
        setting.PropertyType == typeof(Uri) ? "https://server.invalid/a?b=c"
        : setting.Name == nameof(Settings.SupportMail) ? "us@server.invalid"
        : setting.PropertyType == typeof(string) ? "one,two"
        : (JsonNode?)true)));

    /// <summary>A damaged address could be anybody's, so every request ends at a closed port of this machine.</summary>
    public SettingsOrdeal() => HttpClient.DefaultProxy = new WebProxy("127.0.0.1", 1);

    protected override string Try()
    {
        byte[] damaged = Vandal.Damage(values, mostValues: 4);
        Put(Settings.FileName, damaged);
        string outcome = "loaded and played";
        try
        {
            // Another kind of exception, or a message without the file's name, is not caught here
            // and leaves Try.
            PlayWith(Settings.Load(PathOf(Settings.FileName)));
        }
        catch (InvalidDataException problem) when (problem.Message.Contains(Settings.FileName))
        {
            outcome = "refused with a message";
        }

        Require(Holds(Settings.FileName, damaged), "The settings file was changed");
        return outcome;
    }

    private void PlayWith(Settings settings) =>
        Play(Setup with { Scene = Catalogue.FirstScene, PastAgeGate = false, Settings = settings }, null, player =>
        {
            new Visit(player, Vandal).Arrive();
            QZHouseAdInterface.OpenMoreGamesPage();
            string[] links = [.. player.Links, App.Host.TermsPage, $"mailto:{App.Host.SupportMail}"];
            Array.ForEach(links, new LinkOpener(settings.StoreAddress, _ => true).Open);
            Scenes.Load("Editor");
            player.Step(5);
        });
}
