namespace Ranvesh.Engine;

/// <summary>Where a host takes sound commands. An owner, which is any object, has one sound at a time.</summary>
public interface ISoundOutput
{
    /// <summary>Says that the sound will be wanted soon.</summary>
    void Prepare(Sound sound);

    void Play(object owner, Sound sound, VoiceSettings settings);

    void Adjust(object owner, VoiceSettings settings);

    void Stop(object owner);
}
