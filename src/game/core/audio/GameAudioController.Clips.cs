/*
 * Holds the controller's sound clips as required fields, so an object initializer that creates a
 * GameAudioController has to set them or it does not compile. Adding a field here therefore means
 * extending such initializers too. The check is made by the compiler and covers assignment alone:
 * a null forced in with the null-forgiving operator still passes.
 */
namespace Tumbleway.Game;

// The clips that the scene wires in.
public sealed partial class GameAudioController
{
    public required SoundClip MenuForward;
    public required SoundClip MenuBack;
    public required SoundClip MenuBongoTry;
    public required SoundClip FacebookOpen;
    public required SoundClip ShopUpgrade;
    public required SoundClip CountdownGo;
    public required SoundClip ScoreTally;
    public required SoundClip StandardUIClick;
    public required SoundClip FeedingComplete;
    public required SoundClip Magnet;
    public required SoundClip Shield;
    public required SoundClip PickupLetter;
    public required SoundClip MissionComplete;
    public required SoundClip Powerup;
    /// <summary>
    /// AudioManager finds pool channels by comparing clips, not field names. If one clip object is
    /// wired into two fields, stopping or pausing it through either field acts on channels started
    /// through the other.
    /// </summary>
    public required SoundClip MainMusic;
    public required SoundClip AmbientNoise;
    public required SoundClip Equip;
    public required SoundClip SaveMeCountdown;
    public required SoundClip Resurrect;
    public required SoundClip OpenGiftBox;
    public required SoundClip GiftBoxSlam;
    public required SoundClip BuyIAP;
    public required SoundClip FireWorkTrail;
    public required SoundClip FireworkExplosion;
    public required SoundClip HouseCompletePetEffect;
    public required SoundClip HouseJump;
    public required SoundClip HouseLand;
    public required SoundClip HouseTransition;
    public required SoundClip MultiplierTrail;
    public required SoundClip MultiplierExplode;
    public required SoundClip CardsFirstShow_Card_1;
    public required SoundClip CardsFirstShow_Card_2;
    public required SoundClip CardsFirstShow_Card_3;
    public required SoundClip CardsMoveToBack;
    public required SoundClip CardsFinalShow;
    public required SoundClip PinataHit;
    public required SoundClip PinataExplosion;
    public required SoundClip PinataPickup;

    /// <summary>
    /// Here required covers the array, not its contents. An empty array compiles, but indexing it
    /// throws, so code that picks an element has to respect the length.
    /// </summary>
    public required SoundClip[] MoneyChings;
    public required SoundClip[] CoinBoostCoin;
    public required SoundClip[] Countdown;
    public required SoundClip[] Jumps;
    public required SoundClip[] Slides;
    public required SoundClip[] Lands;
    public required SoundClip[] Dodges;
    public required SoundClip[] PondHits;
    public required SoundClip[] BirdHits;
    public required SoundClip[] WaterHits;
    public required SoundClip[] StandardHits;
    public required SoundClip[] MetalHits;
    public required SoundClip[] WoodHits;
    public required SoundClip[] CatMeows;
    public required SoundClip[] CatSad;
}
