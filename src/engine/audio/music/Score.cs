namespace Ranvesh.Engine;

/// <summary>A tune written out as the notes to play and their times.</summary>
internal sealed class Score
{
    /// <summary>The seconds that the last notes and their echoes are given to ring out in.</summary>
    private const float RingOut = 4;

    private readonly Tune _tune;
    private readonly SourceLocation _location;
    private readonly Notation _notation;
    private readonly List<(Tone Tone, float Start, float Volume)> _notes = [];

    public Score(Tune tune, SourceLocation location)
    {
        (_tune, _location, _notation) = (tune, location, new Notation(location));
        if (tune.Tempo <= 0 || tune.Beats <= 0 || tune.Sections.Count == 0)
            throw new ContentException(location, "a tune needs a tempo, beats and sections");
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
        foreach (var notes in _notes.GroupBy(note => note.Tone))
        {
            var (instrument, frequency, held) = notes.Key;
            var samples = Synthesiser.Render(instrument.Layers, frequency, held);
            foreach (var (_, start, volume) in notes)
                Synthesiser.Add(samples, volume * instrument.Volume, mix.AsSpan(Synthesiser.SamplesIn(start)));
        }
        return mix;
    }

    private int AddSection(TuneSection section, int firstBar)
    {
        var chords = _notation.ReadChords(section.Chords);
        if (chords.Length == 0)
            throw new ContentException(_location, "a section needs a chord for each of its bars");
        foreach (var (player, name) in section.Play)
        {
            if (!_tune.Band.TryGetValue(player, out var instrument))
                throw new ContentException(_location, $"there is no '{player}' in the band");
            if (!_tune.Patterns.TryGetValue(name, out var text))
                throw new ContentException(_location, $"there is no pattern '{name}'");
            var pattern = _notation.ReadPattern(text, _tune.Beats);
            if (chords.Length % pattern.Length != 0)
                throw new ContentException(_location, $"the bars of '{name}' do not fit a section of {chords.Length}");
            AddLine(instrument, [.. Lay(pattern, chords, firstBar)]);
        }
        return chords.Length;
    }

    private IEnumerable<Step> Lay(string[][] pattern, int[][][] chords, int firstBar)
    {
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = pattern[bar % pattern.Length];
            var beats = (double)_tune.Beats / steps.Length;
            for (var i = 0; i < steps.Length; i++)
            {
                var chord = chords[bar][i * chords[bar].Length / steps.Length];
                var start = (firstBar + bar) * _tune.Beats + i * beats;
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
            while (i + 1 < steps.Length && steps[i + 1].Text == Notation.Hold)
                i++;
            var start = SecondsAt(step.Start);
            var held = canHold ? MathF.Round(SecondsAt(steps[i].End) - start, 2) : 0;
            foreach (var (frequency, volume) in _notation.ReadStep(step.Text, step.Chord, instrument.Octave))
                _notes.Add((new Tone(instrument, frequency, held), start, volume));
        }
    }

    private float SecondsAt(double beat)
    {
        var offBeat = 1 - Math.Abs(2 * (beat % 1) - 1);
        return (float)((beat + _tune.Swing * offBeat) * 60 / _tune.Tempo);
    }

    private readonly record struct Tone(Instrument Instrument, float Frequency, float Held);

    private readonly record struct Step(string Text, int[] Chord, double Start, double End);
}
