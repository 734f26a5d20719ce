using System.Reflection;

namespace Ranvesh.Tools;

/// <summary>How a <see cref="TestGame"/> starts.</summary>
public sealed record TestGameOptions
{
    /// <summary>Content to add to the shipped content.</summary>
    public string Yaml { get; init; } = "";

    /// <summary>Another assembly whose classes that content may name.</summary>
    public Assembly? Classes { get; init; }

    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Without one, the game gets an empty folder that lasts through its restarts.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether the player counts as having given the privacy consent already.</summary>
    public bool Consent { get; init; } = true;

    /// <summary>False leaves the game before its first frame, for a test that watches it start.</summary>
    public bool Boot { get; init; } = true;

    /// <summary>Whether the start-up fills every unit's pool, as it does for a player. It is most of a boot's time.</summary>
    public bool Preload { get; init; }

    /// <summary>Warnings that are allowed from the first frame on.</summary>
    public string[] Expected { get; init; } = [];
}
