namespace Ranvesh.Game.Battle;

/// <summary>Bait under a countdown: unless it is destroyed in time, a ball drops on it halfway through its life.</summary>
public sealed class Fish : DestroyObject
{
    private const float DropShare = 0.5f;

    [Names("FightObject/")]
    private readonly string m_DamageBallPrefab = "";
    private bool m_Start;

    public override void Set(
        DamageContent dc,
        string prefabName,
        Action<SpecialObject, UnitControl?>? callBack,
        bool baseSet
    )
    {
        base.Set(dc, prefabName, callBack, baseSet);
        UIWarningWindow.SetWarning(Transform.Position, LifeTime * DropShare, true);
    }

    public override void OnUpdate()
    {
        if (m_Start || LifeTimeScale > DropShare)
            return;
        m_Start = true;
        DropFromAbove(m_DamageBallPrefab);
    }

    public override void OnHide()
    {
        m_Start = false;
        base.OnHide();
    }
}
