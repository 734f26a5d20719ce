namespace Ranvesh.Engine;

/// <summary>A component or resource that can find mistakes in how content has set it up.</summary>
public interface ICheckable
{
    /// <summary>Called by the content check; a component is then on a fresh copy of its template, still asleep.</summary>
    IEnumerable<string> Problems();
}
