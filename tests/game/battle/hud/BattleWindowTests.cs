/*
 * Checks the windows around a battle: the enemy preview, the opening banner, the options menu, and
 * the questions and result windows that follow from it. The tests drive a TestBattle as a player
 * would, by tapping named widgets and running time, then read the visible texts, the open windows
 * and the win and loss counts. UIManager holds windows that may be waiting out of sight, so some
 * tests ask whether it contains a window and not just whether it shows. OpenMenu and Answer carry
 * the shared steps, with the waits that the windows need.
 */
namespace Ranvesh.Game.Tests;

public sealed class BattleWindowTests
{
    [Fact]
    public void The_preview_lists_each_enemy_once_and_the_battle_waits_for_it_and_the_banner()
    {
        string[] enemies = ["DogD", "AntD", "BoarD", "WaspD"];
        // DogD is in both waves, so a preview that did not merge the waves would list it twice.
        // SkipOpening is off because the preview and the banner are what is tested.
        using var battle = new TestBattle(new() { Waves = [enemies, ["DogD"]], SkipOpening = false });
        battle.Run(1);
        Assert.All(enemies, name => Assert.Single(battle.VisibleTexts(), TestGame.Card(name).Name));
        // The Ahead note belongs to boss battles, so an ordinary one must not have it.
        Assert.Null(battle.FindWidget("UIEnemyInfo/Ahead"));
        Assert.Empty(battle.AuditLayout());

        battle.Tap("CarryCard");
        battle.Run(1);
        Assert.True(battle.IsShowing<UICarryCardWindow>());
        // The card window lies over the preview, and has to go before Fight can be tapped.
        UIManager.Instance.HideWindow<UICarryCardWindow>();
        battle.Run(1);
        battle.Tap("Fight");
        battle.Run(0.7f);
        Assert.Contains(Localisation.Get("Opening_Normal"), battle.VisibleTexts());
        // The banner is in sight and no unit has come yet, which shows that the battle waits for
        // it.
        Assert.Empty(battle.Names());

        battle.RunUntil(() => battle.Names().Count > 0);
        Assert.False(battle.IsShowing<UIBattleOpeningWindow>() || battle.IsShowing<UIEnemyInfoWindow>());
    }

    [Fact]
    public void The_preview_of_a_boss_battle_says_what_the_boss_and_its_stage_do()
    {
        using var battle = new TestBattle(new() { Event = "Boss_Rabbit_1", SkipOpening = false });
        battle.Run(1);
        // Single returns the one text that matches, so the whole note can be compared below: the
        // boss's name and advice on the first line, the stage's advice on the second.
        var note = Assert.Single(battle.VisibleTexts(), text => text.Contains(Localisation.Get("Ahead_Boss_Rabbit_1")));
        Assert.Equal(
            $"{Localisation.Get("Boss_Rabbit_1")} {Localisation.Get("Ahead_Boss_Rabbit_1")}\n{Localisation.Get("Ahead_BossRoom_3")}",
            note
        );
        Assert.Empty(battle.AuditLayout());
    }

    [Fact]
    public void A_boss_battle_s_note_stands_whole_at_its_own_size_below_the_enemies()
    {
        string[] bosses;
        // The IDs are copied into an array while this game exists. It is then disposed, before the
        // loop starts a battle of its own for each boss.
        using (new TestGame())
            bosses =
            [
                .. DataManager
                    .GetEventBattleObject()
                    .Records.Where(battle => battle.Boss.Length > 0)
                    .Select(battle => battle.ID),
            ];
        // Without this an empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(bosses);
        foreach (var boss in bosses)
        {
            using var battle = new TestBattle(new() { Event = boss, SkipOpening = false });
            battle.Run(1);
            var note = (Label)battle.FindWidget("Ahead/Caption")!;
            var list = battle.FindWidget("UIEnemyInfoWindow/Enemies")!;
            foreach (var shape in Layouts.WindowShapes)
            {
                battle.Runtime.ScreenSize = shape;
                // Gives the layout time to settle in the new screen shape before it is measured.
                battle.Run(0.5f);
                var box = note.Transform.Parent!.SceneObject.Require<Widget>().WorldRect;
                Assert.False(Layouts.Shrank(note), $"{boss}'s note shrinks at {shape}");
                // The box must be at least 16 taller than the text, counted over top and bottom
                // together.
                Assert.True(box.Height - note.Layout.Size.Y >= 16, $"{boss}'s note touches its box at {shape}");
                Assert.True(box.Intersect(list.WorldRect).IsEmpty, $"{boss}'s note covers the enemies at {shape}");
                Assert.Empty(battle.AuditLayout());
            }
        }
    }

    /// <summary>A stage has a hazard when it is more than the plain stage or holds traps.</summary>
    [Fact]
    public void Every_boss_and_every_stage_with_a_hazard_is_explained()
    {
        using var game = new TestGame();
        // Found by component type and not by name, so a new template with a component derived from
        // Boss needs an Ahead text as well.
        var bosses = Resources
            .LoadAll<Template>("Boss/")
            .Where(boss => boss.ComponentTypes.Any(type => type.IsAssignableTo(typeof(Boss))))
            .Select(boss => boss.Name)
            .ToList();
        var stages = Resources.LoadAll<Template>("Scenes/").Select(stage => stage.Name).Where(HasHazard).ToList();

        // What the battles meet is among them, so that neither list can come up short.
        var battles = DataManager.GetEventBattleObject().Records;
        Assert.NotEmpty(bosses);
        // The first argument is the larger set: a boss that a battle names must be among those
        // found in the templates.
        Assert.Subset(
            bosses.ToHashSet(),
            battles.Select(battle => battle.Boss).Where(boss => boss.Length > 0).ToHashSet()
        );
        Assert.NotEmpty(stages);
        Assert.Subset(stages.ToHashSet(), battles.Select(battle => battle.ScenesName).Where(HasHazard).ToHashSet());
        Assert.All(bosses.Concat(stages), name => Assert.True(Localisation.Contains($"Ahead_{name}"), name));
    }

    private static bool HasHazard(string stage)
    {
        // Instantiated inactive, because the stage is only inspected and not played. It needs a
        // running game for its resources.
        var root = Resources.Require<Template>($"Scenes/{stage}").Instantiate(active: false);
        // The types are compared exactly, so a stage whose control is a subclass of ScenesControl
        // counts as a hazard even without projectiles.
        return root.Require<ScenesControl>().GetType() != typeof(ScenesControl)
            || root.GetAllInChildren<SceneProjectile>().Any();
    }

    [Fact]
    public void A_preview_of_nothing_never_opens_and_one_of_too_much_is_cut()
    {
        using var battle = new TestBattle();
        var confirmed = 0;
        UIEnemyInfoWindow.ShowEnemyInfo([], () => confirmed++, UILayerType.Top);
        // With nothing to show, the confirmation is called at once, so the battle does not wait
        // for a window that never opens.
        Assert.Equal((1, false), (confirmed, battle.IsShowing<UIEnemyInfoWindow>()));

        battle.Expect("Maximum number exceeded : 30");
        // The thirty entries are one card repeated, and still bring the message about the maximum.
        // The window opens all the same and confirms once, which takes the count from 1 to 2.
        UIEnemyInfoWindow.ShowEnemyInfo(
            [.. Enumerable.Repeat(TestGame.Card("DogD"), 30)],
            () => confirmed++,
            UILayerType.Top
        );
        battle.Run(1);
        battle.Tap("Fight");
        Assert.Equal(2, confirmed);
    }

    [Fact]
    public void A_boss_has_a_banner_of_its_own()
    {
        using var battle = new TestBattle();
        var ended = 0;
        // Passing false asks for the boss banner. The callback must have come exactly once by the
        // end of the three seconds.
        UIBattleOpeningWindow.PlayAnimation(false, () => ended++);
        battle.Run(1);
        Assert.Contains(Localisation.Get("Opening_Boss"), battle.VisibleTexts());
        Assert.DoesNotContain(Localisation.Get("Opening_Normal"), battle.VisibleTexts());
        battle.Run(2);
        Assert.Equal((1, false), (ended, battle.IsShowing<UIBattleOpeningWindow>()));
    }

    [Fact]
    public void The_menu_stays_open_under_the_pointer_and_closes_when_left_alone()
    {
        using var battle = new TestBattle();
        // The menu counts as open when its Setting entry can be tapped.
        bool IsOpen() => battle.TappableWidgets().Any(widget => widget.SceneObject.Name == "Setting");
        Assert.False(IsOpen());

        OpenMenu(battle);
        battle.Hover("Setting");
        // Three seconds is longer than the 2.5 that see the menu closed below, so it is the
        // pointer that keeps it open here.
        battle.Run(3);
        Assert.True(IsOpen());
        Assert.Empty(battle.AuditLayout());

        battle.Hover("Pause");
        battle.Run(2.5f);
        Assert.False(IsOpen());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_up_asks_first_and_offers_no_retry(bool inBattle)
    {
        using var battle = new TestBattle();
        if (!inBattle)
        {
            // For the case outside a battle, the fight is put away and the test waits until none
            // is left.
            battle.Fight.OnHide();
            battle.RunUntil(() => !FightMain.HaveFightMain);
        }

        Answer(battle, "ReturnToCity", "No");
        Assert.False(battle.IsShowing<UIFailWindow>());
        Answer(battle, "ReturnToCity", "Yes");
        Assert.DoesNotContain(Localisation.Get("Fail_Retry"), battle.VisibleTexts());
        battle.Tap("Leave");
        battle.Run(2);

        // Giving up counts as a loss while a battle is on. With none running, the run ends the
        // same way but the count stays 0.
        Assert.Equal(inBattle ? 1 : 0, battle.Losses);
        Assert.True(battle.IsShowing<UIMainPageWindow>());
    }

    [Fact]
    public void Giving_up_while_a_finished_battle_is_put_away_ends_the_run()
    {
        using var battle = new TestBattle();
        // Something on the field that takes a while to finish holds the battle's close back.
        var left = 3f;
        // The action stays on the field as long as it returns true, which is until three seconds
        // of game time are used up.
        battle.Fight.AddUpdateAction(() => (left -= Time.Delta) > 0);
        battle.Fight.OnHide();
        // The block window goes before the battle itself has closed, and the menu is used in that
        // gap.
        battle.RunUntil(() => !battle.IsShowing<UIBlockWindow>());

        Answer(battle, "ReturnToCity", "Yes");
        Assert.True(battle.IsShowing<UIFailWindow>());
        battle.Tap("Leave");
        battle.Run(2);

        Assert.True(battle.IsShowing<UIMainPageWindow>());
    }

    /// <summary>
    /// A window of the menu comes once the HUD has left, and the battle runs on meanwhile: a battle decided in those
    /// frames is decided before the window can stop it. One in sight stops it, but the menu can still give it up.
    /// </summary>
    [Theory]
    [InlineData("Cards", "won")]
    [InlineData("Setting", "won")]
    [InlineData("Cards", "lost, retried and won")]
    [InlineData("Setting", "lost, retried and won")]
    [InlineData("Cards", "given up in sight")]
    [InlineData("Setting", "given up in sight")]
    public void A_window_that_the_menu_opens_over_a_battle_ends_with_it(string entry, string ending)
    {
        using var battle = new TestBattle();
        OpenMenu(battle);
        battle.Tap(entry);
        // Fetched straight after the tap, while the window is known to UIManager but not yet in
        // sight.
        var window = UIManager.Instance.GetWindow<UIWindowController>(
            entry == "Cards" ? nameof(UICardBrowseWindow) : nameof(UISettingsWindow)
        )!;

        if (ending == "given up in sight")
        {
            // A second is enough for the window to come into sight and pause the battle, which is
            // the state this ending needs.
            battle.Run(1);
            Assert.True(window.Visible && battle.Fight.IsPause);
            Answer(battle, "ReturnToCity", "Yes");
        }
        else
        {
            // No time has run since the tap, so the battle is decided before the window shows. The
            // side passed in is the one that wins.
            battle.Fight.FortressDamage(ending == "won" ? UnitType.Friendly : UnitType.Enemy, 99, direct: true);
        }
        battle.Run(1);
        Assert.False(window.Visible);
        AssertHudInSight(battle);

        if (ending == "lost, retried and won")
        {
            // Retry first brings up a question. After Yes the battle starts over, so its opening
            // has to be passed before it can be won.
            battle.Tap("Retry");
            battle.RunUntil(battle.IsShowing<YesModalViewWindow>);
            battle.Run(1);
            battle.Tap("Yes");
            battle.PassOpening();
            battle.Fight.Win();
            battle.Run(1);
        }
        battle.Tap(ending == "given up in sight" ? "Leave" : "UIRewardWindow/Confirm");
        battle.Run(2);

        // The window must not be waiting inside UIManager either, or it could come up later over
        // another page.
        Assert.False(window.Visible || UIManager.Instance.ContainsWindow(window));
        // A loss that is retried and then won counts as one win and no loss.
        Assert.Equal(
            (ending == "given up in sight" ? 0 : 1, ending == "given up in sight" ? 1 : 0),
            (battle.Wins, battle.Losses)
        );
    }

    /// <summary>The menu's questions leave the battle running, and it may be decided while one waits for its answer.</summary>
    [Theory]
    [InlineData("ReturnToCity")]
    [InlineData("LeaveTeaching")]
    public void A_question_of_the_menu_goes_with_the_battle_decided_under_it(string entry)
    {
        using var battle = new TestBattle();
        // Switches the menu to its tutorial form for the LeaveTeaching case, since that entry
        // belongs to it.
        UIManager.Window<UIGameOptionsWindow>().SwitchTeaching(entry == "LeaveTeaching");
        OpenMenu(battle);
        battle.Tap(entry);
        battle.Run(0.5f);
        // Another request waits behind the question, and is not taken with it.
        YesModalViewWindow.ShowPopup("Meanwhile", null);

        battle.Fight.Win();
        battle.Run(1);
        // Intersect keeps those of the two texts that are in sight. Only the waiting request may
        // be left, so the question itself has gone.
        Assert.Equal(
            ["Meanwhile"],
            battle
                .VisibleTexts()
                .Intersect([
                    "Meanwhile",
                    Localisation.GetLines(entry == "ReturnToCity" ? "ReturnMainPage" : "LeaveTeaching_Info"),
                ])
        );
        // This Yes answers the waiting request. The reward window must then be showing.
        battle.Tap("Yes");
        battle.Run(1);

        Assert.False(battle.IsShowing<YesModalViewWindow>());
        Assert.True(battle.IsShowing<UIRewardWindow>());
    }

    [Fact]
    public void Giving_up_at_the_question_takes_back_nothing_that_waits_behind_it()
    {
        using var battle = new TestBattle();
        OpenMenu(battle);
        battle.Tap("ReturnToCity");
        battle.Run(0.5f);
        YesModalViewWindow.ShowPopup("Meanwhile", null);

        battle.Tap("Yes");
        battle.Run(1);

        Assert.Contains("Meanwhile", battle.VisibleTexts());
        // The fail window is looked for with ContainsWindow, because the other request is the one
        // in sight at this point.
        Assert.True(battle.Fight.IsFinish && UIManager.Instance.ContainsWindow(UIManager.Window<UIFailWindow>()));
    }

    [Fact]
    public void Leaving_the_tutorial_closes_the_settings_and_then_the_battle()
    {
        using var battle = new TestBattle();
        UIManager.Window<UIGameOptionsWindow>().SwitchTeaching(true);
        OpenMenu(battle);
        // A tutorial battle is left through LeaveTeaching, so the menu must not offer to give up.
        Assert.DoesNotContain(Localisation.Get("Options_GiveUp"), battle.VisibleTexts());
        battle.Tap("Setting");
        battle.Run(1);
        Assert.True(UISettingsWindow.InShow && battle.Fight.IsPause);

        Answer(battle, "LeaveTeaching", "Yes");
        battle.RunUntil(() => !FightMain.HaveFightMain);

        Assert.False(UISettingsWindow.InShow);
        // Leaving the tutorial ends the battle without a result, so neither count moves.
        Assert.Equal((0, 0), (battle.Wins, battle.Losses));
    }

    /// <summary>The HUD has come back from under a window, and is drawn in full.</summary>
    private static void AssertHudInSight(TestBattle battle)
    {
        Assert.True(battle.IsShowing<UIFightWindow>());
        // An alpha of exactly 1 means that the fade is complete, which IsShowing alone would not
        // tell.
        Assert.Equal(1, UIManager.Window<UIFightWindow>().Content.SceneObject.Require<Panel>().Alpha);
    }

    private static void OpenMenu(TestBattle battle)
    {
        battle.Tap("UIGameOptionsWindow/Menu");
        // The entries need this time to come into reach, so callers can tap one right away.
        battle.Run(0.4f);
    }

    /// <summary>
    /// Opens the menu itself, so a caller need not do so first. With its three waits it takes 1.9
    /// seconds of game time: 0.4 for the menu, 0.5 for the question and 1 for what the answer sets
    /// off.
    /// </summary>
    private static void Answer(TestBattle battle, string entry, string answer)
    {
        OpenMenu(battle);
        battle.Tap(entry);
        battle.Run(0.5f);
        battle.Tap(answer);
        battle.Run(1);
    }
}
