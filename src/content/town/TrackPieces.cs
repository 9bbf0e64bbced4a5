namespace Tumbleway.Content;

/// <summary>The template of every track piece, under its resource path.</summary>
public static class TrackPieces
{
    /// <summary>How many differently dressed versions of a straight take turns.</summary>
    public const int StraightVersions = 4;

    private const int GroundLayer = 14;

    // A little longer than a cell, so that no ray slips between two of them.
    private static readonly Vector3 GroundSize = new(12, 1, 40.2f);

    /// <summary>
    /// A piece's box, some 120 m across its corners, fills less than this share of the picture's height from about
    /// 80 m away: there the fog thickens, and its trees, lamps and railings need fewer sides.
    /// </summary>
    private const float FarPiece = 1.3f;

    private static readonly District[] Districts =
    [
        new("City1", "City_Var1", new ShoppingStreet()),
        new("Park1", "Park_Var1", new BlossomPark()),
        new("City2", "City_Var2", new BrickQuarter()),
        new("Park2", "Park_Var2", new AutumnWoods(), ExitPrefix: ""),
    ];

    public static void Register()
    {
        AddStart("Env/Start/Tumbleway_StartTile", Districts[0].Area);
        AddStart("Env/Start/Tumbleway_StartTile2", Districts[1].Area);
        foreach (District district in Districts)
        {
            string stem = $"Env/Tumbleway{district.Name}/Tumbleway_{district.Stem}_Tile_";
            Area area = district.Area;
            Add(stem + "Straight", (kit, dice) => TrackLayouts.Straight(kit, dice, area), StraightVersions);
            Add(stem + "Crossroad", (kit, dice) => TrackLayouts.Crossroad(kit, dice, area));
            foreach (District next in Districts.Where(other => other != district))
            {
                Add(
                    stem + district.ExitPrefix + next.Name,
                    (kit, dice) => TrackLayouts.Transition(kit, dice, area, next.Area));
            }
        }
    }

    private static void AddStart(string path, Area area) =>
        Add(path, (kit, dice) => TrackLayouts.Start(kit, dice, area), canBeSeen: Sightlines.FromTheStart);

    private static void Add(
        string path, Action<MeshKit, Dice> layout, int versionCount = 1, Func<Vector3, Vector3, bool>? canBeSeen = null)
    {
        canBeSeen ??= Sightlines.FromTheRun;
        int seed = path.Sum(letter => letter);
        SceneryModel[] versions =
        [
            .. Enumerable.Range(seed, versionCount)
            .Select(i => new SceneryModel(kit => layout(kit, new Dice(i)), canBeSeen, FarPiece)),
        ];
        int built = 0;
        Resources.Register(path, new Template(Path.GetFileName(path), () => new SceneObject
        {
            Children =
            [
                versions.Cycle(built++).BuildForAnyView(),
                new SceneObject("Ground")
                {
                    Layer = GroundLayer,
                    Components = [new BoxCollider { Centre = new(0, -GroundSize.Y / 2, 0), Size = GroundSize }],
                },
            ],
        }));
    }

    private sealed record District(string Name, string Stem, Area Area, string ExitPrefix = "to_");
}
