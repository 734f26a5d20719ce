namespace Ranvesh.Game.Services;

/// <summary>A service that counts how the game is played.</summary>
public interface IAnalytics
{
    void Start(string appKey, string channel, bool logging);
}
