namespace Tumbleway.Game;

/// <summary>One track piece, which the environment manager loads and drops with its theme.</summary>
public sealed class SKVEnvironmentAssetData : SKVAssetData
{
    public SKVEnvironmentAssetData(enCellTheme theme, string path)
        : base(path, "KorvelEnvironmentAssetData.Load:", "KorvelEnvironmentAssetData.ObjectData_get():")
    {
        Theme = theme;
        SKVEnvironmentManager.Instance.AssetData.Add(this);
    }

    public enCellTheme Theme { get; }
}
