/*
 * Shows the sprites one after another on the owning image, beginning again at the first whenever
 * the component is enabled.
 */
namespace Tumbleway.Game;

/// <summary>A flip-book for the <see cref="Image"/> that it sits on.</summary>
public sealed class ImageLooper : Component
{
    public required List<Texture> sprites;
    public float waitTime = 1;

    protected override void OnEnable()
    {
        StopRoutines();
        Run(Loop((Image)Owner));
    }

    private IEnumerator<Wait> Loop(Image image)
    {
        while (true)
        {
            foreach (Texture sprite in sprites)
            {
                image.Texture = sprite;
                yield return Wait.RealSeconds(waitTime);
            }

            // An empty list never reaches the wait above, so without this one the endless loop
            // would hang the game.
            yield return Wait.NextFrame;
        }
    }
}
