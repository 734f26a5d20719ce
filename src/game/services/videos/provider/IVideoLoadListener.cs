namespace Ranvesh.Game.Services;

/// <summary>Hears how the request for a video went.</summary>
public interface IVideoLoadListener
{
    void OnError(int code, string message);

    void OnLoad(IVideo video);

    void OnCached();

    void OnCached(IVideo video);
}
