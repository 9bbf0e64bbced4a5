// Started ahead of its owner.
namespace Tumbleway.Game;

/// <summary>
/// Answers as if there were no daily word: none is available, no letter may spawn, the texts are
/// empty and the other calls do nothing.
/// </summary>
public sealed class DailyTaskManager : Component
{
    public static DailyTaskManager Manager = new();

    public static bool WordAvailable => false;

    public bool LetterCanSpawn() => false;

    public void SpawnLetter(stCell cell, Vector3 position) { }

    public void KillLetter() { }

    public void AwardLetter() { }

    public void Save() { }

    public string GetCurrentWord() => "";

    public string GetCurrentProgress() => "";
}
