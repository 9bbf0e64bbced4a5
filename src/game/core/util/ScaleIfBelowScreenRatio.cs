namespace Tumbleway.Game;

/// <summary>Gives its object another scale on a screen whose height over its width is below a ratio.</summary>
public sealed class ScaleIfBelowScreenRatio : Component
{
    public float minRatio;
    public float XScale;
    public float yScale;
    public float zScale = 1;

    public bool CheckScale()
    {
        bool isWide = (float)Screen.Height / Screen.Width < minRatio;
        if (isWide)
        {
            Owner.LocalScale = new(XScale, yScale, zScale);
        }

        return isWide;
    }

    protected override void OnEnable() => CheckScale();
}
