namespace Ranvesh.Game.Framework;

/// <summary>What to do when a sound is asked for while it is already playing.</summary>
public enum PlayAudioOptions
{
    None,
    StopSame,
    IgnoreSame,
}
