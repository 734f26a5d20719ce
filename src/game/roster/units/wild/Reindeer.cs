namespace Ranvesh.Game.Roster;

/// <summary>Makes the player a present of a random effect card.</summary>
public sealed class Reindeer : UnitControl
{
    public override void Special()
    {
        if (DataManager.GetEffectObject().Random() is { } gift)
            fightMain.InsertCardPile(gift.ID);
    }
}
