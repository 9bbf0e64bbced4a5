/*
 * Writes the run's music onto a Tape from tunes, chords and grooves kept as text. Song lists the
 * sections in playing order, and Perform goes through all of them once for each group of players:
 * band, bass, drums. EachSection gives each player its section and start time, and the players
 * turn steps into seconds from there. Every section lasts eight bars, so tunes need 64 eighths and
 * progressions 16 half bars to fill it.
 */
using static Tumbleway.Content.Instruments;

namespace Tumbleway.Content;

/// <summary>The music of a run: verse, verse, chorus, bridge, chorus, and round again.</summary>
internal static class RunTune
{
    private const float BeatsPerMinute = 140;
    /// <summary>
    /// A beat lasts 60 / 140 s and an eighth is half of that, about 0.214 s, which makes a bar
    /// about 1.71 s.
    /// </summary>
    private const float Eighth = 30 / BeatsPerMinute;
    private const float Bar = 8 * Eighth;
    private const int BarsPerSection = 8;

    // Melodies are in eighths.
    private const string VerseTune =
        "E5 .  G5 E5 .  C5 D5 E5 | .  E5 .  C5 A4 -  .  .  | F5 .  A5 F5 .  C5 D5 F5 | .  E5 .  D5 G4 -  .  .  |" +
        "E5 .  G5 E5 .  C5 D5 E5 | .  G5 .  A5 C6 -  A5 G5 | A5 .  F5 A5 G5 .  E5 D5 | C5 -  -  .  .  .  .  .  |";

    private const string VerseAnswer =
        ".  .  .  .  .  .  .  .  | .  .  .  .  .  .  C6 E6 | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  B5 D6 |" +
        ".  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  C6 E6 G6 |";

    private const string ChorusTune =
        "A5 -  -  A5 -  -  G5 A5 | B5 -  G5 -  D5 -  E5 F5 | G5 -  -  G5 -  -  E5 G5 | C6 -  A5 -  E5 -  .  G5 |" +
        "A5 -  -  A5 -  -  G5 A5 | B5 -  C6 -  D6 -  B5 G5 | C6 -  -  G5 -  -  E5 G5 | C6 -  -  -  .  .  .  .  |";

    private const string ChorusHarmony =
        "F5 -  -  F5 -  -  E5 F5 | G5 -  D5 -  B4 -  C5 D5 | E5 -  -  E5 -  -  B4 E5 | A5 -  E5 -  C5 -  .  E5 |" +
        "F5 -  -  F5 -  -  E5 F5 | G5 -  A5 -  B5 -  G5 D5 | E5 -  -  E5 -  -  C5 E5 | E5 -  -  -  .  .  .  .  |";

    private const string BridgeTune =
        "E5 -  C5 -  A4 -  C5 E5 | F5 -  -  E5 C5 -  .  .  | E5 -  C5 -  G4 -  C5 E5 | D5 -  -  C5 B4 -  .  .  |" +
        "E5 -  C5 -  A4 -  C5 E5 | A5 -  -  G5 F5 -  E5 F5 | D5 .  D5 E5 F5 .  F5 A5 | G5 .  G5 .  G5 .  E5 G5 |";

    // Chords are in half bars.
    private const string VerseChords = "C C | Am Am | F F | G G | C C | Am Am | F G | C C";
    private const string ChorusChords = "F F | G G | Em Em | Am Am | F F | G G | C C | C C";
    private const string BridgeChords = "Am Am | F F | C C | G G | Am Am | F F | Dm Dm | G G";

    /// <summary>
    /// The bass plays from the root, the ukulele and strings play the voicing. Every name used in a
    /// progression needs an entry, or ChordAt throws.
    /// </summary>
    private static readonly Dictionary<string, (string Root, string Voicing)> Chords = new()
    {
        ["C"] = ("C2", "G3 C4 E4 G4"),
        ["Dm"] = ("D2", "A3 D4 F4 A4"),
        ["Em"] = ("E2", "G3 B3 E4 G4"),
        ["F"] = ("F2", "A3 C4 F4 A4"),
        ["G"] = ("G2", "G3 B3 D4 G4"),
        ["Am"] = ("A2", "A3 C4 E4 A4"),
    };

    // Bass steps are semitones above the root, in eighths like the strums. Drums are in sixteenths; 'o' is soft.
    private static readonly Groove Skip = new(
        "0 - . 0 7 . 12 7", ". x . x . x . x", "x.....o.x.......", "....x.......x...", "o.x.o.x.o.x.o.xo");

    private static readonly Groove Gallop = new(
        "0 12 0 12 0 12 7 12", "x - . x - . x x", "x...x...x...x...", "....x.......x..o", "ooxoooxoooxoooxo");

    private static readonly Groove Float = new(
        "0 - - 0 - - 7 -", "x - - x - - x -", "x.....x.........", "........x.......", "o...x...o...x.o.");

    /// <summary>
    /// Must stay below the grooves: static fields are initialised in the order they are written, so
    /// a groove declared later would still be null here.
    /// </summary>
    private static readonly Section[] Song =
    [
        new(VerseChords, Skip, [new(Marimba, VerseTune, 0.85f), new(Ukulele, VerseTune, 0.25f, 0.3f)]),
        new(VerseChords, Skip, [
            new(Whistle, VerseTune, 0.42f), new(Marimba, VerseTune, 0.5f, -0.3f, -1),
            new(Bell, VerseAnswer, 0.28f, 0.5f)]),
        new(ChorusChords, Gallop, [new(Horn, ChorusTune, 0.55f, 0, -1), new(Bell, ChorusTune, 0.4f, 0.3f)], true),
        new(BridgeChords, Float, [new(Whistle, BridgeTune, 0.36f), new(Bell, BridgeTune, 0.14f, -0.4f, 1)], true),
        new(ChorusChords, Gallop, [
            new(Horn, ChorusTune, 0.5f, -0.15f, -1), new(Horn, ChorusHarmony, 0.28f, 0.5f, -1),
            new(Whistle, ChorusTune, 0.26f), new(Marimba, ChorusHarmony, 0.3f, -0.5f)], true),
    ];

    /// <summary>
    /// Five sections of eight bars come to about 68.6 s.
    /// </summary>
    public static float Seconds => Song.Length * BarsPerSection * Bar;

    public static void Perform(Tape tape)
    {
        // The order matters: Room is called while only the band is on the tape, and bass and drums
        // are added after it.
        EachSection(tape, PlayBand);
        tape.Room(0.28f);
        EachSection(tape, PlayBass);
        EachSection(tape, PlayDrums);
    }

    private static void EachSection(Tape tape, Action<Tape, Section, float> play)
    {
        for (int i = 0; i < Song.Length; i++)
        {
            play(tape, Song[i], i * BarsPerSection * Bar);
        }
    }

    private static void PlayBand(Tape tape, Section section, float start)
    {
        foreach (Line line in section.Lines)
        {
            tape.Play(line.Instrument, line.Notes, Eighth, start, line.Level, line.Pan, line.Octave);
        }

        foreach ((_, int step, int length) in EveryBar(section.Groove.Strum))
        {
            string voicing = section.ChordAt(step).Voicing;
            tape.Chord(Ukulele, voicing, length * Eighth * 0.7f, start + (step * Eighth), 0.13f, roll: 0.006f);
        }

        for (int bar = 0; section.HasStrings && bar < BarsPerSection; bar++)
        {
            // Strings hold the chord of the bar's first half for the whole bar. That suits the
            // chorus and bridge, whose chords last full bars; in the verse, the bar "F G" would
            // keep F under the G.
            tape.Chord(Strings, section.ChordAt(bar * 8).Voicing, Bar, start + (bar * Bar), 0.06f);
        }
    }

    private static void PlayBass(Tape tape, Section section, float start)
    {
        foreach ((string interval, int step, int length) in EveryBar(section.Groove.Bass))
        {
            // An interval of 12 over C2 (65.4 Hz) gives 130.8 Hz, an octave up. Anything but a
            // whole number, a rest or a hold makes Parse throw.
            float hertz = Notes.Up(Notes.Hertz(section.ChordAt(step).Root), int.Parse(interval));
            tape.Note(Bass, hertz, length * Eighth * 0.92f, start + (step * Eighth), 0.42f);
        }
    }

    private static void PlayDrums(Tape tape, Section section, float start)
    {
        const int fillLength = 6;
        // The section has 128 sixteenths; the patterns stop before step 122 and leave the last six
        // to the toms.
        const int fillStart = (BarsPerSection * 16) - fillLength;
        Groove groove = section.Groove;
        (Signal Drum, string Pattern, float Level, float Pan)[] kit =
        [
            (Kick(), groove.Kick, 1.05f, 0), (Snare(), groove.Snare, 0.75f, 0), (Clap(), groove.Snare, 1, -0.25f),
            (Hat(groove == Gallop ? 0.03f : 0.018f), groove.Hat, 0.6f, 0.35f),
        ];
        foreach ((Signal drum, string pattern, float level, float pan) in kit)
        {
            for (int step = 0; step < fillStart; step++)
            {
                // Any mark other than 'x' or '.' plays at 0.4 of the level. Patterns need all 16
                // characters, or the index runs past the end.
                if (pattern[step % 16] is not '.' and char hit)
                {
                    tape.Add(drum, start + (step * Eighth / 2), hit == 'x' ? level : level * 0.4f, pan);
                }
            }
        }

        // Toms tumble into the cymbal that opens the next section.
        tape.Add(Cymbal(), start, 0.3f, -0.3f);
        for (int i = 0; i < fillLength; i++)
        {
            // The six toms fall from 220 to 110 Hz in steps of 22, while the pan moves from 0.5 to
            // -0.5.
            float hertz = 220 - (i * 22);
            Signal tom = Thump(hertz * 1.5f, hertz, 0.06f).Plus(Snare(), 0.45f);
            tape.Add(tom, start + ((fillStart + i) * Eighth / 2), 0.55f, 0.5f - (i * 0.2f));
        }
    }

    /// <summary>
    /// The bars are read as one long line so that steps count through the section, from 0 to 63. A
    /// bar that began with a hold would therefore lengthen the last note of the bar before.
    /// </summary>
    private static IEnumerable<(string Note, int Step, int Length)> EveryBar(string bar) =>
        Notes.Read(string.Join('|', Enumerable.Repeat(bar, BarsPerSection)));

    private sealed record Groove(string Bass, string Strum, string Kick, string Snare, string Hat);

    private sealed record Line(Instrument Instrument, string Notes, float Level, float Pan = 0, int Octave = 0);

    private sealed record Section(string Progression, Groove Groove, Line[] Lines, bool HasStrings = false)
    {
        /// <summary>
        /// Four eighths make a half bar: in the verse, step 52 gives entry 13, the G of "F G".
        /// </summary>
        public (string Root, string Voicing) ChordAt(int eighth) => Chords[Notes.Steps(Progression)[eighth / 4]];
    }
}
