using static Ranvesh.Game.Data.ChanceContent;

namespace Ranvesh.Game.Screens;

public sealed partial class UIChance
{
    /// <summary>Whether the outcome of a chosen option is running, as one step of the run.</summary>
    private bool m_Choosing;

    /// <summary>
    /// Saves the choice and its roll before any step of the outcome runs, so that a game left during the outcome goes on
    /// with the same one; the outcome is then one step of the run.
    /// </summary>
    private void BeginChoice(int option, OrderClass outcome, int done)
    {
        DataManager.GetSave<MapSave>().Choose(option, outcome == OrderClass.Vice, done);
        main.Save();
        if (m_Choosing)
            return;
        m_Choosing = true;
        main.BeginStep();
    }

    /// <summary>
    /// A step of the outcome is done and others follow: the run is saved with what it staged, so that a game left now
    /// goes on after it.
    /// </summary>
    private void SaveDoneStep()
    {
        DataManager.GetSave<MapSave>().StepDone();
        main.SaveWholeStep();
    }

    /// <summary>The outcome is whole: the event is over, or another takes its place. The run is saved as it now is.</summary>
    private void EndChoice()
    {
        DataManager.GetSave<MapSave>().ForgetChoice();
        if (!m_Choosing)
        {
            main.Save();
            return;
        }
        m_Choosing = false;
        main.EndStep();
    }

    /// <summary>The event that follows takes the node's place, with what the first one changed committed.</summary>
    private void Chain(EventChance next)
    {
        window?.m_Chained?.Invoke(next);
        Commit();
        EndChoice();
    }

    /// <summary>
    /// Leaves out the steps of a replayed outcome that were done before the game was left. A battle that was won offers
    /// its reward again with the card that comes next, as it did.
    /// </summary>
    private void SkipDone()
    {
        var done = Math.Clamp(m_SkipSteps, 0, m_ChanceOrder.Count);
        var lastDone = done > 0 ? m_ChanceOrder[done - 1].Type : (ChanceType?)null;
        m_ChanceOrder.RemoveRange(0, done);
        m_SkipSteps = 0;
        if (lastDone == ChanceType.Battle)
            HoldsBattleReward = m_ChanceOrder is [{ Type: ChanceType.AddItem }, ..];
    }
}
