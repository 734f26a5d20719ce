namespace Ranvesh.Bench;

/// <summary>Keeps a battle at a steady number of mixed units, which fight, die and are replaced. The dying count too.</summary>
internal sealed class Melee(TestBattle battle, int size)
{
    public static readonly BattleSetup Setup = new()
    {
        Stage = "MeadowFork",
        Deck = ["Dog", "Pig", "Alpaca", "Thunder", "Penguin"],
    };

    private const float Width = 3.5f;

    private readonly Unit[] cards = [.. DataManager.GetUnitObject().Records.Where(unit => unit.Price > 0)];

    /// <summary>Mends both fortresses and sends new units until there are enough.</summary>
    public void Replenish()
    {
        var fight = battle.Fight;
        fight.SetValue(FightMain.IntValueType.FriendlyHp, int.MaxValue, int.MaxValue);
        fight.SetValue(FightMain.IntValueType.EnemyHp, int.MaxValue, int.MaxValue);
        foreach (var (side, sign) in new[] { (UnitType.Friendly, -1), (UnitType.Enemy, 1) })
        {
            for (var count = OnField(side); count < size / 2; count++)
                battle.Spawn(
                    side,
                    cards[Rng.Range(0, cards.Length)].IDName,
                    sign * Rng.Range(0, Width),
                    (Route)Rng.Range(0, 2)
                );
        }
    }

    private int OnField(UnitType side) =>
        battle.Fight.GetParent(side).Children.Count(child => child.SceneObject.Get<UnitControl>() is not null);
}
