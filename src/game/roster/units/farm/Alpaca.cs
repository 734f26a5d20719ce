namespace Ranvesh.Game.Roster;

/// <summary>Loses its temper when it is hurt, and changes to its second attack.</summary>
public sealed class Alpaca : UnitControl
{
    private const float CalmAbove = 0.6f;

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (HpProportion > CalmAbove)
            base.DefaultHitThere(hitObj);
        else
            AniPlay(AniType.Attack2);
    }
}
