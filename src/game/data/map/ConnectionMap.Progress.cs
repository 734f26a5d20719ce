/*
 * Takes a node from the player's click to the opened way on. OnButton shuts the rival routes and
 * then starts the event, and each kind of event comes to NextLevel by its own path: a chance
 * through its window's callback, a battle through the callback given to FightStart, a shop at
 * once. NextLevel opens the successors, marks the node as passed and saves; an End node leaves the
 * map instead of redrawing it.
 */
namespace Ranvesh.Game.Data;

public sealed partial class ConnectionMap
{
    public void OnButton()
    {
        if (!CanSelect)
            return;
        CloseOtherRoutes();
        m_OnButton?.Invoke(this);
        StartEvent();
    }

    public void CloseOtherRoutes()
    {
        // Siblings are the other nodes that share a predecessor with this one. A node without
        // predecessors closes nothing, and a sibling reached through two predecessors is merely
        // closed twice.
        foreach (var sibling in m_EnterPoint.SelectMany(from => from.m_LeavePoint).Where(node => node != this))
            sibling.UnlockClose();
    }

    public void StartEvent()
    {
        switch (m_Event)
        {
            case EventChance chance:
                OpenChance(chance);
                break;
            case EventShop shop:
                UIManager.Window<UIShopWindow>().SetData(shop);
                uiManager.ShowWindow<UIShopWindow>();
                // The node is done as soon as the shop is shown, so closing the window needs no
                // callback.
                NextLevel();
                break;
            case EventBattle battle:
                main.FightStart(battle, NextLevel, lose: null);
                break;
        }
    }

    /// <summary>
    /// The event is saved as under way, with the route that leads to it, so that a game left in it opens it again. A
    /// chained event takes the node's place, so that it is the one that opens.
    /// </summary>
    private void OpenChance(EventChance chance)
    {
        var window = UIManager.Window<UIChanceWindow>();
        window.GetEventChance = () => chance;
        window.m_NextLevel = NextLevel;
        window.m_Chained = next =>
        {
            m_Event = next;
            m_UpdateMap?.Invoke();
        };
        if (SceneObject.GetInParents<ConnectionHub>() is { } hub)
            DataManager.GetSave<MapSave>().OpenEvent(Array.IndexOf(hub.m_ConnectionMap, this));
        m_UpdateMap?.Invoke();
        main.Save();
        uiManager.ShowWindow<UIChanceWindow>();
    }

    /// <summary>The node's event is done.</summary>
    public void NextLevel()
    {
        SetInOutUnlock(InOutType.Leave, true);
        SetInOutUnlock(InOutType.Enter, false);
        Pass = true;
        DataManager.GetSave<MapSave>().CloseEvent();
        if (m_Type == PointType.End)
            LeaveMap();
        else
            m_UpdateMap?.Invoke();
        main.Save();
    }

    public void SetInOutUnlock(InOutType type, bool unlock)
    {
        foreach (var (i, node) in (type == InOutType.Enter ? m_EnterPoint : m_LeavePoint).Index())
        {
            // A passed node keeps its Unlock, because MapRoad shows footprints only while the node
            // at the road's far end has it. Locking passed predecessors would darken the way
            // already walked.
            if (!node.m_Pass)
                node.Unlock = unlock;
            // Only the first successor gets true: three of them give true, false, false.
            if (type == InOutType.Leave)
                m_NextLevel?.Invoke(node.Transform, i == 0);
        }
    }

    private void LeaveMap()
    {
        var window = UIManager.Window<UIMapWindow>();
        if (DataManager.GetSave<MapSave>().NextLevel())
        {
            main.FullHP();
            window.ReLoad();
        }
        else
        {
            window.Destroy();
            main.InGameOver();
        }
    }
}
