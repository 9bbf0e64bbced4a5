namespace Tumbleway.Game;

/// <summary>Grows and shrinks a pet's ball and bowl.</summary>
public sealed class FoodBallAnims : Component
{
    public required SceneObject BallNode, BowlNode;

    private const float Seconds = 0.2f;

    public void SetBallActive() => Run(Grow(BallNode));

    public void SetBallInactive() => Run(Shrink(BallNode));

    public void SetBowlActive() => Run(Grow(BowlNode));

    public void SetBowlInactive() => Run(Shrink(BowlNode));

    // The parts that a shrink has hidden come back too.
    private static IEnumerator<Wait> Grow(SceneObject node)
    {
        node.FindAll<SceneObject>().SetActive(true);
        return Steps.Over(Seconds, t => node.LocalScale = new(t));
    }

    private IEnumerator<Wait> Shrink(SceneObject node)
    {
        yield return Run(Steps.Over(Seconds, t => node.LocalScale = new(1 - t)));
        node.FindAll<SceneObject>().SetActive(false);
    }
}
