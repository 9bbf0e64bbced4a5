using static Tumbleway.Content.Instruments;
using static Tumbleway.Content.Signal;

namespace Tumbleway.Content;

/// <summary>A sunny morning outside the house: a breeze, birds, slow traffic and a neighbour's music box.</summary>
internal static class StreetAmbience
{
    /// <summary>Long enough that the neighbour's playing, not the loop, is what comes round.</summary>
    public const float Seconds = 64;

    private const float Gust = 4;
    private const float MusicBoxStep = 0.5f;

    // When the neighbour plays: the whole tune, then after a pause its second half, a little slower. The loop's seam
    // falls in the quiet between.
    private const float FirstPlaying = 3, SecondPlaying = 42, SecondStep = 0.55f;

    // The run tune's chorus, half remembered.
    private const string MusicBoxOpening =
        "A5 .  .  A5 .  .  G5 A5 | B5 .  G5 .  D5 .  .  .  | G5 .  .  G5 .  .  E5 G5 | C6 .  A5 .  E5 .  .  .  |";

    private const string MusicBoxClose =
        "A5 .  .  A5 .  .  G5 A5 | B5 .  C6 .  D6 .  .  .  | C6 .  .  G5 .  .  E5 G5 | C6 .  .  .  .  .  .  .  |";

    private const string OpeningChords =
        "F3 .  C4 .  A4 .  C4 .  | G3 .  D4 .  B4 .  D4 .  | E3 .  B3 .  G4 .  B3 .  | A3 .  E4 .  C5 .  E4 .  |";

    private const string ClosingChords =
        "F3 .  C4 .  A4 .  C4 .  | G3 .  D4 .  B4 .  D4 .  | C4 .  G4 .  E4 .  G4 .  | C4 .  E4 .  G4 .  .  .  |";

    public static void Perform(Tape tape)
    {
        // Birds crowd into the pauses between playings, from under the last held note to just before the next
        // playing, the one at the seam running on round the loop's start. The breeze stands a little forward, so
        // that the street never sinks far below its music.
        tape.Play(Bell, MusicBoxOpening + MusicBoxClose, MusicBoxStep, FirstPlaying, 0.3f, -0.25f)
            .Play(Marimba, OpeningChords + ClosingChords, MusicBoxStep, FirstPlaying, 0.3f, 0.2f)
            .Play(Bell, MusicBoxClose, SecondStep, SecondPlaying, 0.26f, -0.25f)
            .Play(Marimba, ClosingChords, SecondStep, SecondPlaying, 0.26f, 0.2f)
            .Scatter(26, 0, Seconds, (at, dice) => Birdsong(tape, at, dice))
            .Scatter(9, FirstPlaying + 31, SecondPlaying - 0.5f, (at, dice) => Birdsong(tape, at, dice))
            .Scatter(13, SecondPlaying + 18, Seconds + FirstPlaying - 0.5f, (at, dice) => Birdsong(tape, at, dice))
            .Play(Chime, "G6 G6 G6 G6 . . G6 G6 G6 G6 G6", 0.045f, 14.6f, 0.1f, 0.7f)
            .Play(Chime, "A6 A6 A6 . . A6 A6 A6 A6", 0.05f, 49.3f, 0.08f, -0.6f)
            .Chord(Horn, "E4 G4", 0.1f, 22.7f, 0.035f)
            .Chord(Horn, "E4 G4", 0.2f, 22.9f, 0.035f)
            .Room(0.5f);
        CarPasses(tape, 5, 0.8f);
        CarPasses(tape, 20, -0.8f);
        CarPasses(tape, 36, -0.8f);
        CarPasses(tape, 55, 0.8f);

        // Each gust overlaps the next by half, so the air never stops.
        for (int i = 0; i < Seconds / Gust * 2; i++)
        {
            Signal air = Noise(2 * Gust, i).LowPass(Arch(300, 550 + (i % 3 * 150), 300, 2 * Gust)).HighPass(90);
            tape.Add(air.Fade(Gust, Gust), i / 2 * Gust, 0.28f, i % 2 == 0 ? -0.8f : 0.8f);
        }
    }

    private static void Birdsong(Tape tape, float at, Random dice)
    {
        float hertz = dice.Next(2400, 3800);
        float bend = dice.Next(2) == 0 ? 1.35f : 0.75f;
        float pace = dice.Next(70, 170) / 1000f;
        float pan = (dice.NextSingle() * 1.6f) - 0.8f;
        for (int i = dice.Next(2, 7); i > 0; i--)
        {
            tape.Add(Chirp(hertz, hertz * bend, pace * 0.7f), at + (i * pace), dice.Next(6, 13) / 100f, pan);
            hertz *= dice.Next(94, 107) / 100f;
        }
    }

    private static void CarPasses(Tape tape, float at, float fromSide)
    {
        const float seconds = 4;
        Signal car = Noise(seconds, 40).BandPass(Arch(250, 700, 200, seconds), 1).LowPass(_ => 1400)
            .Plus(Saw(seconds, Glide(73, 62, seconds)).LowPass(_ => 220), 0.15f)
            .Fade(seconds / 2, seconds / 2);
        tape.Add(car, at, 0.3f, fromSide).Add(car, at + 1.2f, 0.3f, -fromSide);
    }
}
