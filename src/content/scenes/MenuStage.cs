namespace Tumbleway.Content;

/// <summary>The canvas of the game scene, as the layers that screens put themselves on.</summary>
public sealed class MenuStage
{
    /// <summary>What a screen leaves free at its top for the bar, and at its foot if it shows the banner.</summary>
    public const float TopBarHeight = 56, BannerHeight = 58;

    public MenuStage() => Canvas = new()
    {
        Children = [Shadow, Menus, PopUps, TopBar, Notices, Loading, AgeGate, SaveStreak, Adverts, MessageBox],
    };

    public Canvas Canvas { get; }

    /// <summary>Holds the sets that screens film with cameras of their own.</summary>
    public SceneObject Sets { get; } = new("Sets");

    public Widget Shadow { get; } = new Shade { Name = "Shadow", Active = false };

    public Widget Menus { get; } = new("Menus");

    public Widget PopUps { get; } = new("Pop-ups");

    public Widget TopBar { get; } = new("Top bar");

    public Widget Notices { get; } = new("Notices");

    public Widget Loading { get; } = new("Loading");

    public Widget AgeGate { get; } = new("Age gate");

    public Widget SaveStreak { get; } = new("Save streak");

    public Widget Adverts { get; } = new("Adverts");

    public Widget MessageBox { get; } = new("Message box");

    /// <summary>Puts a menu, with its panel, on an always active object that bears its name.</summary>
    public T Add<T>(T menu, Widget? layer = null) where T : IMenu
    {
        menu.Panel.Active = false;
        (layer ?? Menus).Add(new Widget(typeof(T).Name) { Components = [menu], Children = [menu.Panel] });
        return menu;
    }
}
