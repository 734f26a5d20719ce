/*
 * Renders each layer by itself, once per entry in its steps, and sums the results into one buffer.
 * RenderStep works in blocks: for each it derives pitch, filter tuning and envelope from the
 * progress through the step, then runs the oscillator and filters sample by sample while the level
 * ramps. Each rendering is scaled by its own peak before Add mixes it in at its start time.
 */
namespace Ranvesh.Engine;

/// <summary>Turns layers into mono samples. The same recipe always gives the same samples.</summary>
internal static class Synthesiser
{
    public const int SampleRate = 44100;

    /// <summary>Glides and envelopes are worked out once for this many samples.</summary>
    private const int Block = 16;
    private const float FlatResonance = 0.707f;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The layers together, their pitches times <paramref name="frequency"/>.</summary>
    public static float[] Render(List<SoundLayer> layers, float frequency, float held)
    {
        var mix = new float[SamplesIn(layers.Max(layer => layer.End(held)))];
        var seed = 0;
        foreach (var layer in layers)
        {
            for (var step = 0; step < layer.Steps.Count; step++)
            {
                // Each step gets its own seed, so noise differs between repeats yet comes out the
                // same whenever the recipe is rendered.
                var samples = RenderStep(layer, frequency * Ratio(layer.Steps[step]), layer.StepLength(held), seed++);

                // Filters change the level a great deal; measuring it lets a recipe's volumes mean what they say.
                var gain = layer.Volume / Mastering.Peak(samples);
                Add(samples, gain, mix.AsSpan(SamplesIn(layer.At + step * layer.Every)));
            }
        }
        return mix;
    }

    /// <summary>Adds as much of the source as fits.</summary>
    public static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var count = Math.Min(source.Length, target.Length);
        for (var i = 0; i < count; i++)
            target[i] += source[i] * gain;
    }

    private static float[] RenderStep(SoundLayer layer, float frequency, float length, int seed)
    {
        var samples = new float[SamplesIn(length)];
        // The first pitch matters only to a plucked string, whose wire it sizes; that wave ignores
        // the step passed to Next, so glides and vibrato do not bend it.
        var oscillator = new Oscillator(layer, frequency * layer.Pitch[0], seed);
        var (lowPass, hasLowPass) = (new SoundFilter(FlatResonance), layer.LowPass.Count > 0);
        var (bandPass, hasBandPass) = (new SoundFilter(layer.Resonance), layer.BandPass.Count > 0);
        var level = 0f;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var end = Math.Min(start + Block, samples.Length);
            // Measured at the block's end, so the last block reaches 1, where the envelope is zero
            // and the sound closes without a click.
            var progress = (float)end / samples.Length;
            var time = progress * length;
            var waver = MathF.Sin(MathF.Tau * layer.Rate * time);
            var step = frequency * Glide(layer.Pitch, progress) * Ratio(layer.Vibrato * waver) / SampleRate;
            var envelope = Envelope(layer, time, length);
            // Ramps from the previous block's level to this one's target, since a jump at every
            // block would be audible. Tremolo only lowers the volume: at 0.4 its factor runs
            // between 0.6 and 1.
            var slope = (envelope * (1 - layer.Tremolo * (1 - waver) / 2) - level) / (end - start);
            var fm = layer.Fm * level;
            if (hasLowPass)
                lowPass.Tune(Glide(layer.LowPass, progress));
            if (hasBandPass)
                bandPass.Tune(Glide(layer.BandPass, progress));

            for (var i = start; i < end; i++)
            {
                var sample = oscillator.Next(step, fm);
                if (hasBandPass)
                    sample = bandPass.Next(sample).Band;
                if (hasLowPass)
                    sample = lowPass.Next(sample).Low;
                level += slope;
                samples[i] = sample * level;
            }
        }
        return samples;
    }

    private static float Envelope(SoundLayer layer, float time, float length) =>
        MathF.Min(1, time / layer.Attack)
        * MathF.Min(1, (length - time) / layer.Release)
        * MathF.Pow(1 - time / length, layer.Fade);

    // Geometric, because that is what the ear hears as an even slide.
    private static float Glide(List<float> points, float progress)
    {
        // With points 100 and 400, progress 0.5 gives 100 * 4^0.5 = 200, not 250. Progress 1 lands
        // on the last point, which is returned directly because none follows it; a single point
        // always takes that path.
        var position = progress * (points.Count - 1);
        var index = (int)position;
        return index == points.Count - 1
            ? points[index]
            : points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}
