namespace Tumbleway.Content;

/// <summary>Bounces its object and throws sparks from it when a number rises before the player's eyes.</summary>
public sealed class Cheer(Func<int> count, float reach = 60) : Component
{
    private const float Swell = 1.35f, Seconds = 0.6f;

    private SceneObject? sparks;
    private int? seen;

    protected override void OnEnable() => seen = null;

    protected override void OnFrame()
    {
        if (count() > seen)
        {
            Owner.LocalScale = new(Swell);
            Tween.Scale(Owner, Vector3.One, Seconds, Ease.Elastic);
            sparks?.Destroy();
            sparks = Owner.Add(Sparks.Burst(reach).Owner);
            sparks.Active = true;
        }

        seen = count();
    }

    protected override void OnDisable() => sparks?.Active = false;
}
