/*
 * Narrows effect cards to those that pass the unlock test, optionally by rank; both queries refill
 * the same result list.
 */
namespace Ranvesh.Game.Data;

/// <summary>Every effect card.</summary>
public sealed class EffectObject : BaseCardObject<Effect>
{
    public const string FolderName = "Effect";
    public const string Path = FolderName + "/EffectData";

    public override List<Effect> GetRank(Rank rank) => Query((card, index) => card.CardRank == rank && Unlock(index));

    public override List<Effect> GetBeUsableList() => Query((_, index) => Unlock(index));
}
