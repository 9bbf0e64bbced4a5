/*
 * Layers the clips for prizes, mostly as a hit at time zero with its debris or chords placed after
 * it by explicit start times. Scatter, which also drives Crackle and Sparkle, gives each sound its
 * own slot of the span and seeds its dice with the count. A clip therefore comes out the same at
 * every recording, while a changed count reshuffles the times and pitches.
 */
using static Tumbleway.Content.Instruments;
using static Tumbleway.Content.Signal;

namespace Tumbleway.Content;

// Gift boxes, pinatas, cards and fireworks.
public static partial class Sounds
{
    public static SoundClip GiftBoxSlam { get; } = Once(nameof(GiftBoxSlam), 0.5f, Loud, tape => tape
        .Add(Thump(190, 65, 0.07f)).Add(Puff(1800, 0.05f)).Play(WoodBlock, "G3", level: 0.8f)
        .Add(Thump(170, 98, 0.03f), 0.17f, 0.4f).Sparkle(3, 0.03f, 0.2f, 0.07f).Room());

    /// <summary>
    /// The six bell notes start from 0.08 to 0.38 s, and the sparkles take over at 0.4 s.
    /// </summary>
    public static SoundClip OpenGiftBox { get; } = Once(nameof(OpenGiftBox), 1.4f, Loud, tape => tape
        .Play(Bloop, "G4", level: 1.5f).Add(Puff(6000, 0.04f))
        .Play(Bell, "C5 E5 G5 B5 D6 G6", 0.06f, 0.08f, 0.5f).Chord(Strings, "E4 G4 C5", 0.7f, 0.15f, 0.18f)
        .Sparkle(9, 0.4f, 1).Room(0.35f));

    public static SoundClip PinataHit { get; } = Once(nameof(PinataHit), 0.4f, Loud, tape => tape
        .Add(Thump(330, 131, 0.035f)).Add(Clap(), level: 2.2f).Crackle(9, 0.06f, 0.3f, 0.8f));

    /// <summary>
    /// Crackle's level falls along its span, here from about 0.77 to 0.07, so the debris dies away
    /// by itself.
    /// </summary>
    public static SoundClip PinataExplosion { get; } = Once(nameof(PinataExplosion), 1.4f, Loud, tape => tape
        .Add(Thump(220, 55, 0.09f)).Add(Puff(7000, 0.09f)).Crackle(26, 0.05f, 0.9f, 0.7f)
        .Chord(Horn, "C4 E4 G4 C5", 0.08f, 0.15f, 0.2f).Chord(Horn, "E4 G4 C5 E5", 0.5f, 0.29f, 0.2f)
        .Sparkle(10, 0.3f, 1, 0.12f).Room());

    /// <summary>Each card rings higher than the one before.</summary>
    public static SoundClip[] CardShows { get; } = Takes(nameof(CardShows), 0.7f, Clear, "C5 D5 G5", (tape, hertz) =>
        tape.Add(Whoosh(0.09f, Glide(1500, 5000, 0.09f)), level: 2)
            .Note(Marimba, hertz, 0, 0.07f).Note(Bell, Notes.Up(hertz, 7), 0, 0.15f, 0.7f).Room());

    public static SoundClip CardMovesBack { get; } = Once(nameof(CardMovesBack), 0.3f, Soft - 2, tape => tape
        .Add(Whoosh(0.22f, Glide(4200, 1200, 0.22f))).Play(WoodBlock, "C5", at: 0.19f, level: 0.15f));

    /// <summary>
    /// Three slots of 0.07 s hold one whoosh each, and the chords wait until 0.22 s, when the slots
    /// are over. The bell chord is rolled, its five notes starting 0.035 s apart.
    /// </summary>
    public static SoundClip CardsFanOut { get; } = Once(nameof(CardsFanOut), 1.3f, Clear, tape => tape
        .Scatter(3, 0, 0.21f, (at, _) => tape.Add(Whoosh(0.07f, _ => 3200), at, 2.5f))
        .Chord(Bell, "C5 G5 C6 E6 G6", 0, 0.22f, 0.5f, 0.035f)
        .Chord(Ukulele, "C4 E4 G4", 0.6f, 0.22f, 0.3f).Room(0.35f));

    public static SoundClip FireworkTrail { get; } = Once(nameof(FireworkTrail), 0.85f, Soft - 2, tape => tape
        .Add(Sine(0.8f, t => Glide(784, 2093, 0.8f)(t) * Wobble(t, 23, 0.012f)).Fade(0.1f, 0.5f), level: 0.3f)
        .Add(Puff(5000, 0.14f), level: 0.6f));

    /// <summary>
    /// The crackle holds back until 0.22 s, so the boom is heard before the sparks.
    /// </summary>
    public static SoundClip FireworkExplosion { get; } = Once(nameof(FireworkExplosion), 1.2f, Clear, tape => tape
        .Add(Thump(140, 49, 0.1f), level: 0.7f).Add(Puff(2600, 0.16f), level: 1.3f).Crackle(30, 0.22f, 1.05f, 0.9f)
        .Room(0.4f));
}
