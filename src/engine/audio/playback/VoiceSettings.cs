namespace Ranvesh.Engine;

/// <summary>What can change about a sound while it plays.</summary>
public readonly record struct VoiceSettings(float Volume, float Pitch = 1, bool Loop = false, bool Paused = false);
