namespace Tumbleway.Game;

/// <summary>The sounds of the trophy cabinet, for its animation to call.</summary>
public sealed class TrophyCabinet : Component
{
    public void CabinetLanded() => GameAudioController.PlayGiftBoxSlam();

    public void CabinetOpen() => GameAudioController.PlayHouseTransition();
}
