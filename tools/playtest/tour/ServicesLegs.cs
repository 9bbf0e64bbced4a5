/*
 * Covers the screens that depend on outside services: the age gate, the consent form, adverts and
 * the rating pop-ups. The age legs share one walk and differ in the layout number they pass up,
 * which Prepare turns into a remote value. AdvertsLeg instead starts from the regular save and
 * goes from a rewarded video to interstitials, then house ads after a crash.
 */
using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>A true first launch, in the layout of the age gate that the remote value names.</summary>
public abstract class AgeGateLeg(int layout) : TourLeg
{
    protected override Setup Setup => new() { Scene = Catalogue.FirstScene, PastAgeGate = false };

    /// <summary>
    /// Leaves out the base call, so no regular save is written. Layout 3 gives
    /// {"age_verification_menu": 3}.
    /// </summary>
    protected override void Prepare() => Profiles.RemoteValues($$"""{"age_verification_menu": {{layout}}}""");

    protected override void Walk()
    {
        // The pattern fails both while no gate exists and while its panel is inactive, so the
        // lookup below can rely on a result.
        Player.WaitUntil(() => Scenes.Find<MenuAge>() is { Panel.Active: true });
        Picture("empty", after: 2);
        MenuAge gate = Scenes.Find<MenuAge>()!;
        Player.Tap(gate.menu3.Active ? gate.menu3Slider : gate.rightArrowButtons[gate.IndexArrowButton]);
        Picture("chosen");
    }
}

public sealed class AgeByYearLeg() : AgeGateLeg(1);

public sealed class AgeBySliderLeg() : AgeGateLeg(3);

public sealed class AgeUprightLeg() : AgeGateLeg(4);

public sealed class AgeUprightByYearLeg() : AgeGateLeg(5);

/// <summary>The usual layout of the gate, and the consent form behind it.</summary>
public sealed class AgeAndConsentLeg() : AgeGateLeg(2)
{
    protected override void Walk()
    {
        base.Walk();
        Player.Tap("OK");
        Player.WaitFor<ConsentForm>();
        Picture("consent");
    }
}

/// <summary>The free coins and gems, each kind of sample advert, the house ads and the rating pop-ups.</summary>
public sealed class AdvertsLeg : TourLeg
{
    protected override void Walk()
    {
        Player.WaitFor<MenuMain2>();
        Menus.DisplayFreeCoinsGemsMenu();
        Picture("free-coins");
        Player.Tap(Menus.menuFreeCoinGem.WatchVideo);
        // A wait of zero catches the loading screen before the video replaces it.
        Picture("loading", after: 0);
        Picture("video", after: 1.2f);
        Picture("video-paid", after: 2);
        Picture("reward", after: 1.5f);
        Player.Tap("OK");

        Player.SkipsInterstitials = false;
        // Starts at 1 because the rewarded video was already one advert: four titles would give
        // three interstitials. Skipping is off only for this loop and goes back on before the run.
        for (int i = 1; i < SampleTitle.All.Length; i++)
        {
            Player.WaitUntil(PluginInterface.AdServiceInstance.Interstitial.IsReady);
            PluginInterface.AdServiceInstance.Interstitial.Show();
            Picture("interstitial", after: 1);
            Player.CloseAdvert();
        }

        Player.SkipsInterstitials = true;
        Player.Tap(Menus.menuFreeCoinGem.Home);
        Player.StartRun();
        Player.Tap(Player.Crash().SpeedUp);
        Player.WaitFor<MenuDeath>();
        // Only the number of titles matters here; the swipe is what moves to the next house ad.
        foreach (SampleTitle _ in SampleTitle.All)
        {
            Picture("house-ad", after: 3);
            Scenes.Find<ScrollLoop>()!.SwipeRight();
        }

        (Rate1 stars, Rate2 feedback) = RatingScreen.Build();
        Scenes.Add(new Canvas { Children = [stars.Owner, feedback.Owner] });
        stars.Owner.Active = true;
        Picture("rating");
        Player.Tap(stars.Stars14Btn);
        Picture("rating-feedback");
    }
}
