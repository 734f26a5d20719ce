namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>Seconds between things that come one after another.</summary>
    private const float m_AutoActionTime = 0.4f;

    private UnitStartAction? m_UnitStartAction;

    /// <summary>The stage's say in a spawn: it may refuse it, or change its route.</summary>
    public delegate bool UnitStartAction(Unit unit, UnitType type, ref Route route);

    public UnitControl? SetUnitObject(UnitType type, Unit unit) =>
        SetUnitObject(type, unit, m_TargetRoute, useEffect: true);

    public UnitControl? SetUnitObject(UnitType type, string id, Route route, bool useEffect) =>
        DataManager.GetIdObject(id) is Unit unit ? SetUnitObject(type, unit, route, useEffect) : null;

    /// <summary>
    /// Sends a unit out of its side's fortress, unless the stage refuses. With <paramref name="useEffect"/> it counts as
    /// played by the player, and takes the bonuses that wait for the next unit.
    /// </summary>
    public UnitControl? SetUnitObject(UnitType type, Unit unit, Route route, bool useEffect)
    {
        if (Lifetime.IsOver || m_UnitStartAction?.Invoke(unit, type, ref route) == false)
            return null;
        var parent = type == UnitType.Friendly ? FriendlyParent : EnemyParent;
        var position = GetPoint(type, ref route);
        if (DataManager.GetUnitControl(unit.IDName, parent, position) is not { } uc)
            return null;
        uc.Init(route, type, unit, RemoveUnitControl, UnitDieCallBack);
        uc.ShowHp(m_ShowHp);
        ApplySpawnModifiers(uc, useEffect);
        AddUnitControl(uc);
        m_SetOffAction?.Invoke(type, uc);
        return uc;
    }

    public UnitControl? RandomUnit(UnitType type) => unitObject.Random() is { } unit ? SetUnitObject(type, unit) : null;

    /// <summary>
    /// Sends the unit cards of a list out one after another. <paramref name="waitTime"/> gives the pause after each, and
    /// counts only if it is as long as the list.
    /// </summary>
    public void PluralUnit(
        IReadOnlyList<object> list,
        UnitType type,
        Route route,
        IReadOnlyList<float>? waitTime = null,
        Action<UnitControl>? callback = null
    )
    {
        var delay = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not Unit unit)
                continue;
            if (i == 0)
                Send(unit);
            else
                Lifetime.After(delay, () => Send(unit));
            delay += waitTime?.Count == list.Count ? waitTime[i] : m_AutoActionTime;
        }

        void Send(Unit unit)
        {
            if (!IsFinish && SetUnitObject(type, unit, route, useEffect: false) is { } uc)
                callback?.Invoke(uc);
        }
    }

    /// <summary>Fades a unit out, and in again at its own fortress.</summary>
    public void UnitToFortressPoint(UnitControl uc) => Warp(uc, () => GetPoint(uc.GetUnitType, uc.GetRoute));
}
