namespace Tumbleway.Content;

/// <summary>The older home screen: a logo, an options button and a prompt, over the street.</summary>
public static class OlderHomeScreen
{
    /// <summary>Canvas units to one of the units in which this menu moves its parts.</summary>
    private const float Unit = 200;

    public static MenuMain Build(MenuStage stage)
    {
        var wobble = new Wobble();
        var anywhere = new Button { Name = "Tap to play" };
        var logo = new Button { Size = new(300, 120), Components = [wobble], Children = [new Logo()] };
        var options = new IconButton(Icons.Settings, Palette.Royal, 42);
        var panel = new Widget("Panel") { Children = [anywhere] };
        MenuMain home = stage.Add(new MenuMain
        {
            Panel = panel,
            TitleObject = Pin(Anchor.Top, logo),
            SettingsObject = Pin(Anchor.TopRight, options),
            TapToPlayObject = Pin(Anchor.Bottom, new Heading("Tap to Play!", 28) { Size = new(300, 44) }),
            tapToPlayButton = anywhere,
            wobbleTween = wobble,
        });
        logo.Clicked += home.OnLogoClick;
        options.Clicked += home.SettingsButtonOnClick;
        return home;

        Widget Pin(Anchor anchor, Widget part) => panel
            .Add(new Widget { Anchor = anchor, Size = Vector2.Zero, LocalScale = new(Unit) })
            .Add(new Widget { Size = Vector2.Zero, LocalScale = new(1 / Unit), Children = [part] });
    }
}
