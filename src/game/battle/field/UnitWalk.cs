namespace Ranvesh.Game.Battle;

/// <summary>The units that pass a filter, newest first, for a <c>foreach</c> that allocates nothing.</summary>
public struct UnitWalk(WalkList<UnitControl> units, UnitFilter filter) : IDisposable
{
    private WalkList<UnitControl>.Walk walk;

    public readonly UnitControl Current => walk.Current;

    public UnitWalk GetEnumerator()
    {
        walk = units.NewestFirst().GetEnumerator();
        return this;
    }

    public readonly bool MoveNext()
    {
        while (walk.MoveNext())
            if (filter.Admits(walk.Current))
                return true;
        return false;
    }

    public readonly void Dispose() => walk.Dispose();
}
