namespace Tumbleway.Playtest;

/// <summary>
/// Keeps the game saving, with each write's number in several balances. It prints the number that it finds at the
/// start, and then that of each write as it finishes.
/// </summary>
public sealed class RestlessSaver : Component
{
    public static void Start()
    {
        int[] found = [SaveData.Coins, SaveData.Bones, SaveData.Hammers, SaveData.TotalDistance];
        Console.WriteLine(found.Distinct().Count() == 1 ? found[0] : $"the save is a mix: {string.Join(' ', found)}");
        Catalogue.Register();
        Profiles.Regular();
        Scenes.Load("main");
        Scenes.Keep(new SceneObject(nameof(RestlessSaver)) { Components = [new RestlessSaver()] });
    }

    protected override void OnFirstFrame() => Run(KeepSaving());

    private static IEnumerator<Wait> KeepSaving()
    {
        while (true)
        {
            int write = SaveData.Coins + 1;
            SaveData.Coins = SaveData.Bones = SaveData.Hammers = SaveData.TotalDistance = write;
            SaveData.SaveAll();
            while (App.Preferences.IsFlushing)
            {
                yield return Wait.NextFrame;
            }

            Console.WriteLine(write);
        }
    }
}
