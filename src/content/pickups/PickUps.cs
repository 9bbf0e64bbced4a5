using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

/// <summary>The templates of all that the runner collects.</summary>
public static class PickUps
{
    private const float CoinSize = 0.5f;
    private const float BadgeSize = 0.82f;

    /// <summary>
    /// The share of the picture's height below which a coin is drawn with fewer sides: some fifteen pixels across,
    /// where the corners that it gains stay within a fifth of a pixel of its round.
    /// </summary>
    private const float FarCoin = 0.02f;

    /// <summary>A shadow's radius for each unit of a pick-up's size; it is a little smaller than the pick-up.</summary>
    private const float ShadowPerSize = 0.4f;
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    // The outline is the pets' own, at the coin's size.
    private static readonly Material CoinShine = new() { Outline = 0.012f, Glow = 0.6f, Gloss = 0.9f };
    private static readonly Mesh Square = MeshKit.Build(kit => kit.Panel(White, 1, 1));

    // Swaying, not spinning, keeps a pick-up's face towards the player.
    private static readonly Clip Hover = new(
        "hover",
        1.8f,
        Ending.Loop,
        new Track("Prize", t => new Pose(new(0, 0.07f * float.SinPi(4 * t), 0), new(0, 32 * float.SinPi(2 * t), 0))),
        new Track("Halo", t => new Pose(Turn: new(0, 0, 90 * t), Grow: new(0.08f * float.SinPi(4 * t)))));

    public static Template Coin { get; } = Money("Coin", Badges.CoinModel, CoinSize);

    public static Template SpecialCoin { get; } = Money("Special coin", Badges.SpecialCoinModel, 1.15f * CoinSize);

    public static Template Magnet { get; } = Hovering("Magnet", Badges.Magnet, Lemon);

    public static Template ScoreDoubler { get; } = Hovering("Score doubler", Badges.TimesTwo, Lemon);

    public static Template DoubleJump { get; } = Hovering("Double jump", Badges.DoubleJump, Lemon);

    public static Template Invincibility { get; } = Hovering("Shield", Badges.Shield, Lemon);

    public static Template Sprint { get; } = Hovering("Sprint", Badges.Bolt, White);

    public static Template Monthly { get; } = Hovering("Bone", Badges.Bone, Blue);

    public static Template GiftBox { get; } = Hovering("Gift box", Prizes.GiftBox, White);

    public static Template MegaBox { get; } = Hovering("Mega gift box", Prizes.MegaBox, White, size: 0.95f);

    public static Template Token { get; } = Hovering("Ladybird", Prizes.Token, White);

    /// <summary>It is placed on the ground, so it hovers higher than the rest.</summary>
    public static Template Pinata { get; } = Hovering("Pinata", Prizes.Pinata, White, size: 1, height: 0.75f);

    public static Template Letter { get; } = new("Letter", () =>
    {
        var print = new Material { Lit = false, Blending = Blending.Alpha, Texture = LetterPicture('A') };
        SceneObject tag = Hovering(Badges.Tag, White, size: 1.15f, height: 0);

        // Unlike the other pick-ups it faces ahead, and is turned to meet the runner when it is placed.
        tag.Find("Model")!.LocalAngles = new(0, 180, 0);
        tag.Attach(new LetterMaterial { letterMat = print });
        tag.Find("Prize")!.Add(new SceneObject("Print")
        {
            LocalPosition = new(0, 0, -0.07f),
            Components = [new MeshView(Square, print)],
        });

        // It hangs at the height of a jump, which is in the camera's way.
        tag.Add(new SceneObject("Shy") { Components = [new ShyOfCamera()] }).Add(tag.Find("Model")!);
        return tag;
    });

    /// <summary>Registers the letters' pictures and the templates, also by the track editor's paths.</summary>
    public static void Register()
    {
        foreach (char letter in Alphabet)
        {
            Resources.Register($"Letters/{letter}", () => LetterPicture(letter));
        }

        Template[] all =
        [
            Coin, SpecialCoin, Magnet, ScoreDoubler, DoubleJump, Invincibility, Sprint, Monthly, GiftBox, MegaBox,
            Token, Pinata, Letter,
        ];
        Array.ForEach(all, pickUp => Resources.Register($"PickUps/{pickUp}", pickUp));
        Resources.Register("Editor/mesh_pickup_coin", Coin);
        Resources.Register("Editor/Powerups/mesh_pickup_sprint", Sprint);
        Resources.Register("Editor/Powerups/mesh_pickup_slowtime", Monthly);
        Resources.Register("Powerups/Tumbleway/Invincibility", Invincibility);
        Resources.Register("Powerups/Tumbleway/GiftBox", GiftBox);
        Resources.Register("Powerups/Tumbleway/Magnet2", Magnet);
        Resources.Register("Powerups/Tumbleway/Double Score", ScoreDoubler);
        Resources.Register("Powerups/Tumbleway/PetTag", Letter);
        Resources.Register("Powerups/Tumbleway/Sprint", DoubleJump);
    }

    private static VectorTexture LetterPicture(char letter) => new($"Letters/{letter}", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
          <g font-family="Open Sans" font-weight="800" font-size="88" text-anchor="middle" stroke-linejoin="round">
            <text x="64" y="{Baseline(letter)}" stroke="#252B4A" stroke-width="12">{letter}</text>
            <text x="64" y="{Baseline(letter)}" fill="#FFFFFF">{letter}</text>
          </g>
        </svg>
        """);

    /// <summary>Letters with a tail or without a stem sit higher, to be centred on the tag.</summary>
    private static int Baseline(char letter) =>
        "gpqy".Contains(letter) ? 78 : "acejmnorsuvwxz".Contains(letter) ? 88 : 96;

    private static Template Money(string name, Action<MeshKit> model, float size)
    {
        Mesh sized = MeshKit.BuildWithCoarse(
            kit =>
            {
                model(kit);
                kit.All.Scaled(size);
            },
            FarCoin);
        return new(name, () => GroundShadow.Under(
            new SceneObject { Components = [new MeshView(sized, CoinShine)] }, ShadowPerSize * size));
    }

    private static Template Hovering(
        string name, Mesh mesh, Colour halo, float size = BadgeSize, float height = 0.2f) =>
        new(name, () => Hovering(mesh, halo, size, height));

    private static SceneObject Hovering(Mesh mesh, Colour halo, float size, float height) =>
        GroundShadow.Under(Floating(mesh, halo, size, height), ShadowPerSize * size);

    private static SceneObject Floating(Mesh mesh, Colour halo, float size, float height)
    {
        var rays = new Material
        {
            Lit = false,
            Blending = Blending.Alpha,
            Tint = halo,
            Texture = Assets.Picture("effects/halo"),
        };
        return new()
        {
            Components = [new ClipPlayer(Hover) { Opening = Hover.Name }, new AnimationSpeed()],
            Children =
            [
                new("Model")
                {
                    LocalPosition = new(0, height, 0),
                    LocalScale = new(size),
                    Children =
                    [
                        Prizes.Show(mesh),
                        new("Halo")
                        {
                            LocalPosition = new(0, 0, 0.45f),
                            LocalScale = new(2.2f),
                            Components = [new MeshView(Square, rays)],
                        },
                    ],
                },
            ],
        };
    }
}
