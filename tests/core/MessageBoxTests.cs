/*
 * Checks how QZMsgBox queues messages, answers them and shares the Escape key. Show only queues a
 * message; a later step puts it up, and a button or Escape answers it and makes way for the next.
 * The tests build the box with AddBox and record what the handlers are told.
 */
namespace Tumbleway.Tests;

public class MessageBoxTests
{
    [Fact]
    public void MessagesTakeTurnsAndEachIsAnsweredOnce() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        QZMsgBox box = AddBox();
        List<string> answers = [];
        // Reads the label when the answer comes, so an entry also proves that the box still showed
        // the message being answered.
        QZMsgBoxHandler note = answer => answers.Add($"{box.MainTextLabel.Text} {answer}");
        QZMsgBoxHandler followUp = _ => QZMsgBox.Show("", "e", false, QZMsgBoxType.OK, note);
        // The handlers run in the order joined. The second queues e while a is being answered, so
        // e waits behind b, c and d.
        QZMsgBox.Show("", "a", true, QZMsgBoxType.YES_NO, note + followUp);
        QZMsgBox.Show("", "b", false, QZMsgBoxType.YES_NO, note);
        QZMsgBox.Show("", "c", false, QZMsgBoxType.YES_NO, note);
        // A request without a # shows nothing; of the other, the second part becomes the message.
        // It has no handler, so d is missing from the answers.
        box.ShowOkDialogFromExternalRequest("no title");
        box.ShowOkDialogFromExternalRequest("title#d#rest");
        Assert.False(QZMsgBox.IsShowingDialog());

        player.Step();
        Assert.True(box.adIcon.Active && !box.ButtonOk.Active);
        player.Tap(box.ButtonYes);
        Assert.False(box.adIcon.Active);
        player.Tap(box.ButtonNo);
        player.Press(Key.Escape);
        Assert.Equal("d", box.MainTextLabel.Text);
        player.Tap(box.ButtonOk);
        player.Press(Key.Escape);

        Assert.Equal(["a YES", "b NO", "c NO", "e OK"], answers);
        Assert.False(QZMsgBox.IsShowingDialog() || box.PanelParent.Active);
    });

    [Fact]
    public void TheEscapeThatAnswersTheLastMessageStaysTheBoxsForThatFrame() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        AddBox();
        QZMsgBox.Show("", "notice");
        player.Step();

        Input.QueueKey(Key.Escape, down: true);
        player.Step();
        // The message is gone, but the box keeps the key until the next frame, so that the same
        // press does not also act on the screen beneath.
        Assert.Equal((false, true), (QZMsgBox.IsShowingDialog(), QZMsgBox.OwnsBackKey));
        player.Step();
        Assert.False(QZMsgBox.OwnsBackKey);
    });

    [Fact]
    public void ABoxThatCannotShowAgreesAtOnceAndAMissingOneNeverAnswers() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        QZMsgBox box = AddBox();
        List<QZMsgBoxResponse> answers = [];
        // With one button gone even the OK message cannot show, and both are answered inside Show,
        // without a step.
        box.ButtonNo.Destroy();
        QZMsgBox.Show("", "", false, QZMsgBoxType.YES_NO, answers.Add);
        QZMsgBox.Show("", "", false, QZMsgBoxType.OK, answers.Add);
        box.Owner.Destroy();
        QZMsgBox.Show("", "", false, QZMsgBoxType.OK, answers.Add);

        Assert.Equal([QZMsgBoxResponse.YES, QZMsgBoxResponse.OK], answers);
        Assert.True(player.HasLogged("ButtonNo is null") && player.HasLogged("_Instance is null"));
    });

    /// <summary>
    /// The parts are in place before the box joins the scene, and the panel hangs under the same
    /// canvas so that its buttons can be tapped.
    /// </summary>
    private static QZMsgBox AddBox()
    {
        var panel = new Column();
        var box = new QZMsgBox
        {
            PanelParent = panel,
            ScaleParent = panel,
            MainTextLabel = panel.Add(new Label()),
            adIcon = panel.Add(new Image()),
            ButtonYes = panel.Add(new Button()),
            ButtonNo = panel.Add(new Button()),
            ButtonOk = panel.Add(new Button()),
        };
        Scenes.Add(new Canvas { Components = [box], Children = [panel] });
        return box;
    }
}
