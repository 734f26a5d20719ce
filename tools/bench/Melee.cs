namespace Ranvesh.Bench;

/// <summary>
/// Keeps a battle at a steady number of units, which fight, die and are replaced. The dying count too. A melee either
/// sends the whole roster in turn, so that every card makes its first appearance, or holds a fixed mix: each place on
/// each side always holds the same card, so that two sizes of it differ only in how many stand on the field and how
/// closely.
/// </summary>
internal sealed class Melee
{
    public static readonly BattleSetup Setup = new()
    {
        Stage = "MeadowFork",
        Deck = ["Dog", "Pig", "Alpaca", "Thunder", "Penguin"],
    };

    /// <summary>
    /// Cards in the fixed mix, spread evenly over the roster. A side of the smallest melee measured holds each of them
    /// once, so that a bigger one holds every card as often as the next. With the whole roster in turn, a side of 25
    /// would hold a quarter of the cards, one of 200 each of them twice, and the two would fight different battles.
    /// </summary>
    public const int MixedCards = 25;

    private const float Width = 3.5f;

    /// <summary>Steps through the width so that units sent one after another stand well apart.</summary>
    private const float PlaceStep = 0.618034f;

    /// <summary>
    /// The Hungry Blob takes in every friend on the field for half their HP. Among two hundred friends that makes it
    /// too strong for the next blob to take in, so that blobs come to fill a quarter of a big melee and a fortieth of a
    /// small one, and the two sizes would fight different battles.
    /// </summary>
    private const string HungryBlob = "Mix";

    private static readonly (UnitType Side, int Sign)[] Sides = [(UnitType.Friendly, -1), (UnitType.Enemy, 1)];

    private readonly TestBattle battle;
    private readonly Unit[] cards;
    private readonly bool mixed;
    private readonly Dictionary<(UnitType, int), Lifetime> held = [];
    private int sent;

    private Melee(TestBattle battle, int size, bool mixed)
    {
        (this.battle, Size, this.mixed) = (battle, size, mixed);
        var roster = Roster();
        cards = mixed
            ? [.. Enumerable.Range(0, MixedCards).Select(i => roster[i * roster.Length / MixedCards])]
            : roster;
    }

    /// <summary>Units on the field, both sides together.</summary>
    public int Size { get; set; }

    /// <summary>Sends the roster's cards one after another, in the same order and to the same places.</summary>
    public static Melee OfRoster(TestBattle battle, int size) => new(battle, size, mixed: false);

    /// <summary>Holds the same mix of cards at any size.</summary>
    public static Melee OfMix(TestBattle battle, int size) => new(battle, size, mixed: true);

    /// <summary>Mends both fortresses and sends new units until there are enough.</summary>
    public void Replenish()
    {
        var fight = battle.Fight;
        fight.SetValue(FightMain.IntValueType.FriendlyHp, int.MaxValue, int.MaxValue);
        fight.SetValue(FightMain.IntValueType.EnemyHp, int.MaxValue, int.MaxValue);
        foreach (var (side, sign) in Sides)
        {
            if (mixed)
                HoldPlaces(side, sign);
            else
                for (var count = OnField(side); count < Size / 2; count++, sent++)
                    Send(side, sign, sent);
        }
    }

    /// <summary>Sends a unit of a place's own card to each place on the side whose last unit has gone.</summary>
    private void HoldPlaces(UnitType side, int sign)
    {
        for (var place = 0; place < Size / 2; place++)
            if (!held.TryGetValue((side, place), out var life) || life.IsOver)
                held[(side, place)] = Send(side, sign, place).Life;
    }

    private UnitControl Send(UnitType side, int sign, int turn) =>
        battle.Spawn(side, cards[turn % cards.Length].IDName, sign * (turn * PlaceStep % 1) * Width, (Route)(turn % 2));

    private static Unit[] Roster()
    {
        var cards = DataManager.GetUnitObject().Records.Where(unit => unit.Price > 0).ToList();
        return cards.RemoveAll(unit => unit.IDName == HungryBlob) == 1
            ? [.. cards]
            : throw new InvalidOperationException($"No card is called {HungryBlob} any more.");
    }

    private int OnField(UnitType side) =>
        battle.Fight.GetParent(side).Children.Count(child => child.SceneObject.Get<UnitControl>() is not null);
}
