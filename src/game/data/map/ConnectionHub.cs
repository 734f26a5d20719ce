namespace Ranvesh.Game.Data;

/// <summary>A map: its nodes, the roads between them and the land below. The template names only each node's successors.</summary>
public sealed partial class ConnectionHub : Component
{
    public const string BackGroundPath = "Map/";

    [Names(BackGroundPath)]
    private readonly string m_BackGround = "";

    /// <summary>What the roads are paved with.</summary>
    private readonly Template m_Road = null!;

    private readonly List<MapRoad> m_LineObj = [];

    /// <summary>In the template's order, by which the map save stores them.</summary>
    public ConnectionMap[] m_ConnectionMap => field ??= [.. SceneObject.GetAllInChildren<ConnectionMap>()];

    public IReadOnlyList<MapRoad> Roads => m_LineObj;

    /// <summary>The key of the map's name.</summary>
    [TextKey]
    public string Title { get; init; } = "";

    public static Template? Get(string name) => DataManager.GetResources<Template>($"Connection/{name}");

    /// <param name="nextLevel">Places a marker on a node, having first removed the earlier ones if told to.</param>
    public void Init(MapSave save, Action<Transform, bool> nextLevel)
    {
        var haveSave = save.HaveData && save.GetData(m_ConnectionMap);
        foreach (var (i, node) in m_ConnectionMap.Index())
        {
            node.Init(OnButton, UpdateMapSave, nextLevel, haveSave);
            if (node.CanSelect)
                nextLevel(node.Transform, i == 0);
        }
        if (!haveSave)
            UpdateMapSave();
        Connect();
        if (Utilities.Create(BackGroundPath + m_BackGround, Transform, resetTransform: true) is not { } land)
            return;
        foreach (var grove in land.GetAllInChildren<MapGrove>().ToArray())
            grove.Plant(land, Roads);
    }

    public void UpdateMapSave() => DataManager.GetSave<MapSave>().SetData(m_ConnectionMap);

    /// <summary>Setting out from one start closes the others.</summary>
    public void OnButton(ConnectionMap button)
    {
        if (button.PointType != PointType.Start)
            return;
        foreach (var other in m_ConnectionMap.Where(node => node != button && node.PointType == PointType.Start))
            other.UnlockClose();
    }

    /// <summary>Fills the list with the world positions of the nodes that can be chosen.</summary>
    public void GetCanSelectConnectionPos(List<object>? list)
    {
        list?.Clear();
        list?.AddRange(m_ConnectionMap.Where(node => node.CanSelect).Select(node => (object)node.Transform.Position));
    }

    private void Connect()
    {
        foreach (var from in m_ConnectionMap)
        foreach (var to in from.Successors)
        {
            to.AddPredecessor(from);
            var road = Utilities.Create<MapRoad>(m_Road, Transform, resetTransform: true);
            road.Lay(from, to);
            m_LineObj.Add(road);
        }
    }
}
