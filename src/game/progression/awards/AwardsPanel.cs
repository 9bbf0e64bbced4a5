using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Tests the awards, draws a row for each, and pays out the levels that the player collects.</summary>
/// <remarks>An award's state is a vector with one of open, ready and collected for each of its levels.</remarks>
public sealed class AwardsPanel : Component
{
    public const int Levels = 3;

    /// <summary>In the order of <see cref="Awards"/>.</summary>
    public required AwardTab[] awardTabArray;

    /// <summary>The same rows, as last sorted.</summary>
    public required List<AwardData> awardDatas;
    public required TrophyChampionTab trophyChampionTab;

    private const float Open = 0, Ready = 1, Collected = 2;
    private const float Full = 100;

    private string[] awardNameArray = [];
    private bool collectRewardOnce;

    public static int CurrentMissionsComplete() =>
        Mission.CompleteInSet + Mission.MissionsPerSet * (Mission.CurrentRank - 1);

    public static int SortByCompletion(AwardTab a, AwardTab b) =>
        b.completionFill.Fill.CompareTo(a.completionFill.Fill);

    public void CreateArrays() => awardNameArray = Array.ConvertAll(AwardRule.All, rule => rule.Name);

    public Vector3 GetLevelCondition(Awards award) => AwardRule.Of(award)?.Thresholds ?? Vector3.Zero;

    public Vector3 GetLevelConditionForDesc(Awards award) => AwardRule.Of(award)?.Shown ?? Vector3.Zero;

    public Vector3 GetAwardComplete(Awards award) =>
        Enum.IsDefined(award) ? StringToVector.StringToVector3(SaveData.AwardStates[(int)award].Value) : Vector3.Zero;

    public void SetAwardComplete(Awards award, Vector3 states) =>
        SaveData.AwardStates.ElementAtOrDefault((int)award)?.Value = StringToVector.Vector3ToString(states);

    /// <summary>The level collected last, or 0.</summary>
    public int GetAwardLevel(Awards award) => SaveData.AwardLevels.ElementAtOrDefault((int)award)?.Value ?? -1;

    public void SetAwardLevel(Awards award, int level) =>
        SaveData.AwardLevels.ElementAtOrDefault((int)award)?.Value = level;

    /// <summary>Tests an award against its lifetime value.</summary>
    public void CheckCompletion(Awards award)
    {
        if (award == Awards.PetFriends)
        {
            SaveData.TotalPetsUnlocked = CharacterData.Instance.characterDataList.Count(pet => pet.Unlocked);
        }

        CheckCompletion(award, AwardRule.Of(award)?.Total?.Invoke() ?? 0);
    }

    public void CheckCompletion(Awards award, float value)
    {
        (Vector3 states, Vector3 thresholds) = (GetAwardComplete(award), GetLevelCondition(award));
        for (int level = 0; level < Levels; level++)
        {
            if (states[level] == Open && value >= thresholds[level])
            {
                states[level] = Ready;
            }
        }

        SetAwardComplete(award, states);
    }

    public bool AwardReadyToCollect()
    {
        foreach (Awards award in Enum.GetValues<Awards>())
        {
            CheckCompletion(award);
            if (ReadyLevel(award) is not null)
            {
                Log.Info("Award Ready to Collect");
                return true;
            }
        }

        return false;
    }

    /// <summary>The percentage of the way to the level after <paramref name="level"/>, to two decimals.</summary>
    public float AwardCompletion(Awards award, int level)
    {
        if (level is < 0 or >= Levels || AwardRule.Of(award) is not { Total: not null } rule)
        {
            return level == Levels ? Full : ReturnOneRunCompletion(award, level);
        }

        double threshold = rule.Thresholds[level];
        double share = award == Awards.Upgrader
            ? AwardRule.UpgradeLevels.Average(upgrade => upgrade >= threshold ? 1 : 0)
            : rule.Total() / threshold;
        return (float)Math.Round(share * Full, 2);
    }

    public float ReturnOneRunCompletion(Awards award, int level) =>
        level is >= 0 and < Levels && GetAwardComplete(award)[level] == Ready ? Full : 0;

    public string GetAwardDescription(Awards award, int level) =>
        level is >= 0 and < Levels && AwardRule.Of(award) is { } rule
            ? string.Format(
                CultureInfo.InvariantCulture, level == 0 ? rule.Wording : rule.Again ?? rule.Wording, rule.Shown[level])
            : "";

    public void UpdateTabs()
    {
        Log.Info("Updating Award Tabs");
        CreateArrays();
        foreach (Awards award in Enum.GetValues<Awards>())
        {
            CheckCompletion(award);
            Draw(award, awardTabArray[(int)award]);
        }

        trophyChampionTab.SetComplete(SaveData.TrophyChampionAwardUnlocked);
    }

    /// <summary>Rows to collect come first, then the others by progress, and finished ones last.</summary>
    public void SortPanels()
    {
        // A stable sort, so that rows which are equally far do not trade places.
        awardDatas = [.. awardDatas.Order(Comparer<AwardData>.Create(AwardData.SortByCompletion))];
        foreach ((int place, AwardData row) in awardDatas.Index())
        {
            row.transform.SiblingIndex = row.collectRewardButton.Active ? 0 : place;
        }

        foreach (AwardData row in awardDatas.Where(row => row.completedImage.Active))
        {
            row.transform.SiblingIndex = awardDatas.Count - 1;
        }
    }

    /// <summary>Pays as many gems as the level's number.</summary>
    public void CollectRewardOnClick(Awards award, int level)
    {
        if (!collectRewardOnce)
        {
            return;
        }

        GameAudioController.PlayMissionComplete();
        collectRewardOnce = false;
        Vector3 states = GetAwardComplete(award);
        if (level is >= 1 and <= Levels)
        {
            SaveData.Gems += level;
            SetAwardLevel(award, level);
            states[level - 1] = Collected;
        }

        SetAwardComplete(award, states);
        Log.Info($"Award = {(int)award}. Level = {level}. Vec3 = {StringToVector.Vector3ToString(states)}");
        UpdateTabs();
        SortPanels();
    }

    /// <summary>The lowest level that waits to be collected.</summary>
    private int? ReadyLevel(Awards award) => GetAwardComplete(award) switch
    {
        { X: Ready } => 1,
        { Y: Ready } => 2,
        { Z: Ready } => 3,
        _ => null,
    };

    private void Draw(Awards award, AwardTab tab)
    {
        int level = GetAwardLevel(award);
        float completion = MathF.Min(AwardCompletion(award, level), Full);
        tab.SetStars(level);
        tab.awardName.Text = awardNameArray[(int)award];
        tab.awardDescription.Text = GetAwardDescription(award, level);
        tab.completionPercentage.Text = FormattableString.Invariant($"{completion:G7}%");
        tab.completionFill.Fill = completion / Full;

        int? ready = ReadyLevel(award);
        Switches.Set(ready is not null, tab.exclamationMark, tab.collectRewardButton);
        tab.collectRewardButton.Clicked = ready is null ? null : Collect;
        if (ready is not null)
        {
            // An exact score can ready a level out of turn, and the row names what it will really pay.
            tab.rewardAmountText.Text = $"{ready}";
        }

        void Collect()
        {
            collectRewardOnce = true;
            CollectRewardOnClick(award, ready.Value);
        }
    }
}
