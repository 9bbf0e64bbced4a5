namespace Tumbleway.Game;

public delegate void YesNoDialogFunction(bool yes);

/// <summary>Receives the answer to a question that was asked outside the game's own interface.</summary>
public sealed class QZDialogBox : Component
{
    public YesNoDialogFunction? m_YesNoFunction;

    public static void showConfirmBox(string title, string message) => QZMsgBox.Show(title, message);

    /// <summary>Does nothing: questions are asked through <see cref="QZMsgBox"/>.</summary>
    public static void CreateYesNoBox(string title, string msg, YesNoDialogFunction func)
    {
    }

    public void YesNoCallback(string msg)
    {
        m_YesNoFunction?.Invoke(msg == "true");
        Owner.Destroy();
    }
}
