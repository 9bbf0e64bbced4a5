using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>Saves to start from; hand one to a <see cref="Player"/> as its preparation.</summary>
public static class Profiles
{
    private const int Age = 30;

    /// <summary>Has given an age and settled the consent question, and has never run.</summary>
    public static void Newcomer()
    {
        (SaveData.VerifyAge, SaveData.Age, SaveData.isInEU) = (true, Age, true);
        PluginInterface.GDPRConsent.Settle();
    }

    /// <summary>Leaves values for the boot scene's fetch to find.</summary>
    public static void RemoteValues(string json) =>
        File.WriteAllText(Path.Combine(App.Host.DataFolder, LocalAnalytics.ValuesFile), json);

    /// <summary>Has been through every tutorial, so the whole home screen is open.</summary>
    public static void Regular()
    {
        Newcomer();
        SaveData.CompletedTutorial = SaveData.CompletedResTutorial = SaveData.CompletedPetSelectTutorial = true;
        SaveData.CompletedPinataTutorialHalf = SaveData.CompletedPinataTutorial = true;
    }

    /// <summary>Adds a streak of daily words that ended yesterday, or some missed days before that.</summary>
    public static void Streak(int days, int missed = 0, string word = "Cat", int letters = 0)
    {
        App.Preferences.Write("StartingDate", StoredDate.Write(Clock.Now.AddDays(-days - missed)));
        App.Preferences.Write("CurrentDay", days);
        App.Preferences.Write("CurrentWord", word);
        App.Preferences.Write("NumLetters", letters);
    }
}
