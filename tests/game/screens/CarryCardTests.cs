/*
 * Checks the window where a player chooses which deck cards to carry into a battle. Open starts a
 * battle with a given deck and opens that window; Panel finds a card's panel by its IDName, and
 * Tap and IsTicked work through it. The tests cover leaving cards behind, refusals, and reading a
 * card by holding it.
 */
namespace Ranvesh.Game.Tests;

public sealed class CarryCardTests
{
    [Fact]
    public void A_card_left_behind_stays_out_of_the_battle_which_then_runs()
    {
        using var battle = Open("Dog", "Dog", "Alpaca", "Cat", "Owl", "Seal");
        Layouts.AssertSound(battle);
        Assert.Contains("X2", battle.VisibleTexts());

        // Two taps untick and tick Dog again. The count is of panels, not copies: six cards with
        // two Dogs give 5, and leaving Cat gives 4.
        Tap(battle, "Dog");
        Tap(battle, "Dog");
        Assert.Contains("Carrying: 5", battle.VisibleTexts());
        Tap(battle, "Cat");
        // Closing and reopening shows that the choice outlives the window.
        battle.TapAndWait("Exit");
        battle.TapAndWait("CarryCard");
        Assert.Contains("Carrying: 4", battle.VisibleTexts());
        Assert.Equal([false, true], [IsTicked(battle, "Cat"), IsTicked(battle, "Dog")]);

        battle.TapAndWait("Exit");
        Assert.DoesNotContain(CardContentHub.Path2, ModelManager.Instance.PoolsInUse);
        battle.TapAndWait("Fight");
        battle.RunUntil(() => battle.Names().Contains("DogD"));
        battle.Run(10);
        // Without this, an empty hand would satisfy the check for Cat.
        Assert.NotEmpty(battle.Hand);
        Assert.DoesNotContain("Cat", battle.Hand);
    }

    /// <summary>
    /// The last name in each deck is the card tapped. Five cards alone do not cause a refusal,
    /// since the holding test leaves Cat out of five; there it depends on what the other four are.
    /// </summary>
    [Theory]
    [InlineData("Alpaca Cat Owl Dog", "IgnoreCard_3")]
    [InlineData("Thunder Shield Dice Call Dog", "IgnoreCard_2")]
    [InlineData("Dog Alpaca Cat Owl Toxic", "IgnoreCard_1")]
    public void A_refusal_to_leave_the_last_card_gives_its_reason(string deck, string reason)
    {
        var cards = deck.Split(' ');
        using var battle = Open(cards);

        Tap(battle, cards[^1]);

        Assert.Contains(Localisation.Get(reason), battle.VisibleTexts());
        battle.TapAndWait("Yes");
        Assert.True(IsTicked(battle, cards[^1]));
        Assert.Equal(cards.Length, battle.Main.CurrentlyCarryingCard);
    }

    [Fact]
    public void Holding_a_card_reads_it_and_leaves_its_tick_alone()
    {
        using var battle = Open("Dog", "Alpaca", "Cat", "Owl", "Seal");
        var cat = Panel(battle, "Cat");

        battle.HoldAt(battle.PointOn(cat), 1);
        Assert.True(UIInformationWindow.IsShow);
        Assert.Contains(TestGame.Card("Cat").Details, string.Join('\n', battle.VisibleTexts()));
        // Letting go after a hold must not count as a tap, or Cat would lose its tick here. The
        // later tap proves that the panel still reacts.
        battle.Release();
        battle.Run(1);

        Assert.False(UIInformationWindow.IsShow);
        Assert.True(IsTicked(battle, "Cat"));
        Tap(battle, "Cat");
        Assert.False(IsTicked(battle, "Cat"));
    }

    private static TestBattle Open(params string[] deck)
    {
        var battle = new TestBattle(
            new BattleSetup
            {
                Deck = deck,
                Waves =
                [
                    ["DogD"],
                ],
                SkipOpening = false,
            }
        );
        battle.Run(1);
        battle.TapAndWait("CarryCard");
        return battle;
    }

    /// <summary>
    /// Copies of a card share one panel, so Single holds even for a deck with two Dogs. It throws
    /// if the card has no active panel.
    /// </summary>
    private static CardContentSelect Panel(TestBattle battle, string card) =>
        battle
            .FindWidget("UICarryCardWindow/View")!
            .SceneObject.GetAllInChildren<CardContentSelect>()
            .Single(panel => panel.SceneObject.IsActive && panel.Card?.IDName == card);

    private static bool IsTicked(TestBattle battle, string card) =>
        Panel(battle, card).SceneObject.Require<Toggle>().Value;

    private static void Tap(TestBattle battle, string card)
    {
        battle.Tap(Panel(battle, card));
        battle.Run(1);
    }
}
