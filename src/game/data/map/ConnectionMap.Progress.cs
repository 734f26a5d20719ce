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
        foreach (var sibling in m_EnterPoint.SelectMany(from => from.m_LeavePoint).Where(node => node != this))
            sibling.UnlockClose();
    }

    public void StartEvent()
    {
        switch (m_Event)
        {
            case EventChance chance:
                var window = UIManager.Window<UIChanceWindow>();
                window.GetEventChance = () => chance;
                window.m_NextLevel = NextLevel;
                uiManager.ShowWindow<UIChanceWindow>();
                break;
            case EventShop shop:
                UIManager.Window<UIShopWindow>().SetData(shop);
                uiManager.ShowWindow<UIShopWindow>();
                NextLevel();
                break;
            case EventBattle battle:
                main.FightStart(battle, NextLevel, lose: null);
                break;
        }
    }

    /// <summary>The node's event is done.</summary>
    public void NextLevel()
    {
        SetInOutUnlock(InOutType.Leave, true);
        SetInOutUnlock(InOutType.Enter, false);
        Pass = true;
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
            if (!node.m_Pass)
                node.Unlock = unlock;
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
