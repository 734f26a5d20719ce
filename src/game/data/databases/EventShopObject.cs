/*
 * Binds the EventShop record type to its database's resource path.
 */
namespace Ranvesh.Game.Data;

/// <summary>Every shop.</summary>
public sealed class EventShopObject : ObjectDataBase<EventShop>
{
    public const string FolderName = "Event";
    public const string Path = FolderName + "/EventShop";
}
