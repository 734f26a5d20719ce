/*
 * Lays a tune out as timed notes when constructed, then mixes them into mono samples on request.
 * The constructor checks the tune and places its sections end to end: for each player, Lay gives
 * every step of the pattern a chord and a range of beats, and AddLine turns those steps into
 * entries in the notes list. Render only reads that list, so mistakes in the notation surface in
 * the constructor, before anything is synthesised.
 */
namespace Ranvesh.Engine;

/// <summary>A tune written out as the notes to play and their times.</summary>
internal sealed class Score
{
    /// <summary>The seconds that the last notes and their echoes are given to ring out in.</summary>
    private const float RingOut = 4;

    private readonly Tune tune;
    private readonly SourceLocation location;
    private readonly Notation notation;
    private readonly List<(Tone Tone, float Start, float Volume)> notes = [];

    public Score(Tune tune, SourceLocation location)
    {
        (this.tune, this.location, notation) = (tune, location, new Notation(location));
        if (tune.Tempo <= 0 || tune.Beats <= 0 || tune.Sections.Count == 0)
            throw new ContentException(location, "A tune needs a tempo, beats and sections.");
        foreach (var instrument in tune.Band.Values)
            instrument.Check();

        var bars = 0;
        foreach (var section in tune.Sections)
            bars += AddSection(section, bars);
        Length = SecondsAt(bars * tune.Beats);
    }

    public float Length { get; }

    /// <summary>Longer than <see cref="Length"/>, by what rings on.</summary>
    public float[] Render()
    {
        var mix = new float[Synthesiser.SamplesIn(Length + RingOut)];

        // A tune has far fewer different tones than notes, so each is synthesised only once.
        foreach (var alike in notes.GroupBy(note => note.Tone))
        {
            var (instrument, frequency, held) = alike.Key;
            var samples = Synthesiser.Render(instrument.Layers, frequency, held);
            foreach (var (_, start, volume) in alike)
                Synthesiser.Add(samples, volume * instrument.Volume, mix.AsSpan(Synthesiser.SamplesIn(start)));
        }
        return mix;
    }

    private int AddSection(TuneSection section, int firstBar)
    {
        var chords = notation.ReadChords(section.Chords);
        if (chords.Length == 0)
            throw new ContentException(location, "A section needs a chord for each of its bars.");
        foreach (var (player, name) in section.Play)
        {
            if (!tune.Band.TryGetValue(player, out var instrument))
                throw new ContentException(location, $"There is no '{player}' in the band.");
            if (!tune.Patterns.TryGetValue(name, out var text))
                throw new ContentException(location, $"There is no pattern '{name}'.");
            var pattern = notation.ReadPattern(text, tune.Beats);
            // A two-bar pattern fits eight bars by playing four times; a three-bar one would be
            // cut off.
            if (chords.Length % pattern.Length != 0)
                throw new ContentException(location, $"The bars of '{name}' do not fit a section of {chords.Length}.");
            AddLine(instrument, [.. Lay(pattern, chords, firstBar)]);
        }
        return chords.Length;
    }

    private IEnumerable<Step> Lay(string[][] pattern, int[][][] chords, int firstBar)
    {
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = pattern[bar % pattern.Length];
            var beats = (double)tune.Beats / steps.Length;
            for (var i = 0; i < steps.Length; i++)
            {
                // Integer division shares the steps among the bar's chords: with two chords and
                // eight steps, steps 0 to 3 take the first and 4 to 7 the second.
                var chord = chords[bar][i * chords[bar].Length / steps.Length];
                var start = (firstBar + bar) * tune.Beats + i * beats;
                yield return new Step(steps[i], chord, start, start + beats);
            }
        }
    }

    private void AddLine(Instrument instrument, Step[] steps)
    {
        var canHold = instrument.Layers.Exists(layer => layer.Length <= 0);
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            // Absorbs the holds that follow, across bar lines too, so the note lasts to the end of
            // the last one but keeps the chord it began on. A hold that opens a section has
            // nothing to extend and stays silent.
            while (i + 1 < steps.Length && steps[i + 1].Text == Notation.Hold)
                i++;
            var start = SecondsAt(step.Start);
            // The held time is part of the key that Render groups by. Rounding to hundredths helps
            // notes of equal length share a rendering despite float error; zero lets notes of
            // different lengths share one when every layer has its own length.
            var held = canHold ? MathF.Round(SecondsAt(steps[i].End) - start, 2) : 0;
            foreach (var (frequency, volume) in notation.ReadStep(step.Text, step.Chord, instrument.Octave))
                notes.Add((new Tone(instrument, frequency, held), start, volume));
        }
    }

    private float SecondsAt(double beat)
    {
        // Zero on the beat, one halfway, linear between. At tempo 120 with a swing of 1/6, beat
        // 0.5 sounds at (0.5 + 0.167) * 0.5 = 0.33 seconds instead of 0.25, while whole beats stay
        // put.
        var offBeat = 1 - Math.Abs(2 * (beat % 1) - 1);
        return (float)((beat + tune.Swing * offBeat) * 60 / tune.Tempo);
    }

    private readonly record struct Tone(Instrument Instrument, float Frequency, float Held);

    private readonly record struct Step(string Text, int[] Chord, double Start, double End);
}
