/*
 * Links two units through one stored action. Init summons the rider and Seat fixes it to the dog,
 * storing in m_BossCatUntie how to undo that. Death, a tagged fortress hit and OnHide all go
 * through Release, and whichever comes first frees the cat.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Carries the boss cat, and lets it go when it dies, reaches the rival fortress or leaves in any other way.</summary>
public sealed class Bulldog : UnitControl
{
    public const string RiderId = "Unit_v14450";
    private const float SaddleOffset = 0.59f;
    private const float BiteReach = 0.8f;
    private const float DesperateHpShare = 0.3f;

    private Action? m_BossCatUntie;
    private BossCat? m_BossCat;

    /// <summary>
    /// Still gives the cat after it has been let go; only OnHide clears it.
    /// </summary>
    public BossCat? GetBossCat => m_BossCat;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        // The rider comes before base.Init because its release has to be part of the callback
        // passed on there. The caller's own callback runs first.
        if (fightMain.SetUnitObject(type, RiderId, route, useEffect: true) is { } rider)
        {
            Seat(rider, type);
            dieCallBack += _ =>
            {
                ForceMove = false;
                Release();
            };
        }
        else
        {
            Log.Error("Boss Cat not found");
        }
        base.Init(route, type, unit, onHide, dieCallBack);
    }

    /// <summary>
    /// A toggle, so a charge needs two calls: the first sets the dog running and the second ends
    /// it.
    /// </summary>
    public override void Special() => ForceMove = !ForceMove;

    /// <summary>A fade may have cut a charge short between its two toggles.</summary>
    public override void Enable(bool die)
    {
        base.Enable(die);
        ForceMove = false;
    }

    public override void HitFortress(bool isTag)
    {
        if (isTag)
            Release();
        base.HitFortress(isTag);
    }

    public override void OnHide()
    {
        // Has to precede the base call, while the dog's route and the rider's place under it still
        // hold.
        Release();
        m_BossCat = null;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (DistanceTo(hitObj.Transform) > BiteReach)
            AniPlay(AniType.Attack3);
        else if (HpProportion <= DesperateHpShare)
            AniPlay(AniType.Attack4);
        else if (Rng.Range(0, 2) == 0)
            base.DefaultHitThere(hitObj);
        else
            AniPlay(AniType.Attack2);
    }

    private void Seat(UnitControl rider, UnitType type)
    {
        // If the rider is no longer present when the action runs, the action leaves it alone, so a
        // unit that has gone is not moved or set free.
        var seated = new Remembered(rider);
        rider.Transform.SetParent(Transform);
        rider.Transform.LocalPosition = Vector3.UnitX * (type == UnitType.Friendly ? -SaddleOffset : SaddleOffset);
        rider.ForceStop = true;
        m_BossCat = rider as BossCat;
        m_BossCatUntie = () =>
        {
            if (seated.Present is null)
                return;
            rider.Transform.SetParent(fightMain.GetParent(type), keepWorldPosition: true);
            rider.SetRoute(m_Route, setPos: false);
            rider.ForceStop = false;
            (rider as BossCat)?.Escape();
        };
    }

    private void Release()
    {
        (var untie, m_BossCatUntie) = (m_BossCatUntie, null);
        untie?.Invoke();
    }
}
