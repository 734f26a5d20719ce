using System.Text.RegularExpressions;

namespace Ranvesh.Engine;

/// <summary>Reads patterns: bars parted by "|", each shared evenly among its steps.</summary>
/// <remarks>
/// A step is a note ("c4", "f#5", "bb3"), a tone of the current chord ("1", "3", "5", or "8", "10", "12" an octave
/// up), the whole chord ("ch"), a drum hit ("x", or "o" for a soft one), a hold ("-") or a rest (".").
/// </remarks>
internal sealed partial class Notation(SourceLocation location)
{
    public const string Hold = "-";

    private const int Octave = 12;
    private const int ConcertA = 4 * Octave + 9;
    private const float ConcertPitch = 440;
    private const float SoftHit = 0.45f;
    private const float ChordToneVolume = 0.55f;

    /// <summary>Drums give their layers' pitches in hertz, so a hit multiplies them by one.</summary>
    private const float Unpitched = 1;

    /// <summary>Twelfths of a beat allow both sixteenths and triplets, and show up a step too many or too few.</summary>
    private const int TicksInBeat = 12;

    /// <summary>Roots from G up are played from the octave below, which keeps a progression close together.</summary>
    private const int LowestRoot = -5;

    private const string Letters = "c d ef g a b";
    private static readonly string[] ChordTones = ["1", "3", "5", "8", "10", "12"];
    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public string[][] ReadPattern(string text, int beats) => [.. text.Split('|').Select(bar => ReadBar(bar, beats))];

    /// <summary>For each bar its chords, and for each chord its tones in semitones from C.</summary>
    public int[][][] ReadChords(string text) =>
        [.. Words(text).Select(bar => bar.Split('>').Select(ReadChord).ToArray())];

    public (float Frequency, float Volume)[] ReadStep(string step, int[] chord, int octave)
    {
        if (Array.IndexOf(ChordTones, step) is >= 0 and var tone)
            return [(Frequency(chord[tone % 3], octave + tone / 3), 1)];
        if (NotePattern().Match(step) is { Success: true } note)
            return [(Frequency(Semitone(note), note.Groups["octave"].Value[0] - '0'), 1)];
        return step switch
        {
            "." or Hold => [],
            "x" => [(Unpitched, 1)],
            "o" => [(Unpitched, SoftHit)],
            "ch" => [.. chord.Select(semitone => (Frequency(semitone, octave), ChordToneVolume))],
            _ => throw new ContentException(location, $"'{step}' is not a note."),
        };
    }

    private string[] ReadBar(string bar, int beats)
    {
        var steps = Words(bar);
        if (steps.Length == 0 || beats * TicksInBeat % steps.Length != 0)
            throw new ContentException(location, $"The bar '{bar.Trim()}' does not divide into {beats} beats.");
        return steps;
    }

    private int[] ReadChord(string name)
    {
        var match = ChordPattern().Match(name);
        if (!match.Success || !ChordKinds.TryGetValue(match.Groups["kind"].Value, out var intervals))
            throw new ContentException(location, $"'{name}' is not a chord.");
        var root = (Semitone(match) - LowestRoot) % Octave + LowestRoot;
        return [.. intervals.Select(interval => root + interval)];
    }

    private static int Semitone(Match name) =>
        Letters.IndexOf(char.ToLowerInvariant(name.Value[0]))
        + name.Groups["sharp"].Length
        - name.Groups["flat"].Length;

    private static float Frequency(int semitone, int octave) =>
        ConcertPitch * Synthesiser.Ratio(octave * Octave + semitone - ConcertA);

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex("^[a-g]((?<sharp>#)|(?<flat>b))?(?<octave>[0-8])$")]
    private static partial Regex NotePattern();

    [GeneratedRegex("^[A-G]((?<sharp>#)|(?<flat>b))?(?<kind>.*)$")]
    private static partial Regex ChordPattern();
}
