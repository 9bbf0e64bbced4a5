namespace Tumbleway.Game;

// Start-up behind the loading screen, and what goes on for as long as the game is open.
public sealed partial class csBrummaRun
{
    private const int LoadingScreenLayer = 24;
    private const float LoadingScreenSeconds = 3;
    private const float LogoPhaseSeconds = 0.5f;
    private const float LogoSwell = 1.1f;
    private const int PooledCoins = 200;
    private const int PooledSpecialCoins = 100;
    private const int RateMeStepSeconds = 5;
    private const int FramesPerSecond = 60;

    private DateTime pauseDateTime = DateTime.MinValue;

    /// <summary>After a wait, swells the logo, shrinks it away with the panel and so uncovers the game.</summary>
    public IEnumerator<Wait> FauxLoadingScreen(float waitForSeconds)
    {
        yield return Wait.RealSeconds(waitForSeconds);
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / LogoPhaseSeconds;
            fauxLoadingPanelLogo.LocalScale = new Vector3(Maths.Lerp(1, LogoSwell, t));
            yield return Wait.EndOfFrame;
        }

        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / LogoPhaseSeconds;
            fauxLoadingPanelLogo.LocalScale = new Vector3(Maths.Lerp(LogoSwell, 0, t));
            fauxLoadingPanel.Fill = Maths.Lerp(1, 0, t);
            yield return Wait.EndOfFrame;
        }

        fauxLoadingPanel.Active = false;
        PluginInterface.AnalyticsInstance.LogPageView("Loading Screen Closed");
    }

    public IEnumerator<Wait> StartAnalytics()
    {
        PluginInterface.AnalyticsInstance.LogPageView("Loading Screen Open");
        yield break;
    }

    /// <summary>Counts time spent in the game towards the rating prompt.</summary>
    public IEnumerator<Wait> CountToRateMe()
    {
        while (!SaveData.AskedToRate)
        {
            yield return Wait.RealSeconds(RateMeStepSeconds);
            SaveData.TimeUntilRateMe += RateMeStepSeconds;
        }
    }

    protected override void OnFirstFrame()
    {
        CharacterData.Instance.GetDataForID(0).Unlocked = true;
        Run(StartAnalytics());
        Run(PluginInterface.HouseAdInstance.PeriodicallyCheckHouseAds());
        ShowLoadingCharacter();
        CatchUpOlderSaves();
        Run(CountToRateMe());

        // Without an age the gate comes first, and lifts the loading screen itself.
        if (SaveData.VerifyAge)
        {
            Run(FauxLoadingScreen(LoadingScreenSeconds));
        }

        Screen.Landscape = false;
        LoadLevelData();
        DrawingSettings.DetectDimensions();
        Mission.LoadAll();
        Mission.UpdateCurrentMissionSet();
        m_CoinManager.CreateCoins(PooledCoins);
        m_CoinManager.CreateSpecialCoins(PooledSpecialCoins);
        ChooseStartingArea();
        CreateCells();
        App.TargetFrameRate = FramesPerSecond;
        GameAudioController.PlayAmbientStreet();
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
        {
            pauseDateTime = Clock.Now;
        }
        else if (pauseDateTime != DateTime.MinValue && (Clock.Now - pauseDateTime).TotalMinutes is >= 1 and var minutes)
        {
            const string Returned = "RETURNED TO GAME";
            PluginInterface.AnalyticsInstance.LogEvent(Returned, Returned, $"TIME AWAY = {minutes} MINUTES", 0);
        }
    }

    /// <summary>Fills in values that a save from an earlier version lacks.</summary>
    private static void CatchUpOlderSaves()
    {
        if (SaveData.PopupRuns == 0)
        {
            SaveData.PopupRuns = SaveData.TotalRuns;
        }

        if (!App.Preferences.Contains(SaveData.ExistingUserKey))
        {
            SaveData.ExistingUser = SaveData.TotalRuns > 0;
        }

        if (SaveData.CompletedPinataTutorialHalf && !SaveData.CompletedPinataTutorial
            && string.IsNullOrEmpty(SaveData.RegularPinataStart))
        {
            SaveData.CompletedPinataTutorial = true;
        }
    }

    /// <summary>
    /// Faulty level data is reported, and the game goes on with a track of empty straights. The segments are read
    /// even after a fault in the tiles, so that one look shows what is wrong with both files.
    /// </summary>
    private static void LoadLevelData()
    {
        HBSegmentManager.EditorReset();
        ReportFaults(() => QZTileLoader.Load(QZTileLoader.ShippedFile));
        ReportFaults(() => QZSegmentLoader.Load(QZSegmentLoader.ShippedFile));

        static void ReportFaults(Action load)
        {
            try
            {
                load();
            }
            catch (LevelDataException problem)
            {
                Log.Error($"{LevelDataException.Refusal} {problem.Message}");
            }
        }
    }

    private void ShowLoadingCharacter()
    {
        int id = Dice.Game.Int(0, CharacterData.Instance.characterDataList.Count);
        SceneObject model = CharacterData.Instance.GetDataForID(id).idlePrefab.Spawn(fauxLoadingCharHolder);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Rotations.Euler(0, 180, 0);
        SetLayerRecursively(model, LoadingScreenLayer);
    }
}
