namespace Ranvesh.Game.Data;

/// <summary>Keeps a pool of copies for each template, and the resources that have been loaded by path.</summary>
public sealed partial class ModelManager : Component
{
    private const string ParkingName = "InactivatedObjects";

    private static ModelManager? instance;

    private readonly Dictionary<string, ModelPool> lifeModelData = [];
    private Transform? parking;
    private Transform? m_UIInactiveatedParent;

    public static Vector3 SavePoint => new(500, 0, 0);

    public static ModelManager Instance => instance ??= new SceneObject("Model Manager").Add<ModelManager>();

    /// <summary>Null before the first use, and once the game is shutting down.</summary>
    public static ModelManager? Existing => instance;

    /// <summary>The inactive object under which free copies wait.</summary>
    public Transform InactiveatedParent => parking ??= CreateInactivatedObjects(Transform).Transform;

    /// <summary>The same for widgets.</summary>
    public Transform UIInactiveatedParent =>
        m_UIInactiveatedParent ??= Parking("UIInactiveatedParent", Transform).Transform;

    /// <summary>The keys of the pools that are waiting for a copy to come back.</summary>
    public IEnumerable<string> PoolsInUse =>
        lifeModelData.Where(pool => pool.Value.HandedOut > 0).Select(pool => pool.Key);

    public static SceneObject CreateInactivatedObjects(Transform? parent) => Parking(ParkingName, parent);

    public void Init(Transform? parkingParent) => parking = parkingParent ?? CreateInactivatedObjects(null).Transform;

    public bool PoolContains(string key) => lifeModelData.ContainsKey(key);

    /// <summary>Makes a template's pool and returns its parked sample; null when it has one or there is no template.</summary>
    public SceneObject? InstantiateModels(string file, int poolSize)
    {
        if (PoolContains(file) || Resources.Load<Template>(file) is not { } template)
            return null;
        var source = Utilities.Create(template, InactiveatedParent, true);
        var poolParent = source.LayerIndex == Layer.UI ? UIInactiveatedParent : InactiveatedParent;
        source.Transform.SetParent(poolParent);
        lifeModelData[file] = new ModelPool(Transform, poolParent, template, poolSize);
        return source;
    }

    /// <summary>An active copy; null when the template has no pool.</summary>
    public SceneObject? GetFromPool(string key)
    {
        if (!lifeModelData.TryGetValue(key, out var pool))
        {
            Log.Warning($"Cannot find file :{key}");
            return null;
        }
        var copy = pool.Get();
        copy.SetActive(true);
        return copy;
    }

    public void ReturnToPool(string key, SceneObject obj)
    {
        if (lifeModelData.TryGetValue(key, out var pool))
            pool.Return(obj);
        else
            Log.Warning($"ReturnToPoolKeyError : {key}");
    }

    /// <summary>Drops every pool and cached load. Copies that are handed out stay where they are.</summary>
    public void Clear()
    {
        parking?.SceneObject.Destroy();
        m_UIInactiveatedParent?.SceneObject.Destroy();
        parking = m_UIInactiveatedParent = null;
        lifeModelData.Clear();
        map.Clear();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    private static SceneObject Parking(string name, Transform? parent)
    {
        var made = new SceneObject(name, parent);
        made.SetActive(false);
        return made;
    }
}
