namespace Tumbleway.Game;

/// <summary>A screen of the interface. The component is always active; only its panels are switched.</summary>
public abstract class IMenu : Component
{
    public const float TWEEN_POSITION_TIME = 0.4f;

    public static readonly Vector3 RightOffset = new(400, 0, 1);
    public static readonly Vector3 LeftOffset = new(-400, 0, 1);
    public static readonly Vector3 DownOffset = new(0, -110, 1);

    /// <summary>Set on the way from the save-me offer to the results; no menu shows the banner then.</summary>
    public static bool sendToDeathMenu;

    public bool showTopBar;
    public bool showBarBackPanel = true;
    public bool showPlusButtons = true;
    public bool showMoneyWindow = true;
    public string title = "";
    public bool showBanner;
    public bool isBannerTop;
    public bool RequiresAudioFilter;
    public bool ShouldPlayMusic = true;
    public bool RequiresShadowBackground;
    public required SceneObject Panel;
    public SceneObject? Panel2;

    /// <summary>Set while the menu comes or goes; its buttons rest meanwhile.</summary>
    protected bool m_Animating;

    private const float PopUpStartScale = 0.25f;
    private const float PopUpSeconds = 0.3f;

    public MenuTopBarNEW topBar => Menus.topBar;

    protected static NMenuManager Menus => NMenuManager.manager;

    protected static QZBanner Banner => PluginInterface.AdServiceInstance.Banner;

    protected static QZRewarded Rewarded => PluginInterface.AdServiceInstance.Rewarded;

    protected static bool IsLoadingScreenUp => csBrummaRun.Instance.fauxLoadingPanel.ActiveInScene;

    public virtual void Show()
    {
        Menus.canNavigate = true;
        SwitchPanels(true);
        TakeTopBar();
        topBar.closeButton.Active = true;
        if (showBanner && !sendToDeathMenu && !IsLoadingScreenUp)
        {
            Banner.isBannerTop = isBannerTop;
            Banner.Show();
        }

        Menus.eventSystem.Active = true;
        PluginInterface.AnalyticsInstance.LogPageView(Owner.Name);
    }

    /// <summary>Takes the top bar back from a pop-up that was never on the stack.</summary>
    public virtual void ResetTopBar() => TakeTopBar();

    public virtual void GemClick() => Log.Info("GEM CLICKED");

    public virtual void CoinClick() => Log.Info("COIN CLICKED");

    public virtual void CloseClick()
    {
    }

    public virtual void Hide()
    {
        SwitchPanels(false);
        if (showBanner)
        {
            Banner.Hide();
        }
    }

    public virtual void OnBackButtonPressed()
    {
        Menus.PopMenu();
        Log.Warning("IMenu: OnBackButtonPressed Not Implemented!!!");
    }

    public virtual void StartCameraTransition()
    {
    }

    public bool IsPanelShowing() => Panel.Active;

    /// <summary>Wraps a button's action so that at most one navigation starts each time a menu is shown.</summary>
    protected Action Guarded(Action navigate) => () =>
    {
        if (Menus.canNavigate && !m_Animating)
        {
            Menus.canNavigate = false;
            navigate();
        }
    };

    /// <summary>Grows a pop-up's body to its full size, with <see cref="m_Animating"/> set on the way.</summary>
    protected IEnumerator<Wait> ScaleIn(SceneObject body, float seconds = PopUpSeconds)
    {
        m_Animating = true;
        body.LocalScale = new(PopUpStartScale);
        QZUtility.TweenScaleEaseInOut(body, seconds, Vector3.One);
        yield return Wait.Seconds(seconds);
        m_Animating = false;
    }

    /// <summary>Leaves as a pop-up does, with the back sound and no slide. Ignored while the menu animates.</summary>
    protected void Dismiss(Action navigate)
    {
        if (!m_Animating)
        {
            GameAudioController.PlayMenuBack();
            m_Animating = true;
            navigate();
            m_Animating = false;
        }
    }

    private void TakeTopBar()
    {
        topBar.SetShouldShow(showTopBar, showBarBackPanel, showPlusButtons, showMoneyWindow);
        topBar.SetTitleText(title);
        topBar.SetMenu(this);
    }

    private void SwitchPanels(bool on)
    {
        Panel.Active = on;
        Panel2?.Active = on;
    }
}
