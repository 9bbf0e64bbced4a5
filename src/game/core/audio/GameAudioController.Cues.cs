/*
 * Offers the rest of the game static calls that start and stop sounds by event. Most calls read a
 * clip from Instance and give it to Play, or give a set of clips to PlayAny, which picks one for
 * Play; Play then hands the clip to AudioManager.Manager. On that route a missing Instance, or a
 * choice that has no clip, travels along as null and ends in silence. The looping cues, the stops
 * and the rising coin sound go to the manager directly.
 */
using static Tumbleway.Game.HBObstacleDefinition;

namespace Tumbleway.Game;

// One cue for each thing that makes a sound. In a scene without sound they do nothing.
public sealed partial class GameAudioController
{
    /// <summary>
    /// The limit is exclusive and in the unit of PlayLand's timeInAir: 0.99 is heard, 1 is not.
    /// </summary>
    private const float LongestAudibleFall = 1;

    public static void PlaySaveMeCountdown() => Play(Instance?.SaveMeCountdown);
    public static void PlayOpenGiftBox() => Play(Instance?.OpenGiftBox);
    public static void PlayGiftBoxSlam() => Play(Instance?.GiftBoxSlam);
    public static void PlayBuyIAP() => Play(Instance?.BuyIAP);
    public static void PlayResurrect() => Play(Instance?.Resurrect);
    public static void PlayPickupLetter() => Play(Instance?.PickupLetter);
    public static void PlayMissionComplete() => Play(Instance?.MissionComplete);
    public static void PlayScoreTally() => Play(Instance?.ScoreTally);
    public static void PlayEquip() => Play(Instance?.Equip);
    public static void PlayFeedingComplete() => Play(Instance?.FeedingComplete);
    public static void PlayStandardUIClick() => Play(Instance?.StandardUIClick);
    public static void PlayCountdownGo() => Play(Instance?.CountdownGo);
    public static void PlayFireworkLaunch() => Play(Instance?.FireWorkTrail);
    public static void PlayFireworkExplosion() => Play(Instance?.FireworkExplosion);
    public static void PlayHouseJump() => Play(Instance?.HouseJump);
    public static void PlayHouseLand() => Play(Instance?.HouseLand);
    public static void PlayHouseComplete() => Play(Instance?.HouseCompletePetEffect);
    public static void PlayHouseTransition() => Play(Instance?.HouseTransition);
    public static void PlayMultiplierLaunch() => Play(Instance?.MultiplierTrail);
    public static void PlayMultiplierExplode() => Play(Instance?.MultiplierExplode);
    public static void PlayPinataExplosion() => Play(Instance?.PinataExplosion);
    public static void PlayCardMoveToBack() => Play(Instance?.CardsMoveToBack);
    public static void PlayCardFinalShow() => Play(Instance?.CardsFinalShow);
    public static void PlayPinataPickUp() => Play(Instance?.PinataPickup);
    public static void PlayMenuBack() => Play(Instance?.MenuBack);
    public static void PlayMenuForward() => Play(Instance?.MenuForward);
    public static void PlayShopUpgrade() => Play(Instance?.ShopUpgrade);
    public static void PlayFacebookPopupOpen() => Play(Instance?.FacebookOpen);
    /// <summary>
    /// Uses the first clip of the set, so CoinBoostCoin needs at least one element once there is an
    /// Instance.
    /// </summary>
    public static void PlayCoinBoostCoin() => Play(Instance?.CoinBoostCoin[0]);
    /// <summary>
    /// The time is itself the index into Countdown, so it must run from 0 to the length minus one,
    /// or the lookup throws. Without an Instance the index is not evaluated at all.
    /// </summary>
    public static void PlayCountdown(int time) => Play(Instance?.Countdown[time]);

    public static void PlayJump() => PlayAny(Instance?.Jumps);
    public static void PlaySlide() => PlayAny(Instance?.Slides);
    public static void PlayDodge() => PlayAny(Instance?.Dodges);
    /// <summary>
    /// A long fall passes null on, which PlayAny treats as silence. A timeInAir of 0.4 picks one of
    /// Lands; 2.5 plays nothing.
    /// </summary>
    public static void PlayLand(float timeInAir) => PlayAny(timeInAir < LongestAudibleFall ? Instance?.Lands : null);
    /// <summary>
    /// The clip comes from CatMeows whatever the id. PlayPowerUp draws on the same set, so changing
    /// the set alters both cues.
    /// </summary>
    public static void PlayCurrentPetSound(int id) => PlayAny(Instance?.CatMeows);
    public static void PlayPowerUp() => PlayAny(Instance?.CatMeows);
    public static void PlayCurrentPetSad() => PlayAny(Instance?.CatSad);

    /// <summary>
    /// A loop has no end of its own here, so each start needs its matching stop, and both must name
    /// the same clip.
    /// </summary>
    public static void PlayMagnet() => AudioManager.Manager?.PlaySoundLooping(Instance?.Magnet);
    public static void PlayShield() => AudioManager.Manager?.PlaySoundLooping(Instance?.Shield);
    public static void StopMagnet() => AudioManager.Manager?.StopSound(Instance?.Magnet);
    public static void StopShield() => AudioManager.Manager?.StopSound(Instance?.Shield);
    /// <summary>
    /// This cue and the score tally are started through Play as single sounds, and stopping them by
    /// clip cuts them short.
    /// </summary>
    public static void StopSaveMeCountdown() => AudioManager.Manager?.StopSound(Instance?.SaveMeCountdown);
    public static void StopScoreTally() => AudioManager.Manager?.StopSound(Instance?.ScoreTally);

    // These moments have no sound of their own.
    public static void PlayHeadStart() { }
    public static void StopHeadStart() { }
    public static void PlaySpring() { }
    public static void PlayCarSkid() { }

    public static void PlayPinataHit()
    {
        Log.Info("PlayPinataHit");
        Play(Instance?.PinataHit);
    }

    /// <summary>With <paramref name="raisePitch"/>, coins in quick succession climb a scale.</summary>
    public static void PlayCoin(bool raisePitch)
    {
        // Both branches use the first clip of MoneyChings. Only the rising one skips Play, because
        // the manager has a separate call for changing the pitch.
        if (raisePitch)
        {
            AudioManager.Manager?.PlaySoundWithIncreasingPitch(Instance?.MoneyChings[0]);
        }
        else
        {
            Play(Instance?.MoneyChings[0]);
        }

        // Holds the clock time of the latest coin, not a length of time, and is set whether or not
        // the pitch rises. It is written after the sound is requested, so during that request the
        // field still has the previous coin's time.
        Instance?.timeSinceLastCoinIncrease = Clock.Time;
    }

    /// <summary>
    /// DEFAULT and STANDARD share one set. A value with no case here gives null and is silent, so a
    /// new HitSound needs its own line to be heard.
    /// </summary>
    public static void PlayObstacleHit(HitSound hitSound) => PlayAny(hitSound switch
    {
        HitSound.DEFAULT or HitSound.STANDARD => Instance?.StandardHits,
        HitSound.POND => Instance?.PondHits,
        HitSound.BIRDS => Instance?.BirdHits,
        HitSound.WATER => Instance?.WaterHits,
        HitSound.METAL => Instance?.MetalHits,
        HitSound.WOOD => Instance?.WoodHits,
        _ => null,
    });

    /// <summary>
    /// Cards are counted from 1, so 0 and 4 are both silent.
    /// </summary>
    public static void PlayCardShow(int whichCard) => Play(whichCard switch
    {
        1 => Instance?.CardsFirstShow_Card_1,
        2 => Instance?.CardsFirstShow_Card_2,
        3 => Instance?.CardsFirstShow_Card_3,
        _ => null,
    });

    /// <summary>
    /// The null test lets the cues above pass on a lookup that found nothing.
    /// </summary>
    private static void Play(SoundClip? clip)
    {
        if (clip != null)
        {
            AudioManager.Manager?.PlaySound(clip);
        }
    }

    /// <summary>
    /// A null set skips the pick, so a silent cue makes no draw from Dice.Effects.
    /// </summary>
    private static void PlayAny(SoundClip[]? clips) => Play(clips is null ? null : Dice.Effects.Pick(clips));
}
