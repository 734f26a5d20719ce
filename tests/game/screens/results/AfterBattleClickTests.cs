namespace Ranvesh.Game.Tests;

/// <summary>A player may still be clicking at the battle as it ends: what follows it must not take those clicks.</summary>
public sealed class AfterBattleClickTests : IDisposable
{
    private readonly TestBattle battle = new(
        new()
        {
            Stage = "MeadowFork",
            Money = 35,
            Prize = 100,
        }
    );

    public void Dispose() => battle.Dispose();

    private static UIRewardWindow Reward => UIManager.Window<UIRewardWindow>();

    /// <summary>The places of the battle's controls, with a full conveyor.</summary>
    private List<(string Name, Rect Place)> BattleControls()
    {
        foreach (var card in (string[])["Pig", "Pig", "Pig", "Pig", "Pig"])
            battle.Give(card);
        battle.Run(2);
        List<(string Name, Rect Place)> controls =
        [
            .. battle.TappableWidgets().Select(widget => ($"{widget.SceneObject}", widget.WorldRect)),
        ];
        Assert.Contains(controls, control => control.Name.Contains("RouteSwitch"));
        Assert.Equal(5, controls.Count(control => control.Name.Contains("ShortcutButton")));
        return controls;
    }

    /// <summary>The buttons that the screen on show offers, once it has settled.</summary>
    private IEnumerable<(string Name, Rect Place)> Buttons()
    {
        battle.Run(1);
        return battle
            .TappableWidgets()
            .Where(widget => widget.SceneObject.Get<Button>() is not null)
            .Where(widget => !$"{widget.SceneObject}".Contains("UIMessageWindow"))
            .Select(widget => ($"{widget.SceneObject}", widget.WorldRect));
    }

    [Fact]
    public void Nothing_that_follows_a_battle_offers_a_button_where_the_battle_had_one()
    {
        var controls = BattleControls();
        List<(string, Rect)> offered = [];

        battle.Fight.Win();
        offered.AddRange(Buttons());
        Reward.SetData(new() { GameOver = true }, null);
        UIManager.Instance.HideWindow<UIRewardWindow>(() =>
            UIManager.Instance.ShowWindow<UIRewardWindow>(UILayerType.Top)
        );
        offered.AddRange(Buttons());
        UIManager.Instance.HideWindow<UIRewardWindow>();
        UIManager.Window<UIFailWindow>().SetData(() => { }, () => { });
        UIManager.Instance.ShowWindow<UIFailWindow>(UILayerType.Top);
        offered.AddRange(Buttons());

        Assert.Contains(offered, button => button.Item1.Contains("Confirm"));
        Assert.Contains(offered, button => button.Item1.Contains("Leave"));
        var clashes =
            from button in offered
            from control in controls
            where !button.Item2.Intersect(control.Place).IsEmpty
            select $"{button.Item1} over {control.Name}";
        Assert.Empty(clashes);
    }

    /// <summary>
    /// The input blocker stands over the screen while it comes in, so that the player's last taps at the battle confirm
    /// nothing; once it is in, a tap does.
    /// </summary>
    [Fact]
    public void No_tap_within_the_reward_screens_enter_clip_confirms_it()
    {
        // Its tips have been read, so that nothing but the blocker can take a tap.
        DataManager.GetSave<PlayerProfile>().SetReadTeaching(PlayerProfile.Teaching.Teaching_5);
        battle.Fight.Win();
        battle.RunUntil(() => battle.IsShowing<UIRewardWindow>());
        battle.Run(1);
        var confirm = battle.PointOn("UIRewardWindow/Confirm");

        UIManager.Instance.HideWindow<UIRewardWindow>(() =>
            UIManager.Instance.ShowWindow<UIRewardWindow>(UILayerType.Top)
        );
        battle.RunUntil(() => battle.IsShowing<UIRewardWindow>());
        var (entering, taps) = (UIAnimation.Get(Reward.Content.SceneObject), 0);
        for (; entering.IsPlaying(); taps++)
        {
            battle.TapAt(confirm);
            Assert.True(battle.IsShowing<UIRewardWindow>(), $"confirmed by tap {taps} within the enter clip");
        }
        Assert.InRange(taps, 10, 60);

        battle.TapAt(confirm);
        battle.Run(1);
        Assert.False(battle.IsShowing<UIRewardWindow>());
    }
}
