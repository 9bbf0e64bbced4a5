namespace Tumbleway.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string SavePath => Path.Combine(folder.Path, "save.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryKindSurvivesAndAnotherKindReadsAsTheFallback()
    {
        const string text = "a \"b\"\\\n\u202F\U0001F436";
        PreferenceStore store = Open();
        store.Write("int", int.MinValue);
        store.Write("whole float", 3600f);
        store.Write("huge float", 1e20f);
        store.Write("not a number", float.NaN);
        store.Write(text, text);
        store.Write("half a character", "\uD83D");
        store.FlushAndWait();

        store = Open();
        Assert.Equal(int.MinValue, store.ReadInt("int"));
        Assert.Equal((3600, 1e20f), (store.ReadFloat("whole float"), store.ReadFloat("huge float")));
        Assert.Equal(text, store.ReadText(text));
        Assert.Equal(7, store.ReadFloat("not a number", 7));
        Assert.Equal((7, 7), (store.ReadInt("whole float", 7), store.ReadFloat(text, 7)));
        Assert.Equal("7", store.ReadText("int", "7"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void DyingAtAnyFileOperationLeavesTheOldStateOrTheNew(int earlierSaves)
    {
        for (int lastGoodOperation = 0; ; lastGoodOperation++)
        {
            Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
            for (int coins = 1; coins <= earlierSaves; coins++)
            {
                Save(Open(), coins);
            }

            var disk = new FailingDisk();
            PreferenceStore store = Open(disk);
            disk.OperationsLeft = lastGoodOperation;
            Save(store, 99);

            Assert.Contains(Open().ReadInt("Coins"), new[] { store.IsFlushing ? earlierSaves : 99, 99 });
            if (!store.IsFlushing)
            {
                Assert.True(lastGoodOperation >= 3);
                return;
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Coins\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[2]")]
    public void AnUnreadableSaveIsSetAsideAndThePreviousCopyUsed(string damage)
    {
        Save(Open(), 1);
        Save(Open(), 2);
        File.WriteAllText(SavePath, damage);

        // Not even a disk that refuses to move it at first may get it overwritten.
        var disk = new FailingDisk { RefusesRenames = true };
        PreferenceStore store = Open(disk);
        Assert.Equal(1, store.ReadInt("Coins"));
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

        store.EndFrame(0);
        store.Write("Coins", 50);
        RunFramesUntil(store, () => !store.IsFlushing);
        Assert.Equal((1, 4), (disk.Writes, Open().ReadInt("Coins")));

        disk.OperationsLeft = 0;
        store.Flush();
        RunFramesUntil(store, () => disk.Writes >= 3);
        disk.OperationsLeft = int.MaxValue;
        RunFramesUntil(store, () => !store.IsFlushing);
        Assert.Equal(50, Open().ReadInt("Coins"));
    }

    private static void RunFramesUntil(PreferenceStore store, Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            store.EndFrame(1);
            return done();
        },
        TimeSpan.FromSeconds(60)));

    private static void Save(PreferenceStore store, int coins)
    {
        store.Write("Coins", coins);
        store.FlushAndWait();
    }

    private PreferenceStore Open(Disk? disk = null) => new(new DurableFile(SavePath, disk));

    /// <summary>Works for some operations, leaves the next half done, and fails all the rest.</summary>
    private sealed class FailingDisk : Disk
    {
        public int OperationsLeft { get; set; } = int.MaxValue;

        public bool RefusesRenames { get; set; }

        public int Writes { get; private set; }

        public override bool Exists(string path)
        {
            Count();
            return base.Exists(path);
        }

        public override void WriteThrough(string path, byte[] contents)
        {
            Writes++;
            File.WriteAllBytes(path, contents[..(contents.Length / 2)]);
            Count();
            base.WriteThrough(path, contents);
        }

        public override void Rename(string from, string to)
        {
            Count();
            base.Rename(from, RefusesRenames ? throw new IOException("Refused") : to);
        }

        public override void Replace(string from, string to, string backup)
        {
            File.Delete(backup);
            Count();
            base.Replace(from, to, backup);
        }

        private void Count()
        {
            if (OperationsLeft-- <= 0)
            {
                throw new IOException("The disk is gone");
            }
        }
    }
}
