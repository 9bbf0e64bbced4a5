namespace Tumbleway.Content;

/// <summary>The menu of a seasonal event, while none is on.</summary>
public static class SeasonScreen
{
    public static Menu12Days Build(MenuStage stage)
    {
        var window = new OfferWindow("Special Event", Icons.Calendar, "No event is on just now.", new PushButton("OK"));
        window.Accept.Clicked += () => NMenuManager.manager.PopMenu();
        return stage.Add(new Menu12Days { Panel = window });
    }
}
