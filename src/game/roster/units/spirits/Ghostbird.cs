/*
 * Merges units that share a UnitId: one fades out, the other gains the Huge state. DefaultHitHere
 * does the merging, while the two state overrides tie extra HP to Huge. Special is a separate
 * path, which may set a new unit on the same route after a delay.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Melts into another of its kind, which swells. The player's may come back from death.</summary>
public sealed class Ghostbird : UnitControl
{
    private const float HugeTime = 6;
    private const float HugeSize = 1.3f;
    private const int HugeHp = 2;
    private const float ReturnTime = 2;

    /// <summary>The friends that it has met.</summary>
    private readonly List<Lifetime> m_TempList = [];

    public override MaskType UseMaskType => MaskType.All;

    public void AddHp(bool add)
    {
        // The bonus is added, but the removal goes back to the unit's original HP: 5 becomes 7,
        // then 5 again.
        MaxHp = add ? MaxHp + HugeHp : GetOriUnit.Hp;
        UpdateUIValue();
    }

    public override bool AddSpecialState(SpecialState specialState)
    {
        var accepted = base.AddSpecialState(specialState);
        if (accepted && specialState.UseStateType == StateType.Huge)
            AddHp(true);
        return accepted;
    }

    public override bool RemoveSpecialState(SpecialState specialState)
    {
        var removed = base.RemoveSpecialState(specialState);
        if (removed && specialState.UseStateType == StateType.Huge)
            AddHp(false);
        return removed;
    }

    public override void Special()
    {
        // The draw is 0 or 1, so half the calls go on; a unit under ChangeTeam is ruled out
        // beforehand.
        if (!IsFriendly || HaveSpecialState(StateType.ChangeTeam) || Rng.Range(0, 2) != 0)
            return;
        // Copied because this unit may be hidden before the delay ends; the timer belongs to the
        // fight's lifetime for the same reason.
        var (fight, id, route) = (fightMain, UnitId, m_Route);
        fight.PlaySfx("Ectoplasm", Position);
        fight.Lifetime.After(
            ReturnTime,
            () =>
            {
                if (fight.IsBattle)
                    fight.SetUnitObject(UnitType.Friendly, id, route, useEffect: false);
            }
        );
    }

    public override void OnHide()
    {
        base.OnHide();
        m_TempList.Clear();
    }

    protected override void DefaultHitHere(SceneObject hitObj)
    {
        if (
            HaveSpecialState(StateType.Huge)
            || hitObj.Get<UnitControl>() is not { } friend
            || m_TempList.Contains(friend.Life)
        )
            return;
        // Noted before the UnitId check, so friends of other kinds are also looked at only once.
        m_TempList.Add(friend.Life);
        if (friend.UnitId != UnitId)
            return;
        Transparency(true, OnHide);
        friend.AddSpecialState(StateType.Huge, HugeTime, HugeSize);
        friend.PlaySfx("Ectoplasm");
    }
}
