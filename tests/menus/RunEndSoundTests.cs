using Tumbleway.Local;
using static Tumbleway.Tests.Hearing;
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

/// <summary>What the mixer plays from a crash to the advert that follows it.</summary>
public sealed class RunEndSoundTests
{
    private const int Patience = 60 * 60;

    // A tenth of a second of the muffled run and the save-me clock stands well above this.
    private const float Audible = -40;

    [Fact]
    public void TheOfferAndTheWipeAreHeardUntilTheAdvertTakesTheScreen() => Fresh.Run(() =>
    {
        using Player player = Launch(App.Mixer.Connect);
        player.SkipsInterstitials = false;

        // After the first results, every run ends in an interstitial.
        MenuDeath.isFirstRun = false;
        player.WaitFor<MenuMain2>();
        AwaitSounds();
        player.StartRun();

        List<float> heard = [];
        int offer = -1, wipe = -1;
        var frame = new float[FrameSamples];
        for (int i = 0; player.Services.Adverts.Showing != AdvertKind.Interstitial; i++)
        {
            Assert.True(i < Patience, $"no advert came over {Stack}");
            App.Mixer.Read(frame);
            heard.AddRange(frame);
            player.Step();
            if (offer < 0 && Menus.TopMenu is MenuResurrection)
            {
                offer = heard.Count;
                Assert.Contains(Scenes.FindAll<SoundSource>(), IsTheSaveMeClock);
            }

            wipe = wipe < 0 && GamePlayer.Manager.loadingPanel.ActiveInScene ? heard.Count : wipe;
        }

        // The listener goes off over a few milliseconds as the advert opens.
        float[] behind = Listen(player, 0.5f)[(FrameSamples * 3)..];
        Assert.True(offer > 0 && wipe > offer, "the offer ran out into the wipe");
        float[] tenths = Levels(heard.ToArray().AsSpan(offer), Mixer.SampleRate / 10 * Mixer.Channels);
        Assert.All(tenths, level => Assert.True(level > Audible, $"{level:0.0} dB before the advert"));
        Assert.True(Levels(behind, behind.Length).Single() < -90, "the advert's own pause silences the game");
    });

    private static bool IsTheSaveMeClock(SoundSource source) => source.Clip == Sounds.SaveMeClock && source.IsPlaying;
}
