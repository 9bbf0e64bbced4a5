/*
 * Copies the parent image's colour onto its owner every frame, so a fade of the parent carries the
 * child along.
 */
namespace Tumbleway.Game;

/// <summary>Gives an image or a label the colour of the image that holds it, alpha included.</summary>
public sealed class CopyTransparency : Component
{
    protected override void OnFrame()
    {
        // Null when the parent is no image; the owner then keeps its own colour.
        Colour? colour = (Owner.Parent as Image)?.Colour;
        switch (Owner)
        {
            case Image img:
                img.Colour = colour ?? img.Colour;
                break;
            case Label txt:
                txt.Colour = colour ?? txt.Colour;
                break;
            default:
                string attached = string.Concat(Owner.Components.Select(component => "\n" + component.GetType().Name));
                Log.Error("No Image or Text component attatched to this GameObject");
                Log.Error($"Components attatched to {Owner.Name} are:{attached}\n{new string('-', 31)}");
                break;
        }
    }
}
