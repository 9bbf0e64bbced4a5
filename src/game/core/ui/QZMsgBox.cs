/*
 * Shows queued messages one at a time on the single registered instance. The static Show only adds
 * to the queue; OnFrame takes the next message when none is current. A button or the Escape key
 * ends in FinishMsgDialog, which runs the message's callback and then shows the next message or
 * hides the panel. A non-null m_CurrentMessage means that the box is up and waits for an answer.
 */
namespace Tumbleway.Game;

public enum QZMsgBoxType { YES_NO, OK }

public enum QZMsgBoxResponse { YES, NO, OK }

public delegate void QZMsgBoxHandler(QZMsgBoxResponse response);

/// <summary>The game's one modal message box. Messages wait their turn, and each stays until it is answered.</summary>
public sealed class QZMsgBox : Component
{
    private const float PopInScale = 0.25f;
    private const float PopInSeconds = 0.3f;

    public required SceneObject PanelParent;
    public required SceneObject ScaleParent;
    public required Label MainTextLabel;
    public required Button ButtonYes;
    public required Button ButtonNo;
    public required Button ButtonOk;
    public required SceneObject adIcon;

    private readonly Queue<QZMsgBoxMessage> m_MessageBoxQueue = [];
    private QZMsgBoxMessage? m_CurrentMessage;
    /// <summary>
    /// The frame in which Escape last answered a message, or -1 before the first time. It is needed
    /// because m_CurrentMessage may already be null when other code asks in that same frame.
    /// </summary>
    private long backKeyFrame = -1;

    public static QZMsgBox? _Instance { get; private set; }

    /// <summary>
    /// Whether this frame's back key is the box's, also once it has answered the last message with it.
    /// </summary>
    public static bool OwnsBackKey => IsShowingDialog() || _Instance?.backKeyFrame == Clock.Frame;

    public static bool IsShowingDialog() => _Instance?.m_CurrentMessage is not null;

    /// <summary>
    /// Queues a message. If the box lacks a widget, the callback is told at once that the player agreed.
    /// </summary>
    public static void Show(
        string title,
        string message,
        bool requiresAdIcon = false,
        QZMsgBoxType type = QZMsgBoxType.OK,
        QZMsgBoxHandler? callbackHandle = null)
    {
        // Without an instance the message is dropped and its callback is not called; only a
        // missing widget leads to the automatic answer below.
        if (_Instance is null)
        {
            Log.Warning("QZMsgBox: Show() - _Instance is null!!!");
        }
        else if (_Instance.CanMsgBoxShow())
        {
            _Instance.m_MessageBoxQueue.Enqueue(
                new QZMsgBoxMessage(title.ToUpperInvariant(), message, requiresAdIcon, type, callbackHandle));
        }
        else if (callbackHandle is not null)
        {
            Log.Warning("QZMsgBox: Show() - Could not show message box so invoking function");
            callbackHandle(type == QZMsgBoxType.OK ? QZMsgBoxResponse.OK : QZMsgBoxResponse.YES);
        }
    }

    /// <summary>Shows a notice that comes from outside the game as "title#text".</summary>
    public void ShowOkDialogFromExternalRequest(string message)
    {
        // Text without a '#' shows nothing, and parts after the second are ignored: "a#b#c" gives
        // the title "a" and the text "b".
        if (message.Split('#') is [string title, string text, ..])
        {
            Show(title, text);
        }
    }

    public void ButtonYes_OnClick() => FinishMsgDialog(QZMsgBoxResponse.YES);

    public void ButtonNo_OnClick() => FinishMsgDialog(QZMsgBoxResponse.NO);

    public void ButtonOk_OnClick() => FinishMsgDialog(QZMsgBoxResponse.OK);

    /// <summary>
    /// The checks stop at the first widget that fails, so one call logs one name at most.
    /// </summary>
    public bool CanMsgBoxShow() =>
        IsWired(PanelParent, nameof(PanelParent)) && IsWired(ScaleParent, nameof(ScaleParent))
        && IsWired(MainTextLabel, nameof(MainTextLabel)) && IsWired(ButtonYes, nameof(ButtonYes))
        && IsWired(ButtonNo, nameof(ButtonNo)) && IsWired(ButtonOk, nameof(ButtonOk));

    protected override void OnCreate() => _Instance = this;

    protected override void OnDestroy()
    {
        // If a newer box has already registered itself, the old one's end must not unregister it.
        if (_Instance == this)
        {
            _Instance = null;
        }
    }

    protected override void OnFirstFrame()
    {
        if (CanMsgBoxShow())
        {
            ButtonYes.Clicked += ButtonYes_OnClick;
            ButtonNo.Clicked += ButtonNo_OnClick;
            ButtonOk.Clicked += ButtonOk_OnClick;
        }
    }

    protected override void OnFrame()
    {
        // Escape is read only when a message was already up as the frame's turn began. A press
        // that caused a message to be queued therefore can't also answer it in the frame that
        // shows it.
        if (m_CurrentMessage is null)
        {
            ShowNextOrClose();
        }
        else if (Input.WasPressed(Key.Escape))
        {
            backKeyFrame = Clock.Frame;
            // Escape declines a question, but merely acknowledges a notice.
            bool isQuestion = m_CurrentMessage.MsgType == QZMsgBoxType.YES_NO;
            FinishMsgDialog(isQuestion ? QZMsgBoxResponse.NO : QZMsgBoxResponse.OK);
        }
    }

    private static bool IsWired(SceneObject? reference, string name)
    {
        // The pattern fails for null and for an object that is already gone; both are logged as
        // null.
        if (reference is { IsGone: false })
        {
            return true;
        }

        Log.Warning($"QZMsgBox: {name} is null");
        return false;
    }

    private void ShowNextOrClose()
    {
        // Cleared first because ShowMsgDialog can return without setting a message. The box then
        // counts as closed, and OnFrame tries the queue again.
        m_CurrentMessage = null;
        if (m_MessageBoxQueue.TryDequeue(out QZMsgBoxMessage? next))
        {
            ShowMsgDialog(next);
        }
        else
        {
            // OnFrame comes here in every idle frame, so the panel is kept hidden, not just hidden
            // once.
            PanelParent?.Active = false;
        }
    }

    private void ShowMsgDialog(QZMsgBoxMessage message)
    {
        if (!CanMsgBoxShow())
        {
            return;
        }

        m_CurrentMessage = message;
        PanelParent.Active = true;
        MainTextLabel.Text = message.Message;
        adIcon.Active = message.RequiresAdIcon;
        if (message.MsgType == QZMsgBoxType.YES_NO)
        {
            SetMsgBoxAsTypeYesNo();
        }
        else
        {
            SetMsgBoxAsTypeOK();
        }

        AnimateMsgBox();
    }

    private void SetMsgBoxAsTypeYesNo() => (ButtonOk.Active, ButtonYes.Active, ButtonNo.Active) = (false, true, true);

    private void SetMsgBoxAsTypeOK() => (ButtonYes.Active, ButtonNo.Active, ButtonOk.Active) = (false, false, true);

    private void AnimateMsgBox()
    {
        ScaleParent.LocalScale = new Vector3(PopInScale);
        Tween.Scale(ScaleParent, Vector3.One, PopInSeconds, Ease.InOut);
    }

    /// <summary>
    /// The message stays current while its callback runs, so IsShowingDialog is still true there. A
    /// Show from inside the callback only joins the queue, and if nothing is ahead of it, it
    /// appears as soon as the callback returns.
    /// </summary>
    private void FinishMsgDialog(QZMsgBoxResponse response)
    {
        // A callback that throws must not leave the box up, to be answered a second time.
        try
        {
            m_CurrentMessage?.CallBack?.Invoke(response);
        }
        finally
        {
            ShowNextOrClose();
        }
    }

    /// <summary>One request. The box has no place for the title.</summary>
    public sealed record QZMsgBoxMessage(
        string Title, string Message, bool RequiresAdIcon, QZMsgBoxType MsgType, QZMsgBoxHandler? CallBack);
}
