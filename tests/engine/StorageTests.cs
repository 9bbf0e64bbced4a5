/*
 * Checks that the files the game keeps survive failing disks, damage and repeated writes. Most
 * tests write through a PreferenceStore over a DurableFile, then open a second store on the same
 * path, so that what is read comes from the file and not from memory. FailingDisk stands between
 * the game and the real disk and fails at a chosen operation. KeptFile gives the different kinds
 * of file one way to be written and read by version number, so that a single test can cover them
 * all.
 */
using Tumbleway.Local;

namespace Tumbleway.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// folder, which Dispose clears up.
    /// </summary>
    private readonly TempFolder folder = new();

    private string SavePath => Path.Combine(folder.Path, "save.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryKindSurvivesAndAnotherKindReadsAsTheFallback()
    {
        // Serves as key and as value, with characters that need escaping and one made of two
        // UTF-16 units.
        const string text = "a \"b\"\\\n\u202F\U0001F436";
        PreferenceStore store = Open();
        store.Write("int", int.MinValue);
        store.Write("whole float", 3600f);
        store.Write("huge float", 1e20f);
        store.Write("not a number", float.NaN);
        store.Write(text, text);
        // Half of a surrogate pair is not valid text. Nothing reads it back; it is here to show
        // that it does not spoil the other values.
        store.Write("half a character", "\uD83D");
        store.FlushAndWait();

        store = Open();
        Assert.Equal(int.MinValue, store.ReadInt("int"));
        Assert.Equal((3600, 1e20f), (store.ReadFloat("whole float"), store.ReadFloat("huge float")));
        Assert.Equal(text, store.ReadText(text));
        Assert.Equal(7, store.ReadFloat("not a number", 7));
        // Kinds do not mix: 3600 was written as a float, so reading it as an int gives the
        // fallback even though it is a whole number.
        Assert.Equal((7, 7), (store.ReadInt("whole float", 7), store.ReadFloat(text, 7)));
        Assert.Equal("7", store.ReadText("int", "7"));
    }

    /// <summary>
    /// Repeats the same write, letting it get one operation further each time before the disk
    /// fails. After each round the file must hold the version from before or the new one, 99, and
    /// nothing in between. The round in which no operation is refused has covered the whole write
    /// and ends the test.
    /// </summary>
    [Theory]
    [InlineData("save", 0)]
    [InlineData("save", 1)]
    [InlineData("save", 2)]
    [InlineData("notifications", 0)]
    [InlineData("notifications", 1)]
    [InlineData("settings", 0)]
    [InlineData("xml", 0)]
    [InlineData("xml", 1)]
    [InlineData("house-ad cache", 0)]
    [InlineData("house-ad cache", 1)]
    public void DyingAtAnyFileOperationLeavesTheOldStateOrTheNew(string kept, int earlierWrites) => Fresh.Run(() =>
    {
        var disk = new FailingDisk();
        using Player player = new(new() { Scene = null, Disk = disk });
        KeptFile file = KeptFile.Named(kept, player);
        disk.Watched = file.Path;
        for (int lastGoodOperation = 0; ; lastGoodOperation++)
        {
            // Lifts the limit left by the previous round, so that clearing the folder and writing
            // the earlier versions cannot fail.
            disk.OperationsLeft = int.MaxValue;
            Array.ForEach(Directory.CreateDirectory(Path.GetDirectoryName(file.Path)!).GetFiles(), old => old.Delete());
            for (int version = 1; version <= earlierWrites; version++)
            {
                file.Write(disk, version);
            }

            disk.Start(lastGoodOperation);
            file.Write(disk, 99);
            disk.OperationsLeft = int.MaxValue;

            // With two earlier writes the file may hold 2 or 99, and with none it may be missing
            // or hold 99. The new version is allowed even after a failure, because that may come
            // once the file is already in place.
            int?[] possible = disk.Refused ? [earlierWrites > 0 ? earlierWrites : null, 99] : [99];
            Assert.Contains(file.Read(), possible);
            if (!disk.Refused)
            {
                // The last thing that the write does is to make its rename last.
                Assert.Equal(
                    ["rename", $"flush {Path.GetDirectoryName(file.Path)}"], disk.Operations.TakeLast(2).ToArray());
                return;
            }
        }
    });

    [Fact]
    public void AWriteThatFailsOnTheWayOutIsTriedOnceMore()
    {
        var disk = new FailingDisk { Recovers = true, Watched = SavePath };
        PreferenceStore store = Open(disk);
        // Lets one operation on the save pass and fails the second. As the disk recovers, a single
        // further try is enough.
        disk.Start(1);
        Save(store, 5);
        Assert.Equal((false, 5), (store.IsFlushing, Open().ReadInt("Coins")));

        // Going to the background schedules the notices for the time away, and quitting writes them.
        Fresh.Run(() =>
        {
            var disk = new FailingDisk { Recovers = true };
            using Player player = Loop.Launch(setup: new() { Disk = disk });
            App.SetFocus(false);
            // Set after the focus is lost, so that the operations counted are those on the way
            // out.
            disk.Watched = Path.Combine(player.DataFolder, LocalNotifier.FileName);
            disk.Start(1);
            player.Quit();
            // Makes sure that the failure did strike and that there are notices, as two empty
            // lists would match as well.
            Assert.True(disk.Refused && player.Services.Notifier.Scheduled.Count > 0);
            Assert.Equal(
                player.Services.Notifier.Scheduled.Select(notice => notice.Id),
                JsonItem.Parse(File.ReadAllText(disk.Watched)).Items.Select(notice => notice["id"].AsInt));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Coins\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[2]")]
    public void AnUnreadableSaveIsSetAsideAndThePreviousCopyUsed(string damage)
    {
        // Two saves are needed: the second leaves the first behind as the previous copy, which is
        // the one read after the damage.
        Save(Open(), 1);
        Save(Open(), 2);
        File.WriteAllText(SavePath, damage);

        // Not even a disk that refuses to move it at first may get it overwritten.
        var disk = new FailingDisk { RefusesRenames = true };
        PreferenceStore store = Open(disk);
        Assert.Equal(1, store.ReadInt("Coins"));
        // The damaged file cannot be moved aside yet. This save must not destroy it, as its text
        // is looked for at the end.
        Save(store, 3);
        disk.RefusesRenames = false;
        Save(store, 4);

        Assert.Equal(4, Open().ReadInt("Coins"));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".unreadable-1"));
    }

    [Fact]
    public void AFramesFlushesAreOneWriteOfItsFinalStateAndAFailedOneIsTriedAgain()
    {
        var disk = new FailingDisk();
        PreferenceStore store = Open(disk);
        for (int coins = 0; coins < 5; coins++)
        {
            store.Flush();
            store.Write("Coins", coins);
        }

        // The five flushes lead to one write here, with the value 4 that the frame ended on. The
        // 50 that follows has no flush of its own and must not get into that write.
        store.EndFrame(0);
        store.Write("Coins", 50);
        RunFramesUntil(store, () => !store.IsFlushing);
        Assert.Equal((1, 4), (disk.Writes, Open().ReadInt("Coins")));

        disk.OperationsLeft = 0;
        store.Flush();
        // Attempts are counted even when they fail. One was made before, so the third is a retry
        // of the flush just asked for.
        RunFramesUntil(store, () => disk.Writes >= 3);
        disk.OperationsLeft = int.MaxValue;
        RunFramesUntil(store, () => !store.IsFlushing);
        Assert.Equal(50, Open().ReadInt("Coins"));
    }

    /// <summary>
    /// Keeps ending frames until the condition holds, because a write is finished, or tried again,
    /// over several of them. Fails after 60 seconds.
    /// </summary>
    private static void RunFramesUntil(PreferenceStore store, Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            store.EndFrame(1);
            return done();
        },
        TimeSpan.FromSeconds(60)));

    /// <summary>
    /// Clears first, so that the file holds nothing but this one value.
    /// </summary>
    private static void Save(PreferenceStore store, int coins)
    {
        store.Clear();
        store.Write("Coins", coins);
        store.FlushAndWait();
    }

    private PreferenceStore Open(Disk? disk = null) => new(new DurableFile(SavePath, disk));

    /// <summary>
    /// A file that the game keeps: how it is written with a version number in it, and how that is read back.
    /// </summary>
    private sealed record KeptFile(string Path, Action<Disk, int> Write, Func<string, int> Version)
    {
        /// <summary>The version in the file, or null when there is none.</summary>
        public int? Read() => File.Exists(Path) ? Version(File.ReadAllText(Path)) : null;

        /// <summary>
        /// The two switches must know the same names, and in both the last arm is the house-ad
        /// cache. Writers that ignore the disk they are handed reach it through the player, which
        /// was set up with the same one. For settings the version is ignored too: loading a missing
        /// file writes the defaults, and reading those back counts as 99.
        /// </summary>
        public static KeptFile Named(string name, Player player)
        {
            string folder = player.DataFolder;
            string path = System.IO.Path.Combine(folder, name switch
            {
                "save" => "save.json",
                "notifications" => LocalNotifier.FileName,
                "settings" => Settings.FileName,
                "xml" => "records/versions.xml",
                _ => "HouseAds/advertCache.txt",
            });
            return name switch
            {
                "save" => new(path, (_, version) => Save(App.Preferences, version), _ => Saved(path)),
                "notifications" => new(path, (disk, version) => Notify(folder, disk, version), NoticeId),
                "settings" => new(
                    path, (disk, _) => LoadSettings(path, disk), _ => LoadSettings(path) == new Settings() ? 99 : -1),
                "xml" => new(
                    path,
                    (_, version) => XmlSerializer.Serialize<int[]>([version], path),
                    _ => XmlSerializer.Deserialize<int[]>(path)?[0] ?? -1),
                _ => new(path, (_, version) => Download(player, path, version), CachedVersion),
            };
        }

        // A settings file that cannot be written stops the game, which says why.
        private static Settings? LoadSettings(string path, Disk? disk = null)
        {
            try
            {
                return Settings.Load(path, disk);
            }
            catch (InvalidDataException)
            {
                return null;
            }
        }

        /// <summary>
        /// The fallback -1 is not among the versions that the test accepts, so a save without a
        /// readable value fails it.
        /// </summary>
        private static int Saved(string path) =>
            new PreferenceStore(new DurableFile(path)).ReadInt("Coins", -1);

        private static void Notify(string folder, Disk disk, int version)
        {
            var notifier = new LocalNotifier(folder, disk);
            // The version goes in as the notice's id, which is where NoticeId looks for it.
            notifier.Schedule(new(version, new(2026, 6, 11), "", "", "", "", "", ""));
            notifier.Save();
        }

        private static int NoticeId(string text) => JsonItem.Parse(text)[0]["id"].AsInt;

        // Earlier versions are bare numbers; the new one is the feed as the game downloads it.
        private static void Download(Player player, string path, int version)
        {
            if (version != 99)
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
                File.WriteAllText(path, $"{version}");
                return;
            }

            QZHouseAdManager houseAds = PluginInterface.HouseAdInstance;
            Routine download = houseAds.Run(houseAds.DownloadXML(HouseAdUrls.GetUrlForCurrentPlatform() + "/true"));
            // The download is a routine, so frames have to run for it to finish.
            player.WaitUntil(() => download.IsDone);
        }

        /// <summary>
        /// A bare number is its own version and a feed that parses is 99. Anything else, such as a
        /// feed cut short, gives -1, which the test rejects.
        /// </summary>
        private static int CachedVersion(string text) => int.TryParse(text, out int version) ? version
            : HouseAdFeed.Parse(text) is not null ? 99 : -1;
    }

    /// <summary>
    /// Works for some operations, leaves the next half done, and fails all the rest, or only that one if it
    /// recovers. With a watched file it counts only the operations on that file and its folder.
    /// </summary>
    private sealed class FailingDisk : Disk
    {
        /// <summary>
        /// Goes down by one with each counted operation; at 0 the next one fails.
        /// </summary>
        public int OperationsLeft { get; set; } = int.MaxValue;

        /// <summary>
        /// Consulted by Rename alone, so Replace still works while this is set.
        /// </summary>
        public bool RefusesRenames { get; set; }

        public bool Recovers { get; set; }

        public string? Watched { get; set; }

        /// <summary>Whether an operation has failed since the count was started.</summary>
        public bool Refused { get; private set; }

        public List<string> Operations { get; } = [];

        /// <summary>
        /// Counts every attempt, failed or not and whatever file it is for, and Start does not
        /// reset it.
        /// </summary>
        public int Writes { get; private set; }

        public void Start(int operations)
        {
            (OperationsLeft, Refused) = (operations, false);
            Operations.Clear();
        }

        public override bool Exists(string path)
        {
            Count(IsWatched(path), "exists");
            return base.Exists(path);
        }

        public override void WriteThrough(string path, byte[] contents)
        {
            Writes++;
            // Puts half of the contents in place before the count, which may throw. A failed write
            // of 10 bytes thus leaves a file of 5, as a power cut might; otherwise the full write
            // follows and replaces it.
            File.WriteAllBytes(path, contents[..(contents.Length / 2)]);
            Count(IsWatched(path), "write");
            base.WriteThrough(path, contents);
        }

        public override void Rename(string from, string to)
        {
            Count(IsWatched(to), "rename");
            // The throw takes effect before the base method is called, so a refused rename leaves
            // both files as they were.
            base.Rename(from, RefusesRenames ? throw new IOException("Refused") : to);
        }

        public override void Replace(string from, string to, string? backup)
        {
            if (backup is not null)
            {
                // Done before the count, so that a failure leaves the state halfway through a
                // replacement: the old backup gone and the target not yet exchanged.
                File.Delete(backup);
            }

            Count(IsWatched(to), "rename");
            base.Replace(from, to, backup);
        }

        public override void FlushFolder(string folder)
        {
            Count(Watched is null || Path.GetDirectoryName(Watched) == folder, $"flush {folder}");
            base.FlushFolder(folder);
        }

        /// <summary>
        /// Compares the beginning of the path, so files that add an ending to the watched name are
        /// counted with it.
        /// </summary>
        private bool IsWatched(string path) => Watched is null || path.StartsWith(Watched, StringComparison.Ordinal);

        private void Count(bool watched, string operation)
        {
            if (!watched)
            {
                return;
            }

            // Writes may come from another thread than the test's, and a List does not bear being
            // changed by two at once.
            lock (Operations)
            {
                Operations.Add(operation);
            }

            // The value is compared before it is lowered: after Start(1) the first operation sees
            // 1 and passes, and the second sees 0 and fails.
            if (OperationsLeft-- <= 0)
            {
                Refused = true;
                // Either lifts the limit, so that just this one operation fails, or holds it at 0,
                // so that the following ones fail too.
                OperationsLeft = Recovers ? int.MaxValue : 0;
                throw new IOException("The disk is gone");
            }
        }
    }
}
