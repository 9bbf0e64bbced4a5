namespace Tumbleway.Content;

/// <summary>What the pages of the hub share, so that three menus look like one: backdrop, sheet and tab bar.</summary>
public sealed class HubFrame : Widget
{
    /// <summary>The width of what stands on the sheet, and its distance from the sheet's top.</summary>
    public const float ContentWidth = 352, Inset = 14;

    private static readonly (string Name, Texture Icon)[] Pages =
        [("Daily Word", Icons.Word), ("Missions", Icons.Missions), ("Hunt", Icons.Ladybird), ("Awards", Icons.Medal)];

    private readonly Button[] tabs;

    public HubFrame(LastOpenTab page, params SceneObject[] content)
        : base("Panel")
    {
        tabs = [.. Pages.Select((tab, place) => Tab(tab.Name, tab.Icon, chosen: place == (int)page))];
        Children =
        [
            new Wallpaper(),
            Background = new Button { Name = "Background" },
            Sheet = new Panel { Size = new(380, 450), At = new(0, 11), Children = content },
            Bar = new FootBar(tabs),
        ];
        AwardsMark = this[LastOpenTab.AWARDS].Add(new Badge { Active = false, Components = [Motion.Throb(0.1f)] });
    }

    public Button Background { get; }

    public Widget Sheet { get; }

    public Widget Bar { get; }

    public Widget AwardsMark { get; }

    public Button this[LastOpenTab page] => tabs[(int)page];

    /// <summary>The coloured head of a page, with rays turning behind the point that matters.</summary>
    public static Showcase Banner(Colour paint, float height, Vector2 focus, params SceneObject[] content) =>
        new(paint, rays: 2.4f * height, focus)
        {
            Anchor = Anchor.Top,
            At = new(0, -Inset),
            Size = new(ContentWidth, height),
            Children = [new Widget { Children = content }],
        };

    /// <summary>Puts a page on the stage, sliding with this frame under the top bar.</summary>
    public T Stage<T>(MenuStage stage, string title, T menu) where T : SlidingMenu
    {
        (menu.title, menu.showTopBar, menu.showPlusButtons) = (title, true, false);
        (menu.mainPanel, menu.bottomPanel) = (Sheet, Bar);
        return stage.Add(menu);
    }

    private static Button Tab(string name, Texture icon, bool chosen) =>
        new PictureTab(name, chosen ? PictureTab.Gold : PictureTab.Blue)
        {
            Children =
            [
                new Icon(icon, 36) { At = new(0, 10) },
                new Heading(name, 13) { Anchor = Anchor.Bottom, Height = 18, Margin = new(5, 9) },
            ],
        };
}
