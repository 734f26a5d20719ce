namespace Ranvesh.Tools;

/// <summary>Writes mono 16-bit samples as a WAV file that any player opens.</summary>
public static class WaveFile
{
    public static void Write(string path, ReadOnlySpan<short> samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(short);
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1); // Plain samples.
        file.Write((short)1); // One channel.
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var sample in samples)
            file.Write(sample);
    }
}
