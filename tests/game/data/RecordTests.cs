/*
 * Checks values that are worked out from content records: ranks and weights, speeds under a
 * difficulty, the details text, reward totals, step numbers, unlock settings and the findings of
 * the content check. Tests of plain arithmetic build a Unit or RewardContent by hand and need no
 * game. The others first start a TestGame or HeadlessHost, with extra YAML where the case calls
 * for it, because DataManager, Resources and TestGame.Card are static and are asked only while
 * that host is alive. Each test owns its host and disposes it at the end.
 */
namespace Ranvesh.Game.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// The rows sit on the edges of the ranks: cost 4 is still Bronze and cost 5 already Silver.
    /// The odd costs have results of their own: -1 ranks as Platinum yet weighs 21, and 100 drops
    /// back to Bronze with the lowest weight here, 1.
    /// </summary>
    [Theory]
    [InlineData(-1, Rank.Platinum, 4, 21)]
    [InlineData(4, Rank.Bronze, 1, 17)]
    [InlineData(5, Rank.Silver, 2, 16)]
    [InlineData(10, Rank.Gold, 3, 12)]
    [InlineData(15, Rank.Platinum, 4, 7)]
    [InlineData(100, Rank.Bronze, 1, 1)]
    public void Rank_energy_and_offer_weight_follow_from_the_cost(int cost, Rank rank, int energy, int weight)
    {
        var card = new Unit { Cost = cost };

        // Weight(0) depends on the cost, 17 at cost 4 and 7 at cost 15, whereas Weight(9) is 21
        // for all six rows.
        Assert.Equal((rank, energy, weight, 21), (card.CardRank, card.OccupiedEnergy, card.Weight(0), card.Weight(9)));
    }

    /// <summary>
    /// The record's own speed is 10, so the expected speeds stand for factors of 0.9, 1 and 1.25.
    /// </summary>
    [Theory]
    [InlineData(DifficultyLevel.Simple, 9)]
    [InlineData(DifficultyLevel.General, 10)]
    [InlineData(DifficultyLevel.Difficult, 12.5f)]
    public void A_unit_moves_at_its_record_s_speed_times_the_run_s_difficulty_however_often_it_was_copied(
        DifficultyLevel level,
        float speed
    )
    {
        using var game = new TestGame();
        var record = new Unit();
        // The starting deck is copied at launch, before the player chooses the run's difficulty.
        game.Main.SetDifficulty(
            level == DifficultyLevel.Difficult ? DifficultyLevel.Simple : DifficultyLevel.Difficult
        );
        // This copy is made under a different difficulty from the one tested. If copying baked the
        // factor in, the Difficult row would give 10 × 0.9 × 1.25 = 11.25 instead of 12.5.
        var deckCard = new Unit(record);
        game.Main.SetDifficulty(level);

        // Initialisers run in the order written, and it matters here: Hp becomes 80 first, then
        // raising MaxHp to 150 lifts it by 50 to the 130 asserted below. The nested copies show
        // that the speed factor does not pile up.
        var played = new Unit(new Unit(deckCard)) { Hp = 80, MaxHp = 150 };

        foreach (var value in (float[])[played.Speed, played.OriSpeed, new Unit(record).Speed])
            Assert.Equal(speed, value, 0.001f);
        // The record must come through unchanged, since the copies are made from it.
        Assert.Equal((130, 100, 10f), (played.Hp, record.Hp, record.Speed));
        // Lowering the maximum below the current 130 pulls Hp down with it.
        played.MaxHp = 50;
        Assert.Equal(50, played.Hp);
    }

    [Fact]
    public void Details_name_the_roles_and_what_the_record_and_the_template_resist()
    {
        // Mole draws on two sources, the card record and the Unit/Mole template, and its Details
        // must merge them: "Ranged attacks" answers to the template's ignores: Projectile. Tank is
        // written first in careerType but named second, so the text does not follow the order of
        // the list.
        using var game = new TestGame(
            """
            Unit/Mole: { inherits: Unit/FourLegs, art: units/Dog, ignores: Projectile }
            units:
              - { inherits: Card/Boss, id: Unit_a1, dataName: Mole, careerType: [Tank, Sprint, Elite] }
              - { id: Unit_a2, dataName: Vole, careerType: [HighPower, Assassin] }
              - { id: Unit_a3, dataName: Shrew, careerType: [Assassin, Elite] }
            """
        );

        Assert.Equal(
            "Role\nMelee, Tank\nResists\nHeavy blows\nHypnosis\nRanged attacks",
            TestGame.Card("Mole").Details
        );
        // HighPower and Assassin yield no text, and then the headings are left out too. Shrew
        // swaps HighPower for Elite and gains "Heavy blows", which ties that line to Elite.
        Assert.Equal("", TestGame.Card("Vole").Details);
        Assert.Equal("Resists\nHeavy blows", TestGame.Card("Shrew").Details);
    }

    /// <summary>
    /// Gold ends just short of 300 seconds: 299 earns it and 300 is Silver. The first row adds 75
    /// to the 100 of Money, the second 85 with its three steals, and the last, slow and breached
    /// twice, adds nothing.
    /// </summary>
    [Theory]
    [InlineData(299, 0, 0, 175, RewardContent.Evaluation.Gold)]
    [InlineData(300, 1, 3, 185, RewardContent.Evaluation.Silver)]
    [InlineData(600, 2, 0, 100, RewardContent.Evaluation.Copper)]
    public void A_win_pays_for_speed_an_unbreached_fortress_and_steals(
        int seconds,
        int intrusions,
        int steals,
        int total,
        RewardContent.Evaluation grade
    )
    {
        var reward = new RewardContent
        {
            Money = 100,
            ClearTime = TimeSpan.FromSeconds(seconds),
            Intrusion = intrusions,
            Steal = steals,
        };

        Assert.Equal((total, grade), (reward.TotalMoney, reward.ClearTimeEvaluation));
    }

    [Fact]
    public void An_option_s_steps_are_numbered_as_they_are_written()
    {
        const ChanceContent.OrderClass Main = ChanceContent.OrderClass.Main;
        using var host = new HeadlessHost(
            ShippedContent.Library.With(
                "Test/Option: { is: ChanceContent, steps: { NextMap: {}, AddHp: { order: 3 } } }"
            )
        );
        var option = Resources.Require<ChanceContent>("Test/Option");

        Assert.Equal(ChanceContent.ChanceType.NextMap | ChanceContent.ChanceType.AddHp, option.UseChanceType);
        // The text and the number are separate results. AddHp is given order 3, which comes back
        // as "3", while its number is 1 because it is written second, after NextMap at 0.
        Assert.Equal(("3", 1), (option.GetOrder(Main, ChanceContent.ChanceType.AddHp, out var number), number));
        // UseChanceType holds two flags at once and so names no single step, which yields empty
        // text.
        Assert.Equal("", option.GetOrder(Main, option.UseChanceType));
        Assert.True(option.IsNone(ChanceContent.OrderClass.Vice));
    }

    [Fact]
    public void Editing_keeps_records_unlock_settings_and_teams_in_step()
    {
        using var game = new TestGame();
        var units = DataManager.GetUnitObject();
        var combined = (Unit)TestGame.Card("DogMix");
        // Unlock conditions are looked up by index, so a record that moves without its setting
        // would pick up its neighbour's. Keying the snapshot by ID exposes that.
        var before = Conditions();

        // The move and the sort only change positions, and the added record is removed at once, so
        // the same IDs must still have the same conditions. Comparing dictionaries ignores their
        // order.
        units.InsertFromObject(0, units.Count - 1);
        units.Sort();
        units.Remove(units.AddData());
        Assert.Equal(before, Conditions());

        units.Remove(combined);
        // The removed object still knows its ID, which is used to show that its team entry went
        // with it.
        Assert.Null(units.GetTeamData(combined.ID));

        Dictionary<string, int> Conditions() =>
            units.Records.Index().ToDictionary(each => each.Item.ID, each => units.UnlockCondition(each.Index));
    }

    /// <summary>
    /// The first argument is the YAML to add and the rest are fragments of the findings it must
    /// cause. One record can cause several: Zed has a wrong ID prefix and also lacks its text, its
    /// template and its icon.
    /// </summary>
    [Theory]
    [InlineData(
        "units: [{ id: Effect_a1, dataName: Zed }]",
        "not of the form Unit_",
        "no text 'Zed_Info'",
        "'Unit/Zed'",
        "'Icon/Unit/Zed'"
    )]
    [InlineData(
        "effects: [{ id: Effect_b58223, dataName: Dog }]",
        "identifier is used twice",
        "data name is used twice"
    )]
    [InlineData(
        "units: [{ inherits: Card/Combined, id: Unit_a1, team: [Unit_a1, Unit_y92075] }]",
        "different other units"
    )]
    [InlineData(
        "battles: [{ id: EventBattle_a1, enemyGroup: [{ enemyId: Effect_b58223 }] }]",
        "no Unit 'Effect_b58223'"
    )]
    public void The_content_check_finds_mistakes_in_records(string yaml, params string[] expected)
    {
        using var host = new HeadlessHost(ShippedContent.Library.With(yaml));

        var findings = DataManager.IdentifiedRecords.SelectMany(RecordRules.Problems).ToList();

        // Only the presence of the expected fragments is checked, so further findings do not fail
        // the test.
        Assert.All(expected, problem => Assert.Contains(findings, finding => finding.Contains(problem)));
    }
}
