namespace Ranvesh.Game.Roster;

/// <summary>One lane, and a lodge for each side in place of the second: units wait there, and charge out together.</summary>
public sealed partial class Primitive : ScenesControl
{
    /// <summary>The player's, then the enemy's.</summary>
    private readonly Container[] m_Container = null!;

    public override bool Multichannel => true;
    public override Vector3 FriendlyPoint2 => FriendlyPoint1;
    public override Vector3 EnemyPoint2 => EnemyPoint1;

    public override bool UnitStartAction(Unit unit, UnitType type, ref Route route)
    {
        if (route != Route.Route2)
            return true;
        m_Container[(int)type].AddUnit(unit);
        return false;
    }

    public override void Clear()
    {
        foreach (var container in m_Container)
            container.Clear();
        base.Clear();
    }

    protected override void singleInit()
    {
        foreach (var (side, container) in m_Container.Index())
            container.Init((UnitType)side);
    }
}
