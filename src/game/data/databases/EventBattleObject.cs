/*
 * Binds the EventBattle record type to its database's resource path.
 */
namespace Ranvesh.Game.Data;

/// <summary>Every battle.</summary>
public sealed class EventBattleObject : ObjectDataBase<EventBattle>
{
    public const string FolderName = "Event";
    public const string Path = FolderName + "/EventBattle";
}
