/*
 * Wires the two star buttons on the first frame. Either click hides this panel. Five stars lets
 * the card game go on at once, while fewer leave that to Rate2 when it closes.
 */
namespace Tumbleway.Game;

/// <summary>Asks for stars: five lead to the store, fewer to <see cref="Rate2"/>.</summary>
public sealed class Rate1 : Component
{
    public required SceneObject rate2;
    public required Button Stars5Btn, Stars14Btn;

    public void Stars5Click()
    {
        Owner.Active = false;
        PluginInterface.NativeInstance.OpenStoreToRate();
        LetCardGameGoOn();
    }

    public void Stars14Click() => (rate2.Active, Owner.Active) = (true, false);

    internal static void LetCardGameGoOn()
    {
        // Does nothing without a manager or while the card panel is hidden.
        if (NMenuManager.manager?.menuPinataMiniGame is { Panel.ActiveInScene: true })
        {
            MenuPinataMinigame.SetCloseActive();
        }
    }

    protected override void OnFirstFrame()
    {
        Stars5Btn.Clicked += Stars5Click;
        Stars14Btn.Clicked += Stars14Click;
    }
}
