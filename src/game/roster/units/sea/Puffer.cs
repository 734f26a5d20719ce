namespace Ranvesh.Game.Roster;

/// <summary>Its first attack is always as strong, whatever its own attack has become.</summary>
public sealed class Puffer : UnitControl
{
    private const int PuffAttack = 3;

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent) =>
        GetDamageBall(aniEvent, GetDamageContent(PuffAttack), setPos: true);
}
