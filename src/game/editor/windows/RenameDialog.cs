using Tumbleway.Game;

namespace Trackwright;

/// <summary>Asks the level store to rename a record. The editor follows once the store has agreed.</summary>
public sealed class RenameDialog() : NameDialog("Rename", "Rename")
{
    public bool IsTile { get; set; }

    public string OriginalName { get; set; } = "";

    protected override bool NamesTile => IsTile;

    protected override string Proposal => OriginalName;

    public void OpenFor(string name, bool isTile)
    {
        (OriginalName, IsTile) = (name, isTile);
        Open();
    }

    protected override void Accept(TWMain editor, string name) =>
        TWDataStore.Instance.Rename(OriginalName, name, IsTile);
}
