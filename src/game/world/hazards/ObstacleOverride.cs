/*
 * Holds two sets of values: the template's defaults and those in force. Apply fills the second set
 * from level data, and the Reset methods copy single defaults back.
 */
using static Tumbleway.Game.HBObstacleDefinition;

namespace Tumbleway.Game;

/// <summary>What hitting an obstacle looks and sounds like: the template's way, unless level data differs.</summary>
public sealed class ObstacleOverride : Component
{
    /// <summary>
    /// DEFAULT is not the zero member of AnimationType, so it has to be assigned; in the two sound
    /// enums it is.
    /// </summary>
    public AnimationType DefaultAnimationToPlay = AnimationType.DEFAULT;
    public HitSound DefaultHitSoundToPlay;
    public IdleSound DefaultIdleSoundToPlay;

    public AnimationType animationToPlay = AnimationType.DEFAULT;
    public HitSound hitSoundToPlay;
    public IdleSound idleSoundToPlay;

    public void ResetAnimationToDefault() => animationToPlay = DefaultAnimationToPlay;

    public void ResetHitSoundToDefault() => hitSoundToPlay = DefaultHitSoundToPlay;

    public void ResetIdleSoundToDefault() => idleSoundToPlay = DefaultIdleSoundToPlay;

    /// <summary>
    /// Each value is settled separately: METAL with a DEFAULT animation changes the sound and keeps
    /// the template's animation.
    /// </summary>
    public void Apply(HBObstacleDefinition obstacle)
    {
        var (animation, hit, idle) = (obstacle.animationToPlay, obstacle.hitSoundToPlay, obstacle.idleSoundToPlay);
        animationToPlay = animation == AnimationType.DEFAULT ? DefaultAnimationToPlay : animation;
        hitSoundToPlay = hit == HitSound.DEFAULT ? DefaultHitSoundToPlay : hit;
        idleSoundToPlay = idle == IdleSound.DEFAULT ? DefaultIdleSoundToPlay : idle;
    }
}
