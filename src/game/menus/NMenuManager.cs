// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class NMenuManager : Component
{
    public static NMenuManager manager = null!;

    public MenuPlay menuPlay = new();
    public MenuAwards menuAwards = new();
    public MenuDeath menuDeath = new();
    public IMenu menuGiftBox = new();
    public IMenu menuMegaGiftBox = new();

    public void UpdateCoinDisplay() { }

    public void UpdateMultiplyerDisplay() { }

    public void SendNotification(string title, string message, notificationImage notifImage) { }

    public void SendPinataNotification() { }

    public void OnHideStartingConsumables() { }

    public void OpenResurrectionMenu() { }

    public void OnResurrectionUsed() { }

    public void OnDeathMenuShow() { }

    public void PopMenu(bool showNextMenu) { }

    public void PushDeathMenu() { }

    public void StackUnopenedBoxes() { }

    public void DisplayConsentForm(bool fromDeathMenu) { }

    protected override void OnCreate() => manager = this;
}

public enum notificationImage { star, coin, ladybird, giftBox, pinata }

public enum Awards { LongDistance, OneLaneWonder, DontJump, Accuracy, IndestrucoPet, MagnetMad, CoinBoostBounty }

public class IMenu : Component
{
    public SceneObject Panel = new() { Active = false };
}

public sealed class MenuPlay : IMenu
{
    public SceneObject SuperBoostButton = new() { Active = false };
}

public sealed class MenuDeath : IMenu
{
    public bool justCreatedAds;
}

public sealed class MenuAwards : IMenu
{
    public AwardsPanel awardPanel = new();
}

public sealed class AwardsPanel : Component
{
    public void CheckCompletion(Awards award, float value) { }

    public Vector3 GetLevelCondition(Awards award) => Vector3.Zero;

    public Vector3 GetAwardComplete(Awards award) => Vector3.Zero;

    public void SetAwardComplete(Awards award, Vector3 states) { }
}
