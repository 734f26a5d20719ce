namespace Ranvesh.Engine;

/// <summary>A small, soft reverberation: parallel damped echoes, smeared by all-pass filters.</summary>
internal static class Room
{
    /// <summary>The seconds that an effect is given to ring out in.</summary>
    public const float Tail = 0.35f;

    private const float Feedback = 0.76f;
    private const float Damping = 0.4f;
    private const float Smear = 0.6f;

    /// <summary>Far below hearing; keeps dying echoes out of the denormal range, where arithmetic is slow.</summary>
    private const float Floor = 1e-12f;

    // In samples; primes, so that the echoes never pile up on one another.
    private static readonly int[] EchoDelays = [1291, 1511, 1733, 1949];
    private static readonly int[] SmearDelays = [241, 607];

    public static void Apply(float[] samples, float amount)
    {
        if (amount <= 0)
            return;
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEcho(samples, wet, delay);
        foreach (var delay in SmearDelays)
            AllPass(wet, delay);
        Synthesiser.Add(wet, amount / EchoDelays.Length, samples);
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            wet[i] += line[at];
            damped = line[at] + (damped - line[at]) * Damping;
            line[at] = dry[i] + damped * Feedback + Floor;
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = samples[i] + line[at] * Smear;
            samples[i] = line[at] - fed * Smear;
            line[at] = fed;
        }
    }
}
