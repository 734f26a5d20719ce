using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Does not fight; it tosses the friends that it catches up with forward.</summary>
public sealed class Dolphin : UnitControl
{
    /// <summary>For each friend met, whether it can be tossed.</summary>
    private readonly Dictionary<SceneObject, bool> m_TempData = [];

    public override MaskType UseMaskType => MaskType.All;

    /// <summary>A clip's event.</summary>
    public void SetForceMove(bool set) => ForceMove = set;

    public override void OnHide()
    {
        base.OnHide();
        m_TempData.Clear();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        ForceMove = false;
        AniPlay(AniType.Walk, false);
    }

    protected override void DefaultHitHere(SceneObject hitObj)
    {
        ForceMove = !CanToss(hitObj);
        if (!ForceMove)
            base.DefaultHitHere(hitObj);
    }

    private bool CanToss(SceneObject friend)
    {
        if (m_TempData.TryGetValue(friend, out var known))
            return known;
        if (friend.Get<UnitControl>() is { } unit)
            return m_TempData[friend] = !unit.InvalidType(StateType.Repel);
        // Its side's shells and decoys stand on the same layer, and are no mistake.
        if (friend.Get<SpecialObject>() is null)
            Log.Warning(friend.Name);
        return false;
    }
}
