namespace Ranvesh.Engine;

/// <summary>A silent output that remembers which sounds were readied and which were started, in order.</summary>
public sealed class SoundRecorder : SilentOutput
{
    public List<Sound> Prepared { get; } = [];
    public List<Sound> Played { get; } = [];

    public override void Prepare(Sound sound) => Prepared.Add(sound);

    public override void Play(object owner, Sound sound, VoiceSettings settings) => Played.Add(sound);
}
