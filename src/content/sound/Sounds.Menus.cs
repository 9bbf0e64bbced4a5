/*
 * Builds one-shot clips, each from a chain of calls that lay sounds on a single Tape, which Once
 * wraps in a recording. Times count in seconds from the clip's start, and what would run past its
 * length is cut off. Levels only balance the layers against each other, since Tape.Finish scales
 * the whole to the decibels given, or less if a peak would pass 0.8, and fades out the last fifth.
 * Room ends a chain because it echoes only what is already laid down. A public property added here
 * is picked up by All, so it must be a SoundClip or an array of them.
 */
using static Tumbleway.Content.Instruments;
using static Tumbleway.Content.Signal;

namespace Tumbleway.Content;

// Buttons, the shop, the tally and the house.
public static partial class Sounds
{
    public static SoundClip Click { get; } = Once(nameof(Click), 0.1f, Soft, tape => tape
        .Play(Bloop, "G5").Play(WoodBlock, "G6", level: 0.2f));

    public static SoundClip MenuForward { get; } = Once(nameof(MenuForward), 0.26f, Soft, tape => tape
        .Play(Bloop, "E5 C6", 0.07f).Add(Whoosh(0.22f, Glide(900, 3000, 0.22f)), level: 0.8f));

    /// <summary>
    /// Mirrors MenuForward at the same length and step: notes and whoosh both fall where those
    /// rise.
    /// </summary>
    public static SoundClip MenuBack { get; } = Once(nameof(MenuBack), 0.26f, Soft, tape => tape
        .Play(Bloop, "E5 G4", 0.07f).Add(Whoosh(0.22f, Glide(2200, 600, 0.22f)), level: 0.8f));

    public static SoundClip Bongos { get; } = Once(nameof(Bongos), 0.65f, Loud, tape => tape
        .Play(Bongo, "G3 G3 C4 . G3 C4 G4", 0.07f).Room());

    public static SoundClip PopUp { get; } = Once(nameof(PopUp), 0.45f, Soft, tape => tape
        .Play(Bloop, "C5").Play(Chime, "A5 D6", 0.08f, 0.06f, 0.6f).Room());

    /// <summary>
    /// The marimba's notes start at 0.04, 0.10, 0.16 and 0.22 s, so the bells at 0.28 s land on the
    /// next step. A new step length means a new start for the bells.
    /// </summary>
    public static SoundClip ShopUpgrade { get; } = Once(nameof(ShopUpgrade), 0.9f, Clear, tape => tape
        .Crackle(4, 0, 0.09f, 1.5f).Play(Marimba, "G4 C5 E5 G5", 0.06f, 0.04f)
        .Chord(Bell, "C6 E6", 0, 0.28f, 0.6f).Room());

    /// <summary>A till's drawer and bell, and the change.</summary>
    public static SoundClip Purchase { get; } = Once(nameof(Purchase), 1, Clear, tape => tape
        .Add(Snare(), level: 0.9f).Play(WoodBlock, "C5 G4", 0.05f)
        .Chord(Bell, "E6 G6 C7", 0, 0.11f, 0.5f).Sparkle(7, 0.25f, 0.6f).Room());

    public static SoundClip Equip { get; } = Once(nameof(Equip), 0.55f, Clear, tape => tape
        .Add(Whoosh(0.14f, Glide(600, 4000, 0.14f)), level: 1.2f).Chord(Ukulele, "C4 G4 C5 E5", 0.3f, 0.1f, 0.4f, 0.02f)
        .Room());

    public static SoundClip ScoreTally { get; } = Once(nameof(ScoreTally), 2, Soft - 2, tape =>
    {
        string[] scale = Notes.Steps("C5 D5 E5 G5 A5 C6 D6 E6 G6 A6");
        for (int i = 0; i < 32; i++)
        {
            // i / 4 climbs one step of the scale every four notes, and i % 2 * 2 swings two steps
            // up and back: C5 E5 C5 E5, then D5 G5 D5 G5. The highest index is 7 + 2 = 9, the last
            // of the ten notes, so a longer run needs a longer scale.
            tape.Play(Chime, scale[(i / 4) + (i % 2 * 2)], at: i * 0.055f);
        }
    });

    /// <summary>
    /// Horn and bell both reach their last C at step 6, which is 6 * 0.09 = 0.54 s, and there the
    /// chord and cymbal come in.
    /// </summary>
    public static SoundClip MissionComplete { get; } = Once(nameof(MissionComplete), 1.5f, Loud, tape => tape
        .Play(Horn, "E4 G4 C5 - A4 B4 C5 - - - -", 0.09f, level: 0.7f)
        .Play(Bell, "E5 G5 C6 . A5 B5 C6", 0.09f, level: 0.5f)
        .Chord(Horn, "C4 E4 G4", 0.45f, 0.54f, 0.35f).Add(Cymbal(), 0.54f, 0.35f).Room());

    public static SoundClip VideoReward { get; } = Once(nameof(VideoReward), 1.3f, Clear, tape => tape
        .Chord(Marimba, "F4 A4 C5", 0).Chord(Marimba, "G4 B4 D5", 0, 0.14f).Chord(Bell, "C5 E5 G5 C6", 0, 0.28f, 0.7f)
        .Sparkle(12, 0.3f, 0.95f, 0.45f).Room());

    public static SoundClip MultiplierTrail { get; } = Once(nameof(MultiplierTrail), 0.7f, Soft, tape => tape
        .Play(Chime, "G5 A5 B5 C6 D6 E6 F6 G6 A6 B6", 0.05f, level: 0.3f).Add(Whoosh(0.65f, Glide(600, 4500, 0.6f))));

    public static SoundClip MultiplierExplode { get; } = Once(nameof(MultiplierExplode), 0.9f, Clear, tape => tape
        .Add(Thump(300, 110, 0.05f)).Chord(Bell, "C6 G6 C7", 0, level: 0.4f).Sparkle(6, 0.08f, 0.5f).Room());

    public static SoundClip FeedingComplete { get; } = Once(nameof(FeedingComplete), 1.1f, Clear, tape => tape
        .Crackle(6, 0, 0.08f, 2).Crackle(5, 0.17f, 0.25f, 2)
        .Add(Chirp(350, 160, 0.1f), 0.32f, 0.6f).Play(Whistle, "G5 C6 -", 0.1f, 0.48f, 0.4f).Room());

    public static SoundClip HouseJump { get; } = Once(nameof(HouseJump), 0.5f, Soft, tape => tape
        .Add(Saw(0.48f, t => Glide(131, 392, 0.4f)(t) * Wobble(t, 19, 0.1f)).LowPass(_ => 900, 3).Fade(0.01f, 0.4f)));

    public static SoundClip HouseLand { get; } = Once(nameof(HouseLand), 0.35f, Soft, tape => tape
        .Add(Thump(200, 98, 0.05f)).Add(Puff(1400, 0.05f)).Play(Bloop, "C4", at: 0.12f, level: 0.4f));

    public static SoundClip HouseTransition { get; } = Once(nameof(HouseTransition), 0.9f, Soft, tape => tape
        .Add(Whoosh(0.8f, Arch(300, 1800, 500, 0.8f))).Play(Bell, "G5 D6", 0.16f, 0.2f, 0.08f).Room());

    /// <summary>
    /// The whistle's C6 is step 7, at 0.7 s, just where the second chord enters.
    /// </summary>
    public static SoundClip HouseComplete { get; } = Once(nameof(HouseComplete), 1.5f, Clear, tape => tape
        .Play(Whistle, "E5 . G5 E5 . G5 A5 C6 - - -", 0.1f, level: 0.6f)
        .Chord(Ukulele, "C4 E4 G4", 0.4f, 0, 0.3f, 0.02f).Chord(Ukulele, "E4 G4 C5", 0.5f, 0.7f, 0.3f, 0.02f).Room());

    /// <summary>
    /// Takes seconds only to fit Instrument, so that Play can use it: the ring is the same for any
    /// step. At G3, 196 Hz, the thump drops from about 255 Hz.
    /// </summary>
    private static Signal Bongo(float hertz, float seconds) =>
        Thump(hertz * 1.3f, hertz, 0.04f).Plus(WoodBlock(hertz * 2.3f, 0), 0.4f).Plus(Puff(4000, 0.006f), 0.6f);
}
