/*
 * Checks the battle window's clock, route switch, money attack, pause and skill icons, mostly by
 * tapping widgets by name and reading the visible texts. Each test but the clock's starts its own
 * TestBattle, with settings such as money or stage where they matter, and must do so before it
 * touches Hud, which asks UIManager for the window at each use. Several tests take a snapshot,
 * act, let time run and compare, so that late effects are caught as well.
 */
namespace Ranvesh.Game.Tests;

public sealed class HudTests
{
    private static UIFightWindow Hud => UIManager.Window<UIFightWindow>();

    /// <summary>
    /// 59 and 60 stand on either side of the first full minute. 3907 seconds are 65 minutes and 7
    /// seconds: the minutes read 99 while the seconds go on.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(60, "01:00")]
    [InlineData(3907, "99:07")]
    public void The_clock_shows_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, UIFight.ClockText(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void The_route_switch_steers_cards_and_starts_each_battle_on_the_first_route()
    {
        using var battle = new TestBattle(
            new()
            {
                Stage = "MeadowFork",
                Hp = 17,
                EnemyHp = 12,
            }
        );
        // The picture is held across both battles, so a route left over from the first would show
        // in the last assertion.
        var face = Hud.Content.TargetRouteButton.Background;
        // Superset lets other texts be on screen. The enemy's 12 is also its maximum, whereas the
        // player's 17 is out of 20.
        Assert.Superset(new HashSet<string> { "17/20", "12/12" }, battle.VisibleTexts().ToHashSet());

        battle.Tap("RouteSwitch");
        battle.Tap(battle.Give("Pig").Button);
        Assert.Equal("Switch_1", face.Sprite);
        Assert.Equal(["Pig"], battle.Names(route: Route.Route2));
        Assert.Empty(battle.AuditLayout());

        // The first battle is put away before Begin starts the next, whose default settings leave
        // the switch inactive.
        battle.Fight.OnHide(reStart: true);
        battle.Begin(new());
        Assert.Equal(("Switch_3", false), (face.Sprite, face.SceneObject.IsActive));
    }

    [Fact]
    public void The_money_attack_counts_down_and_explains_itself_for_free()
    {
        using var battle = new TestBattle(new() { Money = 45 });
        var dummy = battle.Dummy(0.5f);
        // The coin names its price by its count, and its text names the same.
        var price = $"{Main.m_MoneyAttackDeplete} gold each";
        Assert.Contains(price, battle.VisibleTexts());
        Assert.Empty(battle.AuditLayout());

        // Holding only explains: after the release the counter must still read 2, as a whole text
        // of its own and not as part of another.
        battle.Hold("MoneyAttack", 0.5f);
        Assert.Contains(
            battle.VisibleTexts(),
            text => text.StartsWith($"Each shower costs {Main.m_MoneyAttackDeplete} of the run's gold")
        );
        battle.Release();
        Assert.Contains("2", battle.VisibleTexts());

        battle.Tap("MoneyAttack");
        battle.Tap("MoneyAttack");
        // MoneyAttackPos is a world position, so the camera turns it into the screen point that
        // TapAt needs.
        battle.TapAt(UICamera.Main!.WorldToScreen(Hud.Content.MoneyAttackPos()));
        battle.Run(3);

        Assert.Contains("--", battle.VisibleTexts());
        // 45 gold has become 5, so 40 was spent in all, and the counter has gone from 2 to dashes.
        Assert.Equal(5, battle.Main.TempMoney);
        Assert.True(dummy.GetUnit.Hp < 100);

        // With too little gold a tap is heard and says why at once, and the next press anywhere puts that away.
        battle.Tap("MoneyAttack");
        Assert.Contains(battle.VisibleTexts(), text => text.StartsWith("Too little gold"));
        Assert.True(AudioManager.Instance.IsPlaying("notice"));
        Assert.Equal(5, battle.Main.TempMoney);
        battle.Tap("Pause");
        battle.Tap("Pause");
        Assert.DoesNotContain(battle.VisibleTexts(), text => text.StartsWith("Too little gold"));
    }

    [Fact]
    public void Pausing_stops_the_clock_the_belt_and_the_cards_until_it_is_tapped_again()
    {
        using var battle = new TestBattle();
        var pig = battle.Give("Pig").Button;
        // The belt's motion is visible only as a shifting texture offset, so that is what is
        // compared.
        var belt = (Picture)battle.FindWidget("Treads")!;

        battle.Tap("Pause");
        var stopped = (battle.Fight.Clock, belt.UvOffset);
        // A tap on a card during the pause must neither play it now nor keep it for later, hence
        // the empty list of names after more time has run.
        battle.Tap(pig);
        battle.Run(2);
        Assert.Equal(stopped, (battle.Fight.Clock, belt.UvOffset));
        Assert.Contains("Paused", battle.VisibleTexts());
        Assert.Empty(battle.Names());

        battle.Tap("Pause");
        battle.Run(2);
        Assert.True(battle.Fight.Clock > stopped.Clock && belt.UvOffset != stopped.UvOffset);
        Assert.DoesNotContain("Paused", battle.VisibleTexts());
    }

    /// <summary>Every control of the HUD that spends or changes something, as the cards do; the route switch takes no time.</summary>
    [Theory]
    [InlineData("coin")]
    [InlineData("card to the bin")]
    [InlineData("card in the bin")]
    [InlineData("card out of the bin")]
    public void A_paused_battle_takes_nothing_from_the_HUD(string control)
    {
        using var battle = new TestBattle(new() { Money = 45 });
        var belt = battle.Give("Pig").Button;
        battle.DragUp(battle.Give("Pig").Button);
        var bin = battle.Fight.StorageBin[0];
        // A tuple compares its elements by value, so one Assert.Equal covers all six. The texts
        // are joined because a list inside the tuple would be compared by reference.
        object Battle() =>
            (
                battle.Main.TempMoney,
                battle.Hand.Count,
                battle.Fight.StorageBin.Count,
                battle.Fight.UpdateActionCount,
                battle.Units().Count,
                string.Join(" ", battle.VisibleTexts())
            );

        battle.Tap("Pause");
        // Taken after the pause, so that the paused notice is in both snapshots.
        var before = Battle();
        Action act = control switch
        {
            "coin" => () => battle.Tap("MoneyAttack"),
            "card to the bin" => () => battle.DragUp(belt),
            "card in the bin" => () => battle.Tap(bin),
            _ => () => battle.DragUp(bin),
        };
        // Used twice and then given time, so that an effect needing a second press, or coming
        // late, would show too.
        act();
        act();
        battle.Run(1);

        Assert.Equal(before, Battle());
    }

    [Fact]
    public void A_skill_icon_fades_and_gives_its_place_to_the_next()
    {
        using var battle = new TestBattle();
        var first = Hud.SetSkillIcon("Bluecoin")!;
        // Fills the grid: null means that there is no place left, and the loop ends only on that.
        while (Hud.SetSkillIcon("Thunder") is not null) { }
        var shown = Hud.Content.IconGridParent.Children;
        var room = shown.Count;

        // The returned delegate sets the icon's alpha, and 0 gives up its place.
        first(0.25f);
        Assert.Equal(0.25f, shown[0].SceneObject.Require<Picture>().Alpha);
        first(0);
        Assert.NotNull(Hud.SetSkillIcon("Thunder"));
        // By now the place belongs to another icon. Calling the spent delegate again must not
        // remove that one, so the count stays at room.
        first(0);

        Assert.Equal(room, shown.Count);
        Hud.Clear();
        Assert.Empty(shown);
    }
}
