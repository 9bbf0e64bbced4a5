/*
 * Builds three cards under one holder and the clips that deal, show and gather them. A card has
 * two layers: the game may place the outer object, which Views exposes, while the clips pose the
 * inner "Card 0" to "Card 2" within it. A face's texture is also the key to the model shown in
 * relief on it. The static fields build on one another, from TrophyFaces through TrophyModels to
 * Pictured, so their order matters.
 */
using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

/// <summary>The three cards of a pinata: how they are dealt, turned one by one and gathered.</summary>
public sealed class CardDeck
{
    public static readonly Texture Back = Assets.Picture("prizes/card-back");
    public static readonly Texture Coins = Face(Orange), Gems = Face(Colour.Hex(0x22BFAE));
    public static readonly Texture Boosts = Face(Blue), Shields = Face(Green);
    /// <summary>
    /// The faces look alike, but each trophy needs a texture object of its own, because that object
    /// is the key that finds its model.
    /// </summary>
    public static readonly Texture[] TrophyFaces = [.. Trophies.Models.Select(_ => Face(Gold))];

    public static readonly Dictionary<Texture, Mesh> TrophyModels = TrophyFaces.Zip(Trophies.Models).ToDictionary();

    /// <summary>
    /// Tracks, clips and views follow this number, but Waiting lays the cards out around card 1 as
    /// the middle one and suits three alone.
    /// </summary>
    private const int Count = 3;
    private const float Width = 108, Height = 152, ShownScale = 1.62f, WaitingScale = 0.74f;

    // The game moves the holder and the cards to fixed places. These units put those places in a row mid-screen.
    private static readonly Vector3 HolderPlace = new(0, -441, -376), HolderScale = new(468, 53, 10);
    /// <summary>
    /// In the holder's units, whose y is flipped by the half turn: -441 + 8.852 * 53 puts the cards
    /// about 28 above the canvas's middle. The texts use -441 / 53 instead, which cancels the
    /// holder's height exactly.
    /// </summary>
    private static readonly Vector3 Middle = new(0, -8.852f, 0), UpsideDown = new(180, 0, 0);

    private static readonly Dictionary<Texture, Mesh> Pictured = new(TrophyModels)
    {
        [Coins] = Loot.CoinPile,
        [Gems] = Prizes.Gem,
        [Boosts] = Loot.Rocket,
        [Shields] = Badges.Shield,
    };

    private static readonly Mesh Sheet = MeshKit.Build(kit => kit.Panel(White, Width, Height).At(0, 0, -3));

    /// <summary>
    /// A rounding of 13 needs a depth of 26, so the box is made thick and then flattened to 3.9.
    /// Its face lies at about -2, behind the sheet at -3. The ink slab is thinner but 3 wider on
    /// each side, and shows as an outline.
    /// </summary>
    private static readonly Mesh Blank = MeshKit.Build(kit =>
    {
        kit.RoundedBox(White, Width + 8, Height + 8, 26, 13, 4).Scaled(1, 1, 0.15f);
        kit.RoundedBox(Ink, Width + 14, Height + 14, 32, 16, 4).Scaled(1, 1, 0.02f);
    });

    /// <summary>
    /// "deal" must stay first, as the transitions skip the first clip. In it card 2 sets off at 0.4
    /// / 1.4 = 0.29 and arrives at 1. During "showCard2" card 0 returns face up, card 1 comes
    /// forward and card 2 waits face down. "finish" starts from the last card being shown and
    /// brings all to the middle.
    /// </summary>
    private static readonly Clip[] Moves =
    [
        Move("deal", 0.75f, (card, t) =>
            Blend(InPinata, Waiting(card, faceUp: false), Ease.Overshoot.At(1.4f * t - 0.2f * card))),
        .. Enumerable.Range(0, Count).Select(shown => Move($"showCard{shown + 1}", 0.5f, (card, t) =>
            card == shown ? Blend(Waiting(card, faceUp: false), Shown, Ease.Overshoot.At(t))
            : card == shown - 1 ? Blend(Shown, Waiting(card, faceUp: true), Ease.Out.At(1.6f * t))
            : Waiting(card, faceUp: card < shown))),
        Move("finish", 0.5f, (card, t) =>
            Blend(card == Count - 1 ? Shown : Waiting(card, faceUp: true), default, Ease.InOut.At(t))),
    ];

    /// <param name="texts">Go with the cards, laid out as on the whole screen.</param>
    public CardDeck(params SceneObject[] texts)
    {
        Views = [.. Enumerable.Range(0, Count).Select(Card)];
        Holder = new SceneObject("Cards")
        {
            LocalPosition = HolderPlace,
            LocalScale = HolderScale,
            LocalAngles = UpsideDown,
            Children =
            [
                .. Views.Select(view => view.card),
                Upright(Middle with { Y = HolderPlace.Y / HolderScale.Y }, texts),
            ],
        };
        Animation = Holder.Attach(new StateMachine(Moves)
        {
            Transitions = [.. Moves[1..].Select(move => new Transition(null, move.Name, move.Name, 0.08f))],
        });
    }

    public SceneObject Holder { get; }

    public StateMachine Animation { get; }

    public MenuPinataMinigame.CardView[] Views { get; }

    private static Pose InPinata => new(new(0, 20, 0), new(0, 180, 120), new(-1));

    private static Pose Shown => new(new(0, 42, 0), Grow: new(ShownScale - 1));

    /// <summary>
    /// Card 0 waits at x = -108, card 1 in the middle and 7 higher, card 2 at 108. The tilt changes
    /// sign with the face, because a half turn mirrors it, so the fan leans the same way before and
    /// after.
    /// </summary>
    private static Pose Waiting(int card, bool faceUp) => new(
        new((card - 1) * 108, card == 1 ? -180 : -187, 0),
        new(0, faceUp ? 0 : 180, (card - 1) * (faceUp ? -7 : 7)),
        new(WaitingScale - 1));

    // Unlike a lerp, this follows a curve past its end.
    private static Pose Blend(Pose from, Pose to, float t) => new(
        from.Move + (to.Move - from.Move) * t,
        from.Turn + (to.Turn - from.Turn) * t,
        from.Grow + (to.Grow - from.Grow) * t);

    /// <summary>
    /// The track names must match those of the objects that Card creates.
    /// </summary>
    private static Clip Move(string name, float seconds, Func<int, float, Pose> pose) => new(
        name, seconds, Ending.Hold,
        [.. Enumerable.Range(0, Count).Select(card => new Track($"Card {card}", t => pose(card, t)))]);

    private static VectorTexture Face(Colour paint) =>
        new("card face", () => Assets.Text("prizes/card-face.svg").Replace("#999999", paint.InSvg()));

    private static Material Print(Texture picture) => new() { Texture = picture, Lit = false };

    /// <summary>Undoes the holder's units, so that its children are laid out in the canvas's.</summary>
    private static SceneObject Upright(Vector3 place, SceneObject[] children) => new("Upright")
    {
        LocalPosition = place,
        LocalScale = Vector3.One / HolderScale,
        LocalAngles = UpsideDown,
        Children = children,
    };

    private static MenuPinataMinigame.CardView Card(int index)
    {
        // Each card has its own face material, so a new texture on it changes this card alone. The
        // relief reads the texture through a delegate and so can follow the change.
        Material face = Print(Back);
        var label = new Heading("", 17) { Size = new(Width - 6, 30), At = new(0, -57) };
        Particles sparks = Sparks.Burst(55);
        var model = new SceneObject("Model")
        {
            Components = [new MeshView(Blank, new() { Lit = false }), new MeshView(Sheet, face)],
            Children =
            [
                new SceneObject("Back")
                {
                    LocalAngles = new(0, 180, 0),
                    Components = [new MeshView(Sheet, Print(Back))],
                },
                new SceneObject("Relief")
                {
                    LocalPosition = new(0, 17, -22),
                    LocalScale = new(1, 1, 0.35f),
                    Children = [Loot.Display(Showpiece.Of(() => face.Texture, Pictured), 84, default)],
                },
            ],
        };
        // The label and the sparks turn with the card. M11 is the rightward part of its x axis,
        // which a half turn makes negative, so they are hidden while the back shows.
        var turned = new SceneObject($"Card {index}") { Children = [model, label, sparks.Owner] };

        // A label has no back to hide behind.
        turned.Attach(new Motion(_ =>
            label.Active = sparks.Owner.Active = turned.WorldMatrix.M11 > 0 && label.Text != ""));
        return new(Upright(Middle, [turned]), face, label);
    }
}
