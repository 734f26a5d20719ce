/*
 * Describes one video to load, by its kind and placement plus optional settings that can be given
 * only while the record is created or copied.
 */
namespace Ranvesh.Game.Services;

/// <summary>The request for one video.</summary>
public sealed record VideoSlot(VideoKind Kind, string PlacementId)
{
    public bool SupportsDeepLinks { get; init; } = true;
    public Vector2 ImageSize { get; init; } = new(1920, 1080);
    public string? UserId { get; init; }
    public string? MediaExtra { get; init; }
    public bool Horizontal { get; init; } = true;
    public bool AsksBeforeDownloading { get; init; } = true;
}
