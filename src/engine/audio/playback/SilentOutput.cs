namespace Ranvesh.Engine;

/// <summary>The output of a machine with no sound device. Nothing is ever rendered for it.</summary>
public class SilentOutput : ISoundOutput
{
    public static SilentOutput Instance { get; } = new();

    public virtual void Prepare(Sound sound) { }

    public virtual void Play(object owner, Sound sound, VoiceSettings settings) { }

    public void Adjust(object owner, VoiceSettings settings) { }

    public void Stop(object owner) { }
}
