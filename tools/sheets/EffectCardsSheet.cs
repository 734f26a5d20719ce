/*
 * Plays each effect card in a fresh battle with the same units and photographs the result, all in
 * one grid. Picture sets up the skirmish, then calls Prepare before the card is played and
 * FollowUp after it, for cards that need a target, a state or a later unit to show what they do.
 * WaitFor then picks the moment of the picture. A new card without an entry in these three is
 * simply played and shown after the usual wait.
 */
using SkiaSharp;
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Tools;

/// <summary>Every effect card and curse in action, in the same small skirmish.</summary>
public sealed class EffectCardsSheet : ISheet
{
    private const float UsualWait = 0.3f;

    public void Write(SheetWriter output)
    {
        string[] names;
        // The names are copied while this game is open, and it is disposed before the first battle
        // begins.
        using (new TestGame())
            names = [.. DataManager.GetEffectObject().Records.Select(card => card.IDName).Where(output.Wants)];
        output.Grid("effect-cards", columns: 4, names.Select(name => (name, Picture(name))));
    }

    private static SKBitmap Picture(string name)
    {
        // Shiba is in the deck for FollowUp, which plays it after certain cards.
        using var battle = new TestBattle(new BattleSetup { Deck = ["Capybara", "Penguin", "Shiba", "Boar"], Hp = 12 });
        battle.Friend("Alpaca", -3);
        battle.Friend("Dog", -2.2f);
        // The Pig and the DogD are wounded beforehand, so the field holds both hurt and whole
        // units on either side.
        battle.Friend("Pig", -1.2f).OnDamage(5, playAni: true);
        battle.Enemy("BoarD", 1.5f);
        battle.Enemy("DogD", 2.4f).OnDamage(1, playAni: true);
        battle.Enemy("WaspD", 3.2f);
        battle.Run(0.5f);

        // The cast holds because the names come from the effect records.
        var card = (Effect)TestGame.Card(name);
        Prepare(battle, card);
        battle.Play(name);
        FollowUp(battle, card);
        battle.Run(WaitFor(card));
        return SheetWriter.Capture(battle);
    }

    /// <summary>Gives the card something to work on.</summary>
    private static void Prepare(TestBattle battle, Effect card)
    {
        switch (card.IDName)
        {
            case "Bluestone" or "Energydrink":
                battle.Fight.UCForLoop(unit => unit.AddSpecialState(State.AtkUp, 5, 1));
                break;
            case "Purify":
                battle.Fight.UCForLoop(unit => unit.AddSpecialState(State.Blinding, 5, 1));
                break;
            case "Target" or "Soultarget":
                // These two have Destroyed called before they are played, with half a second for
                // the result. Toxic and HypnosisB get the same call only after play, in FollowUp.
                card.Destroyed();
                battle.Run(0.5f);
                break;
            case "Skullequip":
                battle.Give("Skeleton");
                break;
            case "MouseItem":
                battle.Friend("MouseF");
                break;
            case "Devildoor" or "Noentry":
                // At -4 this enemy stands behind the friends, whose rearmost is at -3.
                battle.Enemy("DogD", -4);
                break;
        }
    }

    private static void FollowUp(TestBattle battle, Effect card)
    {
        // The first group is followed by a new unit, so that the picture shows it arriving after
        // the card. Cards not named here need nothing more.
        switch (card.IDName)
        {
            case "Blackhole"
            or "Blackpotion"
            or "Blessing"
            or "Copy"
            or "Gourd"
            or "Huge"
            or "Orangepotion"
            or "Purplepotion"
            or "Rainbowpotion"
            or "Resurrection"
            or "TimeBomb"
            or "Meteorite"
            or "Pin":
                battle.Play("Shiba");
                break;
            case "Greencandle" or "Evilghost":
                battle.Play("Shiba");
                // The new unit gets a second on the field before it is struck down. The index from
                // the end counts on the newest friend being last in the list.
                battle.Run(1);
                battle.Units(UnitType.Friendly)[^1].OnDamage(FightMain.LethalDamage, playAni: true);
                break;
            case "Toxic" or "HypnosisB":
                card.Destroyed();
                break;
        }
    }

    /// <summary>
    /// The wait counts from the end of FollowUp, so Greencandle is shown one second after its unit
    /// was struck. Some cards are timed by their own KeepTime: at 2 seconds, Attackcard is shown
    /// after 2.3, Portalstone after 2.6 and Greencoin after 1.7, just before its time is up.
    /// </summary>
    private static float WaitFor(Effect card) =>
        card.IDName switch
        {
            "Thunder" or "Noentry" or "Devildoor" or "Change" or "Toxic" => 0.15f,
            "Attackcard" or "Sickle" or "Whitestone" or "Bluecandle" => card.KeepTime + UsualWait,
            "Portalstone" => card.KeepTime + 0.6f,
            "Greencoin" => card.KeepTime - UsualWait,
            "Angry"
            or "Bell"
            or "Bigegg"
            or "Call"
            or "Copy"
            or "Dice"
            or "DuckSkill"
            or "Evilghost"
            or "Fog"
            or "Greencandle"
            or "Help"
            or "Huge"
            or "Magnet"
            or "MouseItem"
            or "Orangecandle"
            or "Portal"
            or "Powercard"
            or "Recycle"
            or "Skullequip"
            or "Totempole" => 1,
            "Bulldozer" or "ExplosiveBomb" or "Shibabomb" or "TeamCall" => 1.5f,
            "Target" or "Orangepotion" => 0.6f,
            _ => UsualWait,
        };
}
