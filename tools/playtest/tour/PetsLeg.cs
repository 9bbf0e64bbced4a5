/*
 * Lends one pet through a video, then buys and runs with the pets in turn. Prepare supplies the
 * coins for the purchases and fixes which pet is on trial. Each pass of the loop starts at the
 * home menu and quits its run to get back there, so the next pet can be looked up.
 */
namespace Tumbleway.Playtest;

/// <summary>The carousel on a Thursday, and a run with each pet as it is bought.</summary>
public sealed class PetsLeg : TourLeg
{
    protected override Setup Setup => new() { Date = new(2026, 6, 11, 10, 0, 0) };

    protected override void Prepare()
    {
        base.Prepare();
        (SaveData.Coins, SaveData.TryoutThursdayCharacter) = (56_000, 3);
    }

    protected override void Walk()
    {
        Player.WaitFor<MenuMain2>();
        MenuCharacterSelect pets = Player.LookAtPet(0);
        Picture("carousel");
        Player.Tap(pets.previousCharButton);
        Picture("turning", after: 0.25f);
        Player.LookAtPet(SaveData.TryoutThursdayCharacter);
        Player.WatchVideoFor(pets.rewardedAdsBuy.adButton);
        Picture("on-trial", after: 2.5f);
        // Ends the trial before the loop, which photographs the pets as for sale.
        Menus.menuDailyEvent.tryoutThursdayTimer = 0;
        for (int id = 0; id < Pets.Looks.Count; id++)
        {
            Player.LookAtPet(id);
            // Pet 0 is not bought, so it takes one tap to run; the others take two, to buy and
            // then to run.
            if (id > 0)
            {
                Picture($"for-sale-{id}");
                Player.Tap(pets.selectCharButton);
                Picture($"bought-{id}", after: 0.5f);
            }

            Player.Tap(pets.selectCharButton);
            Picture($"run-{id}", after: 2.5f);
            Player.Tap(Menus.menuPlay.PauseButton);
            Player.Tap(Menus.menuPause.HomeButton);
            Player.Tap("Yes");
            Player.WaitFor<MenuMain2>();
        }
    }
}
