namespace Tumbleway.Playtest;

// Opening pinatas and boxes.
public partial class Player
{
    /// <summary>Bashes the pinata that is up until it bursts, and says how many hits that took.</summary>
    public int SmashPinata()
    {
        MenuPinataMinigame game = WaitFor<MenuPinataMinigame>();
        int hits = 0;
        for (; game.pinataCurrentHealth > 0; hits++)
        {
            Wait(0.35f);
            Tap(game.bashButton);
        }

        return hits;
    }

    /// <summary>Taps through the cards until they lie in a row.</summary>
    public MenuPinataMinigame TurnCards()
    {
        MenuPinataMinigame game = WaitFor<MenuPinataMinigame>();
        for (int tap = 0; tap < game.cardViews.Length; tap++)
        {
            Tap(game.openCardsButton);
            Wait(0.55f);
        }

        WaitUntil(() => game.youWonText.Active);
        return game;
    }

    /// <summary>Opens the box that is up, and waits until it may be left.</summary>
    public BoxParts OpenBox()
    {
        BoxParts box = WaitFor<BoxMenu>().parts;
        Tap(box.tapToOpenButton);
        WaitUntil(() => box.closeButton.Active);
        return box;
    }

    /// <summary>Taps a button that asks for a video, and watches it to its end.</summary>
    public void WatchVideoFor(Button button)
    {
        WaitForVideo();
        Tap(button);
        WatchVideo();
    }
}
