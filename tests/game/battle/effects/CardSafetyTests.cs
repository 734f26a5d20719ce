/*
 * Checks what cards do when something gets in their way: a paused battle, a stage that refuses
 * spawns, or a unit object that has been recycled. The tests build a CardTrial or a bare
 * TestBattle, play cards, run game time and then read the hand, the units or their HP. Reuse and
 * ClosingStage supply two of the obstacles. The last test plays 400 cards from a fixed seed and
 * checks the units' positions after each one.
 */
using static Ranvesh.Game.Battle.UnitType;
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Tests;

/// <summary>Cards meeting a pause, a refusing stage, a reused unit or the battle's end.</summary>
public sealed class CardSafetyTests
{
    /// <summary>
    /// Gives ClosingStage as the stage's class, so renaming that nested class means changing this
    /// text too.
    /// </summary>
    private const string ClosedStage = "Scenes/Closed: { inherits: Scenes/OneRoute, class: ClosingStage }";

    /// <summary>
    /// The unit counts include the trial's two friendly dummies. Copy ends on 4, those two plus the
    /// placed Pig and its copy, while Retake ends on 0 units with two cards in hand.
    /// </summary>
    [Theory]
    [InlineData("Retake", 2, 0)]
    [InlineData("Recycle", 1, 2)]
    [InlineData("Orangecandle", 5, 2)]
    [InlineData("Copy", 0, 4)]
    public void What_a_card_brings_arrives_after_a_pause(string name, int cards, int units)
    {
        using var trial = new CardTrial(name, new() { Deck = [.. Enumerable.Repeat("Dog", 6)] });
        // The hand is emptied first, so that the cards counted at the end are those that came
        // after the play.
        trial.Fight.ClearConveyor();
        trial.Play();
        if (name == "Copy")
            trial.Place();
        // The pause falls between the play and its result. Five seconds then pass with nothing
        // drawn, and the result must still come once the pause is lifted.
        trial.Fight.Pause(true);
        trial.Battle.Run(5);
        Assert.Empty(trial.Battle.Hand);

        trial.Fight.Pause(false);
        // Too soon for the automatic draw to have made up for a lost card.
        trial.Battle.Run(
            name switch
            {
                "Orangecandle" => 2.1f,
                "Retake" => 0.7f,
                _ => 0.5f,
            }
        );
        Assert.Equal((cards, units), (trial.Battle.Hand.Count, trial.Battle.Units(Friendly).Count));
    }

    [Fact]
    public void A_refused_spawn_keeps_the_weak_unit_and_marks_nobody()
    {
        using var trial = new CardTrial(
            "Replace",
            new()
            {
                Stage = "Closed",
                Yaml = ClosedStage,
                Classes = GetType().Assembly,
                Deck = ["Capybara"],
            }
        );
        // Closed is false until here, so the trial's constructor has already set out its four
        // units while the stage still let them in.
        Scene.Find<ClosingStage>()!.Closed = true;
        trial.Play();
        trial.Fight.SoultargetSetup();
        Assert.Equal([trial.Rear, trial.Hurt], trial.Battle.Units(Friendly));
        // With no bearers given, AssertOnly demands that no unit on the field has the state.
        trial.AssertOnly(State.Soultarget);
    }

    [Theory]
    [InlineData("Whitestone")]
    [InlineData("Bluecandle")]
    [InlineData("Portalstone")]
    public void A_remembered_units_object_is_left_alone_once_it_is_reused(string name)
    {
        using var trial = new CardTrial(name);
        trial.Play();
        // The stranger is the same object as trial.Rear, now serving as a new unit, so a card that
        // kept only the reference would act on it.
        var stranger = Reuse(trial.Battle, trial.Rear);
        trial.Battle.Run(trial.KeepTime + 1.5f);
        // Reuse spawned it at -3, so an unchanged position and no lost HP show that the card let
        // it be.
        Assert.Equal((0, -3), (CardTrial.Lost(stranger), stranger.Position.X));
    }

    [Fact]
    public void A_unit_that_has_gone_is_not_copied()
    {
        using var trial = new CardTrial("Copy");
        // The argument is evaluated first: Copy is played, a Pig is placed, and that Pig is taken
        // away before any time runs. Rear, Hurt and the recycled dummy make 3; a copy would make
        // 4.
        Reuse(trial.Battle, trial.PlayThenPlace());
        trial.Battle.Run(1);
        Assert.Equal(3, trial.Battle.Units(Friendly).Count);
    }

    [Fact]
    public void A_bonus_waits_five_seconds_and_is_not_stacked()
    {
        using var trial = new CardTrial("Blessing");
        var plain = trial.Place().MaxHp;
        trial.Play(5.1f);
        Assert.Equal(plain, trial.Place().MaxHp);
        // The second play comes 4 seconds after the first, inside its five-second wait. The Pig
        // then arrives 4 seconds after the second play and must get the Strength once, not twice.
        trial.Play(4);
        trial.Play(4);
        Assert.Equal(plain + trial.Strength, trial.Place().MaxHp);
    }

    [Fact]
    public void A_renewed_state_finishes_once_at_its_new_end()
    {
        using var battle = new TestBattle();
        List<string> finished = [];
        battle.Fight.AddAttachState(AttachState.Sickle, 1, "Sickle", () => finished.Add("first"));
        battle.Run(0.5f);
        battle.Fight.AddAttachState(AttachState.Sickle, 2, "Sickle", () => finished.Add("second"));
        battle.Run(1.9f);
        // The renewal at 0.5 seconds moves the end from 1 to 2.5. At 2.4 nothing may have finished
        // yet, and at 2.6 it must have.
        Assert.Empty(finished);
        battle.Run(0.2f);
        // Removing a state that has already finished must not call back again. The callback that
        // runs is the one from the first call, not the renewal's.
        battle.Fight.RemoveAttachState(AttachState.Sickle);
        Assert.Equal(["first"], finished);
    }

    [Fact]
    public void A_battle_long_card_is_not_dealt_again()
    {
        using var battle = new TestBattle(new() { Deck = ["Redcoin"] });
        battle.Tap(battle.Give("Redcoin").Button);
        // Redcoin is the deck's only card, so with the hand emptied, anything dealt in the next
        // five seconds would be a second Redcoin.
        battle.Fight.ClearConveyor();
        battle.Run(5);
        Assert.Empty(battle.Hand);
    }

    [Fact]
    public void Fog_lies_on_the_route_that_it_poisons()
    {
        using var battle = new TestBattle(new() { Stage = "MeadowFork" });
        battle.Play("Fog");
        battle.Run(1.5f);
        var clouds = Scene.FindAll<DamageBall>().ToList();
        Assert.Equal(8, clouds.Count);
        // Without this, clouds lying on a single route would be enough to pass the height check.
        Assert.Contains(clouds, cloud => cloud.GetDC.UseRoute == Route.Route2);
        Assert.All(
            clouds,
            cloud => Assert.Equal(battle.Fight.FloorHeight(cloud.GetDC.UseRoute), cloud.Transform.Position.Y)
        );
    }

    [Fact]
    public void A_unit_that_leaps_at_the_enemy_gate_still_goes_in()
    {
        using var battle = new TestBattle();
        var pig = battle.Friend("Pig", 3.3f);
        battle.Play("Bluecandle");
        battle.Run(8);
        // The gate starts at 20, so the Pig must cost it exactly one and be gone from the field.
        Assert.Equal(19, battle.Fight.EnemyHp);
        Assert.DoesNotContain(pig, battle.Units());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Cards_in_any_order_keep_every_unit_on_the_field_and_in_sight(int seed)
    {
        using var battle = new TestBattle(
            new()
            {
                Stage = "MeadowFork",
                Seed = seed,
                EnemyHp = 500,
                Deck = ["Dog", "Pig", "Alpaca"],
                Waves =
                [
                    ["DogD", "BoarD", "WaspD"],
                ],
                WaveWait = 2,
            }
        );
        var cards = DataManager.GetEffectObject().Records.ToList();
        for (var play = 0; play < 400; play++)
        {
            // Refilled before each play so that the enemy waves don't end the battle early; the
            // enemy's 500 HP does the same for the other side.
            battle.Fight.FriendlyHp = battle.Fight.FriendlyMaxHp;
            battle.Fight.ClearConveyor();
            battle.Fight.TargetRouteControl();
            // Plays 0, 3, 6 and so on are a Dog, which gives the cards that wait for a unit
            // something to act on. The other plays pick at random from all effect records.
            battle.Play(play % 3 == 0 ? "Dog" : cards[Rng.Range(0, cards.Count)].IDName);
            battle.Run(Rng.Range(0, 0.5f));
            Assert.All(
                battle.Units(),
                unit =>
                    Assert.True(MathF.Abs(unit.Position.X) < 5 && unit.Position.Y > -2, $"{unit} is at {unit.Position}")
            );
        }
        battle.Run(2);
        Assert.All(battle.Units(), unit => Assert.True(unit.SceneObject.IsActive));
    }

    /// <summary>Takes a unit off the field and spawns until its object comes out of the pool again.</summary>
    private static UnitControl Reuse(TestBattle battle, UnitControl unit)
    {
        unit.OnHide();
        UnitControl spawned;
        // Anything else the pool hands out is hidden again at once, so only the wanted object
        // stays on the field. The loop relies on the pool giving that object back in the end.
        while ((spawned = battle.Dummy(-3, Friendly)) != unit)
            spawned.OnHide();
        return spawned;
    }

    private sealed class ClosingStage : ScenesControl
    {
        public bool Closed { get; set; }

        /// <summary>
        /// Returning false refuses the spawn, and the route is left as it came.
        /// </summary>
        public override bool UnitStartAction(Unit unit, UnitType type, ref Route route) => !Closed;
    }
}
