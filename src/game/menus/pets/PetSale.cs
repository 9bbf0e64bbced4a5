namespace Tumbleway.Game;

/// <summary>Buying and borrowing a pet, from the carousel or from an offer.</summary>
public static class PetSale
{
    private const int FirstForSale = 1, LastForSale = 4;

    private static MenuDailyEvent MDE => NMenuManager.manager.menuDailyEvent;

    public static CharData Pet(int id) => CharacterData.Instance.GetDataForID(id);

    public static bool IsForSale(int id) => id is >= FirstForSale and <= LastForSale;

    public static bool IsTodaysTryout(int id) =>
        MenuDailyEvent.isTryoutThursday() && id == SaveData.TryoutThursdayCharacter;

    public static bool CanLend(int id) => MDE.IsOnTrial(id) && !Pet(id).Unlocked;

    public static void Lend()
    {
        MDE.LendTrialPet();
        GameAudioController.PlayEquip();
    }

    /// <summary>Unlocks and selects the pet if the coins suffice, and reports that under the given event.</summary>
    public static bool TryBuy(int id, string analyticsEvent)
    {
        CharData pet = Pet(id);
        if (!Checkout.TryPay(pet.cost))
        {
            return false;
        }

        (pet.Unlocked, SaveData.CurrentCharacter) = (true, id);
        PluginInterface.AnalyticsInstance.LogEvent(analyticsEvent, "Character", pet.name, 0);
        GameAudioController.PlayCurrentPetSound(-1);
        return true;
    }
}
