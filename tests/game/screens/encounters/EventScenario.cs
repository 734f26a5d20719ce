/*
 * Builds a map of two nodes around one event and gives the event tests their shared moves: open
 * the event, choose, fight, answer windows and restart. Meet or Begin has to come first, as Game
 * throws until one of them has set the field. Screen, Deck and Purse look their values up at each
 * use, so they follow the game that QuitAndResume puts in place of the old one. PlayToTheMap
 * repeats TakeNextStep until the map is back, and fails a test that gets stuck.
 */
namespace Ranvesh.Game.Tests;

/// <summary>A run with 14 HP and 100 gold on a map whose first node holds the event under test.</summary>
public abstract class EventScenario : IDisposable
{
    protected const string Dog = "Unit_y92075";
    protected const string Pig = "Unit_o60994";
    protected const string Corgi = "Unit_r11417";
    protected const int Prize = 50;

    private const int MostTaps = 30;

    private TestGame? game;

    protected static UIChance Screen => UIManager.Window<UIChanceWindow>().Content;
    /// <summary>
    /// First is a node of the map that Meet writes, so this works only in a run opened that way;
    /// Single throws if there is no such node.
    /// </summary>
    protected static bool NodePassed => Journey.MapScreen.Nodes.Single(node => node.SceneObject.Name == "First").Pass;

    protected TestGame Game => game ?? throw new InvalidOperationException("No event has been met.");
    protected (int Hp, int Money) Purse => (Game.Main.Hp, Game.Main.Money);
    protected List<BaseCardInterface> Deck => Game.Main.PlayerTeamTotalCount(out _);

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens an event whose one option has these fields. EventChance_z2, which pays 7 gold, may follow it.</summary>
    protected void Meet(string option, int hp = 14, int money = 100)
    {
        // With two dollar signs, single braces are plain text and only doubled ones are filled in.
        // The option lands inside the braces of chanceContent, after the description, so it must
        // be a list of fields without outer braces of its own.
        game = new TestGame(
            $$"""
            Connection/Lane:
              inherits: Connection/Base
              ConnectionHub: { title: Map_Meadow, backGround: Meadow }
              nodes:
                First: { inherits: Connection/Start, at: [0, -700], draws: Tested, next: [Boss] }
                Boss: { inherits: Connection/End, at: [0, 420], draws: 1/Meadow }
            Candidates/Tested: { events: { EventChance_z1: 1 } }
            battles:
              - { id: EventBattle_z1, dataName: Ambush, scenesName: Glade, bgm: Battle_1, money: {{Prize}}, enemyGroup: [{ enemyId: Unit_p51021, waitTime: 60 }] }
            chances:
              - id: EventChance_z1
                description: Campfire_Story
                chanceContent: [{ description: Chance_Leave, {{option}} }]
              - id: EventChance_z2
                description: Beehive_Story
                chanceContent: [{ description: Chance_Leave, steps: { AddMoney: { order: 7 } } }]
            """
        );
        game.OpenMap("Lane");
        game.ReadEveryTip();
        (game.Main.Hp, game.Main.Money) = (hp, money);
        // Saved before the node is pressed, so that a restart finds these figures.
        game.Main.Save();
        game.Press(Journey.Choices[0]);
    }

    /// <summary>
    /// Takes over the given game: an earlier one is disposed here, and Dispose ends this one.
    /// </summary>
    protected void Begin(TestGame started)
    {
        game?.Dispose();
        game = started;
    }

    protected void QuitAndResume() => game = Game.Restart();

    protected void Choose(int option = 0) => Game.Press(Screen.Buttons[option]);

    /// <summary>
    /// An entry stands for all copies of its id, and a card that is not held counts as 0.
    /// </summary>
    protected int Copies(string id) => Deck.Find(card => card.ID == id)?.Number ?? 0;

    protected void AssertShows(string key, object? argument = null) =>
        Assert.Contains(LocalizationUtils.Format(key, argument), Game.VisibleTexts());

    protected void AssertHomeWithNoEventLeft()
    {
        Game.Run(2);
        Assert.True(Game.Main.IsMainMenu && Game.IsShowing<UIMainPageWindow>() && !UIBlockWindow.IsOn);
        Assert.False(UIManager.Instance.ContainsWindow(UIManager.Window<UIChanceWindow>()));
    }

    protected void OpenFromMenu(string entry)
    {
        Game.Press("Menu");
        Game.Press(entry);
    }

    /// <summary>Wins the battle whose enemy preview is up, after the fortress has taken so much damage.</summary>
    protected void WinBattle(int damage = 0)
    {
        var fight = Game.Main.GetFightMain;
        Game.Press("Fight");
        Game.RunUntil(() => fight.Enabled);
        // Taken off once the fight runs and before Win, so that the loss is already there when the
        // battle is settled.
        fight.FriendlyHp -= damage;
        fight.Win();
        Game.Run(2);
    }

    /// <summary>Says yes to everything and takes the first thing on offer, until the map is back.</summary>
    protected void PlayToTheMap()
    {
        for (var taps = 0; !Game.IsShowing<UIMapWindow>() || FightMain.HaveFightMain; taps++)
        {
            Assert.True(taps < MostTaps, $"The event is stuck at: {string.Join(" | ", Game.VisibleTexts())}");
            Assert.Empty(Game.AuditLayout());
            // A leftover < points to raw markup, and an underscore to a text key shown in place of
            // its text, such as Chance_Leave.
            Assert.DoesNotContain(Game.VisibleTexts(), text => text.Contains('<') || text.Contains('_'));
            TakeNextStep();
            Game.Run(1);
        }
    }

    /// <summary>
    /// The first match wins, so a message is answered before any window it may lie over, and the
    /// event screen comes last. When none of these windows is up, nothing is pressed, and the turn
    /// still counts towards MostTaps.
    /// </summary>
    private void TakeNextStep()
    {
        if (Game.IsShowing<YesModalViewWindow>())
        {
            Game.Tap("Yes");
        }
        else if (Game.IsShowing<UIGetRewardsWindow>())
        {
            Game.Tap("Take");
        }
        else if (Game.IsShowing<UIRewardWindow>())
        {
            Game.Press("Candidate1");
            Game.Tap("Confirm");
        }
        else if (Game.IsShowing<UIEnemyInfoWindow>())
        {
            WinBattle();
        }
        else if (Game.IsShowing<UICardBrowseWindow>())
        {
            Game.Tap(Game.BrowsedCards()[0]);
        }
        else if (Game.IsShowing<UIChanceWindow>())
        {
            Game.Tap(Screen.Buttons.First(button => button.IsEnabled));
        }
    }
}
