namespace Ranvesh.Game.Battle;

// The card skills that move units about.
public sealed partial class FightMain
{
    /// <summary>Brings the newest units on the route up to the one in front.</summary>
    public void Help(UnitType type, int count)
    {
        if (FrontUnit(type) is not { } front)
            return;
        var (life, lastSeen) = (front.Life, front.Position);
        var helpers = ListUnits(type, m_TargetRoute).Where(uc => uc != front).Take(count);
        foreach (var helper in DrawDifferent(helpers, count))
            Warp(helper, () => life.IsOver ? lastSeen : front.Position);
    }

    public void Portal(UnitType type)
    {
        if (FrontUnit(type) is { } front)
            UnitToFortressPoint(front);
    }

    /// <summary>The units at the front and at the rear of the route change places.</summary>
    public void Transposition(UnitType type)
    {
        var rear = SearchCondition(Battle.SearchCondition.Distance, SearchHighAndLow.High, type, m_TargetRoute);
        if (UnitCount(type, m_TargetRoute) < 2 || rear is null || FrontUnit(type) is not { } front)
            return;
        (rear.Position, front.Position) = (front.Position, rear.Position);
        PlaySfx("Transposition", rear.Position);
        PlaySfx("Transposition", front.Position);
        Audio("GGGrasslands - Mush Idle");
    }

    public void MouseItem() => UCForLoop(uc => (uc as MouseF)?.PutUp(), UnitType.Friendly);

    /// <summary>The unit of a side that has come farthest along the target route.</summary>
    private UnitControl? FrontUnit(UnitType type) =>
        SearchCondition(Battle.SearchCondition.Distance, SearchHighAndLow.Low, type, m_TargetRoute);
}
