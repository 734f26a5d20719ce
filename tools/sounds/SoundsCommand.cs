/*
 * Renders every sound under Sounds/, writes it as a WAV file and prints a row of figures for it.
 * Save returns the samples it wrote, and these go to MeasureLoop for music or to MeasureEffect for
 * the rest, as the path decides. Both take their spectrum from Spectrum and their levels from
 * Decibels; loops are also checked at their end and for quiet gaps by Breaths. The headings stand
 * in the command's action and the rows in the measuring methods, so their order and widths must be
 * changed together.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ranvesh.Tools;

/// <summary><c>sounds</c>: renders every sound and piece of music as the game does, saves each, and measures them.</summary>
public static class SoundsCommand
{
    private const string Music = "Sounds/BGM/";
    /// <summary>
    /// Seconds at the end of a loop that are compared with the whole, to show a drop before it
    /// starts again.
    /// </summary>
    private const double Seam = 0.2;
    private const double SeamEnd = 0.05;
    private const double Moment = 0.1;

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Required = true, Description = "Where the WAV files go." };
        var command = new Command("sounds", "Write every sound as a WAV file and measure its level and colour.")
        {
            folder,
        };
        command.SetAction(given =>
        {
            var output = given.GetRequiredValue(folder);
            output.Create();
            // Not named again, but it stays open until the action ends, while the sounds are
            // loaded and rendered.
            using var host = new HeadlessHost(ShippedContent.Library);
            var sounds = Resources.LoadAll<Sound>("Sounds/");
            Console.WriteLine(
                $"{"music", -22} {"s", 5} {"render", 6} {"peak", 6} {"level", 6} {">4k", 6} {"2-4k", 6} {"centre", 6} {"seam", 6} {"end", 6} {"dip", 6} {"holes", 5} {"ms", 4}"
            );
            // Arguments are evaluated from left to right, so Save has set seconds by the time it
            // is passed on.
            foreach (var sound in sounds.Where(sound => sound.Path.StartsWith(Music, StringComparison.Ordinal)))
                Console.WriteLine(MeasureLoop(sound, Save(sound, output, out var seconds), seconds));
            Console.WriteLine();
            Console.WriteLine(
                $"{"effect", -40} {"s", 5} {"peak", 6} {"loud", 6} {"<300", 6} {"2-4k", 6} {">4k", 6} {"centre", 6}"
            );
            foreach (var sound in sounds.Where(sound => !sound.Path.StartsWith(Music, StringComparison.Ordinal)))
                Console.WriteLine(MeasureEffect(sound, Save(sound, output, out _)));
            Console.WriteLine(
                "Levels in dB of full scale; seam and end: the loop's last 200 and 50 ms against its level; dip: its quietest 10 ms against its level; "
                    + $"holes: the times it falls {Breaths.Depth} dB under its level, the longest for ms. Shares of energy in %, centre in Hz."
            );
        });
        return command;
    }

    private static short[] Save(Sound sound, DirectoryInfo folder, out double seconds)
    {
        // Times the rendering only; writing the file comes after the reading.
        var watch = Stopwatch.StartNew();
        var samples = sound.Render();
        seconds = watch.Elapsed.TotalSeconds;
        // Slashes become underscores, so all files lie in one folder and sounds of the same name
        // in different folders stay apart.
        WaveFile.Write(Path.Join(folder.FullName, sound.Path.Replace('/', '_') + ".wav"), samples);
        return samples;
    }

    private static string MeasureLoop(Sound sound, short[] samples, double seconds)
    {
        var spectrum = new Spectrum(samples);
        var level = Decibels(samples);
        // Relative to the whole loop: a level of -18 dB with a last stretch at -30 dB gives -12.
        // The loop must last at least 0.2 s, or the start of the span would be negative and AsSpan
        // would throw.
        var seam = Decibels(samples.AsSpan(samples.Length - SamplesIn(Seam))) - level;
        var end = Decibels(samples.AsSpan(samples.Length - SamplesIn(SeamEnd))) - level;
        var breaths = new Breaths(samples, level);
        return $"{sound.Name, -22} {sound.Length, 5:0.0} {seconds, 6:0.00} {Peak(samples), 6:0.0} {level, 6:0.0} "
            + $"{Percent(spectrum.Share(4000, double.MaxValue)), 6} {Percent(spectrum.Share(2000, 4000)), 6} "
            + $"{spectrum.Centre(), 6:0} {seam, 6:0.0} {end, 6:0.0} "
            + $"{breaths.Deepest, 6:0.0} {breaths.Count, 5} {breaths.Longest, 4}";
    }

    private static string MeasureEffect(Sound sound, short[] samples)
    {
        // The shares leave out 300 to 2000 Hz, so the three printed need not add up to 100.
        var spectrum = new Spectrum(samples);
        return $"{sound.Path["Sounds/".Length..], -40} {sound.Length, 5:0.00} {Peak(samples), 6:0.0} {Loudest(samples), 6:0.0} "
            + $"{Percent(spectrum.Share(0, 300)), 6} {Percent(spectrum.Share(2000, 4000)), 6} "
            + $"{Percent(spectrum.Share(4000, double.MaxValue)), 6} {spectrum.Centre(), 6:0}";
    }

    /// <summary>
    /// Shares under one percent get a second decimal: 0.004 gives "0.40" and 0.25 gives "25.0".
    /// </summary>
    private static string Percent(double share) => (share * 100).ToString(share < 0.01 ? "0.00" : "0.0");

    private static int SamplesIn(double seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>
    /// Widens to int before Abs, which throws for the lowest short. The floor of 1 keeps silence at
    /// about -90.3 dB instead of minus infinity.
    /// </summary>
    private static double Peak(short[] samples) =>
        20 * Math.Log10(Math.Max(1, samples.Max(sample => Math.Abs((int)sample))) / (double)short.MaxValue);

    /// <summary>
    /// Mean square against full scale, hence 10 and not 20 times the logarithm: a steady value of a
    /// tenth of full scale gives -20 dB. Breaths subtracts this level from its own windows, so its
    /// formula must stay the same as this one.
    /// </summary>
    private static double Decibels(ReadOnlySpan<short> samples)
    {
        var energy = 0d;
        foreach (var sample in samples)
            energy += (double)sample * sample;
        return 10 * Math.Log10(Math.Max(energy / samples.Length, 1) / short.MaxValue / short.MaxValue);
    }

    /// <summary>The level of the loudest tenth of a second, which is what the ear compares.</summary>
    private static double Loudest(short[] samples)
    {
        // A sound shorter than a tenth of a second is measured whole, as a single window.
        var moment = Math.Min(SamplesIn(Moment), samples.Length);
        var loudest = double.MinValue;
        // Windows start a quarter of their length apart, so a short burst that straddles two of
        // them falls more fully into one between.
        for (var start = 0; start + moment <= samples.Length; start += moment / 4)
            loudest = Math.Max(loudest, Decibels(samples.AsSpan(start, moment)));
        return loudest;
    }
}
