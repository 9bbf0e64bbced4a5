/*
 * Turns a table of news into a sheet of pages that are dragged sideways, with a row of dots below.
 * The constructor makes a page for each entry, builds the sheet round them, then attaches a
 * WhatsNewScroller that receives the pages and one dot to duplicate. A motion on the row of dots
 * calls MarkPage, which compares each dot's index with the scroll view's current page, so nothing
 * has to report a page change. The window starts inactive.
 */
namespace Tumbleway.Content;

/// <summary>Tells a returning player what the game has, a page at a time, with a dot for each page.</summary>
public sealed class WhatsNewWindow : Shade
{
    /// <summary>
    /// The glitter hangs on the sheet, not on a page, so it stays put while pages move. Its offset
    /// of (430 - 150) / 2 - 34 = 106 above the middle centres it on the picture area of the page in
    /// view.
    /// </summary>
    private const float SheetHeight = 430, PageHeight = 270, PagesTop = 34, ShowcaseHeight = 150;
    private const float DotSize = 12, CurrentDotSize = 16, DotsRise = 100;

    /// <summary>
    /// The order here is the order of the pages. Figures in the text, such as the 2,000 coins, are
    /// plain words and do not follow the game's values, so they must be kept in step by hand.
    /// </summary>
    private static readonly (Texture Picture, Colour Glow, string Title, string About)[] News =
    [
        (Icons.Pinata, Palette.Sky, "Prizes galore!",
            "Find pinatas on your runs and open them for coins, gems and trophies!"),
        (Icons.Wheel, Palette.Alert, "Spin the wheel",
            "Spin the prize wheel for coins, gems, shields and a jackpot of 2,000 coins!"),
        (Icons.Calendar, Palette.Coin, "An event every day",
            "From Manic Monday to Super Sunday, each day of the week brings a treat of its own."),
        (Icons.Word, Palette.Go, "The daily word",
            "Jump for the letters as you run, and spell a word every day for bigger prizes!"),
        (Icons.Missions, Palette.Royal, "Take on missions",
            "Finish all three missions to raise your score multiplier."),
        (Icons.Paw, Palette.Gem, "New friends",
            "Pink Lightning, Greenjay, Catman and Supercat are waiting for you among the pets."),
    ];

    private static readonly Colour CurrentDot = Palette.Royal, OtherDot = Palette.Sand.Shaded(0.12f);

    public WhatsNewWindow()
    {
        (Name, Active) = ("What's New", false);
        // The same array goes to the row and to the scroller, so an index means the same page in
        // both.
        Widget[] pages = Array.ConvertAll(News, Page);
        Box dot;
        Widget dots;
        Children =
        [
            Backdrop = new Button { Name = "Background" },
            Sheet = new Panel("What's New")
            {
                Size = new(PopUp.InnerWidth + 32, SheetHeight),
                At = new(0, -12),
                Components = [new PopIn()],
                Children =
                [
                    Pages = new ScrollView
                    {
                        Anchor = Anchor.Top,
                        At = new(0, -PagesTop),
                        Size = new(PopUp.InnerWidth, PageHeight),
                        Horizontal = true,
                        Paged = true,
                        ThumbColour = Colour.Clear,
                        Content = new Row { Children = pages },
                    },
                    new Widget
                    {
                        At = new(0, (SheetHeight - ShowcaseHeight) / 2 - PagesTop),
                        Size = new(PopUp.InnerWidth, ShowcaseHeight),
                        Children = [Sparks.Glitter(PopUp.InnerWidth - 50, ShowcaseHeight - 60).Owner],
                    },
                    dots = new Row
                    {
                        Anchor = Anchor.Bottom,
                        At = new(0, DotsRise),
                        Height = CurrentDotSize,
                        Gap = 10,
                        Children = [dot = new Box { Size = new(DotSize), Radius = 99, Paint = OtherDot }],
                    },
                    Accept = new PushButton("Let's go!", textSize: 22)
                    {
                        Anchor = Anchor.Bottom,
                        At = new(0, 24),
                        Size = new(190, 58),
                    },
                    Close = new CloseButton(),
                ],
            },
        ];
        // The scroller is attached only now because the dot is assigned while the Children
        // initialiser above runs.
        Scroller = Sheet.Attach(new WhatsNewScroller { screens = pages, navigationDotToDuplicate = dot });
        dots.Attach(new Motion((_, _) => MarkPage(dots)));
    }

    /// <summary>Everything round the sheet.</summary>
    public Button Backdrop { get; }

    public Widget Sheet { get; }

    /// <summary>The pages, which a finger drags sideways one at a time.</summary>
    public ScrollView Pages { get; }

    public WhatsNewScroller Scroller { get; }

    public PushButton Accept { get; }

    public Button Close { get; }

    /// <summary>
    /// The width matches the scroll view's, so one page fills it. Measured from the top, the title
    /// spans 158 to 192 and the text 194 to 260, just inside PageHeight; a longer text needs more
    /// room.
    /// </summary>
    private static Widget Page((Texture Picture, Colour Glow, string Title, string About) news) => new()
    {
        Name = news.Title,
        Width = PopUp.InnerWidth,
        Children =
        [
            new Showcase(news.Glow, rays: 340)
            {
                Anchor = Anchor.Top,
                Size = new(PopUp.InnerWidth, ShowcaseHeight),
                Children = [new Icon(news.Picture, 116) { Components = [Motion.Sway()] }],
            },
            new Subheading(news.Title, 24) { Anchor = Anchor.Top }.Placed(0, -ShowcaseHeight - 8, PopUp.InnerWidth, 34),
            new Paragraph(news.About) { Anchor = Anchor.Top }.Placed(0, -ShowcaseHeight - 44, 290, 66),
        ],
    };

    private void MarkPage(Widget dots)
    {
        // The count is read afresh on each call, so dots added after the constructor are marked
        // too.
        for (int i = 0; i < dots.Children.Count; i++)
        {
            // The row may hold nothing but boxes, or this cast throws.
            var dot = (Box)dots.Children[i];
            // If Page matches no dot's index, none is highlighted.
            bool current = i == Pages.Page;
            dot.Paint = current ? CurrentDot : OtherDot;
            dot.Size = new(current ? CurrentDotSize : DotSize);
        }
    }
}
