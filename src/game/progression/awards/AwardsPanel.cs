// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class AwardsPanel : Component
{
    public bool AwardReadyToCollect() => false;

    public void CheckCompletion(Awards award, float value) { }

    public Vector3 GetLevelCondition(Awards award) => Vector3.Zero;

    public Vector3 GetAwardComplete(Awards award) => Vector3.Zero;

    public void SetAwardComplete(Awards award, Vector3 states) { }
}
