namespace Tumbleway.Playtest;

// Going shopping.
public partial class Player
{
    /// <summary>Rolls the wheel over a list until a widget is in the middle of it, or the list ends.</summary>
    public void ScrollTo(Widget widget)
    {
        const float Near = 60;
        ScrollView list = widget.FindAbove<ScrollView>()!;
        WaitUntil(() => CanTap(list) && MathF.Abs(list.Position.X) < 1);
        Input.QueueMove(Canvas.ToScreen(Vector2.Zero));
        for (float y = float.NaN; y != widget.Position.Y && MathF.Abs(y = widget.Position.Y) > Near; Wait(0.5f))
        {
            Input.QueueWheel(y / Near);
        }
    }

    public void ScrollAndTap(Widget widget)
    {
        ScrollTo(widget);
        Tap(widget);
    }

    /// <summary>Opens the carousel from the home screen, unless it is open, and turns it to a pet.</summary>
    public MenuCharacterSelect LookAtPet(int id)
    {
        if (Menus.TopMenu is MenuMain2 home)
        {
            Tap(home.petsButton);
        }

        MenuCharacterSelect pets = WaitFor<MenuCharacterSelect>();
        for (int turns = 0; turns < Pets.Looks.Count && pets.prevCharSelected != id; turns++)
        {
            Tap(pets.nextCharButton);
            WaitUntil(() => pets.canScrollCharacters);
        }

        return pets;
    }

    /// <summary>Lets the run end in a crash, takes no gift boxes from it, and waits for the results.</summary>
    public MenuDeath GiveUp()
    {
        MenuResurrection offer = Crash();
        (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes) = (0, 0);
        Tap(offer.SpeedUp);
        return WaitFor<MenuDeath>();
    }
}
