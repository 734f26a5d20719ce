namespace Ranvesh.Engine;

/// <summary>An unchanging value with a notation of its own in content.</summary>
public interface IReadable<out TSelf>
    where TSelf : IReadable<TSelf>
{
    static abstract TSelf Read(Node node, ContentLibrary library);
}
