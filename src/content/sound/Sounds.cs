using static Tumbleway.Content.Instruments;
using static Tumbleway.Content.Signal;

namespace Tumbleway.Content;

/// <summary>Every sound of the game, as a recipe that is followed only once a device is there to play it.</summary>
public static partial class Sounds
{
    // Loudness in decibels. The more often a sound comes, the softer it is.
    private const float Faint = -27;
    private const float Soft = -21;
    private const float Clear = -17;
    private const float Loud = -14;

    // The two beds, by their loudest tenth of a second. The street is sparse and the run's effects come thick, so
    // the street sits well above the music: a run, its results with the music alone, the home screen and the shop
    // then come within about 3 dB of one another.
    private const float MusicLevel = -16.5f;
    private const float StreetLevel = -13.5f;

    private const float IdleRange = 30;

    public static SoundClip MainMusic { get; } = Loop(nameof(MainMusic), RunTune.Seconds, MusicLevel, RunTune.Perform);

    // The street is a bed of wind, traffic and birds, with nothing above 10 kHz worth its room.
    public static SoundClip AmbientNoise { get; } =
        Loop(nameof(AmbientNoise), StreetAmbience.Seconds, StreetLevel, StreetAmbience.Perform, Mixer.SampleRate / 2);

    // What obstacles sound like while they wait.
    public static SoundClip MotorIdling { get; } = Loop(nameof(MotorIdling), 2, Soft, tape => Motor(tape, 10, "C2"));

    public static SoundClip MotorRolling { get; } = Loop(nameof(MotorRolling), 2, Soft, tape => Motor(tape, 22, "G2"));

    public static SoundClip BirdsChattering { get; } = Loop(nameof(BirdsChattering), 2, Soft, tape => tape
        .Scatter(11, 0, 2, (at, dice) => tape.Add(Chirp(dice.Next(2200, 3000), dice.Next(2600, 4200), 0.07f), at)));

    public static SoundClip WaterLapping { get; } =
        Loop(nameof(WaterLapping), 2, Faint, tape => Bubbles(tape, 15, 0, 2).Room());

    /// <summary>Every clip that this class offers.</summary>
    public static IEnumerable<SoundClip> All => typeof(Sounds).GetProperties()
        .Where(property => property.Name != nameof(All))
        .SelectMany(property => property.GetValue(null) switch
        {
            SoundClip clip => [clip],
            var takes => (SoundClip[])takes!,
        });

    /// <summary>The source for an obstacle's template: heard from close by, once the level asks for it.</summary>
    public static SoundSource IdleSource(SoundClip clip) => new() { Clip = clip, Loop = true, Range = IdleRange };

    private static SoundClip Once(string name, float seconds, float decibels, Action<Tape> perform) =>
        Tape.Record(name, seconds, decibels, loops: false, perform);

    private static SoundClip Loop(
        string name, float seconds, float decibels, Action<Tape> perform, int rate = Mixer.SampleRate) =>
        Tape.Record(name, seconds, decibels, loops: true, perform, rate);

    /// <summary>One recipe on each of several notes, so that a sound heard often does not wear.</summary>
    private static SoundClip[] Takes(
        string name, float seconds, float decibels, string notes, Action<Tape, float> perform) =>
    [
        .. Notes.Steps(notes)
            .Select(note => Once($"{name} {note}", seconds, decibels, tape => perform(tape, Notes.Hertz(note)))),
    ];

    private static void Motor(Tape tape, int strokesPerSecond, string note)
    {
        float hertz = Notes.Hertz(note);
        Signal stroke = Saw(0.15f, _ => hertz).LowPass(_ => 600, 2).Plus(Puff(1200, 0.02f)).Decay(0.035f);
        for (int i = 0; i < 2 * strokesPerSecond; i++)
        {
            tape.Add(stroke, (float)i / strokesPerSecond, i % 2 == 0 ? 1 : 0.7f);
        }
    }

    private static Tape Bubbles(Tape tape, int count, float from, float to, float level = 0.3f) =>
        tape.Scatter(count, from, to, (at, dice) =>
        {
            float hertz = dice.Next(450, 1300);
            tape.Add(Chirp(hertz, hertz * 1.8f, 0.05f), at, level, dice.NextSingle() - 0.5f);
        });

    /// <summary>Glitter, on notes that agree with every chord of the music.</summary>
    private static Tape Sparkle(this Tape tape, int count, float from, float to, float level = 0.2f)
    {
        string[] notes = Notes.Steps("C7 D7 E7 G7 A7 G6 A6");
        return tape.Scatter(count, from, to, (at, dice) =>
            tape.Play(Chime, notes[dice.Next(notes.Length)], at: at, level: level, pan: dice.NextSingle() - 0.5f));
    }

    private static Tape Crackle(this Tape tape, int count, float from, float to, float level) =>
        tape.Scatter(count, from, to, (at, dice) =>
        {
            float hertz = dice.Next(1500, 5000);
            Signal snap = Noise(0.04f, dice.Next()).BandPass(_ => hertz).Decay(0.008f);
            tape.Add(snap, at, level * (1.1f - ((at - from) / (to - from))), dice.NextSingle() - 0.5f);
        });
}
