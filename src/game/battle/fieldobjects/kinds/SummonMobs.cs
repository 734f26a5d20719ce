namespace Ranvesh.Game.Battle;

/// <summary>Raises a unit at its first attack event, whose ball name is read as the unit's identifier.</summary>
public sealed class SummonMobs : SpecialObject
{
    private Action<UnitControl>? m_CallBack;

    public void Set(Action<UnitControl>? callBack, DamageContent dc, string prefabName)
    {
        m_CallBack = callBack;
        Set(dc, prefabName);
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        if (fightMain.SetUnitObject(m_DC.Type, aniEvent.DamageBallPrefab, m_DC.UseRoute, false) is { } unit)
        {
            unit.Transform.Position = Transform.Position;
            m_CallBack?.Invoke(unit);
        }
        return null;
    }

    public override void OnHide()
    {
        m_CallBack = null;
        base.OnHide();
    }
}
