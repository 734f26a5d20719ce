/*
 * Moves the run on from an event: to another event, into a battle or to the next map. NextChance
 * and Battle first wait, through AfterAnyBattle, until no battle is left. Fight commits the staged
 * values, and Won takes the HP back up before the event goes on. When NextMap finds no further
 * level, it shows a last reward and leaves the ending to CompleteRun.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UIChance
{
    private const string ThriftAchievement = "Achievement_05";

    public void NextChance(bool isEmpty, string order, ChanceOrder co)
    {
        var next = isEmpty ? eventChance.Random() : DataManager.GetIdObject<EventChance>(order);
        // An event that is not found, or is this same one, is not opened: the step just ends.
        if (next is null || next == m_EventChance)
        {
            End(co);
            return;
        }
        // From now on the window comes back with this event, not with the node's.
        window?.GetEventChance = () => next;
        AfterAnyBattle(() =>
        {
            Chain(next);
            // Read after Chain, so that the next event is not shown over the main menu.
            if (main.IsMainMenu)
                return;
            OnShow(next);
            NextAction(co, setNextLevel: false);
        });
    }

    public void Battle(bool isEmpty, string order, ChanceOrder co) =>
        AfterAnyBattle(() =>
            YesModalViewWindow.ShowPopup(
                co.Text("EnterBattle"),
                () => Fight(isEmpty ? eventBattle.Random() : DataManager.GetIdObject<EventBattle>(order), co),
                icon: null
            )
        );

    public void NextMap()
    {
        Clear();
        main.UpdateMoney();
        if (DataManager.GetSave<MapSave>().NextLevel())
        {
            main.FullHP();
            UIManager.Window<UIMapWindow>().ReLoad();
            uiManager.Dismiss<UIChanceWindow>();
            DataManager.GetSave<MapSave>().CloseEvent();
            EndChoice();
            return;
        }
        UIManager.Window<UIRewardWindow>().SetData(new RewardContent { GameOver = true }, CompleteRun);
        uiManager.RemoveWindow(uiManager.GetWindow<UIMapWindow>());
        uiManager.ShowWindow<UIRewardWindow>(UILayerType.Top);
    }

    private void AfterAnyBattle(Action action)
    {
        if (FightMain.HaveFightMain)
            When(() => !FightMain.HaveFightMain, action);
        else
            action();
    }

    private void Fight(EventBattle? battle, ChanceOrder co)
    {
        // Comes before the check for a battle, so staged HP of 0 leads to Exit even when none was
        // found.
        if (main.TempHp == 0)
        {
            Exit();
        }
        else if (battle is null)
        {
            End(co);
        }
        else
        {
            // The battle writes the run's HP and gold itself, so nothing may stay staged across it.
            Commit();
            main.FightStart(battle, Won, Clear);
        }

        void Won()
        {
            // The battle wrote main.Hp, so the staged copy is renewed before later steps change
            // it.
            main.TempHp = main.Hp;
            End(co);
            // Read after End, when the head of the list is the step to come; an empty list gives
            // false.
            HoldsBattleReward = m_ChanceOrder is [{ Type: ChanceContent.ChanceType.AddItem }, ..];
        }
    }

    /// <summary>Ending the run also closes this window.</summary>
    private void CompleteRun()
    {
        // Read ahead of ReStart, while the save is still that of the finished run.
        if (!DataManager.GetSave<MapSave>().HaveStateType(MapSave.StateType.UseMoney))
            DataManager.GetSave<AchievementSave>().AddValue(ThriftAchievement);
        main.ReStart(showWindow: false);
        uiManager.ShowWindow<UIEndWindow>(UILayerType.Medium);
    }
}
