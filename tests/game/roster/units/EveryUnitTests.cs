/*
 * Puts each card of the shipped library through three outings with the same pooled unit, to catch
 * state that survives reuse. Each outing demands some sign of action, then kills the unit if it
 * still lives and checks that its life has ended.
 */
namespace Ranvesh.Game.Tests;

public sealed class EveryUnitTests : UnitScenario
{
    private const float FightTime = 8;

    public static TheoryData<string> Cards
    {
        get
        {
            // The list is read with a host of its own, which is disposed of once the names are
            // copied.
            using var host = new HeadlessHost(ShippedContent.Library);
            return [.. DataManager.GetUnitObject().Records.Select(card => card.IDName)];
        }
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void FightsOnEitherSideLeavesAndFightsAgainFromThePool(string name)
    {
        Fight.SetValue(FightMain.IntValueType.EnemyHp, 99, 99);
        var unit = Spawn(name);
        foreach (var side in new[] { UnitType.Friendly, UnitType.Enemy, UnitType.Friendly })
        {
            Reuse(unit, side);
            Assert.True(unit is { IsDeath: false, Hp: > 0 });
            var forward = side == UnitType.Friendly ? 1 : -1;
            // The life is kept in a local because the checks below concern this outing. The unit
            // starts at -1 for the friendly side and at 1 for the enemy.
            var (life, start) = (unit.Life, unit.Position = unit.Position.WithX(-forward));
            Stand("Capybara", side, x: -1.5f * forward);
            var rival = Stand("Capybara", unit.RivalType, x: 0.5f * forward);
            var acted = false;

            for (var frame = 0; frame < FightTime * Runtime.StepsPerSecond; frame++)
            {
                Battle.Step();
                // Signs are gathered over all frames, as an attack or a step may be over before
                // the last one.
                acted |= life.IsOver || unit.IsAttack || unit.Position.X != start.X || rival.Hp < rival.MaxHp;
            }
            Assert.True(acted, $"{name} did nothing as {side}.");

            if (!life.IsOver)
                unit.OnDamage(999, playAni: true);
            Battle.Run(unit.DeathTime + 0.1f);
            DataManager.ClearFightObject();
            Assert.True(life.IsOver);
        }
    }
}
