namespace Ranvesh.Tools;

public sealed partial class TestBattle
{
    private static readonly Vector2 UpwardDrag = new(0, 120);

    /// <summary>The data names of the cards on the conveyor, oldest first.</summary>
    public IReadOnlyList<string> Hand => [.. Fight.Conveyor.Select(pile => pile.Card.IDName)];

    /// <summary>Puts a card on the conveyor, and runs until it has slid to its place.</summary>
    public FightMain.CardPile Give(string name)
    {
        Fight.AddCardPile(Card(name).ID);
        var pile = Fight.Conveyor[^1];
        Vector3 before;
        do
        {
            before = pile.Button.Transform.LocalPosition;
            Step(2);
        } while (pile.Button.Transform.LocalPosition != before);
        return pile;
    }

    /// <summary>Plays a card at once, without a frame passing. The cards that it consumes are provided.</summary>
    public void Play(string name)
    {
        var card = Card(name);
        while (Fight.Conveyor.Count < card.Consume)
            Fight.AddCardPile(Card("Pig").ID);
        Fight.AddCardPile(card.ID);
        if (card.PassiveCard)
            return;
        var button = Fight.Conveyor[^1].Button;
        button.Button(button.SceneObject);
    }

    /// <summary>Drags a conveyor card to the bin, or a card in the bin away, and lets the rest settle.</summary>
    public void DragUp(ShortcutButtonBase button)
    {
        DragFrom(PointOn(button), UpwardDrag);
        Run(0.5f);
    }
}
