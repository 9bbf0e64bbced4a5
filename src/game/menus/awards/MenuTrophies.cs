/*
 * Keeps sixteen trophies as two arrays, flags and dates, that share an index and mirror two
 * comma-separated strings in the save. UpdateCollection overwrites both arrays from the save and
 * SaveCollection writes both back, so a change made in between is lost if a load comes first.
 * TrophyToWin only proposes a trophy; SaveCollection(int) records it. The description window moves
 * through MoveWindow alone, with descHidden and windowMove as its state.
 */
using System.Globalization;

namespace Tumbleway.Game;

/// <summary>The cabinet of trophies, which pinatas give out a shelf at a time.</summary>
public sealed class MenuTrophies : IMenu
{
    public const int Tiers = 4, TierSize = 4;

    public required Material[] trophyMaterials;
    public required Texture[] trophySprites;
    public required Texture defaultTrophy;
    public required Button[] trophyButtons;
    public required Button closeButton, openPinatasButton;
    public required SceneObject trophyDescWindow, shadow;
    public required Image trophyDescImage;
    public required Label trophyDescName, trophyDescDate;

    private const string datePattern = "d/M/yyyy";
    private const int Count = Tiers * TierSize, MostDraws = 12;
    private const float ShadowSeconds = 0.5f, WindowSeconds = 0.2f;

    /// <summary>
    /// Must fit datePattern: it is saved like any other date, and one entry that does not fit
    /// changes how the whole list is read.
    /// </summary>
    private static readonly DateTime NoDate = new(1111, 1, 1);
    private static readonly Vector3 WindowDrop = new(0, -200, 0);

    /// <summary>
    /// Holds only 0 or 1, which lets the array be joined straight into the save and searched for
    /// the first 0.
    /// </summary>
    private readonly int[] trophiesCollected = new int[Count];
    private readonly DateTime[] trophiesCollectedDate = new DateTime[Count];
    private Vector3 shadowOrigScale, descWindowOrigPos, descWindowHiddenPos;
    private bool descHidden;
    private Routine? windowMove;

    /// <summary>
    /// Counts the flags as last loaded, without reading the save.
    /// </summary>
    public int TrophiesWon => trophiesCollected.AsSpan().Count(1);

    public override void Show()
    {
        // Ends a window move that is still running, which would otherwise go on placing the window
        // after it is put away below.
        StopRoutines();
        PlaceWindow(0);
        descHidden = true;
        base.Show();
        Run(Steps.Over(ShadowSeconds, t => shadow.LocalScale = Maths.Lerp(shadowOrigScale / 3, shadowOrigScale, t)));
        UpdateCollection();
        for (int i = 0; i < Count; i++)
        {
            trophyMaterials[i].Tint = Colour.White.WithAlpha(IsWon(i) ? 1 : 0);
        }
    }

    public override void Hide()
    {
        Banner.Hide();
        base.Hide();
    }

    public override void CloseClick() => Menus.PopMenu(true);

    public override void OnBackButtonPressed() => CloseClick();

    /// <summary>A trophy that a card may give, or -1. With few left in the tier, the draws can miss them.</summary>
    public int TrophyToWin()
    {
        // Tier 2 starts at trophy 4 and tier 4 at 12. The call also reloads the flags that IsWon
        // checks below.
        int first = (WhichTrophyTierAvailable() - 1) * TierSize;
        // With one of four trophies left, twelve even draws all miss about 3 times in 100 (0.75 to
        // the power of 12). With the cabinet full, they all miss.
        for (int i = 0; i < MostDraws; i++)
        {
            int trophy = Dice.Game.Int(first, first + TierSize);
            if (!IsWon(trophy))
            {
                return trophy;
            }
        }

        return -1;
    }

    /// <summary>The first tier, counted from 1, that is not complete; else the last.</summary>
    public int WhichTrophyTierAvailable()
    {
        UpdateCollection();
        // If trophy 6 is the first one missing, 6 / 4 + 1 gives tier 2, whatever has been won in
        // later tiers.
        int missing = Array.IndexOf(trophiesCollected, 0);
        return missing < 0 ? Tiers : missing / TierSize + 1;
    }

    /// <summary>Reads the save. An entry that is missing or unreadable counts as not won, on no date.</summary>
    public void UpdateCollection()
    {
        string[] flags = SaveData.TrophiesCollected.Split(','), dates = SaveData.TrophiesCollectedDate.Split(',');

        // One date that does not fit the pattern means that the whole list was written month first.
        bool dayFirst = Array.TrueForAll(dates, date => ReadDayFirst(date) is not null);
        // Runs over the cabinet and not over the saved entries, so a short list is filled up and
        // surplus entries are ignored.
        for (int i = 0; i < Count; i++)
        {
            trophiesCollected[i] = int.TryParse(flags.ElementAtOrDefault(i), out int flag) && flag == 1 ? 1 : 0;
            string? date = dates.ElementAtOrDefault(i);
            trophiesCollectedDate[i] = (dayFirst ? ReadDayFirst(date) : StoredDate.Read(date)) ?? NoDate;
        }
    }

    /// <summary>
    /// Takes a trophy from 0 to 15. The -1 of TrophyToWin has to be caught by the caller, since it
    /// would throw here.
    /// </summary>
    public void SaveCollection(int trophyCollected)
    {
        (trophiesCollected[trophyCollected], trophiesCollectedDate[trophyCollected]) = (1, Clock.Now);
        SaveCollection();
    }

    public void SaveCollection()
    {
        SaveData.TrophiesCollected = string.Join(',', trophiesCollected);
        Log.Info($"Trophies Collected =\n{SaveData.TrophiesCollected}");
        SaveData.TrophiesCollectedDate = string.Join(',', trophiesCollectedDate.Select(WriteDayFirst));
        Log.Info($"Trophies Collected Date =\n{SaveData.TrophiesCollectedDate}");
    }

    public void TrophyButtonClick(int whichButton) => MoveWindow(whichButton);

    public void CloseDescWindow() => MoveWindow(null);

    public void GoToPinatas()
    {
        Menus.ClearToMainMenu();
        Menus.PushMenu(Menus.menuPinata);
    }

    protected override void OnFirstFrame()
    {
        // Each pass has its own trophy variable, so each button keeps its own number. The buttons
        // must stand in the same order as the sprites and names.
        foreach ((int trophy, Button button) in trophyButtons.Index())
        {
            button.Clicked += () => TrophyButtonClick(trophy);
        }

        // Loading and saving at once rewrites the save with sixteen entries and day-first dates,
        // so a month-first list is converted here.
        UpdateCollection();
        SaveCollection();
        (shadowOrigScale, descWindowOrigPos) = (shadow.LocalScale, trophyDescWindow.LocalPosition);
        descWindowHiddenPos = descWindowOrigPos + WindowDrop;
        // This button closes the description window; CloseClick is what leaves the menu.
        closeButton.Clicked += CloseDescWindow;
        openPinatasButton.Clicked += GoToPinatas;
    }

    private static DateTime? ReadDayFirst(string? text) =>
        DateTime.TryParseExact(text, datePattern, CultureInfo.InvariantCulture, default, out DateTime date)
            ? date
            : null;

    private static string WriteDayFirst(DateTime date) => date.ToString(datePattern, CultureInfo.InvariantCulture);

    private bool IsWon(int trophy) => trophiesCollected[trophy] == 1;

    /// <summary>Lowers the window if it is up, and then raises it with the trophy if there is one.</summary>
    private void MoveWindow(int? trophy)
    {
        // Two moves at once would both set the window's position.
        windowMove?.Stop();
        if (!descHidden)
        {
            windowMove = Run(Steps.Over(WindowSeconds, t =>
            {
                PlaceWindow(1 - t);
                // Steps.Over ends on exactly 1, so the test is met once, on the last step. The
                // second call then finds the window hidden and raises it, or does nothing when
                // trophy is null.
                if (t == 1)
                {
                    descHidden = true;
                    MoveWindow(trophy);
                }
            }));
        }
        else if (trophy is { } shown)
        {
            // Set as the rise begins, so a click during the rise lowers the window first.
            descHidden = false;
            Describe(shown);
            windowMove = Run(Steps.Over(WindowSeconds, PlaceWindow));
        }
    }

    private void Describe(int trophy) => (trophyDescImage.Texture, trophyDescName.Text, trophyDescDate.Text) =
        IsWon(trophy)
            ? (trophySprites[trophy], SaveData.TrophyNames[trophy],
                $"Date Acquired: {WriteDayFirst(trophiesCollectedDate[trophy])}")
            : (defaultTrophy, "?????", "Date Aquired: ?????");

    /// <summary>
    /// 0 is the hidden place, 200 below the resting one, and 1 is the resting place itself.
    /// </summary>
    private void PlaceWindow(float raised) =>
        trophyDescWindow.LocalPosition = Maths.Lerp(descWindowHiddenPos, descWindowOrigPos, raised);
}
