/*
 * Lays out the loading canvas and leaves the rest to two components on it. LoadGame is handed the
 * bar's fill and label, while Arrivals fills the empty line-up with pets on its own timing,
 * whatever the progress.
 */
namespace Tumbleway.Content;

/// <summary>The first scene: the logo, the pets arriving one by one, a tip and the loading bar.</summary>
public static class BootScene
{
    /// <summary>
    /// Pets start at 0.3, 0.65, 1, 1.35 and 1.7 seconds. Growing takes 0.05 longer than the gap, so
    /// each pet is still settling when the next appears.
    /// </summary>
    private const float FirstArrival = 0.3f, ArrivalGap = 0.35f, ArrivalSeconds = 0.4f;

    /// <summary>In the order of arrival, from the middle outwards.</summary>
    private static readonly (float X, float Y, float Scale, float Yaw)[] Places =
        [(0, -122, 150, 180), (-92, -98, 118, 165), (92, -98, 118, 195), (-152, -70, 92, 155), (152, -70, 92, 205)];

    /// <summary>The tips that are true of the game as it ships.</summary>
    private static readonly int[] Tips = [0, 2, 3, 4, 7, 8, 10, 11, 12, 13, 14];

    public static IEnumerable<SceneObject> Build()
    {
        SoundScene.PrepareClips();
        var bar = new Meter(Palette.Coin) { Anchor = Anchor.Bottom, At = new(0, 34), Size = new(260, 26) };
        (bar.Bar!.Fill, bar.Label.Text, bar.Label.FontSize) = (0, "Loading...", 14);
        // First among the bar's children, so that the fill and the label are drawn over the glint.
        bar.Add(Glint()).SiblingIndex = 0;
        var lineUp = new Widget("Pets");
        var canvas = new Canvas
        {
            Children =
            [
                new Wallpaper(),
                new Sunburst(520, Colour.White.WithAlpha(0.5f)) { At = new(0, 140) },
                new Logo { At = new(0, 150), Components = [Motion.Sway(1.5f)] },
                lineUp,
                new Heading(LoadGame.text[Tips[Dice.Effects.Int(0, Tips.Length)]], 18)
                {
                    Anchor = Anchor.Bottom,
                    At = new(0, 74),
                    Size = new(330, 56),
                    Wrap = true,
                },
                bar,
            ],
            Components = [new Arrivals(lineUp), new LoadGame { loadingBarFill = bar.Bar, loadingText = bar.Label }],
        };
        return [canvas];
    }

    /// <summary>Runs to and fro in the groove while there is no progress to show.</summary>
    private static Box Glint() => new()
    {
        Size = new(70, 20),
        Radius = 10,
        Top = Palette.Coin.Lighter(0.35f),
        Bottom = Palette.Coin,
        Components = [new Motion((glint, time) => glint.LocalPosition = new(92 * MathF.Sin(time * 2.5f), 0, 0))],
    };

    private sealed class Arrivals(Widget lineUp) : Component
    {
        protected override void OnFirstFrame() => Run(Arrive());

        private IEnumerator<Wait> Arrive()
        {
            yield return Wait.Seconds(FirstArrival);
            // The index in Places is also the pet's id, so reordering the places changes which pet
            // stands where, and each place needs a pet with that id.
            foreach ((int id, (float x, float y, float scale, float yaw)) in Places.Index())
            {
                var stand = new PetStand(scale) { At = new(x, y), LocalScale = new(0.01f) };
                // Each newcomer goes to the front of the child list, and so behind those already
                // there, which keeps the middle pet foremost.
                lineUp.Add(stand).SiblingIndex = 0;
                Pets.Idle(id).Spawn(stand.Holder).LocalAngles = new(0, yaw, 0);
                Tween.Scale(stand, Vector3.One, ArrivalSeconds, Ease.Overshoot);
                yield return Wait.Seconds(ArrivalGap);
            }
        }
    }
}
