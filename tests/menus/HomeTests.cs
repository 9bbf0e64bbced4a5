/*
 * Drives the home screen and the windows over it by taps, drags and Escape, and checks the menu
 * stack, the saved values and what is showing. The action given to Launch prepares SaveData for
 * the case. Stack names the top menu first, so "MenuOptions MenuMain2" is the options over the
 * home screen. Where a press must land in the middle of a change, the test taps a point on the
 * screen and not a button.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class HomeTests
{
    /// <summary>
    /// The cases are under a day, just over one day, ten days and an hour, eleven days, and a last
    /// visit dated two days ahead, as after a clock is set back. The first and the last open no
    /// event and pay nothing.
    /// </summary>
    [Theory]
    [InlineData(23, 0)]
    [InlineData(30, 300)]
    [InlineData(241, 1750)]
    [InlineData(264, 2000)]
    [InlineData(-48, 0)]
    public void ADayAwayOpensTheEventsAndThenPaysAWelcomeOnce(int hoursAway, int coins) => Fresh.Run(() =>
    {
        using Player player = Launch(() =>
        {
            SaveData.SeenWhatsNew = true;
            SaveData.LastGameOpenDate = StoredDate.Write(Clock.Now.AddHours(-hoursAway));
        });
        if (coins > 0)
        {
            Assert.Equal("MenuDailyEvent", Stack);
            player.Press(Key.Escape);
            player.Tap(Menus.menuMain2.claimBribeButton);
        }

        // Coming back to the home screen must neither pay again nor reopen the welcome window.
        Menus.ClearToMainMenu();
        Assert.Equal(("MenuMain2", coins, false), (Stack, SaveData.Coins, Menus.menuMain2.bribeWindow.Active));
    });

    [Fact]
    public void TheWhatsNewPagesTurnOneAtATimeUnderAFingerAndTheirDotFollows() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.ExistingUser = true);
        SceneObject window = Menus.menuMain2.whatsNewPanel;
        ScrollView pages = window.Find<ScrollView>()!;
        SceneObject dots = window.Find<WhatsNewScroller>()!.navigationDotToDuplicate!.Parent!;
        player.Wait(1);

        (float Share, int Frames, int Page)[] drags =
        [
            (0.6f, 8, 0), // nothing comes before the first page
            (-0.6f, 8, 1),
            (-0.2f, 1, 2), // a flick turns a page however short it is
            (-0.2f, 20, 2), // a short slow drag springs back
            (-0.9f, 2, 3), // a fast long one turns a single page
            (0.6f, 8, 2),
        ];
        // Each drag starts from the page the one before it left, so the rows cannot be reordered:
        // the pages run 0, 1, 2, 2, 3, 2.
        foreach ((float share, int frames, int page) in drags)
        {
            player.DragAcross(pages, share, frames);
            player.Wait(1);
            AssertOn(page);
        }

        // The flicks start on page 2 and are as many as there are pages, so the last ones push
        // against the end, which must hold and leave the window open.
        for (int flick = 0; flick < pages.Pages; flick++)
        {
            player.DragAcross(pages, -0.9f, 2);
        }

        player.Wait(1);
        AssertOn(pages.Pages - 1);
        Assert.True(window.Active);
        player.Tap(Menus.menuMain2.closeWhatsNewButton3);
        Assert.True(SaveData.SeenWhatsNew && !window.Active);

        void AssertOn(int page)
        {
            // The current page's dot is told by its colour, and the row is read as text: page 2 of
            // 5 gives "..o..".
            string marks = string.Concat(dots.Children.Select(dot => ((Box)dot).Top == Palette.Royal ? 'o' : '.'));
            Assert.Equal((page, -page * pages.Size.X), (pages.Page, pages.Content.At.X));
            Assert.Equal(new string('.', page) + 'o' + new string('.', pages.Pages - 1 - page), marks);
        }
    });

    [Fact]
    public void ShieldsAreSoldOnlyForTheirFullPrice() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.Coins = 299);
        MenuMain2 home = Menus.menuMain2;
        player.Tap(home.shieldbutton);
        player.Tap(home.buyShieldButton);
        Assert.True(Player.Shows("Watch a video to earn 1000 coins?"));

        // Escape answers the question and leaves the window under it open.
        player.Press(Key.Escape);
        // The 300th coin makes up the exact price, so the purchase leaves 0.
        SaveData.Coins++;
        player.Tap(home.buyShieldButton);
        Assert.Equal((0, "6", false), (SaveData.Coins, home.shieldText.Text, home.shieldWindow.Active));
    });

    [Fact]
    public void OnlyTheFirstOfSeveralQuickPressesNavigates() => Fresh.Run(() =>
    {
        using Player player = Launch();
        MenuMain2 home = Menus.menuMain2;
        player.Tap(home.settingsButton);
        // These two taps go to where the buttons lie, as quick fingers would while the options are
        // opening, and must not start a run or the tutorial.
        player.Tap(home.playButton.TouchPoint()!.Value);
        player.Tap(home.tutorialButton.TouchPoint()!.Value);
        player.Wait(1);
        Assert.Equal("MenuOptions MenuMain2", Stack);
    });

    /// <summary>
    /// The letters read from the top of the stack down, M for a mega box and g for a plain one:
    /// "Mgg" is a mega box over two plain ones.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "ggg")]
    [InlineData(0, 2, "MM")]
    [InlineData(2, 1, "Mgg")]
    [InlineData(3, 3, "MgMMgg")]
    public void EveryStoredBoxGetsAMenuOverTheHomeScreen(int boxes, int megaBoxes, string order) => Fresh.Run(() =>
    {
        using Player player = Launch(() => (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes) = (boxes, megaBoxes));
        player.Tap(Menus.menuMain2.unopenedGiftBoxButton);
        player.WaitUntil(() => Menus.TopMenu is not MenuMain2);
        string stack = Stack.Replace("MenuMegaGiftBox ", "M").Replace("MenuGiftBox ", "g");
        Assert.Equal($"{order}MenuMain2", stack);
        // The other boxes are on the stack already, but just the top menu may show its panel.
        Assert.Same(Menus.TopMenu, Assert.Single(Scenes.FindAll<IMenu>(), menu => menu.IsPanelShowing()));
    });

    [Fact]
    public void OptionsClosedWhileTheyStillGrowComeBackAtFullSize() => Fresh.Run(() =>
    {
        using Player player = Launch();
        MenuOptions options = Menus.menuSettings;
        // Ten rounds, from 0.05 to 0.95 seconds, catch the opening at different stages of its
        // growth.
        for (float open = 0.05f; open < 1; open += 0.1f)
        {
            player.Tap(Menus.menuMain2.settingsButton);
            player.WaitFor<MenuOptions>();
            player.Wait(open);
            player.Press(Key.Escape);
            // The second press follows at once and must not act on the home screen below.
            player.Press(Key.Escape);
            player.Wait(1);
            Assert.Equal("MenuMain2", Stack);
        }

        player.Tap(Menus.menuMain2.settingsButton);
        player.Wait(1.5f);
        SceneObject[] items =
            [options.musicButton, options.sfxText, options.emailButton, options.privacyButton, options.versionNumber];
        Assert.All(items, item => Assert.Equal((true, Vector3.One), (item.Active, item.LocalScale)));
        Assert.True(options.updateConsentButton.Active);

        player.Tap(options.emailButton);
        // Spaces must be written as %20, since a mail program may show a plus sign as it stands;
        // the pattern therefore refuses both a raw space and a plus in the body.
        Assert.Matches(
            @"^mailto:\S+\?subject=What%20I%20think%20of%20Tumbleway&body=(%0A){7}Model[^ +]+$", player.Links[0]);
    });

    [Fact]
    public void HowToPlayIgnoresEverythingWhileItSlidesOut() => Fresh.Run(() =>
    {
        using Player player = Launch();
        MenuTutorial overlay = Menus.menuTutorial;
        player.Tap(Menus.menuMain2.tutorialButton);
        player.Tap(overlay.closeButton);
        player.Tap(overlay.closeButton.TouchPoint()!.Value);
        // A tap that got through here would start a run, which the game state below would show.
        player.Tap(overlay.playButton.TouchPoint()!.Value);
        player.Press(Key.Escape);
        player.Wait(1);
        Assert.Equal(("MenuMain2", GameState.MainMenu), (Stack, TempData.GameState));
    });
}
