/*
 * Runs the cards through real battles in two ways: one by one against an expected outcome, and in
 * a long loop that looks for leftovers. Outcomes joins the dictionaries of the partial class, and
 * its keys feed the theory, which picks a setup with SetupFor and runs the check. Two more tests
 * compare the shipped records with those keys and with the cards' own texts, so a new card needs
 * an outcome and a text that gives its numbers.
 */
namespace Ranvesh.Game.Tests;

/// <summary>Plays every effect card and curse in a real battle. The partial files hold each card's own outcome.</summary>
public sealed partial class EffectCardTests
{
    /// <summary>
    /// Shared by several cards. Checks rely on its content: Replace expects the Capybara, and
    /// Recycle needs a deck without Alpacas.
    /// </summary>
    private static readonly BattleSetup WithDeck = new()
    {
        Deck = ["Dog", "Dog", "Dog", "Dog", "Dog", "Dog", "Capybara"],
    };

    /// <summary>
    /// Built anew at each read. The constructor throws on a repeated key, so a card may stand in
    /// one dictionary only.
    /// </summary>
    private static Dictionary<string, Action<CardTrial>> Outcomes =>
        new([.. Blows, .. States, .. Gifts, .. Rules, .. Summons, .. Curses]);

    /// <summary>
    /// Gives the theory plain names instead of delegates. It is read before a test has made its
    /// game, so the dictionaries must not touch game data outside their lambdas.
    /// </summary>
    public static TheoryData<string> Cards => [.. Outcomes.Keys];

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_does_what_it_says(string name)
    {
        using var trial = new CardTrial(name, SetupFor(name));
        Outcomes[name](trial);
    }

    [Fact]
    public void Every_shipped_card_has_an_outcome_here()
    {
        using var game = new TestGame();
        Assert.Equal(Outcomes.Keys.Order(), DataManager.GetEffectObject().Records.Select(card => card.IDName).Order());
    }

    [Theory]
    [InlineData("Meadow")]
    [InlineData("MeadowFork")]
    public void Every_card_can_be_played_and_consumed_on_an_empty_field_and_leaves_nothing_behind(string stage)
    {
        var setup = new BattleSetup { Stage = stage };
        using var battle = new TestBattle(setup);
        foreach (var card in DataManager.GetEffectObject().Records)
        {
            battle.Play(card.IDName);
            battle.Run(1);
            // Emptied first, so that cards which the played card dealt cannot change what
            // Conveyor[^1] is.
            battle.Fight.ClearConveyor();
            battle.Fight.AddCardPile(card.ID);
            battle.Fight.AddCardPile(TestGame.Card("Pig").ID);
            Assert.True(battle.Fight.ConsumeCheck(1, battle.Fight.Conveyor[^1].Button));
            battle.Run(0.5f);

            // The battle is closed and checked inside the loop, so a leftover is blamed on the
            // right card. Begin then starts a fresh battle for the next one.
            battle.Fight.OnHide(reStart: true);
            battle.Step(2);
            Assert.True(battle.Leftovers() is [], $"{card.IDName} left {string.Join(", ", battle.Leftovers())}");
            battle.Begin(setup);
        }
    }

    [Fact]
    public void A_cards_text_gives_the_numbers_of_its_record()
    {
        // Forces, a landing's weight, and factors or terms that the text puts in words.
        string[] unsaidStrength = ["Bluecandle", "Indigocoin", "Orangepotion", "Huge", "Speedup"];
        string[] unsaidKeepTime = ["Orangepotion", "Poison", "Energydrink"];
        using var game = new TestGame();
        Assert.All(
            DataManager.GetEffectObject().Records,
            card =>
            {
                if (card.Strength != 0 && !unsaidStrength.Contains(card.IDName))
                    Assert.Matches(Spelled(card.Strength), card.Info);
                if (card.KeepTime != 0 && !unsaidKeepTime.Contains(card.IDName))
                    Assert.Matches(Spelled(card.KeepTime), card.Info);
            }
        );

        // A whole 5 must appear as the word 5, so 15 does not match. Otherwise the fraction is
        // sought as a percentage: 1.5 gives 50%. Rounding matters, since 1.3f leaves 29.99999,
        // which a bare cast would cut to 29.
        static string Spelled(float value) =>
            value % 1 == 0 ? $@"\b{(int)value}\b" : $@"\b{(int)MathF.Round(value % 1 * 100)}%";
    }

    private static BattleSetup SetupFor(string name) =>
        name switch
        {
            "Angry" or "Orangecandle" or "Recycle" or "Replace" or "Speedup" => WithDeck,
            "Block" => new()
            {
                Waves =
                [
                    ["AntD"],
                ],
                WaveWait = 1,
            },
            "Cement" => new() { Hp = 10 },
            "Moneybomb" => new() { Money = 100 },
            _ => new(),
        };
}
