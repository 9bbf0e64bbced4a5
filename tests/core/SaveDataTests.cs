/*
 * Checks what SaveData and the older Prefs wrapper read from new, restarted and hand-edited saves,
 * and pins the stored format of keys, lists and dates. The tests that touch the store run a Player
 * inside Fresh.Run, with the save in its data folder. The restart test runs two Players in turn
 * over one folder, so that what the second reads can only come from the disk. Samples supplies its
 * values.
 */
using System.Reflection;
using QZSharedScripts;

namespace Tumbleway.Tests;

public sealed class SaveDataTests : IDisposable
{
    /// <summary>
    /// Outlives both Players of the restart test. xUnit makes a new instance of the class for each
    /// test, so tests never share the folder.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFreshProfileReadsItsDefaults() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        Assert.Equal((5, 5, 2, 1), (SaveData.Gems, SaveData.Helmet, SaveData.SuperBoost, SaveData.Age));
        Assert.Equal((-1, 3600), (SaveData.TryoutThursdayCharacter, SaveData.TryoutThursdayUnlockTimeLeft));
        Assert.True(SaveData.FirstDeathRevive && SaveData.ShowingNewMissionTag && !SaveData.SeenWhatsNew);
        Assert.Equal(QZRemoteConfigData.DoubleCoinsAmountValue, SaveData.X2CoinsActivatesRemaining);
        // The dates are one comma-separated text that needs a place for each trophy, even before
        // any is won.
        Assert.Equal(SaveData.TrophyNames.Length, SaveData.TrophiesCollectedDate.Split(',').Length);
        Assert.Equal(Enumerable.Repeat(100f, 15), SaveData.PetHappiness);
    });

    /// <summary>Each property gets a value of its own, which finds out two that share a key or a field.</summary>
    [Fact]
    public void EveryPropertySurvivesARestart()
    {
        string path = folder.Path;
        Fresh.Run(() =>
        {
            using var player = new Player(new() { DataFolder = path, Scene = null });
            foreach ((PropertyInfo property, object value) in Samples())
            {
                object? before = property.GetValue(null);
                property.SetValue(null, value);
                // The value must change, or a property that ignores its setter could pass on its
                // default. A bool is let off, since its sample may equal the default.
                Assert.True(value is bool || !Equals(before, property.GetValue(null)), property.Name);
            }
        });
        Fresh.Run(() =>
        {
            using var player = new Player(new() { DataFolder = path, Scene = null });
            Assert.All(Samples(), sample => Assert.Equal(sample.Value, sample.Property.GetValue(null)));
        });
    }

    [Fact]
    public void OnlyFlushingSettersReachTheDiskBeforeTheGameLeaves() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        // These two stay in memory for now; finishing the tutorial is what starts a flush.
        SaveData.Gems = 9;
        Prefs.SetBool("older", true);
        Assert.False(App.Preferences.IsFlushing);
        SaveData.CompletedTutorial = true;
        Assert.True(App.Preferences.IsFlushing);

        SaveData.FacebookLiked = 12;
        // Losing focus must have written the save by the time it returns, as the file is read at
        // once. The key looked for is part of the format.
        App.SetFocus(false);
        Assert.Contains("\"liktK\": 12", File.ReadAllText(Path.Combine(player.DataFolder, "save.json")));
    });

    [Fact]
    public void ValuesEditedByHandReadAsSomethingSafe() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        SaveData.Gems = 40;
        SaveData.Pinatas = 3;
        // A secure value has a second entry under its scrambled key. Once the two disagree or one
        // is missing, the default is read: Gems gives 5, neither 40 nor 4000.
        App.Preferences.Write(QZUtility.ScrambleStringFlip("GemValue"), 4000);
        App.Preferences.Remove("Pinatas");
        App.Preferences.Write("AgeVerify", 2);
        App.Preferences.Write("Helmet", "lots");
        App.Preferences.Write("CurrentCharacter", 5);
        App.Preferences.Write("Magnet", 9);
        App.Preferences.Write("CoinBoost", -1);

        Assert.Equal((5, 0, false, 5), (SaveData.Gems, SaveData.Pinatas, SaveData.VerifyAge, SaveData.Helmet));
        // Levels go to the nearer end of their range, 9 to 8 and -1 to 0, while an unknown
        // character falls back to 0.
        Assert.Equal((0, 8, 0), (SaveData.CurrentCharacter, SaveData.Magnet, SaveData.CoinBoost));
        // Set through the property, a negative count is kept as it is.
        SaveData.Gems = -6;
        Assert.Equal(-6, SaveData.Gems);
    });

    /// <summary>
    /// Saves hold scrambled keys and values, so a change to these results would make existing ones
    /// read as defaults. The texts are therefore spelt out.
    /// </summary>
    [Fact]
    public void TheScrambleIsPartOfTheSaveFormat() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        Assert.Equal("gnXgDj^r", QZUtility.ScrambleStringFlip("GemValue"));
        Assert.Equal("3*/", QZUtility.ScrambleStringFlip("-12"));
        Assert.Equal("!^~", QZUtility.ScrambleString(" a\u00E9"));
    });

    /// <summary>
    /// Clamping can turn different characters into the same one, so distinct names do not ensure
    /// distinct scrambled keys. Plain and scrambled keys share one store and are compared together,
    /// such as TimesCompletedMMission 1 with its scrambled form.
    /// </summary>
    [Fact]
    public void MissionKeysStayApartThoughTheirSpaceIsClamped()
    {
        string[] prefixes = ["M", "TimesCompletedM", "CompletedM"];
        string[] keys = [.. Mission.MissionList.SelectMany(_ => prefixes, (mission, prefix) => prefix + mission.Name)];
        Assert.Distinct(keys.Concat(keys.Select(QZUtility.ScrambleStringFlip)));
    }

    [Fact]
    public void TheOlderWrapperKeepsTextsDatesAndLists() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        var date = new DateTime(2024, 3, 7, 13, 5, 9);
        Assert.Equal(("none", date), (Prefs.GetString("name", "none"), Prefs.GetDateTimeSecure("when", date)));

        // An empty text is a stored value and must not read as the default.
        Prefs.SetString("name", "");
        Prefs.SetDateTimeSecure("when", date);
        Prefs.SaveIntArray("list", [3, -1, 2]);
        Assert.Equal(("", date), (Prefs.GetString("name", "none"), Prefs.GetDateTimeSecure("when")));
        // The stored list ends in a comma, which the reader must not take for a further number.
        Assert.Equal("3,-1,2,", App.Preferences.ReadText("list"));
        Assert.Equal([3, -1, 2], Prefs.LoadIntArray("list"));

        App.Preferences.Write(Utility.ScrambleStringFlip("name"), "edited");
        Assert.Equal("none", Prefs.GetString("name", "none"));
    });

    /// <summary>
    /// Dates are in the American order, so 30/10/2018 has no valid month and reads as nothing. The
    /// last day of 9999 is refused too, though it is a real date. The second case has a narrow
    /// no-break space before PM, as some systems write it.
    /// </summary>
    [Theory]
    [InlineData("3/7/2024 1:05:09 PM", "3/7/2024 1:05:09 PM")]
    [InlineData("3/7/2024 1:05:09\u202FPM", "3/7/2024 1:05:09 PM")]
    [InlineData("Thursday, March 7, 2024", "3/7/2024 12:00:00 AM")]
    [InlineData("30/10/2018", null)]
    [InlineData("12/31/9999", null)]
    [InlineData("", null)]
    public void DatesAreReadWithEitherSpaceAndWrittenWithAPlainOne(string stored, string? rewritten) =>
        Assert.Equal(rewritten, StoredDate.Read(stored) is { } date ? StoredDate.Write(date) : null);

    /// <summary>
    /// Pairs the properties of SaveData with test values. Sorting by name gives both runs of the
    /// restart test the same index, and so the same value, for a property.
    /// </summary>
    private static IEnumerable<(PropertyInfo Property, object Value)> Samples()
    {
        // Properties whose range is too small for 100 and up. They take their place in this list
        // plus one, so CurrentCharacter gets 1 and Magnet 8; the order therefore matters, and a
        // new property with a small range belongs here.
        string[] bounded =
        [
            "CurrentCharacter", "ManicMondayCharacter", "LastCharacterEquipped", "TryoutThursdayCharacter",
            "DoubleJump", "DoubleScore", "CoinBoost", "Magnet",
        ];
        return typeof(SaveData).GetProperties().OrderBy(property => property.Name).Select((property, i) =>
            (property, Type.GetTypeCode(property.PropertyType) switch
            {
                TypeCode.Int32 => bounded.Contains(property.Name) ? 1 + Array.IndexOf(bounded, property.Name) : 100 + i,
                TypeCode.Single => 100f + i,
                TypeCode.Boolean => i % 2 == 0,
                TypeCode.String => $"{i},0,0",
                _ => (object)new[] { 0.5f, i },
            }));
    }
}
