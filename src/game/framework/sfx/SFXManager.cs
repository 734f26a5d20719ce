namespace Ranvesh.Game.Framework;

/// <summary>
/// Hands out pooled visual effects, and keeps the clock by which they all follow the game speed and stand still while
/// the battle is paused.
/// </summary>
public sealed class SFXManager : Component
{
    private const int PoolSize = 16;

    private static SFXManager? instance;

    public static SFXManager Instance =>
        instance is { IsDestroyed: false } ? instance : instance = new SceneObject("SFX Parent").Add<SFXManager>();

    /// <summary>The node under which live effects are placed.</summary>
    public Transform _Transform => Transform;

    private TimerComponent m_timer => field ??= SceneObject.Add<TimerComponent>();

    /// <summary>
    /// Whether the battle stands still. Its effects stand with it, their countdowns, particles and clips: the end of
    /// one may kill, move or change an animal, which must wait for the battle as everything else of it does.
    /// </summary>
    public static bool IsHeld => FightMain.Instance is { IsPause: true };

    /// <summary>Lets every effect stand still or go on at once, when the battle stops or goes on.</summary>
    public static void HeldChanged()
    {
        if (instance is { IsDestroyed: false })
            instance.m_timer.onChangeSpeed?.Invoke();
    }

    public static void parentToFolder(GameSFX effect, Transform parent) => effect.Transform.SetParent(parent);

    public static void SetTag(Transform node, string tag)
    {
        foreach (var each in node.SceneObject.SelfAndDescendants())
            each.Tag = tag;
    }

    /// <summary>An active copy that has yet to be played; null when there is no such effect.</summary>
    public GameSFX? Get(string path, string file)
    {
        var key = ModelManager.CombinePath(path, file);
        ModelManager.Instance.InstantiateModels(key, PoolSize);
        return ModelManager.Instance.GetFromPool(key) is { } copy ? InitializeGameSFX(key, copy) : null;
    }

    public GameSFX InitializeGameSFX(string name, SceneObject go)
    {
        if (go.Get<GameSFX>() is not { } effect)
        {
            effect = go.Add<GameSFX>();
            SetTag(go.Transform, "Sfx");
        }
        effect.Name = name;
        ParentToFolder(effect);
        effect.timer = m_timer;
        return effect;
    }

    public void ParentToFolder(GameSFX effect) => parentToFolder(effect, _Transform);

    public void ReturnToPool(GameSFX effect) => DataManager.ReturnToPool(effect);

    public void Clear()
    {
        foreach (var child in _Transform.Children)
            child.SceneObject.Destroy();
    }

    protected override void OnCreated() => m_timer.Initialize(TimerComponent.TimerType.Dynamic);

    protected override void OnFrame() => m_timer.OnUpdate();
}
