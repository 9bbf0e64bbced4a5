using static Tumbleway.Content.ObstacleRole;
using static Tumbleway.Game.HBObstacleDefinition;
using static Tumbleway.Game.HBObstacleType;

namespace Tumbleway.Content;

/// <summary>Every obstacle: its measurements for level design, and its template.</summary>
public static class ObstacleCatalogue
{
    /// <summary>A jump reaches a blue deck with ease.</summary>
    public const float BlueDeck = 1.2f;

    /// <summary>Only a jump timed to its peak reaches a pink deck. The camera still sees over it.</summary>
    public const float PinkDeck = 1.8f;

    /// <summary>How far beyond its pad the hoop stands; the runner passes through it at any speed.</summary>
    public const float HoopDistance = 9;

    private const string Folder = "Obstacles/Tumbleway/";
    private const float Lane = 1.5f;
    private const float Low = 0.7f;
    private const float Tall = 2.6f;

    /// <summary>Lower than the runner's sideways rays, so that it can be stepped on from the next lane.</summary>
    private const float Flush = 0.08f;

    private static readonly (Obstacle Obstacle, Action<MeshKit, Obstacle> Model)[] Entries =
    [
        (Kind(BARRICADE, "Barricade", Jump, 1.3f, Low, 0.5f, HitSound.WOOD), Hurdles.Barricade),
        (Kind(BENCH, "Bench", Jump, 1.3f, Low, 0.6f, HitSound.WOOD), Hurdles.Bench),
        (Kind(FLYING_BIRDS, "FlyingBirds", SlideUnder, 1.3f, Tall, 0.5f, HitSound.BIRDS), Overheads.Birds),
        (Kind(HYDRANT, "Hydrant", Jump, 1, Low, 0.6f, HitSound.WATER), Hurdles.Hydrant),
        (Kind(POND, "Pond", Water, 1.3f, 0.03f, 4, HitSound.POND), Playthings.Pond),
        (Kind(POST_BOX, "PostBox", Dodge, 1.1f, Tall, 1, HitSound.METAL), Blockers.PostBox),
        (Kind(TELEPHONE_LINE, "TeleophoneLine", SlideUnder, 3 * Lane, Tall, 0.5f), Overheads.TelephoneLine),
        (Kind(TRASH_CAN, "TrashCan", Jump, 1.2f, Low, 0.7f, HitSound.METAL), Hurdles.TrashCan),
        (Kind(TREE, "Tree", Dodge, 1.1f, Tall, 1, HitSound.WOOD), Blockers.Tree),
        (Branch(TREE_BRANCH, "TreeBranch", -Lane / 2), Overheads.Branch),
        (Branch(TREE_BRANCH_FLIPPED, "TreeBranchFlipped", Lane / 2), Overheads.Branch),
        (Kind(WOODEN_LOG, "WoodenLog", Jump, 1.3f, Low, 0.7f, HitSound.WOOD), Hurdles.Log),
        (Kind(BUNTING, "Bunting", SlideUnder, 3 * Lane, Tall, 0.5f), Overheads.Bunting),
        (Kind(BIRD_NEST, "BirdNest", Jump, 1.2f, Low, 1, HitSound.BIRDS), Hurdles.Nest),
        (Kind(RAMP, "Ramp", Spring, 1.3f, Flush, 1.6f), Playthings.Springboard),
        (Kind(TUNNEL, "Tunnel", Pipe, 1.3f, 1.25f, 6), Playthings.Tunnel),
        (Kind(HOOP, "Hoop", Spring, 1.3f, Flush, 1.6f), Playthings.Hoop),
        (Kind(SIGN_DUCK, "DuckSign", SlideUnder, 1.3f, Tall, 0.5f, HitSound.METAL), Overheads.DuckSign),
        (Kind(SLIDE, "Slide", Slide, 1.4f, 1.5f, 14.5f) with { Rise = 4, Fall = 7.5f }, Decks.Slide),
        Ramp(RAMP_BLUE_LONG, "BlueLong", BlueDeck, 6, 12, 6),
        Ramp(RAMP_BLUE_LONG_DOWN, "BlueLongDown", BlueDeck, 0, 6, 6),
        Ramp(RAMP_BLUE_LONG_PLATFORM, "BlueLongPlatform", BlueDeck, 0, 12, 0),
        Ramp(RAMP_BLUE_LONG_UP, "BlueLongUp", BlueDeck, 6, 6, 0),
        Ramp(RAMP_BLUE_SMALL, "BlueSmall", BlueDeck, 4, 4, 4),
        Ramp(RAMP_BLUE_SMALL_DOWN, "BlueSmallDown", BlueDeck, 0, 2, 4),
        Ramp(RAMP_BLUE_SMALL_UP, "BlueSmallUp", BlueDeck, 4, 2, 0),
        Ramp(RAMP_PINK_LONG, "PinkLong", PinkDeck, 6, 12, 6),
        Ramp(RAMP_PINK_LONG_DOWN, "PinkLongDown", PinkDeck, 0, 6, 6),
        Ramp(RAMP_PINK_LONG_PLATFORM, "PinkLongPlatform", PinkDeck, 0, 12, 0),
        Ramp(RAMP_PINK_LONG_UP, "PinkLongUp", PinkDeck, 6, 6, 0),
        Ramp(RAMP_PINK_SMALL, "PinkSmall", PinkDeck, 4, 4, 4),
        Ramp(RAMP_PINK_SMALL_DOWN, "PinkSmallDown", PinkDeck, 0, 2, 4),
        Ramp(RAMP_PINK_SMALL_UP, "PinkSmallUp", PinkDeck, 4, 2, 0),
    ];

    /// <summary>
    /// Kinds that dress for an area in place of their own look. Each keeps the measurements, and so the colliders, of
    /// its kind; the editor shows the kind's own look.
    /// </summary>
    private static readonly (HBObstacleType Type, enCellSubTheme Area, string Name, Action<MeshKit, Obstacle> Model)[]
        AreaLooks =
        [
            (TREE, enCellSubTheme.Park1, "BlossomTree", Blockers.BlossomTree),
            (TREE, enCellSubTheme.Park2, "AutumnTree", Blockers.AutumnTree),
        ];

    /// <summary>In the order of <see cref="HBObstacleType"/>.</summary>
    public static IEnumerable<Obstacle> All => Entries.Select(entry => entry.Obstacle);

    public static Obstacle Of(HBObstacleType type) => Entries[(int)type].Obstacle;

    /// <summary>The kind as it is dressed in an area: the same but for its path and look.</summary>
    public static Obstacle Of(HBObstacleType type, enCellSubTheme area)
    {
        foreach ((HBObstacleType kind, enCellSubTheme where, string name, _) in AreaLooks)
        {
            if (kind == type && where == area)
            {
                return Of(type) with { Path = $"{Folder}Tumbleway_{name}" };
            }
        }

        return Of(type);
    }

    public static void Register()
    {
        foreach ((Obstacle obstacle, Action<MeshKit, Obstacle> model) in Entries)
        {
            Add(obstacle, model);
        }

        foreach ((HBObstacleType type, enCellSubTheme area, _, Action<MeshKit, Obstacle> model) in AreaLooks)
        {
            Add(Of(type, area), model);
        }
    }

    private static void Add(Obstacle obstacle, Action<MeshKit, Obstacle> model)
    {
        var scenery = new SceneryModel(kit => model(kit, obstacle), Sightlines.FromAbove);
        string name = Path.GetFileName(obstacle.Path);
        Resources.Register(obstacle.Path, new Template(name, () => Build(obstacle, scenery)));
    }

    /// <summary>
    /// Most models lay their own shadow about their foot. These stand over the ground on arches and posts, and get
    /// one from their measurements: the tunnel round its arches, the hoop under its ring, far beyond its pad.
    /// </summary>
    private static SceneObject? ShadowOf(Obstacle obstacle) => obstacle switch
    {
        { Role: Pipe } => GroundShadow.Flat(
            new(obstacle.Offset, 0, obstacle.Length / 2), obstacle.Width / 2 + 0.4f, obstacle.Length / 2 + 0.5f),
        { Type: HOOP } => GroundShadow.Flat(new(0, 0, HoopDistance), 1.25f, 0.5f),
        _ => null,
    };

    private static SceneObject Build(Obstacle obstacle, SceneryModel scenery)
    {
        SceneObject model = scenery.Build();
        var root = new SceneObject { Children = [model] };
        ObstacleColliders.Fit(root, obstacle);
        if (obstacle.Type == FLYING_BIRDS)
        {
            model.Add(Overheads.Wings());
        }

        if (ShadowOf(obstacle) is { } shadow)
        {
            root.Add(shadow);
        }

        if (obstacle is { Role: Jump or Dodge or SlideUnder } or { Role: Deck, Rise: 0 })
        {
            root.Attach(new Recoil { Obstacle = obstacle, Model = model });
        }

        AnimationType crash = obstacle.Role switch
        {
            Jump => AnimationType.HIT_JUMP,
            SlideUnder => AnimationType.HIT_DUCK,
            Water => AnimationType.SWIM,
            _ => AnimationType.HIT_LARGE,
        };
        root.Attach(new ObstacleOverride
        {
            animationToPlay = crash,
            DefaultAnimationToPlay = crash,
            hitSoundToPlay = obstacle.Sound,
            DefaultHitSoundToPlay = obstacle.Sound,
        });

        root.Attach(Sounds.IdleSource(obstacle.Sound switch
        {
            HitSound.BIRDS => Sounds.BirdsChattering,
            HitSound.POND or HitSound.WATER => Sounds.WaterLapping,
            _ => obstacle.Role is Jump or Dodge ? Sounds.MotorIdling : Sounds.MotorRolling,
        }));

        // Springs, tunnels and slides count as hit whenever they are used, and must outlast it.
        if (obstacle.Role is Jump or Dodge or SlideUnder)
        {
            root.Attach(new SmashObstacle { boxColliders = [.. root.FindAll<BoxCollider>()] });
        }

        return root;
    }

    private static Obstacle Kind(
        HBObstacleType type, string name, ObstacleRole role, float width, float height, float length,
        HitSound sound = HitSound.STANDARD) =>
        new(type, $"{Folder}Tumbleway_{name}", role, width, height, length) { Sound = sound };

    private static Obstacle Branch(HBObstacleType type, string name, float offset) =>
        Kind(type, name, SlideUnder, 2 * Lane - 0.2f, Tall, 0.5f, HitSound.WOOD) with { Offset = offset };

    // Decks fill their lane, so that there is no crack to fall through between two of them.
    private static (Obstacle, Action<MeshKit, Obstacle>) Ramp(
        HBObstacleType type, string name, float height, float rise, float level, float fall) => (
        new Obstacle(type, $"{Folder}Ramps/Tumbleway_Ramp{name}", Deck, Lane, height, rise + level + fall)
        {
            Rise = rise,
            Fall = fall,
            Sound = HitSound.WOOD,
        },
        Decks.Ramp);
}
