/*
 * Follows a player through the age gate and the consent form, and checks what the advert requests
 * then carry. Most tests start from FirstLaunch, pick an age with Confirm and answer the form if
 * it comes. Requests turns the advert requests into short strings, and it must be called before
 * the ones of interest are made, since it only hears later ones.
 */
using static Tumbleway.Game.PluginInterface;
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class FirstLaunchTests
{
    private static readonly Setup FirstLaunch = new() { PastAgeGate = false };

    private static MenuAge Gate => Scenes.Find<MenuAge>()!;

    /// <summary>
    /// Under 13 the consent question is skipped even inside the area, and adverts are not
    /// personalised. From 13 the answer decides, or outside the area they are personalised without
    /// asking. The extras read as npa, content rating and under-age flag.
    /// </summary>
    [Theory]
    [InlineData(6, true, "", "1 G 1")]
    [InlineData(7, false, "", "1 PG 1")]
    [InlineData(12, true, "", "1 T 1")]
    [InlineData(13, true, "Yes", "0 T 0")]
    [InlineData(16, true, "No", "1 MA 0")]
    [InlineData(15, false, "", "0 T 0")]
    public void AgeAndConsentReachEveryRequest(int age, bool inEea, string answer, string extras) => Fresh.Run(() =>
    {
        using var player = new Player(FirstLaunch with { Settings = new() { InEea = inEea } });
        List<string> requests = Requests(player);
        player.Wait(3);
        // Escape must neither pass the gate nor bring up a dialog, and no advert may be asked for
        // before an age is known.
        player.Press(Key.Escape);
        Assert.False(Gate.okButton.Interactable || QZMsgBox.IsShowingDialog());
        Assert.Empty(requests);

        Confirm(player, age);
        if (answer != "")
        {
            player.WaitFor<ConsentForm>();
            // Backing out does not count as an answer, so the form stays and there are still no
            // requests.
            player.Press(Key.Escape);
            Assert.Empty(requests);
            player.Tap(answer);
        }

        player.WaitUntil(() => AdServiceInstance.AdsCreated);
        Assert.Equal(("MenuMain2", true, age), (Stack, Menus.canUseBackButton, SaveData.Age));
        Assert.Equal([$"Video {extras}", $"Interstitial {extras}", $"Banner {extras}"], requests);
        AdvertNetwork network = App.Host.Adverts;
        Assert.Equal(
            (age < 13, age < 13 ? "false" : "true", extras[0] == '0'),
            (network.Audience!.IsChild, network.PartnerFacts[("privacy", "useroveragelimit")], network.HasConsent));
        Assert.Equal(0, player.Errors);
    });

    /// <summary>
    /// Positive steps tap More and negative ones Less. In the third row, 120 steps back from 2006
    /// would give 1886, but the choice stops at 1900, which is an age of 125 in 2025.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "2006 2007 2008", 18)]
    [InlineData(5, 30, "2024 2025 ____", 0)]
    [InlineData(1, -120, "1899 1900 1901", 125)]
    [InlineData(2, -20, "__ 1 2", 1)]
    [InlineData(4, 60, "64 65+ __", 65)]
    public void TheRemoteLayoutsArrowsStopAtTheirEnds(int layout, int steps, string shown, int age) => Fresh.Run(() =>
    {
        using var player = new Player(
            FirstLaunch with { Scene = Catalogue.FirstScene },
            () => Profiles.RemoteValues($$"""{"age_verification_menu": {{layout}}}"""));
        player.WaitUntil(() => Scenes.Current == "main");
        for (int i = 0; i < Math.Abs(steps); i++)
        {
            player.Tap(steps > 0 ? "More" : "Less");
        }

        // Layouts above 3 use the vertical labels. Labels that are not active are left out of the
        // text compared.
        Label[] texts = layout > 3
            ? [Gate.verticalDecreasedAge, Gate.verticalAgeText, Gate.verticalIncreasedAge]
            : [Gate.horizontalDecreasedAge, Gate.horizontalAgeText, Gate.horizontalIncreasedAge];
        Assert.Equal(shown, string.Join(' ', texts.Where(text => text.ActiveInScene).Select(text => text.Text)));
        player.Tap(Gate.okButton);
        Assert.Equal(age, SaveData.Age);
    });

    [Fact]
    public void OfflineTheGateStillGivesTheBackKeyBackAndNeverReturns()
    {
        // Shared by both launches, so the second one finds the age saved by the first.
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using var player = new Player(FirstLaunch with { Online = false, DataFolder = folder.Path });
            player.Tap("Terms");
            player.Tap("Privacy");
            Assert.All(player.Links, link => Assert.True(File.Exists($"pages/{link["page:".Length..]}.html")));
            Confirm(player, 30);
            player.WaitFor<MenuMain2>();
            Assert.Equal((2, true, false), (player.Links.Count, Menus.canUseBackButton, AdServiceInstance.AdsCreated));
        });
        Fresh.Run(() =>
        {
            // Online at last, the question that was skipped is asked.
            using var player = new Player(FirstLaunch with { DataFolder = folder.Path });
            player.WaitFor<ConsentForm>();
            Assert.False(Gate.Panel.Active);
        });
    }

    [Fact]
    public void AnAgeGivenWhileTheFormTurnsItselfAwayStillBringsTheForm() => Fresh.Run(() =>
    {
        using var player = new Player(FirstLaunch);
        // Menus may still be null in the first frames. The age is given at the very moment the
        // form is on top, before it has withdrawn.
        player.WaitUntil(() => Menus?.TopMenu is ConsentForm);
        Confirm(player, 30);
        player.Tap("Yes");
        Assert.True(GDPRConsent.ShowPersonalisedAds);
    });

    [Theory]
    [InlineData("No", 0)]
    [InlineData("Yes", 3)]
    public void OnlyAChangedAnswerReloadsAndTheBackKeyPopsNothingMore(string answer, int reloads) => Fresh.Run(() =>
    {
        using Player player = Launch();
        // Listening starts after the launch, so only reloads are counted: one each for video,
        // interstitial and banner when the answer changes.
        List<string> requests = Requests(player);
        player.Tap(Menus.menuMain2.settingsButton);
        player.Tap(Menus.menuSettings.updateConsentButton);
        player.WaitFor<ConsentForm>();
        // Drops the form's own name from the stack, leaving the menus that must remain once it
        // closes.
        string under = Stack["ConsentForm ".Length..];
        player.Tap(answer);
        // Pressed while the answered form is still on top. If the key were taken, one menu too
        // many would be gone after the wait.
        player.Press(Key.Escape);
        Assert.IsType<ConsentForm>(Menus.TopMenu);
        player.Wait(3);
        Assert.Equal(under, Stack);
        Assert.Equal(reloads, requests.Count);
        Assert.All(requests, request => Assert.EndsWith(" 0 MA 0", request));
    });

    private static List<string> Requests(Player player)
    {
        List<string> requests = [];
        player.Services.Adverts.Requested += (kind, extras) => requests.Add(
            $"{kind} {extras["npa"]} {extras["max_ad_content_rating"]} {extras["tag_for_under_age_of_consent"]}");
        return requests;
    }

    private static void Confirm(Player player, int age)
    {
        Rect track = Gate.menu3Slider.DrawnRect;
        // The slider runs from 1 to 65, so an age of 13 is tapped at 12 / 64 = 0.1875 of its
        // length.
        player.Tap(Canvas.ToScreen(track.PointAt(new((age - 1) / 64f, 0.5f))));
        player.Tap(Gate.okButton);
    }
}
