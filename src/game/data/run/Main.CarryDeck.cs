namespace Ranvesh.Game.Data;

public sealed partial class Main
{
    public const int m_MaxPlayerCost = 12;

    private readonly List<BaseCardInterface> m_AvailableCard = [];
    private int m_PlayerCost;

    /// <summary>Gives the energy in use and its limit.</summary>
    public event Action<float, float>? OnCostValueChange;

    /// <summary>The carry deck: the database records that the player has picked to take into the next run.</summary>
    public List<BaseCardInterface> AvailableCard => m_AvailableCard;

    public int MaxCost => m_MaxPlayerCost;

    /// <summary>The energy that the carry deck takes up.</summary>
    public int Cost
    {
        get => m_PlayerCost;
        set
        {
            m_PlayerCost = Math.Clamp(value, 0, m_MaxPlayerCost);
            OnCostValueChange?.Invoke(m_PlayerCost, m_MaxPlayerCost);
        }
    }

    /// <summary>The energy that more cards may still take.</summary>
    public int EnergyLeft => MaxCost - Cost;

    public bool Fits(BaseCardInterface card) => card.OccupiedEnergy <= EnergyLeft;

    public void SetLastDeck() => Profile.SetLastDeck(m_AvailableCard);

    /// <summary>Fills the list with the last carry deck, sets <see cref="Cost"/> to match, and counts the cards.</summary>
    public int UseLastDeck(List<object> list)
    {
        var count = Profile.GetLastDeck(list);
        Cost = list.OfType<BaseCardInterface>().Sum(card => card.OccupiedEnergy);
        return count;
    }
}
