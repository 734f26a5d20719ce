namespace Ranvesh.Game.Battle;

/// <summary>Stands in the enemy fortress's place, lives on its HP, and acts whenever its wait runs out.</summary>
public abstract class Boss : DataAccess
{
    private const float AskAgainTime = 0.5f;

    private FightMain? m_FightMain;
    private EnemyStartDel? m_EnemyStart;

    /// <summary>While set, the wait stands still. <see cref="AddWaitTime"/> ends the motion.</summary>
    protected bool m_InMotion;
    protected float m_WaitTime;

    /// <summary>Sends a wave, and returns the seconds until the route's next one.</summary>
    public delegate float EnemyStartDel(int groupIndex, Route route);

    public FightMain GetFightMain => m_FightMain ?? throw new InvalidOperationException($"{this} is in no battle.");

    /// <summary>Whether the ordinary waves come as well.</summary>
    public virtual bool AutoGenerateEnemy => false;

    /// <summary>If there is one, it takes the damage of the player's units in place of the fortress.</summary>
    public virtual Action<int>? SpecialFD => null;

    /// <summary>The units that the boss sends by itself, and what they may leave or call, for the enemy preview.</summary>
    public virtual IEnumerable<string> Brings => [];

    /// <summary>The achievement that counts the wins over this boss.</summary>
    public abstract string AchievementID { get; }

    public virtual void Init(FightMain fightMain, EnemyStartDel? enemyStart)
    {
        (m_FightMain, m_EnemyStart) = (fightMain, enemyStart);
        fightMain.AddUpdateAction(OnUpdate);
        var looks = new SteppedClips(SceneObject);
        looks.Start();
        // Apart from its moves, which end with the fight: the boss sways on behind the result, until the battle is put away.
        fightMain.AddUpdateAction(() =>
        {
            looks.Step(Time.Delta);
            return !fightMain.IsClosing && SceneObject.IsActive;
        });
    }

    public virtual bool OnUpdate()
    {
        UpdateDeltaTime(Time.Delta);
        if (GetFightMain.IsFinish)
            return false;
        if (m_InMotion)
            return true;
        m_WaitTime -= Time.Delta;
        if (m_WaitTime > 0)
            return true;
        if (Action(out var waitTime, out var inMotion))
            (m_WaitTime, m_InMotion) = (waitTime, inMotion);
        else
            m_WaitTime = AskAgainTime;
        return true;
    }

    public virtual void Die() => SetAchievement();

    public void AddWaitTime(float time)
    {
        m_InMotion = false;
        m_WaitTime += time;
    }

    public float EnemyStart(Route route) => EnemyStart(FightMain.DrawnGroup, route);

    public float EnemyStart(int groupIndex, Route route) => m_EnemyStart?.Invoke(groupIndex, route) ?? 0;

    public void EnemyStartAndWaitTime(Route route) => EnemyStartAndWaitTime(FightMain.DrawnGroup, route);

    public void EnemyStartAndWaitTime(int groupIndex, Route route)
    {
        if (m_EnemyStart is not null)
            AddWaitTime(m_EnemyStart(groupIndex, route));
    }

    public void SetAchievement()
    {
        var save = DataManager.GetSave<AchievementSave>();
        save.AddValue(AchievementID);
        RespectiveAchievement(save);
        GetFightMain.SaveRun();
    }

    /// <summary>Starts the next action, or returns false to be asked again shortly.</summary>
    protected abstract bool Action(out float waitTime, out bool inMotion);

    protected virtual void UpdateDeltaTime(float deltaTime) { }

    protected virtual void RespectiveAchievement(AchievementSave save) { }
}
