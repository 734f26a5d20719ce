namespace Ranvesh.Game.Data;

/// <summary>What decks, the conveyor, shops and card panels know of a card.</summary>
public interface BaseCardInterface
{
    CardType CardType { get; }
    Rank CardRank { get; }
    int OccupiedEnergy { get; }
    Plural CardPlural { get; }
    string ID { get; }
    string Name { get; }
    string IDName { get; }
    string Info { get; }
    string Details { get; }
    int Cost { get; }
    int TotalCost { get; }

    /// <summary>How many copies this deck entry stands for.</summary>
    int Number { get; set; }

    int Price { get; }

    /// <summary>How many other cards playing this one destroys.</summary>
    int Consume { get; }

    /// <summary>Seconds on the conveyor.</summary>
    float DisappearTime { get; }

    bool UseDirectly { get; }
    bool IllustrationUnlock { get; }
    bool Unlock { get; }
    bool PassiveCard { get; }
    Drawing? Icon { get; }
    Drawing? MainIcon { get; }

    int Weight();

    /// <summary>How likely the card is to be offered at a map level; dear cards catch up as the levels rise.</summary>
    int Weight(int level);

    /// <summary>Another card's consume cost has discarded this one.</summary>
    void Destroyed();
}
