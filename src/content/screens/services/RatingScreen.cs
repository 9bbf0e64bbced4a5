/*
 * Builds two pop-ups from one mould, Ask, and attaches Rate1 to the star question and Rate2 to the
 * request for feedback. The stars form two buttons, so the answer is just five or fewer. Both
 * pop-ups start switched off, and Rate1 holds the second one's widget, which therefore has to
 * exist before Rate1 is made.
 */
namespace Tumbleway.Content;

/// <summary>The two rating pop-ups. Whoever shows them puts both components' objects on its own screen.</summary>
public static class RatingScreen
{
    private const float StarSize = 54;

    public static (Rate1 Stars, Rate2 Feedback) Build()
    {
        Button fewer, five, mail, notNow;
        Widget stars = Ask("Having fun?", "How many stars would you give Tumbleway?", Icons.Heart,
        [
            new Well { At = new(0, -98), Size = new(PopUp.InnerWidth, 76) },
            fewer = Stars("One to four stars", first: 0, count: 4),
            five = Stars("Five stars", first: 4, count: 1),
        ]);
        Widget feedback = Ask("Tell us more", "What could we do better? We would love to hear.", Icons.Mail,
        [
            notNow = new PushButton("Not now", Palette.Sky) { At = new(-75, -102), Width = 140 },
            mail = new PushButton("Email us") { At = new(75, -102), Width = 140 },
        ]);
        return (
            stars.Attach(new Rate1 { rate2 = feedback, Stars5Btn = five, Stars14Btn = fewer }),
            feedback.Attach(new Rate2 { EmailUsBtn = mail, NotNowBtn = notNow }));
    }

    private static Shade Ask(string title, string question, Texture icon, Widget[] answers) => new()
    {
        Name = title,
        Active = false,
        Children =
        [
            new PopUp(title, Palette.Gem, Palette.Sky, height: 320, showcase: 112)
            {
                Exhibit = new Icon(icon, 84) { Components = [Motion.Throb(0.06f)] },
                Children = [new Paragraph(question, 18).Placed(0, -20, 270, 52), .. answers],
            },
        ],
    };

    /// <summary>
    /// Lays a button over its share of a row of five stars centred on x 0. The first four give a
    /// width of 216 at x (0 + 2 - 2.5) * 54 = -27, from -135 to 81; the fifth is 54 wide at 108,
    /// from 81 to 135. The buttons thus meet without a gap, and the sway's second value runs on
    /// across them from 2 to 3.2.
    /// </summary>
    private static Button Stars(string name, int first, int count) => new()
    {
        Name = name,
        Size = new(count * StarSize, 64),
        At = new((first + count / 2f - 2.5f) * StarSize, -98),
        Children =
        [
            .. Enumerable.Range(0, count).Select(star => new Icon(Icons.Star, StarSize - 4)
            {
                At = new((star - (count - 1) / 2f) * StarSize, 0),
                Components = [Motion.Sway(7, 2 + (first + star) * 0.3f)],
            }),
        ],
    };
}
