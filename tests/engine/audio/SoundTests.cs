/*
 * Renders small tunes and checks their pitch, timing, looping and error messages. TuneOf wraps one
 * pattern and its chords in a Sound with a single instrument and section, and gives it a made-up
 * place in a file that errors must quote. Strength and Meter then measure the rendered samples.
 */
namespace Ranvesh.Engine.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// A number counts scale steps up from the chord's root: 3 in Dm is F, and 12 in Ab7 is the E
    /// flat an octave above the fifth.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, "a4", "C", 440)]
    [InlineData(Waveform.Saw, "f#3", "C", 185)]
    [InlineData(Waveform.Pluck, "bb5", "C", 932.3)]
    [InlineData(Waveform.Square, "3", "Dm", 349.2)]
    [InlineData(Waveform.Triangle, "12", "Ab7", 622.3)]
    public void NotesAreInTune(Waveform wave, string note, string chord, double hertz)
    {
        var samples = TuneOf(note, chord, wave).Render()[..Mixer.SampleRate];

        // Tries eleven frequencies up to one per cent either side, 0.2 per cent apart; a semitone
        // is about six per cent. The middle one must win.
        var strongest = Enumerable.Range(-5, 11).MaxBy(step => Strength(samples, hertz * (1 + step * 0.002)));

        Assert.Equal(0, strongest);
    }

    [Fact]
    public void StepsShareTheirBarAndHoldsCrossIntoTheNext()
    {
        var sound = TuneOf("a4 . . a4 | - .", "C C");
        var samples = sound.Render();

        // A silent beat measures minus infinity decibels, and so becomes a dot.
        var beats = samples.Chunk(Mixer.SampleRate / 2).Select(beat => Meter.Decibels(beat) > -30 ? 'x' : '.');

        Assert.Equal(4, sound.Length);
        // Each bar lasts two seconds. The first has four steps of one beat; the second has two
        // steps of two beats, a hold that carries the last note on and a rest.
        Assert.Equal("x..xxx..", string.Concat(beats));
    }

    [Fact]
    public void WhatRingsPastTheEndOfATuneIsHeardAtItsStart()
    {
        var samples = TuneOf(". . . a4", "C", release: 0.5f).Render();

        // The note fills the last step and takes half a second to fade, which wraps round to the
        // start, so both ends are about equally loud.
        Assert.InRange(Meter.Decibels(samples[..1000]) - Meter.Decibels(samples[^1000..]), -1, 1);
    }

    /// <summary>
    /// Each side builds its own Sound, so equal samples cannot come from a shared rendering.
    /// </summary>
    [Fact]
    public void NoiseIsTheSameEveryTime() =>
        Assert.Equal(TuneOf("x o", "C", Waveform.Noise).Render(), TuneOf("x o", "C", Waveform.Noise).Render());

    /// <summary>
    /// Five steps and an empty bar are both refused as divisions of a bar, and two bars do not fit
    /// three chords.
    /// </summary>
    [Theory]
    [InlineData("c4 h4", "C", "'h4' is not a note")]
    [InlineData("c4 d4 e4 f4 g4", "C", "does not divide")]
    [InlineData("c4 | | d4", "C C C", "does not divide")]
    [InlineData("c4 | d4", "C F G", "do not fit")]
    [InlineData("c4", "Cx", "'Cx' is not a chord")]
    [InlineData("c4", "", "needs a chord")]
    public void BadNotationIsReportedWithItsPlace(string pattern, string chords, string problem)
    {
        var error = Assert.Throws<ContentException>(() => TuneOf(pattern, chords).Length);

        Assert.StartsWith("song.yaml:3", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static Sound TuneOf(string pattern, string chords, Waveform wave = Waveform.Sine, float release = 0.02f)
    {
        var layer = new SoundLayer
        {
            Wave = wave,
            Fade = 0,
            Release = release,
        };
        var tune = new Tune
        {
            Band = { ["lead"] = new Instrument { Layers = [layer] } },
            Patterns = { ["line"] = pattern },
            Sections = [new TuneSection { Chords = chords, Play = { ["lead"] = "line" } }],
        };
        return new Sound { Tune = tune, Location = new SourceLocation("song.yaml", 3) };
    }

    /// <summary>
    /// Turns each sample by the angle the frequency has reached and adds them up. Parts at that
    /// frequency pile up while others cancel, and taking the magnitude makes the phase irrelevant.
    /// </summary>
    private static double Strength(short[] samples, double hertz) =>
        samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SampleRate))
            .Aggregate(Complex.Add)
            .Magnitude;
}
