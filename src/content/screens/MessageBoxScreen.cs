/*
 * Builds the message box as a hidden shade around one dialog and wires its parts into a QZMsgBox
 * component. The dialog holds an empty message, an advert icon and all three answer buttons at
 * once. Nothing here picks between them, so that choice falls to the code that uses the component.
 */
namespace Tumbleway.Content;

/// <summary>The message box, which lies above everything else.</summary>
public static class MessageBoxScreen
{
    public static Widget Build()
    {
        Widget shade, dialog, advertIcon;
        Label message;
        Button yes, no, ok;
        // Everything visible hangs under the shade, so its Active flag alone shows or hides the
        // box. The message row's lower margin of 86 clears the buttons, which reach up to 24 + 52
        // = 76.
        shade = new Shade
        {
            Active = false,
            Children =
            [
                dialog = new Panel
                {
                    Size = new(330, 220),
                    Children =
                    [
                        new Icon(Icons.Paw, 56) { Anchor = Anchor.Top, At = new(0, 28) },
                        new Row
                        {
                            Margin = new(22, 32, 22, 86),
                            Gap = 10,
                            Children = [advertIcon = new Icon(Icons.Video, 60), message = new Paragraph("", 19)],
                        },
                        new Row
                        {
                            Anchor = Anchor.Bottom,
                            At = new(0, 24),
                            Height = 52,
                            Gap = 14,
                            Children =
                            [
                                no = new PushButton("No", Palette.Alert) { Width = 130 },
                                yes = new PushButton("Yes") { Width = 130 },
                                ok = new PushButton("OK"),
                            ],
                        },
                    ],
                },
            ],
        };

        var box = new QZMsgBox
        {
            PanelParent = shade,
            ScaleParent = dialog,
            MainTextLabel = message,
            ButtonYes = yes,
            ButtonNo = no,
            ButtonOk = ok,
            adIcon = advertIcon,
        };
        // The component goes on the outer widget, which stays active while the shade is off.
        return new Widget("MessageBox") { Children = [shade], Components = [box] };
    }
}
