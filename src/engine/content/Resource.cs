namespace Ranvesh.Engine;

/// <summary>Content that never changes once read, so that one copy serves every user and every run.</summary>
public abstract class Resource
{
    /// <summary>The path it is loaded by; empty when it was written in place, inside other content.</summary>
    public string Path { get; internal set; } = "";

    /// <summary>The last segment of <see cref="Path"/>.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public SourceLocation Location { get; internal set; }
}
