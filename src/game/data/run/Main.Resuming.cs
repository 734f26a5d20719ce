namespace Ranvesh.Game.Data;

public sealed partial class Main
{
    /// <summary>
    /// Restores the saved deck, which resumes its run, or else the deck of the next run or the starting deck; and the
    /// carry deck.
    /// </summary>
    public void DefaultCard()
    {
        var deck = DataManager.GetSave<CardSave>();
        deck.GetPlayerTeam(m_PlayerTeam, m_IgnoreID);
        if (m_PlayerTeam.Count > 0)
        {
            InStartTheGame();
        }
        else if (!deck.GetHomeTeam(m_PlayerTeam))
        {
            m_PlayerTeam.AddRange(defaultDataObject.DefaultUnit);
            m_PlayerTeam.AddRange(defaultDataObject.DefaultEffect);
        }

        if (m_AvailableCard.Count > 0)
            return;
        var lastDeck = TempList.Acquire();
        UseLastDeck(lastDeck);
        m_AvailableCard.AddRange(lastDeck.OfType<BaseCardInterface>());
        TempList.Release(lastDeck);
    }

    /// <summary>A saved run that a lost battle ended, ends; one whose last battle was won waits on its reward.</summary>
    private void ResumeDecided()
    {
        var map = DataManager.GetSave<MapSave>();
        if (IsMainMenu)
            return;
        if (map.LostShare is { } share)
            EndRun(share, showWindow: false);
        else if (map.Reward is { GameOver: true })
            InGameOver();
    }

    /// <summary>The screen on which the saved run goes on: the home page, the map, and a reward that is on offer.</summary>
    private void ShowResumedScreen()
    {
        if (IsMainMenu)
            uiManager.ShowWindow<UIMainPageWindow>(UILayerType.None);
        else if (!IsGameOver)
            uiManager.ShowWindow<UIMapWindow>(UILayerType.None);
        var map = DataManager.GetSave<MapSave>();
        if (IsMainMenu)
            return;
        if (map.OpenNode is { } open)
            ReopenEvent(open, map.Choice);
        if (map.Reward is { } reward)
            UIRewardWindow.OfferAgain(reward, reward.GameOver ? CompleteRun : null);
    }

    /// <summary>Opens the chance event that was under way, and runs again the option that was chosen, with its roll.</summary>
    private void ReopenEvent(int node, (int Option, bool Vice, int Done)? choice)
    {
        var map = UIManager.Window<UIMapWindow>().Content;
        var chance = UIManager.Window<UIChanceWindow>().Content;
        timerManager.AddConditionEvent(
            () => map.Nodes.Count > 0,
            () =>
            {
                if (map.Nodes.ElementAtOrDefault(node) is not { Event: EventChance } open)
                    return;
                open.StartEvent();
                if (choice is var (option, vice, done))
                    timerManager.AddConditionEvent(
                        () => chance.Event is not null,
                        () => chance.Replay(option, vice, done)
                    );
            }
        );
    }

    /// <summary>After the last level's reward: the run banks its gold, and the parade of its end follows.</summary>
    private void CompleteRun()
    {
        ReStart(showWindow: false);
        uiManager.ShowWindow<UIEndWindow>(UILayerType.Medium);
    }
}
