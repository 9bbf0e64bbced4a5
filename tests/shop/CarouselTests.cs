using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class CarouselTests
{
    private static readonly DateTime Thursday = new(2026, 6, 11, 10, 0, 0);

    private static MenuCharacterSelect Carousel => Menus.menuCharacterSelect;

    private static string Label => Carousel.selectCharButtonText.Text;

    [Fact]
    public void ItWrapsOneTurnAtATimeAndLeavingStopsATurn() => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.LookAtPet(0);
        player.Swipe(Vector2.UnitX);
        player.Press(Key.Right);
        player.Wait(1.5f);
        SceneObject[] holders =
        [
            Carousel.prev2CharHolder, Carousel.prevCharHolder, Carousel.currentCharHolder, Carousel.nextCharHolder,
            Carousel.next2CharHolder,
        ];
        Assert.Equal(
            [Pets.Idle(2).Name, Pets.Idle(3).Name, Pets.Idle(4).Name, Pets.Idle(0).Name, Pets.Idle(1).Name],
            holders.Select(holder => holder.Children.Single().Name));

        player.Tap(Carousel.nextCharButton);
        player.Wait(0.2f);
        player.Press(Key.Escape);
        player.Wait(1);
        Assert.All(holders, holder => Assert.Empty(holder.Children));
        Assert.True(Vector3.Distance(Carousel.currentCharHolder.Position, Carousel.lightCone.Position) < 0.1f);
    });

    [Fact]
    public void APetCostsExactlyItsPriceAndRunsOnceChosen() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.Coins = 2_499);
        player.Tap(player.LookAtPet(1).selectCharButton);
        player.Tap("No");
        Assert.Equal((2_499, "2500"), (SaveData.Coins, Label));

        SaveData.Coins++;
        player.Tap(Carousel.selectCharButton);
        Assert.Equal((0, "Play", 1), (SaveData.Coins, Label, SaveData.CurrentCharacter));
        Assert.False(Carousel.rewardedAdsBuy.panel.Active);

        player.LookAtPet(0);
        Assert.Equal("select", Label);
        player.LookAtPet(1);
        player.Tap(Carousel.selectCharButton);
        Assert.Equal("MenuPlay MenuMain2", Stack);
        Assert.Equal(
            Pets.Runner(1).Name, Scenes.FindAll<ClipPlayer>().Single(pet => pet.IsPlaying("run")).Owner.Name);
    });

    [Fact]
    public void VideosCountForThePetInViewAcrossARestart()
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using Player player = Launch(setup: new() { DataFolder = folder.Path });
            Watch(player, pet: 1, videos: 3);
            player.WaitForVideo();
            player.Tap(Carousel.rewardedAdsBuy.adButton);
            player.CloseAdvert();
            Assert.True(Player.Shows("No ads currently available"));
            player.Press(Key.Escape);
            Watch(player, pet: 2, videos: 1);
            player.WaitUntil(() => Player.Shows("1/10"));
        });
        Fresh.Run(() =>
        {
            using Player player = Launch(setup: new() { DataFolder = folder.Path });
            Watch(player, pet: 1, videos: 1);
            player.WaitUntil(() => Player.Shows("4/5"));
            Assert.False(PetSale.Pet(1).Unlocked);
            Watch(player, pet: 1, videos: 1);
            Assert.Equal(("select", false), (Label, Carousel.rewardedAdsBuy.panel.Active));
        });
    }

    [Fact]
    public void ASharedCountUnlocksWhicheverPetItReaches() => Fresh.Run(() =>
    {
        using Player player = Launch();
        int[] list = QZRemoteConfigData.AdsCharactersUnlock;
        (list[0], SaveData.TotalCharacterAdsWatched) = (1, 4);
        Watch(player, pet: 3, videos: 1);
        Assert.Equal((true, false), (PetSale.Pet(1).Unlocked, PetSale.Pet(3).Unlocked));
        player.WaitUntil(() => Player.Shows("5/15"));
    });

    [Fact]
    public void TheThursdayPetIsLentOnlyWhileThereIsTime() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.TryoutThursdayCharacter = 2, new() { Date = Thursday });
        player.LookAtPet(2);
        Assert.Equal("Try out", Label);
        player.Tap(Carousel.selectCharButton);
        Assert.Equal(("MenuPlay MenuMain2", 2), (Stack, SaveData.CurrentCharacter));

        player.Tap(player.GiveUp().addCharactersButton);
        Menus.menuDailyEvent.tryoutThursdayTimer = 0.1f;
        player.WaitUntil(QZMsgBox.IsShowingDialog);
        player.Press(Key.Escape);
        Assert.Equal("7500", Label);
        player.Tap(Carousel.selectCharButton);
        player.Tap("No");
        Assert.Equal((Carousel, 0), (Menus.TopMenu, SaveData.CurrentCharacter));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingAfterPlayAgainStartsARunOnlyInThatShowing(bool leavesFirst) => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.StartRun();
        player.Tap(player.GiveUp().PlayButton);
        if (leavesFirst)
        {
            player.Tap(Menus.topBar.plusButton);
            player.Tap(player.WaitFor<MenuShop>().backButton);
            player.WaitFor<MenuMain2>();
            player.LookAtPet(0);
        }

        player.Tap(Menus.topBar.closeButton);
        Assert.Equal(!leavesFirst, Menus.TopMenu is MenuPlay);
    });

    [Fact]
    public void TheLessonAllowsOneTurnAndEndsWithARun() => Fresh.Run(() =>
    {
        using Player player = Launch(() => (SaveData.CompletedPetSelectTutorial, SaveData.Coins) = (false, 2_500));
        Carousel.inPetTut = true;
        player.LookAtPet(0);
        Assert.False(Carousel.selectCharButton.Interactable);
        foreach (Key key in new[] { Key.Escape, Key.Right, Key.Left, Key.Left })
        {
            player.Press(key);
            player.Wait(1);
        }

        Assert.Equal(1, Carousel.prevCharSelected);
        player.Tap(Carousel.selectCharButton);
        player.Tap(Carousel.selectCharButton);
        Assert.True(SaveData.CompletedPetSelectTutorial && Menus.TopMenu is MenuPlay);
    });

    [Theory]
    [InlineData("Outline", true)]
    [InlineData("Fur,Thin Outline", true, false)]
    public void AnOutlineGoesOnlyWhereItIsASecondCoat(string coats, params bool[] drawn) => Fresh.Run(() =>
    {
        using Player player = Launch();
        MeshView[] views = [.. coats.Split(',').Select(coat => new MeshView(Prizes.Coin, new() { Name = coat }))];
        Carousel.RemoveOutlineMaterial(new SceneObject { Components = [.. views] });
        Assert.Equal(drawn, views.Select(view => view.Enabled));
    });

    private static void Watch(Player player, int pet, int videos)
    {
        for (int i = 0; i < videos; i++)
        {
            player.WatchVideoFor(player.LookAtPet(pet).rewardedAdsBuy.adButton);
        }
    }
}
