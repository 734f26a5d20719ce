namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>Real seconds for which the field stays, while the windows over it leave.</summary>
    private const float SweepDelay = 0.5f;

    private Lifetime closing = Lifetime.Over;

    public void OnHide() => OnHide(reStart: false);

    /// <summary>Puts the battle away: at once for a retry, or else when the field has emptied.</summary>
    public void OnHide(bool reStart)
    {
        if (m_Statu == Statu.Close || (m_Statu == Statu.WaitClose && !reStart))
            return;
        m_Statu = Statu.WaitClose;
        // A battle's result saves what it added to the collection and to the progress towards achievements. A lesson's
        // saves nothing, and a lesson may be left before it has one: it is over once it is put away, and adds no more.
        if (IsTeaching)
            DataManager.GetMain().Save();
        if (m_Teaching is not null)
        {
            m_Teaching.Clear();
            m_Teaching = null;
            UIMessageWindow.ClearMessage();
        }
        if (m_ScenesControl is not null)
        {
            m_ScenesControl.EndOfBattle();
            RemoveUpdateAction(m_ScenesControl.OnUpdate);
        }
        uiManager.GetWindow<UIWarningWindow>()?.ClearWarning();
        CloseWindowsOverHud();

        if (reStart)
            Clear();
        else
            CloseWhenEmpty();
        ForgetButtons();
        Hud.Clear();
    }

    public void Clear()
    {
        Sweep();
        closing.End();
        ClearField();
        ClearListeners();
        ClearUpdateActions();
        ClearCards();
        ClearWaves();
        ClearModifiers();
        ClearResult();
        m_ScenesControl?.Clear();
        m_ScenesControl = null;
        m_EventBattle = null;
        m_HaveBoss = false;
        m_Time = m_EliteTime = TimeSpan.Zero;
        m_DeltaTime = m_UpdateTime = 0;
        m_Statu = Statu.Close;
    }

    private void CloseWhenEmpty()
    {
        // A battle given up before its banner has never been stepped, and its update actions only end when they are.
        Enabled = true;
        closing = new Lifetime();
        closing.AfterRealTime(SweepDelay, Sweep);
        closing.When(
            () => m_UnitControl.Count == 0 && m_OnUpdate.Count == 0,
            () =>
            {
                Clear();
                SceneObject.SetActive(false);
            }
        );
        uiManager.HideWindow<UIFightWindow>();
    }

    /// <summary>Ends the battle's lifetime, so that nothing hatches or goes off, and empties the field.</summary>
    private void Sweep()
    {
        Lifetime.End();
        DataManager.ClearFightObject();
    }
}
