namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private readonly WalkList<UpdataAction> m_OnUpdate = new();
    private readonly Dictionary<UpdataAction, UpdateContent> m_OnUpdateKey = [];

    /// <summary>Runs every frame of the battle, until it returns false.</summary>
    public delegate bool UpdataAction();

    public int UpdateActionCount => m_OnUpdate.Count;

    public void AddUpdateAction(UpdataAction action) => AddUpdateAction(action, UpdateContent.Default);

    /// <summary>The newest action runs first, from the next frame on. One that is already there stays as it is.</summary>
    public void AddUpdateAction(UpdataAction action, UpdateContent value)
    {
        if (m_OnUpdateKey.TryAdd(action, value))
            m_OnUpdate.Add(action);
    }

    public void RemoveUpdateAction(UpdataAction action)
    {
        if (m_OnUpdateKey.Remove(action))
            m_OnUpdate.Remove(action);
    }

    public bool ContainsUpdateAction(UpdataAction action) => m_OnUpdateKey.ContainsKey(action);

    private void RunUpdateActions()
    {
        foreach (var action in m_OnUpdate.NewestFirst())
            if (!action())
                RemoveUpdateAction(action);
    }

    private void ClearUpdateActions()
    {
        m_OnUpdate.Clear();
        m_OnUpdateKey.Clear();
    }

    /// <summary>A name by which an update action can be found again, and what goes with it.</summary>
    public readonly record struct UpdateContent(string? Code, object? Data)
    {
        public static UpdateContent Default => default;
    }
}
