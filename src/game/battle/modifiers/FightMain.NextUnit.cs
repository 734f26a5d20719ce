/*
 * Holds bonuses until a unit takes them or their time runs out. AddNextUnitEffect keeps one bonus
 * per kind of state, and UseNextUnitEffect spends the whole queue on one unit.
 * UpdateNextUnitEffects counts the waiting ones down and drops those that reach zero.
 */
namespace Ranvesh.Game.Battle;

// The bonuses that wait for the next unit.
public sealed partial class FightMain
{
    private const float CopyDelay = 0.4f;

    private readonly List<NextUnitEffect> m_NextUnitEffect = [];

    /// <summary>Queues a bonus. One of the same kind is replaced, and hands its icon on.</summary>
    public void AddNextUnitEffect(NextUnitEffect nextUnitEffect)
    {
        var kind = nextUnitEffect.AdditionalState.UseStateType;
        var index = m_NextUnitEffect.FindIndex(waiting => waiting.AdditionalState.UseStateType == kind);
        if (index >= 0)
            m_NextUnitEffect[index] = nextUnitEffect with { UpdateIcon = m_NextUnitEffect[index].UpdateIcon };
        else
            m_NextUnitEffect.Add(nextUnitEffect with { UpdateIcon = Hud.SetSkillIcon(nextUnitEffect.Icon) });
    }

    public void UseNextUnitEffect(UnitControl uc)
    {
        foreach (var bonus in m_NextUnitEffect)
        {
            if (bonus.Type == NextUnitEffect.UseType.Double)
                CopySoon(uc);
            else if (!bonus.AdditionalState.IsNull && uc.AddSpecialState(bonus.AdditionalState))
                ShowCardOn(uc, bonus.Icon);
            // Reports 0 to the icon even when the unit did not accept the state, as the bonus is
            // spent either way.
            bonus.UpdateIcon?.Invoke(0);
        }
        m_NextUnitEffect.Clear();
    }

    private void CopySoon(UnitControl uc)
    {
        // Taken before the delay, so that a unit whose life ends within the 0.4 seconds is not
        // copied.
        var life = uc.Life;
        Countdown(
            CopyDelay,
            () =>
            {
                if (!life.IsOver && SetUnitObject(uc.GetUnitType, uc.GetOriUnit) is { } copy)
                    uc.CopySpecialState(copy);
            }
        );
    }

    private void UpdateNextUnitEffects()
    {
        // Runs backwards because RemoveAt moves the later entries down by one.
        for (var i = m_NextUnitEffect.Count - 1; i >= 0; i--)
        {
            m_NextUnitEffect[i] -= m_DeltaTime;
            if (m_NextUnitEffect[i].IsZero)
                m_NextUnitEffect.RemoveAt(i);
        }
    }
}
