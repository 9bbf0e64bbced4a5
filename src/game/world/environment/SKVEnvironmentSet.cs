/*
 * Turns path prefixes into the start, straight, crossroad and transition pieces of each area.
 * Build fills the five static sets and has to run before Of or the set properties are used,
 * because they are null until then. Constructing a piece also registers it with
 * SKVEnvironmentManager, which loads its template later. A set therefore holds pieces that know
 * their path but may not be loaded yet.
 */
namespace Tumbleway.Game;

/// <summary>The track pieces of one area, and the sets of all five.</summary>
public sealed class SKVEnvironmentSet
{
    private const string CityStart = "Env/Start/Tumbleway_StartTile";
    private const string ParkStart = "Env/Start/Tumbleway_StartTile2";
    private const string City1Tile = "Env/TumblewayCity1/Tumbleway_City_Var1_Tile_";
    private const string City2Tile = "Env/TumblewayCity2/Tumbleway_City_Var2_Tile_";
    private const string Park1Tile = "Env/TumblewayPark1/Tumbleway_Park_Var1_Tile_";
    private const string Park2Tile = "Env/TumblewayPark2/Tumbleway_Park_Var2_Tile_";

    private readonly Dictionary<enCellSubTheme, SKVEnvironmentAssetData> transitions = [];

    private SKVEnvironmentSet(string? start, string tile, string exitPrefix, params enCellSubTheme[] exits)
    {
        StartTile = start == null ? null : Piece(start);
        StraightTiles = [Piece(tile + "Straight")];
        CrossroadTiles = [Piece(tile + "Crossroad")];
        foreach (enCellSubTheme exit in exits)
        {
            // The enum member's name ends the path: City1's exit to Park1 becomes
            // Env/TumblewayCity1/Tumbleway_City_Var1_Tile_to_Park1. Renaming a member of
            // enCellSubTheme changes the path that is asked for.
            transitions[exit] = Piece(tile + exitPrefix + exit);
        }
    }

    public static SKVEnvironmentSet City1 { get; private set; } = null!;

    public static SKVEnvironmentSet Park1 { get; private set; } = null!;

    public static SKVEnvironmentSet City2 { get; private set; } = null!;

    public static SKVEnvironmentSet Park2 { get; private set; } = null!;

    public static SKVEnvironmentSet Tutorial { get; private set; } = null!;

    public SKVEnvironmentAssetData? StartTile { get; }

    public SKVEnvironmentAssetData[] StraightTiles { get; }

    public SKVEnvironmentAssetData[] CrossroadTiles { get; }

    public SKVEnvironmentAssetData Straight1 => StraightTiles[0];

    public SKVEnvironmentAssetData StraightCross => CrossroadTiles[0];

    public SKVEnvironmentAssetData? TransitionCity1 => TransitionTo(enCellSubTheme.City1);

    public SKVEnvironmentAssetData? TransitionCity2 => TransitionTo(enCellSubTheme.City2);

    public SKVEnvironmentAssetData? TransitionPark1 => TransitionTo(enCellSubTheme.Park1);

    public SKVEnvironmentAssetData? TransitionPark2 => TransitionTo(enCellSubTheme.Park2);

    /// <summary>
    /// Default has no arm of its own, so it gets the City1 set through the last one.
    /// </summary>
    public static SKVEnvironmentSet Of(enCellSubTheme area) => area switch
    {
        enCellSubTheme.Park1 => Park1,
        enCellSubTheme.City2 => City2,
        enCellSubTheme.Park2 => Park2,
        enCellSubTheme.Tutorial => Tutorial,
        _ => City1,
    };

    /// <summary>
    /// Gives null for an exit the area was not built with, such as City1 to City1.
    /// </summary>
    public SKVEnvironmentAssetData? TransitionTo(enCellSubTheme area) => transitions.GetValueOrDefault(area);

    internal static void Build()
    {
        City1 = new(CityStart, City1Tile, "to_", enCellSubTheme.City2, enCellSubTheme.Park1, enCellSubTheme.Park2);
        Park1 = new(ParkStart, Park1Tile, "to_", enCellSubTheme.City1, enCellSubTheme.City2, enCellSubTheme.Park2);
        City2 = new(CityStart, City2Tile, "to_", enCellSubTheme.City1, enCellSubTheme.Park1, enCellSubTheme.Park2);
        Park2 = new(null, Park2Tile, "", enCellSubTheme.City1, enCellSubTheme.City2, enCellSubTheme.Park1);
        // Shares City1's tile paths but makes its own pieces, so those paths occur twice in
        // AssetData and each copy loads and unloads by itself.
        Tutorial = new(null, City1Tile, "to_", enCellSubTheme.Park2, enCellSubTheme.City2, enCellSubTheme.Park1);
    }

    private static SKVEnvironmentAssetData Piece(string path) => new(enCellTheme.NewYork, path);
}
