namespace Ranvesh.Game.Tests;

/// <summary>What a run opens ends with it, whichever way it ends, and never comes back over the city or the next run.</summary>
public sealed class RunEndTests
{
    private static readonly string[] Windows =
    [
        "Settings from the menu",
        "the deck from the menu",
        "the gift codes from the settings",
        "a question",
    ];

    private static readonly string[] Ways =
    [
        "given up on the map",
        "given up in a battle",
        "the fortress fell",
        "completed",
    ];

    public static IEnumerable<object[]> Endings =>
        Windows.SelectMany(opened => Ways.Select(ending => new object[] { opened, ending }));

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_window_of_the_run_ends_with_it(string opened, string ending)
    {
        using var game = new TestGame();
        game.OpenMap("Woods");
        if (ending == "given up in a battle")
        {
            game.Tap(Journey.Choices[0]);
            Settle(game);
            game.Tap("Fight");
            game.RunUntil(() => game.Main.GetFightMain.Enabled);
        }
        var window = Open(game, opened);
        Assert.True(window.Visible);

        End(game, ending, window);
        game.Run(2);
        Assert.False(window.Visible || UIManager.Instance.ContainsWindow(window), $"{window.Name} outlived its run");
        if (game.IsShowing<UIEndWindow>())
        {
            game.RunUntil(() => game.FindWidget("Home") is not null);
            game.Tap("Home");
        }
        Settle(game);
        Assert.True(game.IsShowing<UIMainPageWindow>());

        // The next run comes and goes without it, also when its end takes the home page away.
        game.Tap("Map");
        Settle(game);
        Assert.True(game.IsShowing<UIMapWindow>());
        // A question of the ended run is not asked again before the next one's.
        YesModalViewWindow.ShowPopup("Fresh", yes: null);
        game.Run(1);
        Assert.Equal(["Fresh"], game.VisibleTexts().Intersect(["Fresh", "Still there?"]));
        game.Tap("Yes");
        Settle(game);
        game.Main.ReStart(showWindow: false);
        UIManager.Instance.HideWindow<UIMainPageWindow>();
        game.Run(2);
        Assert.False(window.Visible, $"{window.Name} came back in a later run");
    }

    private static UIWindowController Open(TestGame game, string opened)
    {
        if (opened == "a question")
        {
            YesModalViewWindow.ShowPopup("Still there?", yes: null, no: () => { }, icon: null);
            game.Run(1);
            return UIManager.Window<YesModalViewWindow>();
        }
        game.TapAndWait("UIGameOptionsWindow/Menu");
        game.Tap(opened == "the deck from the menu" ? "Cards" : "Setting");
        Settle(game);
        if (opened == "the gift codes from the settings")
        {
            game.Tap("UISettingsWindow/Gift");
            Settle(game);
            return UIManager.Window<UIGiftWindow>();
        }
        return opened == "the deck from the menu"
            ? UIManager.Window<UICardBrowseWindow>()
            : UIManager.Window<UISettingsWindow>();
    }

    private static void Settle(TestGame game)
    {
        game.Run(0.1f);
        game.RunUntil(() => !UIBlockWindow.IsOn);
    }

    private static void End(TestGame game, string ending, UIWindowController window)
    {
        switch (ending)
        {
            case "given up on the map" or "given up in a battle":
                UIManager.Window<UIGameOptionsWindow>().Content.Button(UIGameOptions.ButtonType.ReturnToCity);
                // A question asked before waits in front of the menu's.
                while (game.FindWidget("Leave") is null)
                {
                    Settle(game);
                    game.Tap("Yes");
                    game.Run(1);
                }
                Settle(game);
                // The defeat comes over the run's own screen, not over a window that its menu opened in its place.
                Assert.False(window.Visible, $"{window.Name} stood under the defeat");
                game.Tap("Leave");
                break;
            case "the fortress fell":
                game.Main.Hp = 0;
                break;
            default:
                game.Main.ReStart(showWindow: false);
                UIManager.Instance.ShowWindow<UIEndWindow>(UILayerType.Medium);
                break;
        }
    }
}
