/*
 * Holds a card's stored numbers and derives its rank, energy, unlock state and offer weight from
 * them. Copy makes the Unit or Effect that a deck holds, so a change to the copy's Number leaves
 * the record alone. Most members are virtual, so a derived card may replace the plain values given
 * here.
 */
namespace Ranvesh.Game.Data;

/// <summary>What unit cards and effect cards share. Database records are never changed; decks hold copies.</summary>
public abstract class BaseCard : IDBase, BaseCardInterface
{
    public const int BossCost = -1;
    public const int CurseCost = 100;

    private const float ConveyorSeconds = 15;
    private const int MaxWeight = 21;
    private const int LevelsToEvenWeights = 10;

    protected int m_Cost;
    protected int m_Price;
    protected int m_Consume;
    protected Plural m_Plural = Plural.Multiple;
    protected int m_Number = 1;

    public abstract CardType CardType { get; }
    public abstract string Details { get; }
    public abstract Drawing? MainIcon { get; }

    public virtual Plural CardPlural => m_Plural;
    public virtual float DisappearTime => ConveyorSeconds;
    public virtual bool UseDirectly => false;
    public virtual bool PassiveCard => false;
    public virtual string Info => Localisation.GetLines($"{IDName}_Info");
    public virtual int Price => m_Price;

    public virtual int Cost
    {
        get => m_Cost;
        set => m_Cost = value;
    }

    public virtual int Number
    {
        get => m_Number;
        set => m_Number = value;
    }

    public int Consume
    {
        get => m_Consume;
        set => m_Consume = value;
    }

    /// <summary>
    /// The two special costs fall outside the scale: -1 is Platinum although it is below 5, so its
    /// arm must come first, and 100 is Bronze although it is above 15. Otherwise 4 is Bronze, 5
    /// Silver, 10 Gold and 15 Platinum.
    /// </summary>
    public Rank CardRank =>
        m_Cost switch
        {
            BossCost => Rank.Platinum,
            < 5 or CurseCost => Rank.Bronze,
            < 10 => Rank.Silver,
            < 15 => Rank.Gold,
            _ => Rank.Platinum,
        };

    /// <summary>
    /// Runs from 1 for Bronze to 4 for Platinum, so it depends on the order of Rank.
    /// </summary>
    public int OccupiedEnergy => (int)CardRank + 1;
    public int TotalCost => m_Cost * m_Number;
    public Drawing? Icon => DataManager.GetIcon(CardType, $"{IDName}_Icon");

    /// <summary>
    /// The answer is looked up by ID, so a deck's copy shares it with its record.
    /// </summary>
    public bool IllustrationUnlock =>
        CardType == CardType.Unit
            ? DataManager.GetUnitObject().IllustrationUnlock(ID)
            : DataManager.GetEffectObject().IllustrationUnlock(ID);

    public bool Unlock =>
        CardType == CardType.Unit ? DataManager.GetUnitObject().Unlock(ID) : DataManager.GetEffectObject().Unlock(ID);

    /// <summary>The unlock setting as content writes it beside the record; the database takes it over.</summary>
    internal UnlockContent Availability { get; init; }

    /// <summary>A fresh copy for a deck, standing for so many cards.</summary>
    public static BaseCard Copy(BaseCardInterface card, int number = 1) =>
        card is Effect effect ? new Effect(effect) { Number = number } : new Unit((Unit)card) { Number = number };

    public int Weight() => Weight(DataManager.GetSave<MapSave>().Level);

    /// <summary>
    /// At level 0 a card of cost 10 weighs 21 - 10 + 1 = 12; at level 9 the cost cancels out and
    /// each card weighs 21. The clamp keeps a very dear card at 1 instead of below zero, and stops
    /// the weights from rising further after level 9.
    /// </summary>
    public int Weight(int level) =>
        Math.Clamp(MaxWeight - m_Cost + m_Cost * (level + 1) / LevelsToEvenWeights, 1, MaxWeight);

    /// <summary>
    /// Price and Number are not taken over here; Copy sets Number itself.
    /// </summary>
    public virtual void SetData(BaseCardInterface data) =>
        (m_ID, m_DataName, m_Cost, m_Consume, m_Plural) = (
            data.ID,
            data.IDName,
            data.Cost,
            data.Consume,
            data.CardPlural
        );

    public virtual void Destroyed() { }
}
