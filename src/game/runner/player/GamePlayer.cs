// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class GamePlayer : Component
{
    public PlayerState currentPlayerState;
    public SceneObject PlayerTransform = null!;
    public float boostMult = 1;
    public float PlayerUpdateTimeMultiplier = 1;

    public void CreatePlayer() { }

    public void CreateCharacterModel(bool fromMenu) { }

    public void OnUpdate() { }

    public void MuteRocket(bool mute) { }
}
