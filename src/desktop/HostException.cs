namespace Ranvesh.Desktop;

/// <summary>Something that the game needs of this computer is missing. The message is meant for the player.</summary>
internal sealed class HostException(string message) : Exception(message)
{
    /// <summary>Describes the failure of the last SDL call.</summary>
    public static HostException FromSdl(string attempt) => new($"Ranvesh cannot {attempt}: {SDL_GetError()}");
}
