namespace Tumbleway.Game;

// The offer of a pet.
public sealed partial class MenuUpgradePopUp
{
    public static readonly Vector3 PetHolderPosition = new(0, -0.45f, 1.17f);

    /// <summary>The place of the pet on offer in the remote list of pets and their videos. It only rises.</summary>
    public static int CurrentIapPopup = 1;

    public required Label petNameText, petCostText;
    public required SceneObject petCostCurrency, petRenderHolder;
    public required Image petIconImage;
    public required RewardedAdsBuy rewardedAdsBuy;

    /// <summary>By character id. A pet without a picture shows its model alone.</summary>
    public required Texture?[] petIconArray;

    private const int OfferLayer = 24;

    private static readonly string[] petNamesArray = ["", "Pink Lightning", "Greenjay", "Catman", "Supercat"];

    private SceneObject? petModel;

    /// <summary>The id of the pet on offer.</summary>
    public int petRand { get; private set; }

    private static MenuCharacterSelect MCS => Menus.menuCharacterSelect;

    /// <summary>A pet that is not for sale counts as unlocked.</summary>
    public static bool IsPetUnlocked(int n) => !PetSale.IsForSale(n) || PetSale.Pet(n).Unlocked;

    public int GetCharacterId(int id) => MCS.GetCharacterName(id) is null ? -1 : id;

    public string PetCost(int n)
    {
        petCostCurrency.Active = PetSale.IsForSale(n);
        return petCostCurrency.Active ? $"{PetSale.Pet(n).cost}" : "Buy Now!";
    }

    public void CreateCharacterModels(SceneObject holder, int petID)
    {
        Log.Info("Creating character model");
        petModel?.Destroy();
        petModel = PetSale.Pet(petID).idlePrefab.Spawn(holder);
        holder.LocalPosition = PetHolderPosition;
        SetLayerRecursively(petModel, OfferLayer);
    }

    public void SetLayerRecursively(SceneObject? obj, int newLayer) => obj?.SetLayerThroughout(newLayer);

    /// <summary>Offers a locked pet drawn by lot, but never the one that can be tried today.</summary>
    public bool SetPetPanel()
    {
        for (int draw = 0; draw < 2 * petNamesArray.Length; draw++)
        {
            int id = Dice.Game.Int(0, petNamesArray.Length);
            if (!IsPetUnlocked(id) && !PetSale.IsTodaysTryout(id))
            {
                Offer(id);
                return true;
            }
        }

        return false;
    }

    public void BuyClick()
    {
        if (PetSale.CanLend(petRand))
        {
            PetSale.Lend();
            MCS.MakeCharacter(petRand, 0);

            // The hidden carousel has just claimed the videos, whose progress this offer still has to show.
            rewardedAdsBuy.SetAdsNeeded($"{petRand}", 0);
        }
        else if (PetSale.TryBuy(petRand, "Spend Coin"))
        {
            MCS.UpdatePetDetails();
            CloseUpgradePopUpMenu(true);
        }
        else
        {
            MCS.NotEnoughtMoney(true);
        }

        Menus.menuDeath.CreateCharacterModels();
    }

    private bool OfferNextPet()
    {
        rewardedAdsBuy.SetUp();
        for (int[] list = QZRemoteConfigData.AdsCharactersUnlock; CurrentIapPopup < list.Length; CurrentIapPopup += 2)
        {
            if (!IsPetUnlocked(GetCharacterId(list[CurrentIapPopup])))
            {
                Offer(list[CurrentIapPopup]);
                return true;
            }
        }

        return false;
    }

    private void Offer(int id)
    {
        petRand = id;
        petCostText.Text = PetCost(id);
        petNameText.Text = petNamesArray[id];
        petIconImage.Texture = petIconArray[id];
        CreateCharacterModels(petRenderHolder, id);
    }
}
