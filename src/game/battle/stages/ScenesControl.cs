namespace Ranvesh.Game.Battle;

/// <summary>A stage: its ground, spawn points, fortresses, scenery and traps. One copy serves every battle on it.</summary>
public partial class ScenesControl : DataAccess
{
    private const float m_OriDelayTime = 1.5f;
    private const float FloorRayLift = 2;
    private const float FloorRayLength = 10;

    private readonly string m_ChangeAniName = "Change";
    private readonly Animator[] m_RandomChangeAni = [];
    private readonly float m_Probability = 0.3f;
    private readonly SceneProjectile[] m_SceneProjectile = [];

    /// <summary>For each route, the player's spawn point and then the enemy's.</summary>
    private readonly Transform[] m_StartPoint = null!;
    private readonly Transform? m_Target = null;
    private readonly Transform[] m_TargetPoint = [];
    private float m_DelayTime = m_OriDelayTime;
    private bool m_Init;
    private SteppedClips? looks;

    public virtual bool Multichannel => m_StartPoint.Length > 2;

    /// <summary>The machines that the stage and its traps bring onto the field, for the enemy preview.</summary>
    public IEnumerable<string> Brings => Sends.Concat(m_SceneProjectile.SelectMany(trap => trap.Brings));

    public Vector3 FriendlyPoint1 => StartPoint(0);
    public Vector3 EnemyPoint1 => StartPoint(1);
    public virtual Vector3 FriendlyPoint2 => StartPoint(2);
    public virtual Vector3 EnemyPoint2 => StartPoint(3);

    /// <summary>Readies the stage for a battle, and writes down the height of each route's floor.</summary>
    public void Init(float[] floorHeight)
    {
        SceneObject.SetActive(true);
        foreach (var trap in m_SceneProjectile)
            trap.Init();
        FortressOf(UnitType.Friendly).Init();
        FortressOf(UnitType.Enemy).Init();
        MeasureFloors(floorHeight);
        looks?.Start();
        if (!m_Init)
        {
            m_Init = true;
            singleInit();
        }
        repeatedlyInit();
    }

    public bool OnUpdate()
    {
        looks?.Step(Time.Delta);
        StirScenery();
        foreach (var trap in m_SceneProjectile)
            trap.OnUpdate();
        onUpdate();
        return true;
    }

    /// <summary>Shows where the player's cards will be played, on a stage of two routes.</summary>
    public Transform? TargetMarker => m_Target;

    /// <summary>Moves the marker that shows where the player's cards will be played.</summary>
    public void TargetRoute(Route route) => m_Target?.Position = m_TargetPoint[route == Route.Route1 ? 0 : 1].Position;

    /// <summary>Sees every spawn first: may change its route, or refuse it by returning false.</summary>
    public virtual bool UnitStartAction(Unit unit, UnitType type, ref Route route) => true;

    public virtual void EndOfBattle() { }

    public virtual void Clear()
    {
        m_DelayTime = m_OriDelayTime;
        RestoreEnemyFortress();
        if (Multichannel)
            TargetRoute(Route.Route1);
        SceneObject.SetActive(false);
    }

    // Taken before a boss stands on the stage, which steps its own.
    protected override void OnCreated() => looks = new(SceneObject);

    /// <summary>The machines that the stage itself sends.</summary>
    protected virtual IEnumerable<string> Sends => [];

    /// <summary>Before the first battle on this stage.</summary>
    protected virtual void singleInit() { }

    /// <summary>Before every battle on this stage.</summary>
    protected virtual void repeatedlyInit() { }

    protected virtual void onUpdate() { }

    protected virtual string ChangeAniName(int index) => m_ChangeAniName;

    private Vector3 StartPoint(int index) => index < m_StartPoint.Length ? m_StartPoint[index].Position : Vector3.Zero;

    private void MeasureFloors(float[] floorHeight)
    {
        var floor = Layers.TypeToMask(Layers.LayerType.Floor);
        var lastFound = 0f;
        for (var route = 0; route < floorHeight.Length; route++)
        {
            if (route >= m_StartPoint.Length / 2)
            {
                floorHeight[route] = lastFound;
                continue;
            }
            var above = StartPoint(route * 2).WithX(0) + Vector3.UnitY * FloorRayLift;
            var found = Physics.Raycast(above, -Vector3.UnitY, FloorRayLength, floor, out var hit);
            floorHeight[route] = found ? lastFound = hit.Point.Y : 0;
        }
    }

    /// <summary>Steps the scenery's animators, and now and then gives one of them a gust.</summary>
    private void StirScenery()
    {
        foreach (var animator in m_RandomChangeAni)
            animator.Step(Time.Delta);
        m_DelayTime -= Time.Delta;
        if (m_DelayTime > 0)
            return;
        m_DelayTime = m_OriDelayTime;
        for (var i = 0; i < m_RandomChangeAni.Length; i++)
            if (Rng.Value <= m_Probability)
                m_RandomChangeAni[i].SetTrigger(ChangeAniName(i));
    }
}
