/*
 * Counts pet videos, draws the progress and unlocks pets once enough are watched. SetAdsNeeded
 * stores the pet, its price and the unlock action in static fields, which the panels share, and
 * AdOnClick asks QZRewarded for a video. The result reaches the one subscribed panel, whose
 * VideoCompleted raises the stored counts, animates the panel shown last and unlocks. The list
 * holds a mode flag, then pairs: in 0,1,5,2,10 the flag is 0, pet 1 needs 5 videos and pet 2 needs
 * 10. SetUp has to run first, because the carousel looks up prices and visibility in
 * charactersIndex.
 */
using static Tumbleway.Game.MenuUpgradePopUp;

namespace Tumbleway.Game;

/// <summary>
/// Unlocks pets for videos, and shows how many are still to watch. The carousel and the pet offer have one each; a
/// video counts towards the pet that either of them showed last.
/// </summary>
public sealed class RewardedAdsBuy : Component
{
    public Type type;
    public bool isCharacterSelectMenu;
    public required Button adButton;
    public required Label adText;
    public required Slider watchAdsForCharSlider;
    public required SceneObject panel;

    private const float ProgressDelay = 0.75f;
    private const float ProgressRate = 16;
    private const float CloseEnough = 0.05f;

    /// <summary>Where each pet's id stands in the list; the videos that it needs come next.</summary>
    private static readonly Dictionary<int, int> charactersIndex = [];

    private static bool isPetsSetUp;
    private static string name = "";
    private static int adsNeededToUnlock;
    private static int currentid;
    /// <summary>
    /// Both belong to the panel that called SetAdsNeeded last, which need not be the one that hears
    /// the result.
    /// </summary>
    private static Action? action, particleAffect;

    /// <summary>Set on the one instance that hears the results.</summary>
    private QZRewarded? videos;

    public enum Type { PetBuyAd }

    /// <summary>Whether one count of videos serves every pet.</summary>
    public static bool IsCompound => UnlockList[0] == 1;

    public static int AdsWatched => IsCompound ? SaveData.TotalCharacterAdsWatched : WatchedFor(name);

    private static int[] UnlockList => QZRemoteConfigData.AdsCharactersUnlock;

    private static NMenuManager Menus => NMenuManager.manager;

    /// <summary>Reads the list, and unlocks every pet that has had its videos.</summary>
    public void SetUp()
    {
        charactersIndex.Clear();
        // For 0,1,5,2,10 the loop visits 1 and 3, storing pet 1 at 1 and pet 2 at 3. An id listed
        // twice keeps its first place, and a pet that is not for sale is left out.
        for (int index = 1; index + 1 < UnlockList.Length; index += 2)
        {
            if (PetSale.IsForSale(UnlockList[index]))
            {
                charactersIndex.TryAdd(UnlockList[index], index);
            }
        }

        int shared = IsCompound ? SaveData.TotalCharacterAdsWatched : 0;
        // UnlockPet must not lead back into SetUp from here: adding keys during the enumeration
        // throws.
        foreach (int id in charactersIndex.Keys)
        {
            // A shared total of 12 unlocks pets priced 5 and 10 but not 15; a pet's own count is
            // enough too. Comparing with "at least" also catches counts already past the price.
            if (!IsPetUnlocked(id) && Math.Max(shared, WatchedFor($"{id}")) >= GetAdsNeededToUnlock(id))
            {
                UnlockPet(id);
            }
        }
    }

    /// <summary>Shows the progress towards the pet whose id is <paramref name="_name"/>, or hides the panel.</summary>
    public void SetAdsNeeded(string? _name, int _cost)
    {
        if (_name is null)
        {
            panel.Active = false;
            return;
        }

        name = _name;
        if (HasKnownType())
        {
            if (isCharacterSelectMenu)
            {
                currentid = int.TryParse(_name, out int id) ? id : 0;
                (adsNeededToUnlock, action) = (GetAdsNeededToUnlock(currentid), () => UnlockPet(currentid));
            }
            else
            {
                (adsNeededToUnlock, action) = (UnlockList[CurrentIapPopup + 1], UnlockPetPopup);
            }

            panel.Active = !isCharacterSelectMenu || TakesVideos(currentid);
            particleAffect = () => Run(RewardCharAdWatch(adText));
            watchAdsForCharSlider.Max = adsNeededToUnlock;
        }

        ShowProgress(adText);
    }

    public int GetAdsNeededToUnlock(int _id)
    {
        if (charactersIndex.TryGetValue(_id, out int index))
        {
            return UnlockList[index + 1];
        }

        Log.Info($"Not a IAP Pet then set to 0{_id}");
        return 0;
    }

    public void AdOnClick()
    {
        if (HasKnownType())
        {
            PluginInterface.AdServiceInstance.Rewarded.Show(RewardedVideoType.PetBuyAd, adText);
        }
    }

    public void VideoCompleted(RewardedVideoType video, Label? text)
    {
        if (video != RewardedVideoType.PetBuyAd)
        {
            return;
        }

        // Both counts rise whichever mode is on, so a later change of the flag finds them up to
        // date. They are written before the animation and the unlock check, which read AdsWatched.
        App.Preferences.Write(KeyFor(name), WatchedFor(name) + 1);
        SaveData.TotalCharacterAdsWatched++;
        particleAffect?.Invoke();
        if (IsCompound)
        {
            // One video may bring the shared total up to the price of several pets, so the whole
            // list is gone through.
            SetUp();
        }
        else if (AdsWatched == adsNeededToUnlock)
        {
            UnlockItem(action);
        }
    }

    public void VideoFailed(RewardedVideoType video)
    {
        if (video == RewardedVideoType.PetBuyAd)
        {
            QZMsgBox.Show("Pet Reward Ad", "No ads currently available. Go Online!");
        }
    }

    public void UnlockItem(Action? unlock) => unlock?.Invoke();

    public void UnlockPet(int _id)
    {
        if (!PetSale.IsForSale(_id))
        {
            Log.Info($"Unknown IAP Popup {_id}");
            return;
        }

        Unlock(_id, PetSale.Pet(_id).name);
        // Looks at currentid, not _id, because SetUp may unlock a pet other than the one in the
        // carousel.
        Menus.menuCharacterSelect.rewardedAdsBuy.panel.Active = TakesVideos(currentid);
        if (Menus.menuDeath.IsPanelShowing())
        {
            JoinResults(_id);
        }
    }

    public void UnlockPetPopup()
    {
        // CurrentIapPopup is a position in the list, not an id: at 3 in 0,1,5,2,10 the pet is 2,
        // and its price of 10 is the next element.
        int id = UnlockList[CurrentIapPopup];
        Unlock(id, name);
        JoinResults(id);
    }

    public IEnumerator<Wait> RewardCharAdWatch(Label adText)
    {
        if (AdsWatched == adsNeededToUnlock)
        {
            yield break;
        }

        yield return Wait.Seconds(ProgressDelay);
        Slider bar = watchAdsForCharSlider;
        // The cap matters when the shared total passes the slider's maximum: at 12 of 10, a bar
        // that stops at 10 would never come within CloseEnough.
        while (MathF.Min(AdsWatched, bar.Max) - bar.Value >= CloseEnough)
        {
            // At 60 frames a second each step covers 16/60, about 27%, of the gap, so a gap of 1
            // falls below 0.05 in 10 frames.
            bar.Value = Maths.Lerp(bar.Value, AdsWatched, ProgressRate * Clock.Delta);
            yield return Wait.NextFrame;
        }

        AudioManager.Manager.PlaySound(GameAudioController.Instance.Powerup);
        GameAudioController.Instance.StarPoof.Play();
        ShowProgress(adText);
    }

    protected override void OnEnable()
    {
        // The static flag lets one panel subscribe, so a video is counted once even when both
        // panels are enabled.
        if (!isPetsSetUp)
        {
            isPetsSetUp = true;
            videos = PluginInterface.AdServiceInstance.Rewarded;
            videos.RewardedAdComplete2 += VideoCompleted;
            videos.RewardedAdFailed += VideoFailed;
            SetUp();
        }

        if (!isCharacterSelectMenu && CurrentIapPopup < UnlockList.Length)
        {
            SetAdsNeeded($"{UnlockList[CurrentIapPopup]}", 0);
        }
    }

    protected override void OnFirstFrame() => adButton.Clicked += AdOnClick;

    // The videos outlive the scene; a panel of the next scene takes over.
    protected override void OnDestroy()
    {
        if (videos is not null)
        {
            videos.RewardedAdComplete2 -= VideoCompleted;
            videos.RewardedAdFailed -= VideoFailed;
            (isPetsSetUp, action, particleAffect) = (false, null, null);
        }
    }

    /// <summary>
    /// Pet 2 is stored under PetBuyAd2. Renaming the enum member would change the key and leave the
    /// stored counts behind.
    /// </summary>
    private static string KeyFor(string pet) => nameof(Type.PetBuyAd) + pet;

    private static int WatchedFor(string pet) => App.Preferences.ReadInt(KeyFor(pet));

    private static bool TakesVideos(int id) => charactersIndex.ContainsKey(id) && !IsPetUnlocked(id);

    private static void Unlock(int id, string reportedAs)
    {
        if (!IsPetUnlocked(id))
        {
            PetSale.Pet(id).Unlocked = true;
            Menus.menuCharacterSelect.UpdatePetDetails();
            PluginInterface.AnalyticsInstance.LogEvent("Rewarded Ads", "Character", reportedAs, 0);
        }
    }

    private static void JoinResults(int id)
    {
        SaveData.CurrentCharacter = id;
        Menus.menuDeath.CreateCharacterModels();
        Menus.menuUpgradePopUp.CloseUpgradePopUpMenu(true);
    }

    private bool HasKnownType()
    {
        if (type != Type.PetBuyAd)
        {
            Log.Info($"Unknown Type: {type}");
        }

        return type == Type.PetBuyAd;
    }

    private void ShowProgress(Label text)
    {
        text.Text = $"{AdsWatched}/{adsNeededToUnlock}";
        watchAdsForCharSlider.Value = AdsWatched;
    }
}
