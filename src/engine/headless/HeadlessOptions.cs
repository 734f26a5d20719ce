namespace Ranvesh.Engine;

/// <summary>How a headless game is set up.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Without one, the game gets an empty folder that is deleted when it ends.</summary>
    public string? DataFolder { get; init; }

    public Dictionary<string, string> Settings { get; init; } = [];
}
