namespace Ranvesh.Bench;

/// <summary>
/// Keeps a battle at a steady number of mixed units, which fight, die and are replaced. The dying count too. Every melee
/// sends the same units in the same order to the same places, whatever its size, so that two sizes differ in nothing
/// else.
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

    private readonly Unit[] cards = [.. DataManager.GetUnitObject().Records.Where(unit => unit.Price > 0)];
    private int sent;

    /// <summary>Mends both fortresses and sends new units until there are enough.</summary>
    public void Replenish()
    {
        var fight = battle.Fight;
        fight.SetValue(FightMain.IntValueType.FriendlyHp, int.MaxValue, int.MaxValue);
        fight.SetValue(FightMain.IntValueType.EnemyHp, int.MaxValue, int.MaxValue);
        foreach (var (side, sign) in new[] { (UnitType.Friendly, -1), (UnitType.Enemy, 1) })
        {
            for (var count = OnField(side); count < size / 2; count++, sent++)
                battle.Spawn(
                    side,
                    cards[sent % cards.Length].IDName,
                    sign * (sent * PlaceStep % 1) * Width,
                    (Route)(sent % 2)
                );
        }
    }

    private int OnField(UnitType side) =>
        battle.Fight.GetParent(side).Children.Count(child => child.SceneObject.Get<UnitControl>() is not null);
}
