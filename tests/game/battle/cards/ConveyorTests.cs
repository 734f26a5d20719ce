/*
 * Checks how cards are dealt to the belt, drawn from the bag, kept in the bin and spent when
 * played. Most tests work through a TestBattle: they set a deck or hand out cards with Give, tap
 * or drag their buttons, and compare the cards left on the belt with the units that appeared. Two
 * tests build a draw bag of their own and question it directly, without waiting for the belt.
 */
namespace Ranvesh.Game.Tests;

public sealed class ConveyorTests
{
    [Fact]
    public void CardsArriveUntilTheBeltIsFullAndQueuedOnesComeFirst()
    {
        using var battle = new TestBattle(new BattleSetup { Deck = [.. Enumerable.Repeat("Dog", 8)] });
        // The first Dog is already on the belt when the battle begins, so the Pig comes second.
        battle.Fight.InsertCardPile(TestBattle.Card("Pig").ID);

        battle.Run(3.2f);
        Assert.Equal(["Dog", "Pig", "Dog"], battle.Hand);
        battle.Run(8);
        Assert.Equal(5, battle.Hand.Count);
    }

    [Fact]
    public void ACopyIsDealtAgainAfterItExpiresButNotWhileItLiesInTheBin()
    {
        using var battle = new TestBattle(new BattleSetup { Deck = ["Dog"] });
        var first = Assert.Single(battle.Fight.Conveyor);
        // Compares the card objects, since the old copy and the new one have the same name.
        battle.RunUntil(() => battle.Fight.Conveyor is [var next] && next != first, 17);
        battle.Run(2);

        // Dragging a card up moves it to the bin, where it neither expires nor counts as used, so
        // the one-card deck has nothing to deal for twenty seconds.
        battle.DragUp(battle.Fight.Conveyor[0].Button);
        battle.Run(20);
        Assert.Empty(battle.Hand);

        battle.Tap(Assert.Single(battle.Fight.StorageBin));
        Assert.Equal(["Dog"], battle.Names(UnitType.Friendly));
        battle.RunUntil(() => battle.Hand.Count == 1, 2);
    }

    [Fact]
    public void TheBagIsRefilledOnlyWhenEmptyAndOnlyWithUsedCards()
    {
        using var battle = new TestBattle(new BattleSetup { Deck = ["Dog", "Dog", "Pig", "Alpaca"] });
        var bag = new FightMain.DrawMechanism();
        bag.Init(battle.Fight.mainI);
        // Takes effect at the next refill: the Alpaca already in the bag is still drawn below, but
        // doesn't return after its use.
        bag.RemoveForever("Alpaca");

        var drawn = Enumerable.Range(0, 4).Select(_ => bag.GetCard()).OfType<BaseCardInterface>().ToList();
        // Sorted because the order of drawing is not what is being checked.
        Assert.Equal(["Alpaca", "Dog", "Dog", "Pig"], drawn.Select(card => card.IDName).Order());
        Assert.Null(bag.GetCard());

        // The Dogs were drawn but are not reported as used, so the refill holds the Pig alone.
        drawn.FindAll(card => card.IDName != "Dog").ForEach(bag.UseCard);
        // Asking by type yields fewer cards than requested when there are no more, and leaves them
        // in the bag, as the next draw shows.
        Assert.Equal("Pig", Assert.Single(bag.GetCard(CardType.Unit, 3)).IDName);
        Assert.Equal("Pig", bag.GetCard()?.IDName);
        Assert.Null(bag.GetCard());
    }

    [Fact]
    public void EachEngineerInTheDeckBringsAToolbox()
    {
        using var battle = new TestBattle(new BattleSetup { Deck = ["MouseF", "MouseF", "Pig"] });
        var bag = new FightMain.DrawMechanism();
        bag.Init(battle.Fight.mainI);

        // Five are asked for, but the two MouseF cards bring just two.
        Assert.Equal(["MouseItem", "MouseItem"], bag.GetCard(CardType.Effect, 5).Select(card => card.IDName));
    }

    // The first card is the one played. Earthquake consumes two cards.
    [Theory]
    [InlineData("Earthquake Pig", false, "Earthquake Pig", "")]
    [InlineData("Earthquake Pig Dog Alpaca", false, "Alpaca", "")]
    [InlineData("Earthquake Pig Dog", true, "", "")]
    [InlineData("Dog Pig Corgi Corgi", false, "Pig Corgi", "DogMix")]
    [InlineData("Corgi Dog", true, "", "DogMix")]
    [InlineData("ExplosiveBomb Tavik", false, "", "TavikBomber")]
    [InlineData("Evilsticky Pig", false, "Evilsticky Pig", "")]
    public void PlayingACardSpendsWhatItNeeds(string hand, bool fromBin, string left, string spawned)
    {
        using var battle = new TestBattle();
        // Earthquake with four cards spends itself, Pig and Dog and leaves Alpaca; with one other
        // card it spends nothing. Dog joins a single Corgi even when two lie there. A card played
        // from the bin takes what it needs from the belt.
        var cards = hand.Split(' ').Select(battle.Give).ToList();
        if (fromBin)
            battle.DragUp(cards[0].Button);

        battle.Tap(fromBin ? battle.Fight.StorageBin[0] : cards[0].Button);

        Assert.Equal(left, string.Join(' ', battle.Hand));
        Assert.Empty(battle.Fight.StorageBin);
        Assert.Equal(spawned, string.Join(' ', battle.Names(UnitType.Friendly)));
    }

    [Fact]
    public void ACardInTheBinJoinsNoCombinationPlayedFromTheBelt()
    {
        using var battle = new TestBattle();
        battle.DragUp(battle.Give("Corgi").Button);

        // The reverse does combine: a Corgi played from the bin takes a Dog from the belt.
        battle.Tap(battle.Give("Dog").Button);

        Assert.Equal(["Dog"], battle.Names(UnitType.Friendly));
        Assert.Single(battle.Fight.StorageBin);
    }

    [Fact]
    public void ALockedBeltLeavesTheBinPlayable()
    {
        using var battle = new TestBattle();
        // The Pig has to reach the bin before Lockcard arrives, because a locked belt refuses to
        // let cards go there too.
        battle.DragUp(battle.Give("Pig").Button);
        var dog = battle.Give("Dog");
        battle.Give("Lockcard");

        battle.Tap(dog.Button);
        battle.DragUp(dog.Button);
        // Assert.Single also shows that the Dog dragged up just before stayed on the belt.
        battle.Tap(Assert.Single(battle.Fight.StorageBin));

        Assert.Equal(["Dog", "Lockcard"], battle.Hand);
        Assert.Equal(["Pig"], battle.Names(UnitType.Friendly));
    }
}
