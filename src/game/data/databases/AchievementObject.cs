/*
 * Binds the Achievement record type to the resource path its database loads from.
 */
namespace Ranvesh.Game.Data;

/// <summary>Every achievement.</summary>
public sealed class AchievementObject : ObjectDataBase<Achievement>
{
    public const string FolderName = "Achievement";
    public const string Path = FolderName + "/AchievementData";
}
