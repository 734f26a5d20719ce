/*
 * Moves a pooled object through one use after another. Set opens a new Life and restores the timer
 * and ground state, and StartUpdating hands ReturnUpdate to the battle, which drives OnUpdate:
 * first Move, then DestroyTime. Running out of time leads through Destroy to OnHide, which ends
 * the Life and returns the object to the pool. Subclasses call StartUpdating themselves, since Set
 * does not.
 */
namespace Ranvesh.Game.Battle;

/// <summary>A pooled battle object that flies, walks or falls in a straight line until its time runs out.</summary>
public partial class MoveControl : DataAccess, FightObject
{
    private const float LandingDistance = 0.05f;
    private const float FloorSearchDistance = 10;

    protected string m_PrefabName = "";
    protected Status m_Status = Status.ShutDown;
    protected Sprite? m_SpriteRenderer;
    protected float m_MoveSpeed;
    protected float m_DestroyTime;
    protected bool m_UseFreeFall;
    protected bool m_OnTheGround = true;
    protected float m_NowDestroyTime;
    protected float m_MoveSpeedMultiple = 1;
    private FightMain.UpdataAction? updateAction;
    private SteppedClips? looks;

    public enum Status
    {
        Operation,
        ShutDown,
    }

    public enum Flip
    {
        X,
        Y,
    }

    /// <summary>Runs from <see cref="Set"/> until the object hides or the battle ends.</summary>
    public Lifetime Life { get; private set; } = Lifetime.Over;

    public string Path => DataManager.GetFightObjectPath(m_PrefabName);
    public Transform Tran => Transform;
    public Sprite? GetSpriteRenderer => m_SpriteRenderer;

    protected bool IsShutDown => m_Status == Status.ShutDown;

    public virtual void Init() { }

    public virtual void Set(string prefabName)
    {
        // Ended before it is replaced, so whoever still holds the old Life sees that use as over.
        Life.End();
        Life = new Lifetime(fightMain.Lifetime);
        m_Status = Status.Operation;
        m_PrefabName = prefabName;
        m_NowDestroyTime = m_DestroyTime;
        m_OnTheGround = !m_UseFreeFall;
        (looks ??= new(SceneObject)).Start();
    }

    public virtual void SetSpriteFlip(Flip flip, bool set)
    {
        if (m_SpriteRenderer is null)
            return;
        if (flip == Flip.Y)
            m_SpriteRenderer.FlipY = set;
        else
            m_SpriteRenderer.FlipX = set;
    }

    /// <summary>The battle's update action: steps the object until it has been hidden.</summary>
    public bool ReturnUpdate()
    {
        if (IsShutDown)
            return false;
        OnUpdate();
        looks?.Step(Time.Delta);
        return true;
    }

    public virtual void OnUpdate()
    {
        if (m_MoveDir != Vector3.Zero || !m_OnTheGround)
            Move(Time.Delta);
        DestroyTime(Time.Delta);
    }

    public virtual void Move(float deltaTime)
    {
        var step = m_MoveSpeed * deltaTime * m_MoveSpeedMultiple;
        var position = Transform.Position + m_MoveDir * step;
        if (!m_OnTheGround)
        {
            // The floor is looked for before the drop, so that a fast fall cannot pass through it.
            var floor = Layers.TypeToMask(Layers.LayerType.Floor);
            var found = Physics.Raycast(position, -Vector3.UnitY, FloorSearchDistance, floor, out var hit);
            // The fall has the speed of the flight, with no acceleration. At speed 2 and 0.1
            // seconds the step is 0.2: with the floor 0.24 below, the object drops 0.2 and lands,
            // as the 0.04 left is within LandingDistance. With no floor in the search distance it
            // drops one step and counts as landed.
            position.Y -= found ? MathF.Min(step, hit.Distance) : step;
            if (!found || hit.Distance - step <= LandingDistance)
                InGround();
        }
        Transform.Position = position;
    }

    public virtual void InGround() => m_OnTheGround = true;

    public void DestroyTime(float deltaTime)
    {
        // A destroy time of 0 means no limit. The status is checked because Move may already have
        // hidden the object in this update.
        if (m_DestroyTime == 0 || IsShutDown)
            return;
        m_NowDestroyTime -= deltaTime;
        if (m_NowDestroyTime <= 0)
            Destroy();
    }

    public virtual void Destroy() => OnHide();

    public virtual void OnHide()
    {
        m_Status = Status.ShutDown;
        Life.End();
        // An object that was never set has an empty name, and so is not given to the pool.
        if (m_PrefabName != "")
            DataManager.ReturnToPool(this);
    }

    protected void StartUpdating() => fightMain.AddUpdateAction(updateAction ??= ReturnUpdate);
}
