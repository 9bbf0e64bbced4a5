/*
 * Turns a tiles file into QZTile objects, filed in one dictionary by name. ReadAhead can parse the
 * shipped file in the background into a dictionary of its own; LoadNonStatic then takes over that
 * result, or parses the file itself if there is none or if tiles are already loaded. Either way
 * ReadTiles walks the entries and ReadTile builds each tile through the Read methods and the name
 * lookups. The static members go through m_Instance, so the component must be created before Load
 * has any effect.
 */
using static Tumbleway.Game.HBObstacleDefinition;

namespace Tumbleway.Game;

/// <summary>Reads the tiles file and keeps its tiles by name for as long as the scene lives.</summary>
public sealed class QZTileLoader : Component
{
    public const string ShippedFile = "ServerData_tiles";
    public const string TestFilename = "tempeditorfile_tiles.json";

    /// <summary>A mistyped count must not exhaust the memory.</summary>
    public const int MostCoinsInARow = 1000;

    /// <summary>
    /// Each default stands in on its own: a curve that gives only MinCoins as 8 gets 8 and 12.
    /// </summary>
    private const int DefaultMinCoins = 6;
    private const int DefaultMaxCoins = 12;

    private static QZTileLoader? m_Instance;

    private readonly Dictionary<string, QZTile> dict = [];

    /// <summary>
    /// Starts out true, so that a loader that has not been asked to load anything does not report a
    /// fault.
    /// </summary>
    private bool isComplete = true;

    public static void Load(string filename) => m_Instance?.LoadNonStatic(filename);

    /// <summary>
    /// Null until the component is created. The dictionary is the live one, so a later load shows
    /// up in a reference that was taken earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, QZTile>? tileList() => m_Instance?.dict;

    /// <summary>False when the last load stopped at a fault, so that later tiles are missing.</summary>
    public static bool IsComplete => m_Instance?.isComplete ?? true;

    /// <summary>
    /// This and the lookups below are the parsers that the Read methods hand to Required, Optional
    /// and List, so the text in the level file must name a member of the enum.
    /// </summary>
    public static enCellType GetTileTypeFromName(string name) => LevelText.Member<enCellType>(name);

    public static CoinCurveGenerator.JumpType GetJumpTypeFromName(string name) =>
        LevelText.Member<CoinCurveGenerator.JumpType>(name);

    public static PowerUpType GetPowerupTypeFromName(string name) => LevelText.Member<PowerUpType>(name);

    public static HBObstacleType GetObstacleTypeFromName(string name) => LevelText.Member<HBObstacleType>(name);

    public static AnimationType GetObstacleAnimationTypeFromName(string name) => LevelText.Member<AnimationType>(name);

    public static HitSound GetObstacleHitSoundFromName(string name) => LevelText.Member<HitSound>(name);

    public static IdleSound GetObstacleIdleSoundFromName(string name) => LevelText.Member<IdleSound>(name);

    /// <summary>
    /// An empty name counts as Once instead of being looked up as a member.
    /// </summary>
    public static NodeWrapMode GetWrapModeFromName(string name) =>
        name.Length == 0 ? NodeWrapMode.Once : LevelText.Member<NodeWrapMode>(name);

    public static Vector3 GetVectorFromString(string text) => LevelText.Vector(text);

    /// <exception cref="LevelDataException">The file is faulty; the tiles before the fault stay loaded.</exception>
    public void LoadNonStatic(string filename)
    {
        // Lowered before any reading and raised only at the end, so an exception on the way out
        // leaves it false.
        isComplete = false;
        // The count is tested first, so a loader that already holds tiles leaves the read-ahead
        // result untaken and adds to what it has.
        if (dict.Count == 0 && LevelEntry.TakeReadAhead<Dictionary<string, QZTile>>(filename) is { } early)
        {
            foreach ((string name, QZTile tile) in early)
            {
                // Add cannot collide here: the dictionary was empty and the names in the other one
                // are already unique.
                dict.Add(name, tile);
            }
        }
        else
        {
            // Fills the live dictionary directly, which is why the tiles before a fault stay. A
            // name left over from an earlier load counts as a duplicate too.
            ReadTiles(LevelEntry.Open(filename, TestFilename), dict);
        }

        isComplete = true;
    }

    /// <summary>Reads the shipped tiles in the background: there are many, and the first frame of the game needs them.</summary>
    public static Task ReadAhead() => LevelEntry.ReadInBackground(ShippedFile, file =>
    {
        // A dictionary of its own keeps the background work away from the one that the game reads.
        Dictionary<string, QZTile> tiles = [];
        ReadTiles(file, tiles);
        return tiles;
    });

    private static void ReadTiles(LevelEntry file, Dictionary<string, QZTile> tiles)
    {
        foreach (LevelEntry entry in file.Entries("Tiles", "tile"))
        {
            QZTile tile = ReadTile(entry);
            // The first tile of a name wins. The second stops the load with an error that points
            // at its own entry.
            if (!tiles.TryAdd(tile.Name, tile))
            {
                throw entry.Error("Name", "an earlier tile has the same name");
            }
        }
    }

    protected override void OnCreate() => m_Instance = this;

    /// <summary>
    /// Type must be present. The fields are read from top to bottom, so with several faults in one
    /// tile the topmost is the one reported.
    /// </summary>
    private static QZTile ReadTile(LevelEntry tile) => new()
    {
        Name = tile.Json["Name"].Text,
        Type = tile.Required("Type", GetTileTypeFromName),
        CoinLocations = tile.List("CoinLocations", GetVectorFromString),
        CoinCurves = [.. tile.Entries("CoinCurveData", "coin curve").Select(ReadCurve)],
        Powerups = [.. tile.Entries("Powerups", "power-up").Select(ReadSlot)],
        Obstacles = [.. tile.Entries("Obstacles", "obstacle").Select(ReadObstacle)],
    };

    /// <summary>
    /// Only JumpType is required, since it decides the shape of the arc; everything else falls back
    /// to a default.
    /// </summary>
    private static QZCoinCurveDefinition ReadCurve(LevelEntry curve) => new()
    {
        Position = curve.Optional("Position", GetVectorFromString, Vector3.Zero),
        MinCoins = curve.Optional("MinCoins", CoinCount, DefaultMinCoins),
        MaxCoins = curve.Optional("MaxCoins", CoinCount, DefaultMaxCoins),
        FromCenter = curve.Optional("FromCenter", LevelText.Boolean, false),
        JumpType = curve.Required("JumpType", GetJumpTypeFromName),
    };

    /// <summary>
    /// Out-of-range counts are pulled in without an error: -3 becomes 0 and 5000 becomes 1000.
    /// </summary>
    private static int CoinCount(string text) => Math.Clamp(LevelText.WholeNumber(text), 0, MostCoinsInARow);

    private static QZPowerupDefinition ReadSlot(LevelEntry slot) => new()
    {
        Type = slot.Required("type", GetPowerupTypeFromName),
        Chance = slot.Optional("chance", LevelText.Number, QZPowerupDefinition.DefaultChance),
        UseGlobalPowerupChance = slot.Optional("UseGlobalChance", LevelText.Boolean, true),
        Position = slot.Optional("location", GetVectorFromString, Vector3.Zero),
    };

    /// <summary>
    /// An obstacle needs at least one location node, so an empty list is refused with an error,
    /// while rotation nodes and coins may be absent. Both activation distances and the movement
    /// speed are required; a missing rotation speed becomes 1.
    /// </summary>
    private static HBObstacleDefinition ReadObstacle(LevelEntry obstacle) => new()
    {
        Type = obstacle.Required("type", GetObstacleTypeFromName),
        animationToPlay = obstacle.Optional("animation", GetObstacleAnimationTypeFromName, AnimationType.DEFAULT),
        hitSoundToPlay = obstacle.Optional("hitSound", GetObstacleHitSoundFromName, HitSound.DEFAULT),
        idleSoundToPlay = obstacle.Optional("idleSound", GetObstacleIdleSoundFromName, IdleSound.DEFAULT),
        PositionNodes = obstacle.List("locationNodes", GetVectorFromString) is { Length: > 0 } nodes
            ? nodes
            : throw obstacle.Error("locationNodes", "at least one node is needed"),
        RotationNodes = obstacle.List("rotationNodes", GetVectorFromString),
        MovementActivationDistance = obstacle.Required("activationDistance", LevelText.Number),
        RotationActivationDistance = obstacle.Required("rotationActivationDistance", LevelText.Number),
        NodeWrapMode = obstacle.Optional("wrapMode", GetWrapModeFromName, NodeWrapMode.Once),
        MovementSpeed = obstacle.Required("speed", LevelText.Number),
        RotationSpeed = obstacle.Json.Has("rotationSpeed") ? obstacle.Json["rotationSpeed"].AsFloat : 1,
        CoinLocations = obstacle.List("CoinLocations", GetVectorFromString),
    };
}
