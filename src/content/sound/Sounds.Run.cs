/*
 * Records the sounds of play in three ways: Once for a single clip, Loop for one that goes round,
 * and Takes for an array with one clip per note listed. Takes hands the recipe each note's hertz,
 * and most recipes write their sweeps as multiples of it, so that the takes differ in pitch but
 * keep their shape. The array follows the order of the notes, and adding a note adds a clip. On a
 * loop, what runs past the end is laid over the start, so steps and overlaps have to fit its
 * length.
 */
using static Tumbleway.Content.Instruments;
using static Tumbleway.Content.Signal;

namespace Tumbleway.Content;

// On the track: moves, pick-ups, crashes and second chances.
public static partial class Sounds
{
    /// <summary>
    /// Sets the pace of SaveMeClock: 24 ticks of 3 / 24 = 0.125 s against three marimba notes of
    /// one second. The clip lasts a second longer, so the closing fade, a fifth of 4 s, starts at
    /// 3.2 s, after the last tick at 2.875 s.
    /// </summary>
    private const float SaveMeSeconds = 3;

    /// <summary>
    /// The pitch climbs to three times the note, from about 262 to 785 Hz for C4, while the
    /// low-pass opens along with it. Glide and Wobble are multiplied, so the wobble stays in
    /// proportion to the pitch as it rises.
    /// </summary>
    public static SoundClip[] Jumps { get; } = Takes(nameof(Jumps), 0.26f, Soft + 2, "C4 D4 E4", (tape, hertz) => tape
        .Add(Pulse(0.24f, t => Glide(hertz, hertz * 3, 0.17f)(t) * Wobble(t, 32, 0.03f))
            .LowPass(Glide(900, 2400, 0.15f)).Fade(0.01f, 0.18f))
        .Add(Whoosh(0.22f, Glide(700, 2500, 0.2f))));

    public static SoundClip[] Slides { get; } = Takes(nameof(Slides), 0.5f, Soft, "G5 A5 C6", (tape, hertz) => tape
        .Add(Noise(0.5f).BandPass(Glide(hertz * 4, hertz, 0.45f)).Times(t => Wobble(t, 36, 0.3f)).Fade(0.03f, 0.4f))
        .Add(Sine(0.3f, Glide(hertz, hertz / 3, 0.3f)).Fade(0.02f, 0.25f), level: 0.16f));

    /// <summary>
    /// Two thumps 0.045 s apart, the second softer and ending half as high again: 131 Hz, then 196
    /// Hz for C3.
    /// </summary>
    public static SoundClip[] Lands { get; } = Takes(nameof(Lands), 0.16f, Soft - 2, "C3 D3 E3", (tape, hertz) => tape
        .Add(Thump(hertz * 2, hertz, 0.025f))
        .Add(Thump(hertz * 2.5f, hertz * 1.5f, 0.018f), 0.045f, 0.6f)
        .Add(Puff(2200, 0.02f), level: 0.7f));

    public static SoundClip[] Dodges { get; } = Takes(nameof(Dodges), 0.2f, Soft - 1, "E5 G5 A5", (tape, hertz) => tape
        .Add(Whoosh(0.2f, Arch(hertz, hertz * 3, hertz * 1.5f, 0.2f))));

    public static SoundClip Coin { get; } = Once(nameof(Coin), 0.28f, Soft, tape => tape
        .Play(Chime, "C6", level: 0.55f).Play(Chime, "G6", at: 0.045f));

    public static SoundClip SprintCoin { get; } = Once(nameof(SprintCoin), 0.26f, Soft - 1, tape => tape
        .Play(Chime, "E6 G6 C7", 0.03f));

    /// <summary>
    /// The bell at 0.3 s is the fourth step of the marimba's line, whose notes come at 0, 0.1 and
    /// 0.2 s.
    /// </summary>
    public static SoundClip Letter { get; } = Once(nameof(Letter), 0.9f, Clear, tape => tape
        .Play(Marimba, "A5 B5 C6", 0.1f).Play(Bell, "E6", at: 0.3f, level: 0.8f).Room());

    /// <summary>
    /// The bell doubles the ukulele's C6, the seventh note, at 6 * 0.05 = 0.3 s, and the sparkles
    /// begin there too.
    /// </summary>
    public static SoundClip Powerup { get; } = Once(nameof(Powerup), 1.1f, Clear, tape => tape
        .Play(Ukulele, "C4 E4 G4 C5 E5 G5 C6 - -", 0.05f).Play(Bell, "C6", at: 0.3f).Sparkle(8, 0.3f, 0.75f).Room());

    /// <summary>A pleased pet, with a twinkle since it is also the sound of a power-up.</summary>
    public static SoundClip[] HappyPets { get; } = Takes(nameof(HappyPets), 0.65f, Clear, "C5 D5 E5", (tape, hertz) =>
        tape.Add(Mew(0.11f, Arch(hertz, hertz * 1.3f, hertz * 1.1f, 0.11f)))
            .Add(Mew(0.28f, Arch(hertz * 1.1f, hertz * 1.65f, hertz * 1.4f, 0.28f)), 0.12f)
            .Play(Chime, "G5 C6 E6 G6 C7", 0.055f, level: 0.25f).Room());

    /// <summary>
    /// The wobble's last argument grows with time, from 0 to 0.04 * 0.75 = 0.03, so the cry starts
    /// steady and ends trembling.
    /// </summary>
    public static SoundClip[] SadPets { get; } = Takes(nameof(SadPets), 0.85f, Clear - 1, "A4 C5", (tape, hertz) => tape
        .Add(Mew(0.75f, t => Arch(hertz * 1.3f, hertz * 1.2f, hertz * 0.7f, 0.75f)(t) * Wobble(t, 8, 0.04f * t)))
        .Room());

    /// <summary>This loop and the shield's last one bar of the run tune.</summary>
    public static SoundClip Magnet { get; } = Loop(nameof(Magnet), 12 / 7f, Faint, tape =>
    {
        Signal throb = Pulse(0.6f, t => Notes.Hertz("G3") * Wobble(t, 14, 0.015f))
            .LowPass(Arch(250, 1100, 250, 0.6f), 3).Fade(0.3f, 0.3f);
        for (int i = 0; i < 4; i++)
        {
            // Throbs of 0.6 s start every 3/7 s, about 0.43 s, so each overlaps the next by about
            // 0.17 s. The fourth runs off the end by as much and overlaps the first, which hides
            // the seam. An even number of throbs keeps the sides alternating across it.
            tape.Add(throb, i * 3 / 7f, pan: i % 2 == 0 ? -0.4f : 0.4f);
        }
    });

    /// <summary>
    /// Sixteen notes of 3/28 s fill the 12/7 s exactly, so the line comes round in time. A note
    /// added or dropped needs another step length.
    /// </summary>
    public static SoundClip Shield { get; } = Loop(nameof(Shield), 12 / 7f, Faint, tape => tape
        .Play(Chime, "C6 D6 G6 A6 C7 A6 G6 D6 | C6 E6 G6 C7 D7 C7 G6 E6", 3 / 28f).Room(0.7f));

    public static SoundClip PinataPickup { get; } = Once(nameof(PinataPickup), 1.6f, Loud, tape => tape
        .Play(Horn, "G4 G4 G4 C5 - E5 G5 - - - - -", 0.085f, pan: -0.3f)
        .Play(Horn, "E4 E4 E4 G4 - C5 E5 - - - - -", 0.085f, level: 0.7f, pan: 0.3f)
        .Scatter(14, 0, 1.1f, (at, _) => tape.Add(Hat(0.02f), at, 1.2f)).Room());

    public static SoundClip[] StandardHits { get; } = Takes(nameof(StandardHits), 0.6f, Loud, "G3 A3", (tape, hertz) =>
        Bump(tape).Add(Saw(0.5f, t => Glide(hertz * 1.5f, hertz, 0.3f)(t) * Wobble(t, 17, 0.12f))
            .LowPass(_ => 1100, 2).Decay(0.13f), 0.02f, 0.6f));

    public static SoundClip[] MetalHits { get; } = Takes(nameof(MetalHits), 0.9f, Loud, "E4 G4", (tape, hertz) =>
    {
        Signal lid = Struck(
            hertz, (1, 1, 0.2f), (1.51f, 0.7f, 0.15f), (2.76f, 0.8f, 0.13f), (4.07f, 0.6f, 0.1f), (6.8f, 0.4f, 0.06f));
        lid.Times(t => Wobble(t, 13, 0.35f));
        // The same lid is laid again after 0.2 s, at a third of the level and to the right.
        Bump(tape).Add(lid, level: 0.45f).Add(lid, 0.2f, 0.15f, 0.4f).Room();
    });

    /// <summary>
    /// Splinters take 0.8 to 1.6 times the note and soften as they come, from about 0.7 to 0.44.
    /// They go through Add, not Note, so their random pitches stay out of the tape's store of
    /// notes.
    /// </summary>
    public static SoundClip[] WoodHits { get; } = Takes(nameof(WoodHits), 0.5f, Loud, "A4 C5", (tape, hertz) =>
        Bump(tape).Note(WoodBlock, hertz, 0, 0, 1.2f).Crackle(6, 0, 0.1f, 1)
            .Scatter(4, 0.1f, 0.36f, (at, dice) => tape.Add(WoodBlock(hertz * dice.Next(8, 17) / 10, 0), at, 0.8f - at))
            .Room());

    public static SoundClip[] WaterHits { get; } = Takes(nameof(WaterHits), 0.8f, Clear, "C7 G7", (tape, hertz) =>
        Bubbles(tape, 7, 0.1f, 0.55f, 0.1f)
            .Add(Noise(0.7f).BandPass(Glide(hertz, hertz * 1.6f, 0.5f), 1).Decay(0.17f)));

    public static SoundClip[] PondHits { get; } = Takes(nameof(PondHits), 0.9f, Loud, "C3 E3", (tape, hertz) =>
        Bubbles(tape, 10, 0.18f, 0.75f, 0.2f)
            .Add(Sine(0.22f, Glide(hertz, hertz * 4, 0.16f)).Fade(0.01f, 0.15f), level: 0.7f)
            .Add(Puff(5000, 0.13f).Fade(0.03f, 0.1f), 0.03f, 0.8f).Room());

    /// <summary>
    /// The start time also sets level and pan: the flaps fade from about 2.9 to 1.05 while crossing
    /// from -0.28 to 0.35. Pan must stay within -1 and 1, as Add takes square roots of 1 - pan and
    /// 1 + pan, so a longer span needs another formula.
    /// </summary>
    public static SoundClip[] BirdHits { get; } = Takes(nameof(BirdHits), 0.8f, Clear, "A6 C7", (tape, hertz) => tape
        .Add(Thump(300, 150, 0.03f), level: 0.5f)
        .Scatter(9, 0.02f, 0.65f, (at, _) => tape.Add(Whoosh(0.06f, _ => 700), at, 3 - (at * 3), at - 0.3f))
        .Scatter(5, 0, 0.55f, (at, dice) => tape.Add(Chirp(hertz * dice.Next(13, 19) / 10, hertz, 0.09f), at, 0.4f)));

    /// <summary>A clock whose ticks grow anxious.</summary>
    public static SoundClip SaveMeClock { get; } = Once(nameof(SaveMeClock), SaveMeSeconds + 1, Soft, tape => tape
        .Play(WoodBlock, "E6 . C6 . E6 . C6 . | G6 . E6 . G6 . E6 . | A6 G6 A6 G6 A6 G6 A6 G6", SaveMeSeconds / 24)
        .Play(Marimba, "A3 C4 E4", SaveMeSeconds / 3, level: 0.5f).Room());

    public static SoundClip Resurrect { get; } = Once(nameof(Resurrect), 1.5f, Clear, tape => tape
        .Play(Bell, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", 0.05f, level: 0.6f)
        .Chord(Strings, "C4 G4 E5", 0.8f, 0.1f, 0.25f).Add(Whoosh(0.8f, Glide(400, 5000, 0.8f))).Room(0.4f));

    /// <summary>By the seconds left less one, so the last clip is heard first and the notes climb.</summary>
    public static SoundClip[] Countdown { get; } = Takes(nameof(Countdown), 0.45f, Clear, "B4 A4 G4", (tape, hertz) =>
        tape.Note(Marimba, hertz, 0, 0).Note(Whistle, hertz * 2, 0.12f, 0, 0.3f).Room());

    public static SoundClip CountdownGo { get; } = Once(nameof(CountdownGo), 0.75f, Loud, tape => tape
        .Chord(Horn, "E4 G4 C5", 0.35f, level: 0.5f).Play(Bell, "C6").Room());

    /// <summary>
    /// The blow that opens the standard, metal and wood hits. It returns the same tape for the
    /// caller to go on with and adds no Room, so each caller decides whether the hit stays dry.
    /// </summary>
    private static Tape Bump(Tape tape) => tape.Add(Thump(240, 70, 0.05f)).Add(Puff(3500, 0.03f), level: 0.9f);
}
