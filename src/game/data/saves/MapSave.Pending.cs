namespace Ranvesh.Game.Data;

public sealed partial class MapSave
{
    private const int None = -1;

    private int m_LostShare = None;
    private StoredReward m_Reward = new();
    private int m_OpenNode = None;
    private int m_Choice = None;
    private bool m_ChoiceVice;
    private int m_ChoiceDone;

    /// <summary>What the lost battle's screen said the bank gets; null while no battle of the run is lost.</summary>
    public int? LostShare => m_LostShare >= 0 ? m_LostShare : null;

    /// <summary>The reward of a won battle that is on offer and not yet taken; null when there is none.</summary>
    public StoredReward? Reward => m_Reward.Offered ? m_Reward : null;

    /// <summary>The node, by its place in the map, whose chance event is under way; null when none is.</summary>
    public int? OpenNode => m_OpenNode >= 0 ? m_OpenNode : null;

    /// <summary>
    /// The option of the open event that the player chose, whether its other outcome came up, and how many of its steps
    /// are done.
    /// </summary>
    public (int Option, bool Vice, int Done)? Choice => m_Choice >= 0 ? (m_Choice, m_ChoiceVice, m_ChoiceDone) : null;

    /// <summary>The battle is lost: the run ends, banking the share, however the game is left.</summary>
    public void Lose(int share) => m_LostShare = Math.Max(share, 0);

    /// <summary>A retry takes the defeat back.</summary>
    public void TakeBackDefeat() => m_LostShare = None;

    public void Offer(StoredReward reward) => m_Reward = reward with { Offered = true };

    public void TakeReward() => m_Reward = new();

    public void OpenEvent(int node) => (m_OpenNode, m_Choice) = (node, None);

    public void Choose(int option, bool vice, int done = 0) =>
        (m_Choice, m_ChoiceVice, m_ChoiceDone) = (option, vice, done);

    public void StepDone() => m_ChoiceDone++;

    /// <summary>The chosen option has run its course, and the event goes on or is over.</summary>
    public void ForgetChoice() => m_Choice = None;

    public void CloseEvent() => (m_OpenNode, m_Choice) = (None, None);

    private void ClearPending()
    {
        m_LostShare = None;
        m_Reward = new();
        CloseEvent();
    }

    /// <summary>A reward on offer: the cards drawn for it and the figures of its battle.</summary>
    public sealed record StoredReward
    {
        public bool Offered;
        public bool GameOver;
        public List<string> Cards = [];
        public float ClearSeconds;
        public int Intrusion;
        public int Money;
        public int Steal;

        /// <summary>Whether the video that doubles a completed run's gold has paid already.</summary>
        public bool Paid;
    }
}
