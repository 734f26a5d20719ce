/*
 * Runs units through walking, attacking, changing looks and fading, frame by frame. Most waits use
 * RunUntil on a visible condition, and the hit points are then compared exactly, so a blow that
 * lands twice is noticed as well as one that is missing.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

public sealed class UnitStepTests : UnitScenario
{
    [Fact]
    public void AUnitWalksFightsWalksOnAndEntersTheFortress()
    {
        var (shiba, ant) = (Spawn("Shiba"), Spawn("AntD", UnitType.Enemy));
        var fortress = Fight.EnemyHp;

        Battle.RunUntil(() => shiba.IsAttack);
        var place = shiba.Position;
        Battle.RunUntil(() => ant.IsDeath, 1);
        // The place was noted when the attack began; an equal one at the ant's death shows that
        // the unit did not walk while fighting.
        Assert.Equal(place, shiba.Position);
        Battle.RunUntil(() => shiba.Life.IsOver);

        Assert.Equal(fortress - 1, Fight.EnemyHp);
        // Its life is over without a death: it left by entering the fortress, which lost one
        // point.
        Assert.False(shiba.IsDeath);
    }

    [Fact]
    public void AHeldAttackGoesOnUntilNoRivalIsLeft()
    {
        var (lich, rival) = (Spawn("Lich", x: 0), Stand("CrabD", UnitType.Enemy, x: 0.6f));
        Battle.RunUntil(() => lich.IsAttack);
        // The attack must hold in each of 200 frames, while exactly three blows land.
        for (var frame = 0; frame < 200; frame++)
        {
            Battle.Step();
            Assert.True(lich.IsAttack);
        }
        Assert.Equal(rival.MaxHp - 3, rival.Hp);

        rival.OnHide();

        Battle.RunUntil(() => lich.IsMove, 1.2f);
    }

    [Fact]
    public void ASecondLookTakesOverTheAnimatorAndEachBlowLandsOnce()
    {
        var (wolf, rival) = (Spawn("Werewolf", x: 0), Stand("CrabD", UnitType.Enemy, x: 0.6f));
        rival.AddSpecialState(StateType.Pause, 99);
        Battle.RunUntil(() => rival.Hp < rival.MaxHp);
        Assert.Equal(rival.MaxHp - 1, rival.Hp);

        // Invincibility raises Werewolf's AniLayerIndex from 0 to 1, so the second layer takes
        // over in the middle of a fight.
        wolf.AddSpecialState(StateType.Invincible, 99);
        Battle.RunUntil(() => rival.Hp < rival.MaxHp - 1);

        // The total is two and not three, so the two layers did not both deal the same blow.
        Assert.Equal(rival.MaxHp - 2, rival.Hp);
        Assert.True(wolf.IsAttack);
        Assert.Equal(("Away", "Attack1"), (wolf.Ani.CurrentState(0).Name, wolf.Ani.CurrentState(1).Name));

        wolf.AniPlay("Howl");
        Battle.RunUntil(() => wolf.Ani.CurrentState(1).Name == "Howl", 2);
    }

    [Fact]
    public void FadingBackInHalfWayLeavesTheUnitVisible()
    {
        var unit = Spawn("Dog");
        unit.Transparency(true);
        Battle.Run(0.15f);

        // The fade is turned round after 0.15 seconds, before it has hidden the unit.
        unit.Transparency(false);
        Battle.Run(0.4f);

        Assert.True(unit.SceneObject.IsActive && unit.IsMove);
        Assert.Equal(1, unit.GetSpriteRenderer.Alpha);
    }
}
