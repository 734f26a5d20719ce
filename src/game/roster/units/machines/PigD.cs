/*
 * Init subscribes to played cards; an effect card starts the Attack2 clip, and Special grants the
 * attack bonus of 2 for 3.5 seconds. Other card types are ignored.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Stokes itself up whenever the player plays an effect card.</summary>
public sealed class PigD : UnitControl
{
    private const float BoostTime = 3.5f;
    private const int BoostAtk = 2;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        // Subscribes only after base.Init has set the unit up.
        ListenToCards(Attack);
    }

    public override void Special() => AddSpecialState(StateType.AtkUp, BoostTime, BoostAtk);

    private void Attack(CardType type)
    {
        if (type == CardType.Effect)
            AniPlay(AniType.Attack2);
    }
}
