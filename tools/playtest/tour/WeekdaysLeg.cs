/*
 * Stays on the daily event page while the clock moves on a day at a time from Monday 8 June.
 */
namespace Tumbleway.Playtest;

/// <summary>The event of each day of a week, and a Thursday with no pet left to lend.</summary>
public sealed class WeekdaysLeg : TourLeg
{
    protected override Setup Setup => new() { Date = new(2026, 6, 8, 10, 0, 0) };

    protected override void Prepare()
    {
        base.Prepare();
        SaveData.SeenWhatsNew = true;
    }

    protected override void Walk()
    {
        Player.Tap(Player.WaitFor<MenuMain2>().dailyEventsButton);
        for (int day = 0; day < EventCalendar.DaysPerWeek; day++)
        {
            Picture($"{Clock.Now.DayOfWeek}".ToLowerInvariant());
            if (MenuDailyEvent.isTryoutThursday())
            {
                // Leaves a tenth of a second on the trial, which runs out during the picture's
                // usual wait of 0.6 seconds.
                Menus.menuDailyEvent.tryoutThursdayTimer = 0.1f;
                Picture("trial-over");
            }

            Player.LeaveFor(TimeSpan.FromDays(1));
        }

        CharacterData.Instance.characterDataList.ForEach(pet => pet.Unlocked = true);
        // The loop ends on the next Monday, so three more days give Thursday. The pets must be
        // unlocked before then for none to be left to lend.
        Player.LeaveFor(TimeSpan.FromDays(3));
        Picture("no-event");
    }
}
