/*
 * Shows two pet models and slides the title, settings and play pieces into view. A tap plays a
 * clip on each model and stores the choice, then PlayTap waits, destroys the models, starts the
 * game and slides the pieces out. SlideOut and AnimatedHide share m_Animating, which lets one
 * slide-out run at a time.
 */
namespace Tumbleway.Game;

/// <summary>The older home screen, where picking one of two pets starts a run. Nothing leads to it.</summary>
public sealed class MenuMain : IMenu
{
    public required Widget TapToPlayObject;
    public required SceneObject TitleObject, SettingsObject;
    public required Button tapToPlayButton;
    public required Wobble wobbleTween;

    private static readonly Vector3 ModelPosition = new(0, 0.02f, -5.8f);

    private SceneObject? m_GirlObject, m_BoyObject;
    private bool shown, createdCharacter, movingButtons;

    /// <summary>
    /// Built afresh on each read. A piece is put at Start without a tween, moves to Shown when the
    /// menu opens, and to End when it leaves.
    /// </summary>
    private (SceneObject Part, Vector3 Start, Vector3 Shown, Vector3 End)[] Slides =>
    [
        (TitleObject, new(0, 1, 0), new(0, -0.5f, 0.2f), new(0, 1, 0.2f)),
        (SettingsObject, new(3, -0.15f, 0), new(-0.12f, -0.12f, 0.2f), new(3, -0.15f, 0.2f)),
        (TapToPlayObject, new(0, -1, 0.6912702f), new(0, 0.5f, 0.6912702f), new(0, -1, 0.6912702f)),
    ];

    public override void Show()
    {
        // Nothing sets this flag back, so the screen opens once and each later call goes to the
        // main menu instead.
        if (shown)
        {
            Menus.ClearToMainMenu();
            return;
        }

        if (!createdCharacter)
        {
            CreateCharacterModels();
        }

        shown = createdCharacter = true;
        StartCameraTransition();
        base.Show();
        // The pieces have to be at Start before they are sent to Shown, or there would be no slide
        // to see.
        ResetTransformsForAnimation();
        Array.ForEach(Slides, slide => Move(slide.Part, slide.Shown));
    }

    public override void Hide()
    {
        // Clears the flag but leaves the models standing. PlayTap destroys them, or
        // CreateCharacterModels does before it makes a new pair.
        createdCharacter = false;
        base.Hide();
    }

    public override void StartCameraTransition() =>
        csBrummaRun.Instance.ApplyInstantCameraTransform(CutsceneCameraTransform.MAIN_MENU_FIRST_PLAY, true);

    public override void OnBackButtonPressed()
    {
        // Keeps a second press from putting another question on top of the open one.
        if (QZMsgBox.IsShowingDialog())
        {
            return;
        }

        // Saved before the question, so the progress is kept whatever the answer.
        SaveData.SaveAll();
        const string Question = "Brumma still needs you to help her!\nAre you sure you want to quit?";
        QZMsgBox.Show("Are You Sure?", Question, false, QZMsgBoxType.YES_NO, answer =>
        {
            if (answer == QZMsgBoxResponse.YES)
            {
                // The menu is popped only after the slide has finished.
                SlideOut(Menus.PopMenu);
            }
        });
    }

    public void TapToPlayOnClick() => TapToPlayOnClick(false);

    /// <summary>
    /// Both models must exist and carry a ClipPlayer, or this throws. The choice is saved as 1 for
    /// m_GirlObject and 0 for m_BoyObject, and the costume goes back to 0.
    /// </summary>
    public void TapToPlayOnClick(bool isGirl)
    {
        ClipPlayer chosen = (isGirl ? m_GirlObject : m_BoyObject)!.Find<ClipPlayer>()!;
        chosen.Play("SelectYes");
        (isGirl ? m_BoyObject : m_GirlObject)!.Find<ClipPlayer>()!.Play("SelectNo");
        (SaveData.CurrentCharacter, TempData.CurrentCharacterCostume) = (isGirl ? 1 : 0, 0);
        Run(PlayTap(chosen));
    }

    public void SettingsButtonOnClick() => SlideOut(Menus.DisplaySettingsMenu);

    public void OnLogoClick() => wobbleTween.Play();

    public void ResetTransformsForAnimation() => Array.ForEach(Slides, slide => slide.Part.LocalPosition = slide.Start);

    /// <summary>
    /// A call during a move is dropped, not queued; the flag is released after TWEEN_POSITION_TIME.
    /// </summary>
    public IEnumerator<Wait> MoveBottomButtons(Vector3 pos)
    {
        if (!movingButtons)
        {
            movingButtons = true;
            Move(SettingsObject, pos);
            yield return Wait.Seconds(TWEEN_POSITION_TIME);
            movingButtons = false;
        }
    }

    protected override void OnFirstFrame()
    {
        tapToPlayButton.Clicked += Guarded(TapToPlayOnClick);
        ResetTransformsForAnimation();
    }

    private static void Move(SceneObject part, Vector3 to) =>
        QZUtility.TweenPositionEaseInOut(part, TWEEN_POSITION_TIME, to);

    private static SceneObject CreateModel()
    {
        SceneObject model = PetSale.Pet(0).idlePrefab.Spawn(ModelPosition, Quaternion.Identity);
        model.Find<ClipPlayer>()!.Play("idle_anim");
        return model;
    }

    private void CreateCharacterModels()
    {
        DestroyModels();
        (m_GirlObject, m_BoyObject) = (CreateModel(), CreateModel());
    }

    private void DestroyModels()
    {
        m_GirlObject?.Destroy();
        m_BoyObject?.Destroy();
    }

    private IEnumerator<Wait> PlayTap(ClipPlayer anim)
    {
        // Waits for whichever comes first: the end of the clip, or the game state turning to
        // Playing by another route.
        yield return Run(Steps.While(() => TempData.GameState != GameState.Playing && anim.IsPlayingAny));
        DestroyModels();
        Menus.PlayGame();
        // If a slide-out is already under way, the game has still been started above, but the
        // sound is left out.
        if (!m_Animating)
        {
            SlideOut(null);
            AudioManager.Manager.PlaySound(GameAudioController.Instance.MenuBongoTry);
        }
    }

    private void SlideOut(Action? finishAction)
    {
        if (!m_Animating)
        {
            Run(AnimatedHide(finishAction));
        }
    }

    private IEnumerator<Wait> AnimatedHide(Action? finishAction)
    {
        GameAudioController.PlayMenuBack();
        // Stays true until finishAction has been run, so presses during the slide, and a SlideOut
        // called from within the action, are ignored.
        m_Animating = true;
        Tween.Alpha(TapToPlayObject, 0, TWEEN_POSITION_TIME);
        Array.ForEach(Slides, slide => Move(slide.Part, slide.End));
        yield return Wait.Seconds(TWEEN_POSITION_TIME);
        Log.Guard(finishAction);
        m_Animating = false;
    }
}
