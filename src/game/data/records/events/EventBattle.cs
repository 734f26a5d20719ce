namespace Ranvesh.Game.Data;

/// <summary>A battle: its stage, waves, boss and reward.</summary>
public sealed class EventBattle : EventBase
{
    private const string ScenesFolder = "Scenes/";
    private const string BossFolder = "Boss/";

    private static Dictionary<string, SceneObject>? m_ScenesData;

    private readonly List<EnemyGroup> m_EnemyGroup = [];

    [Names(ScenesFolder)]
    private readonly string m_ScenesName = "";

    [Names(BossFolder)]
    private readonly string m_Boss = "";

    [Names("Sounds/BGM/")]
    private readonly string m_BGM = "";

    private readonly int m_Money = 0;
    private readonly int m_Hp = 20;
    private readonly int m_EnemyUpperLimit = 10;
    private readonly List<string> m_DesignatedReward = [];

    public override EventContent EventType => EventContent.Battle;
    public List<EnemyGroup> GetEnemyGroup => m_EnemyGroup;

    /// <summary>The cards offered after a win; when empty, the reward screen draws its own.</summary>
    public List<string> GetDesignatedReward => m_DesignatedReward;

    public int Money => m_Money;

    /// <summary>Of the enemy fortress.</summary>
    public int Hp => m_Hp;

    public int EnemyUpperLimit => m_EnemyUpperLimit;
    public string ScenesName => m_ScenesName;
    public string Boss => m_Boss;
    public string BGM => m_BGM;
    public Template? GetBoss => m_Boss.Length == 0 ? null : DataManager.GetResources<Template>(BossFolder + m_Boss);

    /// <summary>The stage's object: made under the parent for its first battle, and the same for every later one.</summary>
    public SceneObject? ScenesPrefab(Transform? parent)
    {
        var path = ScenesFolder + m_ScenesName;
        m_ScenesData ??= [];
        if (m_ScenesData.TryGetValue(path, out var stage) && !stage.IsDestroyed)
            return stage;
        if (DataManager.GetResources<Template>(path) is { } template)
            return m_ScenesData[path] = Utilities.Create(template, parent, true);
        Log.Warning($"File not found : {path}");
        return null;
    }
}
