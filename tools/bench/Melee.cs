namespace Ranvesh.Bench;

/// <summary>
/// Keeps a battle at a steady number of mixed units, which fight, die and are replaced. The dying count too. Every melee
/// sends the same units in the same order to the same places, whatever its size, so that two sizes differ only in how
/// many stand on the field and how closely.
/// </summary>
internal sealed class Melee(TestBattle battle, int size)
{
    public static readonly BattleSetup Setup = new()
    {
        Stage = "MeadowFork",
        Deck = ["Dog", "Pig", "Alpaca", "Thunder", "Penguin"],
    };

    private const float Width = 3.5f;

    /// <summary>Steps through the width so that units sent one after another stand well apart.</summary>
    private const float PlaceStep = 0.618034f;

    /// <summary>
    /// The Hungry Blob takes in every friend on the field for half their HP. Among two hundred friends that makes it
    /// too strong for the next blob to take in, so that blobs come to fill a quarter of a big melee and a fortieth of a
    /// small one, and the two sizes would fight different battles.
    /// </summary>
    private const string HungryBlob = "Mix";

    private readonly Unit[] cards = Cards();

    /// <summary>Units on the field, both sides together.</summary>
    public int Size { get; set; } = size;

    private int sent;

    /// <summary>Mends both fortresses and sends new units until there are enough.</summary>
    public void Replenish()
    {
        var fight = battle.Fight;
        fight.SetValue(FightMain.IntValueType.FriendlyHp, int.MaxValue, int.MaxValue);
        fight.SetValue(FightMain.IntValueType.EnemyHp, int.MaxValue, int.MaxValue);
        foreach (var (side, sign) in new[] { (UnitType.Friendly, -1), (UnitType.Enemy, 1) })
        {
            for (var count = OnField(side); count < Size / 2; count++, sent++)
                battle.Spawn(
                    side,
                    cards[sent % cards.Length].IDName,
                    sign * (sent * PlaceStep % 1) * Width,
                    (Route)(sent % 2)
                );
        }
    }

    private static Unit[] Cards()
    {
        var cards = DataManager.GetUnitObject().Records.Where(unit => unit.Price > 0).ToList();
        return cards.RemoveAll(unit => unit.IDName == HungryBlob) == 1
            ? [.. cards]
            : throw new InvalidOperationException($"No card is called {HungryBlob} any more.");
    }

    private int OnField(UnitType side) =>
        battle.Fight.GetParent(side).Children.Count(child => child.SceneObject.Get<UnitControl>() is not null);
}
