namespace Ranvesh.Game.Data;

/// <summary>A node of the map: it draws its event, starts it when it is chosen, and opens the way on when that is done.</summary>
public sealed partial class ConnectionMap : DataAccess, IMapNode
{
    public const string Path = "Connection/Point";

    private readonly PointType m_Type = PointType.Normal;
    private readonly List<ConnectionMap> m_EnterPoint = [];
    private readonly List<ConnectionMap> m_LeavePoint = [];
    private readonly CandidateList? m_EventsAndChances = null;
    private readonly Button m_Button = null!;
    private bool m_Unlock;
    private bool m_Pass;
    private EventBase? m_Event;
    private Action<ConnectionMap>? m_OnButton;
    private Action? m_UpdateMap;
    private Action<Transform, bool>? m_NextLevel;

    public enum InOutType
    {
        Enter,
        Leave,
    }

    public PointType PointType => m_Type;
    public Button GetButton => m_Button;
    public EventBase? Event => m_Event;
    public IReadOnlyList<ConnectionMap> Successors => m_LeavePoint;
    public IEnumerable<EventsAndChances> Candidates => m_EventsAndChances?.Entries ?? [];
    public bool CanSelect => m_Unlock && !m_Pass;

    public bool Unlock
    {
        get => m_Unlock;
        set
        {
            m_Unlock = value;
            UpdateUI();
        }
    }

    /// <summary>Whether the node's event is done.</summary>
    public bool Pass
    {
        get => m_Pass;
        set
        {
            m_Pass = value;
            UpdateUI();
        }
    }

    public void Init(Action<ConnectionMap> onButton, Action updateMap, Action<Transform, bool> nextLevel, bool haveSave)
    {
        (m_OnButton, m_UpdateMap, m_NextLevel) = (onButton, updateMap, nextLevel);
        m_Button.Clicked += OnButton;
        if (!haveSave)
            m_Unlock = m_Type == PointType.Start;
        // A saved event that the game no longer has is drawn anew too, or the node would bar the way for good.
        m_Event ??= DrawEvent();
        ShowEvent();
        UpdateUI();
    }

    public void UnlockClose() => Unlock = false;

    public void SetData(string eventId, bool unlock, bool pass) =>
        (m_Event, m_Unlock, m_Pass) = (DataManager.GetIdObject<EventBase>(eventId) ?? m_Event, unlock, pass);

    public MapSave.ConnectionData GetData()
    {
        if (m_Event is not null)
            return new()
            {
                EventId = m_Event.ID,
                Unlock = m_Unlock,
                Pass = m_Pass,
            };
        Log.Error("Error");
        return new();
    }

    internal void AddPredecessor(ConnectionMap node) => m_EnterPoint.Add(node);

    private EventBase? DrawEvent()
    {
        var candidates = Candidates.ToArray();
        var picker = RandomMachine.Acquire();
        foreach (var candidate in candidates)
            picker.Add(candidate, candidate.m_Chances);
        var drawn = picker
            .Get(1, RandomMachine.Type.Normal)
            .Cast<EventsAndChances>()
            .Concat(candidates)
            .FirstOrDefault();
        RandomMachine.Release(picker);
        return drawn is { IsNull: false } ? DataManager.GetIdObject<EventBase>(drawn.m_EventId) : null;
    }

    /// <summary>An event that the node may draw, and its weight.</summary>
    public sealed record EventsAndChances(string m_EventId, int m_Chances)
    {
        public bool IsNull => m_EventId.Length == 0;
    }
}
