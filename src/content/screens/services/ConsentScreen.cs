/*
 * Puts the form's widgets on a sheet and hands the sheet and the two answer buttons to a
 * ConsentForm, which is added to the stage. The answers get no action here and act through that
 * form, while the privacy button carries its own click and opens the policy page directly.
 */
namespace Tumbleway.Content;

/// <summary>The consent form. Its two answers look alike, so that neither is pushed.</summary>
public static class ConsentScreen
{
    public static ConsentForm Build(MenuStage stage)
    {
        // The answers share their paint, text size and size of 146 by 56, mirrored at x -80 and 80
        // with 14 units between them. A change to one has to be made to the other, or the form
        // starts to favour an answer.
        Button yes, no;
        var sheet = new Panel("Your Choice")
        {
            Size = new(356, 500),
            At = new(0, -8),
            Children =
            [
                new PetCameo(0, 132, Palette.Sky) { At = new(0, 144) },
                new Subheading("May we show you\npersonalised adverts?", 22)
                {
                    At = new(0, 38),
                    Size = new(310, 62),
                },
                new Paragraph(
                    "Adverts keep Tumbleway free. With a yes, advert partners may use data about your device to choose "
                    + "them. With a no, you see as many, but none chosen for you. You can change this in Options.", 15)
                {
                    At = new(0, -52),
                    Size = new(304, 112),
                },
                no = new PushButton("No", Palette.Sky, textSize: 24) { At = new(-80, -144), Size = new(146, 56) },
                yes = new PushButton("Yes", Palette.Sky, textSize: 24) { At = new(80, -144), Size = new(146, 56) },
                new PushButton("Privacy Policy", Palette.Royal, Icons.Lock, 15)
                {
                    At = new(0, -204),
                    Size = new(190, 42),
                    Clicked = () => App.Host.OpenLink(App.Host.PrivacyPage),
                },
            ],
        };
        return stage.Add(new ConsentForm
        {
            Panel = new Wallpaper { Children = [sheet] },
            mainPanel = sheet,
            yesButton = yes,
            noButton = no,
        });
    }
}
