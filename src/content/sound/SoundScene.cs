namespace Tumbleway.Content;

/// <summary>Wires the sounds into the game scene.</summary>
public static class SoundScene
{
    // Before every other first frame, so that the channels exist by the first cue.
    private const int PlayerOrder = -1000;

    /// <summary>How long the menus' street and the run's music take to give way to each other.</summary>
    private const float MusicFade = 2;

    /// <summary>Has every clip made in the background: the longest first, while memory is spare.</summary>
    public static void PrepareClips()
    {
        foreach (SoundClip clip in Sounds.All.OrderByDescending(clip => clip.Length))
        {
            App.Mixer.Prepare(clip);
        }
    }

    /// <summary>
    /// Puts the music's source, its filter and the listener on the main camera's object, and returns the object that
    /// plays the effects. That object belongs after the menus, since it draws over them.
    /// </summary>
    public static SceneObject Build(SceneObject camera)
    {
        PrepareClips();
        SoundSource music = camera.Attach(new SoundSource { Loop = true, Fade = MusicFade });
        camera.Attach(new LowPassFilter { Enabled = false });

        // The stars burst over whichever menu is showing.
        var overlay = new Canvas("Reward overlay");
        overlay.Touches.Active = false;
        Particles stars = overlay.Add(new SceneObject("StarPoof")).Attach(StarPoof());
        return new SceneObject("Sound")
        {
            Components =
            [
                new SoundSource(),
                new SoundSource(),
                new AudioManager { Order = PlayerOrder, musicSource = music, videoRewardClip = Sounds.VideoReward },
                Cues(camera.Attach(new SoundListener()), stars),
            ],
            Children = [overlay],
        };
    }

    private static Particles StarPoof() => new()
    {
        Material = new() { Texture = Icons.Star, Lit = false, Blending = Blending.Alpha },
        PlaysWhenActivated = false,
        Burst = 28,
        Life = (0.6f, 1),
        Speed = (250, 650),
        Size = (18, 44),
        Spin = (-240, 240),
        Gravity = new(0, -260, 0),
        Drag = 3,
        EndScale = 0.4f,
    };

    private static GameAudioController Cues(SoundListener listener, Particles stars) => new()
    {
        coinsCollected = listener,
        StarPoof = stars,
        MainMusic = Sounds.MainMusic,
        AmbientNoise = Sounds.AmbientNoise,

        Jumps = Sounds.Jumps,
        Slides = Sounds.Slides,
        Lands = Sounds.Lands,
        Dodges = Sounds.Dodges,
        MoneyChings = [Sounds.Coin],
        CoinBoostCoin = [Sounds.SprintCoin],
        PickupLetter = Sounds.Letter,
        Powerup = Sounds.Powerup,
        CatMeows = Sounds.HappyPets,
        CatSad = Sounds.SadPets,
        Magnet = Sounds.Magnet,
        Shield = Sounds.Shield,
        PinataPickup = Sounds.PinataPickup,
        StandardHits = Sounds.StandardHits,
        MetalHits = Sounds.MetalHits,
        WoodHits = Sounds.WoodHits,
        WaterHits = Sounds.WaterHits,
        PondHits = Sounds.PondHits,
        BirdHits = Sounds.BirdHits,
        SaveMeCountdown = Sounds.SaveMeClock,
        Resurrect = Sounds.Resurrect,
        Countdown = Sounds.Countdown,
        CountdownGo = Sounds.CountdownGo,

        StandardUIClick = Sounds.Click,
        MenuForward = Sounds.MenuForward,
        MenuBack = Sounds.MenuBack,
        MenuBongoTry = Sounds.Bongos,
        FacebookOpen = Sounds.PopUp,
        ShopUpgrade = Sounds.ShopUpgrade,
        BuyIAP = Sounds.Purchase,
        Equip = Sounds.Equip,
        ScoreTally = Sounds.ScoreTally,
        MissionComplete = Sounds.MissionComplete,
        MultiplierTrail = Sounds.MultiplierTrail,
        MultiplierExplode = Sounds.MultiplierExplode,
        FeedingComplete = Sounds.FeedingComplete,
        HouseJump = Sounds.HouseJump,
        HouseLand = Sounds.HouseLand,
        HouseTransition = Sounds.HouseTransition,
        HouseCompletePetEffect = Sounds.HouseComplete,

        GiftBoxSlam = Sounds.GiftBoxSlam,
        OpenGiftBox = Sounds.OpenGiftBox,
        PinataHit = Sounds.PinataHit,
        PinataExplosion = Sounds.PinataExplosion,
        CardsFirstShow_Card_1 = Sounds.CardShows[0],
        CardsFirstShow_Card_2 = Sounds.CardShows[1],
        CardsFirstShow_Card_3 = Sounds.CardShows[2],
        CardsMoveToBack = Sounds.CardMovesBack,
        CardsFinalShow = Sounds.CardsFanOut,
        FireWorkTrail = Sounds.FireworkTrail,
        FireworkExplosion = Sounds.FireworkExplosion,
    };
}
