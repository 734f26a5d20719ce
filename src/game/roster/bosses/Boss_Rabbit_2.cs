namespace Ranvesh.Game.Roster;

/// <summary>The rabbit's moon base. It leaves the fighting to a flying machine, which it builds and keeps in step.</summary>
public sealed class Boss_Rabbit_2 : BossFortress
{
    private const Route FirstRoute = Route.Route2;

    [Names("")]
    private readonly string m_BossRabbitPath = "Boss/BossRabbit";
    private BossRabbit? m_BossRabbit;
    private SecondsAction? m_SecondsAction;

    /// <summary>Starts the machine's next action, and returns the seconds until the one after.</summary>
    public delegate float SecondsAction();

    public override string AchievementID => "Achievement_24";
    public override bool AutoGenerateEnemy => true;

    public override void Init(FightMain fightMain, EnemyStartDel? enemyStart)
    {
        base.Init(fightMain, enemyStart);
        var machine = DataManager.GetResources<Template>(m_BossRabbitPath)?.Instantiate(fightMain.ScenesParent);
        m_BossRabbit = machine?.Require<BossRabbit>();
        machine?.Transform.Position = fightMain.GetPoint(UnitType.Enemy, FirstRoute).WithX(0);
        m_SecondsAction = m_BossRabbit?.Init(fightMain, FirstRoute);
    }

    public override void Die()
    {
        base.Die();
        m_BossRabbit?.Die();
    }

    protected override bool Action(out float waitTime, out bool inMotion)
    {
        (waitTime, inMotion) = (m_SecondsAction?.Invoke() ?? 0, false);
        return true;
    }

    protected override void UpdateDeltaTime(float deltaTime) => m_BossRabbit?.OnUpdate(deltaTime);

    protected override void RespectiveAchievement(AchievementSave save) => Boss_Rabbit_1.CountWinOnDifficult(save);

    protected override void OnDestroyed() => m_BossRabbit?.SceneObject.Destroy();
}
