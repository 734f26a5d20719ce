/*
 * Keeps the list of units on the field, updates them and resets the field's state. SetUnitObject
 * adds each new unit and hands it RemoveUnitControl and UnitDieCallBack, through which it can
 * later leave the list and be counted as dead.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>The units on the field in the order of their coming, the dying among them.</summary>
    private readonly WalkList<UnitControl> m_UnitControl = new();
    private int m_DieUnit;
    private bool m_ShowHp;

    public void AddUnitControl(UnitControl uc) => m_UnitControl.Add(uc);

    public void RemoveUnitControl(UnitControl uc) => m_UnitControl.Remove(uc);

    /// <summary>
    /// Only counts and reports the running total; taking the unit off the list is left to
    /// RemoveUnitControl.
    /// </summary>
    public void UnitDieCallBack(UnitControl uc)
    {
        m_DieUnit++;
        m_DieUnitAction?.Invoke(m_DieUnit);
    }

    public void ShowHP(bool show)
    {
        if (show == m_ShowHp)
            return;
        // Stored as well as applied, because SetUnitObject reads it for units that arrive later.
        m_ShowHp = show;
        foreach (var uc in LivingUnits())
            uc.ShowHp(show);
    }

    private void UpdateUnits()
    {
        foreach (var uc in m_UnitControl.OldestFirst())
        {
            // The try sits inside the loop, so a failed cast ends only that unit's update and the
            // rest still get theirs. Other exceptions pass through and stop the loop.
            try
            {
                uc.OnUpdate();
            }
            catch (InvalidCastException error)
            {
                Log.Warning(error.Message);
            }
        }
    }

    /// <summary>
    /// Leaves m_ShowHp alone, so the choice to show HP outlasts the reset.
    /// </summary>
    private void ClearField()
    {
        m_UnitControl.Clear();
        m_TempList.Clear();
        Array.Clear(m_FloorHeight);
        m_Route = m_TargetRoute = Route.Route1;
        m_UnitStartAction = null;
        m_DieUnit = 0;
    }
}
