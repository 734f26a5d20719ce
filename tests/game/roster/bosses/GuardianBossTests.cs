/*
 * Sets each boss on a stage that can turn units away, then kills, hides or hurts its guardians and
 * watches both fortresses. Against builds the battle and lets the first guardians appear; Find and
 * All look them up by name. Death and disappearance are kept apart: Kill hits a unit until it
 * dies, while OnHide takes it away without a death. Most expected values follow from the 20 points
 * that both fortresses start with unless a test asks for another number.
 */
namespace Ranvesh.Game.Tests;

/// <summary>The bosses that fight through units of their own, on a field without waves.</summary>
public sealed class GuardianBossTests
{
    [Theory]
    [InlineData("Boss_Deer_Room", "Achievement_27")]
    [InlineData("Boss_Leopard_Room", "Achievement_28")]
    [InlineData("Boss_Leopard_Room", "Achievement_29")]
    [InlineData("Boss_Elephant", "Achievement_26")]
    [InlineData("BossFour", "Achievement_14")]
    [InlineData("BossPet", "Achievement_15")]
    [InlineData("Boss_Toad", "Achievement_22")]
    public void ABossIsBeatenAndCountsItsAchievement(string boss, string achievement)
    {
        using var battle = Against(boss, enemyHp: 4);

        // Kills whatever the boss has sent once a second, until the battle is won or 100 seconds
        // have gone by.
        while (battle.Wins == 0 && battle.Fight.Clock.TotalSeconds < 100)
        {
            battle.Run(1);
            foreach (var unit in battle.Units(UnitType.Enemy))
                Kill(unit);
            // The toad gets an animal close to its fortress each second as well, besides losing
            // its units.
            if (boss == "Boss_Toad")
                battle.Friend("Corgi", x: 3.5f);
        }

        Assert.Equal(1, battle.Wins);
        Assert.True(DataManager.GetSave<AchievementSave>().TryGetValue(achievement, out bool unlocked) && unlocked);
    }

    /// <summary>
    /// Keeps one guardian fighting until each listed move has been seen to end, or until 170
    /// seconds are over.
    /// </summary>
    [Theory]
    [InlineData("Boss_Deer_Room", "Boss_Deer", "Attack1 Attack2")]
    [InlineData("Boss_Leopard_Room", "Boss_Leopard", "Attack1 Attack2 Attack3 Attack4")]
    [InlineData("Boss_Toad", "BossToad", "Attack1 Attack2 Attack3 Attack4")]
    [InlineData("BossPet", "Bulldog", "Attack1 Attack2 Attack3 Attack4")]
    public void AGuardianUsesEachOfItsMovesAndEndsIt(string boss, string guardian, string moves)
    {
        using var battle = Against(boss, enemyHp: 40);
        var unit = Find(guardian);
        HashSet<string> ended = [];

        for (
            var state = "";
            !ended.IsSupersetOf(moves.Split(' ')) && battle.Fight.Clock.TotalSeconds < 170;
            battle.Step()
        )
        {
            // Both healths are set anew on every step, so neither side can win. The enemy's are
            // full for the first 60 seconds and low afterwards, which gives moves tied to either
            // condition a chance.
            battle.Fight.FriendlyHp = 20;
            (unit.Hp, battle.Fight.EnemyHp) = battle.Fight.Clock.TotalSeconds < 60 ? (unit.MaxHp, 40) : (1, 20);
            // A target that lasts, with 400 points, and does no harm, with no attack. It is
            // replaced only when the guardian's route is empty.
            if (battle.Fight.UnitCount(UnitType.Friendly, unit.GetRoute) == 0)
                battle.Friend("Pig", x: -1, unit.GetRoute).SetNewHpAtk(400, 0);
            // Sends the guardian back before it can walk through to the animals' end of the field.
            if (unit.Position.X < -2)
                unit.Position = unit.Position.WithX(3);
            // A change of state means that the previous one is over. The first pass adds the empty
            // name, which does no harm because extra names are allowed below.
            if (state != unit.Ani.CurrentState().Name)
                ended.Add(state);
            state = unit.Ani.CurrentState().Name;
        }

        Assert.Superset(moves.Split(' ').ToHashSet(), ended);
    }

    /// <param name="refusals">How many of the next units the stage turns away.</param>
    /// <param name="sentAgain">Whether the vanished guardian is replaced.</param>
    [Theory]
    [InlineData("Boss_Deer_Room", "Boss_Deer", 0, false)]
    [InlineData("Boss_Leopard_Room", "Boss_Leopard", 0, true)]
    [InlineData("Boss_Leopard_Room", "Boss_Leopard", 1, false)]
    [InlineData("Boss_Elephant", "ElephantCalf", 0, true)]
    [InlineData("Boss_Elephant", "ElephantCalf", 1, false)]
    [InlineData("BossFour", "ChampionBull", 2, true)]
    [InlineData("Boss_Toad", "BossToad", 2, true)]
    [InlineData("BossPet", "BossCat", 2, true)]
    public void AGuardianThatVanishesCostsNothingAndOnlyTheBossesThatNeedOneAskAgainWhenRefused(
        string boss,
        string guardian,
        int refusals,
        bool sentAgain
    )
    {
        using var battle = Against(boss);
        var count = All(guardian).Length;
        var stage = Assert.IsType<Turnstile>(Scene.Find<ScenesControl>());
        // Set only now, because the guardians placed at the start have already been through the
        // stage and counted it down.
        stage.Refusals = refusals;
        battle.Expect("Can't find BossToad");

        All(guardian)[0].OnHide();
        battle.Run(2.5f);

        // A guardian that isn't replaced leaves one fewer than before. The fortress keeps its 20
        // either way, since vanishing is not dying.
        Assert.Equal((sentAgain ? count : count - 1, 20), (All(guardian).Length, battle.Fight.EnemyHp));
        // Each try comes through the stage: a boss that gave up asked no more than the refusals.
        Assert.Equal(sentAgain, stage.Refusals < 0);
    }

    [Theory]
    [InlineData(false, 19)]
    [InlineData(true, 20)]
    public void AHitSpoilsTheStagsLaser(bool hit, int hpAfter)
    {
        using var battle = Against("Boss_Deer_Room");
        var stag = Find("Boss_Deer");
        // The hit has to fall while the attack is under way, so the test waits for it to begin and
        // goes one second in.
        battle.RunUntil(() => stag.IsAttack);
        battle.Run(1);

        if (hit)
            stag.OnDamage(1, playAni: true);
        battle.RunUntil(() => !stag.SceneObject.IsActive);

        Assert.Equal(hpAfter, battle.Fight.FriendlyHp);
    }

    [Fact]
    public void ElephantsThatDieCloseTogetherEachBringOnlyTheNextOfTheirLine()
    {
        using var battle = Against("Boss_Elephant");
        List<string> line = [];

        // Goes on only while exactly one elephant stands on the first route. A death that brought
        // two would end the loop early and leave the line too short.
        while (battle.Units(UnitType.Enemy, Route.Route1) is [var elephant])
        {
            line.Add(elephant.GetUnit.IDName);
            Kill(elephant);
            battle.Run(0.5f);
        }
        battle.Run(3);

        Assert.Equal(["ElephantCalf", "ElephantRam", "ElephantElder"], line);
        Assert.Equal(["ElephantCalf"], battle.Names(UnitType.Enemy));
        // The three deaths cost the fortress 6 of its 20 points.
        Assert.Equal(14, battle.Fight.EnemyHp);
    }

    [Fact]
    public void AToadLeavesOneTadpoleOnARealDeathAndItsEndHoldsTheNextToadBack()
    {
        using var battle = Against("Boss_Toad");
        var toad = Find("BossToad");
        // With this state on it, the first killing is not a real death: the same toad is there
        // afterwards and no tadpole has come.
        toad.AddSpecialState(SpecialState.StateType.Resurrection, 10);
        Kill(toad);
        battle.Run(1.5f);
        Assert.Equal(["BossToad"], battle.Names(UnitType.Enemy));

        Kill(toad);
        // One more blow after the death must not bring a second tadpole.
        toad.OnDamage(1, playAni: true);
        Assert.Equal(["Tadpole"], battle.Names(UnitType.Enemy));

        Kill(Find("Tadpole"));
        // Nobody comes for 29 seconds after the tadpole's end, and the toad is back by 31.
        battle.Run(29);
        Assert.Empty(battle.Names(UnitType.Enemy));
        battle.Run(2);
        Assert.Equal(["BossToad"], battle.Names(UnitType.Enemy));
    }

    [Fact]
    public void ABlowAtTheArenaFallsOnItsChampion()
    {
        using var battle = Against("BossFour");
        var bull = Find("ChampionBull");

        battle.Fight.FortressDamage(UnitType.Friendly, 2, direct: false);

        // The 2 points come off the bull, and the fortress keeps all of its 20.
        Assert.Equal((20, bull.MaxHp - 2), (battle.Fight.EnemyHp, bull.Hp));
        Assert.True(bull.HaveSpecialState(SpecialState.StateType.Speed));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    [InlineData(false, 3)]
    public void TheCatSharesItsFortressesLifeAndRunsHomeWhenTheDogIsGone(bool dogDies, float after)
    {
        using var battle = Against("BossPet");
        battle.Run(after);
        var (dog, cat) = (Find("Bulldog"), Find("BossCat"));
        // Held from before the blow, so the wait below follows this cat's own life even if its
        // object is used again for the next one.
        var life = cat.Life;

        if (dogDies)
            Kill(dog);
        else
            dog.OnHide();
        cat.OnDamage(5, playAni: true);
        battle.RunUntil(() => life.IsOver, seconds: 10);
        battle.Step(2);

        // The cat is looked up again, as the one in play may be a new one. Cat and fortress both
        // stand at 17, so the hit of 5 cost 3 and carried over; the animals' fortress is
        // untouched.
        Assert.Equal((17, 17, 20), (battle.Fight.EnemyHp, Find("BossCat").Hp, battle.Fight.FriendlyHp));
    }

    private static TestBattle Against(string boss, int enemyHp = 20)
    {
        // The stage is described here as a copy of MeadowFork run by the Turnstile class below, so
        // the tests can refuse units.
        var battle = new TestBattle(
            new BattleSetup
            {
                Boss = boss,
                Stage = "Turnstile",
                EnemyHp = enemyHp,
                Yaml = "Scenes/Turnstile: { inherits: Scenes/MeadowFork, class: Turnstile }",
                Classes = typeof(Turnstile).Assembly,
            }
        );
        // Gives the boss time to place its guardians, which the tests look up at once.
        battle.Step(2);
        return battle;
    }

    /// <summary>Also finds the stag while it is out of sight.</summary>
    private static UnitControl[] All(string name) =>
        [
            .. DataManager
                .GetMain()
                .GetFightMain.EnemyParent.SceneObject.GetAllInChildren<UnitControl>()
                .Where(unit => unit.GetUnit.IDName == name && !unit.IsDeath),
        ];

    private static UnitControl Find(string name) => Assert.Single(All(name));

    // An elite loses only a little to each hit.
    private static void Kill(UnitControl unit)
    {
        // OnDamage returns true on the blow that kills, which ends the loop.
        while (!unit.OnDamage(3, playAni: true)) { }
    }

    /// <summary>A stage that refuses the next few units.</summary>
    private sealed class Turnstile : ScenesControl
    {
        public int Refusals { get; set; }

        /// <summary>
        /// Compares first and counts down after. With 1 refusal the first unit is turned away and
        /// leaves 0; the second passes and leaves -1. A negative number therefore means that at
        /// least one unit was let through.
        /// </summary>
        public override bool UnitStartAction(Unit unit, UnitType type, ref Route route) => Refusals-- <= 0;
    }
}
