/*
 * Drops a unit onto a chosen spot of its route and keeps its collider off until it is down. Init
 * picks the spot, puts the unit above it and lays a marker there. OnUpdate then lowers it until
 * CheckReachTheGround finds it low enough and OnTheGround switches it over. m_Start is false
 * during the fall and true from the landing on.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Parachutes in before a ranged rival, and cannot be hit until it is down.</summary>
public sealed class Goldfish : UnitControl
{
    private const float m_LandingSpeed = 0.8f;
    private const string m_Landing = "Landing";
    private const float DropHeight = 4.5f;
    private const float TouchdownHeight = 0.4f;
    private const float DropRange = 2.5f;
    private const float LeadOnWalker = 2;
    private const float LeadOnStander = 0.3f;

    private float m_FloorHeight;
    private bool m_Start;
    private Shadow? m_ShadowSO;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack + (_ => CheckReachTheGround()));
        m_FloorHeight = fightMain.FloorHeight(route);
        var spot = new Vector3(ChooseSpot(), m_FloorHeight, Position.Z);
        Position = spot + Vector3.UnitY * DropHeight;
        m_ShadowSO = DataManager.GetShadowObject(fightMain.ScenesParent.ToLocal(spot));
        // OnHide leaves m_Start as it was, so this call is what puts the unit in the air for each
        // new entry.
        SetLanded(false);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Life.IsOver)
            return;
        CheckReachTheGround();
        if (m_Start)
            return;
        // From 4.5 down to 0.4 at 0.8 a second, the fall takes a little over five seconds.
        Position -= Vector3.UnitY * (DeltaTime * m_LandingSpeed);
        // The height left is capped at 1, so the marker changes only in the last stretch: 3 gives
        // 1, 0.6 gives 0.6.
        m_ShadowSO?.UpdateSR(MathF.Min(Position.Y - m_FloorHeight, 1));
    }

    public override bool AddSpecialState(SpecialState specialState)
    {
        var accepted = base.AddSpecialState(specialState);
        // An accepted Fall state lands it at once, whatever its height.
        if (accepted && !m_Start && specialState.UseStateType == StateType.Fall)
            OnTheGround();
        return accepted;
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        AniPlay(m_Landing, !m_Start);
        CheckReachTheGround();
    }

    public override void OnHide()
    {
        HideMarker();
        base.OnHide();
    }

    public bool ReachTheGround(Vector3 pos) => pos.Y - m_FloorHeight <= TouchdownHeight;

    public void CheckReachTheGround()
    {
        if (!m_Start && ReachTheGround(Position))
            OnTheGround();
    }

    /// <summary>A clip's event.</summary>
    public void Die() => CheckReachTheGround();

    public void OnTheGround()
    {
        SetLanded(true);
        HideMarker();
    }

    private void SetLanded(bool landed)
    {
        // Until the landing the body is kinematic, so OnUpdate alone brings it down.
        m_Start = m_BoxCollider.Enabled = landed;
        m_Rigidbody.IsKinematic = !landed;
        m_Shadow?.SceneObject.SetActive(landed);
        AniPlay(m_Landing, !landed);
    }

    private void HideMarker()
    {
        // The end of a battle sweeps the marker up before the fish.
        if (m_ShadowSO is { SceneObject.IsActive: true })
            m_ShadowSO.OnHide();
        // Landing and hiding both come here; with the reference gone, the second call does
        // nothing.
        m_ShadowSO = null;
    }

    /// <summary>
    /// Aims ahead of a random ranged rival: one at X 1 with Direction.X -1 gives -1 if it walks and
    /// 0.7 if it stands. Without such rivals the spot is random within the same limits.
    /// </summary>
    private float ChooseSpot()
    {
        List<float> spots = [];
        foreach (var rival in fightMain.LivingUnits(RivalType, m_Route))
            if (rival.HaveCareerType(CareerType.Remotely))
                spots.Add(rival.Position.X + rival.Direction.X * (rival.IsMove ? LeadOnWalker : LeadOnStander));
        return spots.Count == 0
            ? Rng.Range(-DropRange, DropRange)
            : Math.Clamp(spots[Rng.Range(0, spots.Count)], -DropRange, DropRange);
    }
}
