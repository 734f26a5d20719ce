/*
 * Pictures the consent in a game started without it, which is closed before a second game opens
 * for everything else. In that second game the windows follow one another through real taps, so
 * each must be closed or left open as the next step expects. The cartoon comes last, as the video
 * then takes over the screen.
 */
namespace Ranvesh.Tools;

/// <summary>The consent and its notices, the settings, sharing, gift codes, and the video cartoon.</summary>
public sealed class ServicesSheet : ISheet
{
    private const int CartoonFrames = 12;

    public void Write(SheetWriter output)
    {
        WriteConsent(output);
        using var game = new TestGame();
        Open<UIAge_appropriateWindow>(game, UILayerType.Top);
        output.Screen("parents", game);
        game.Tap("UIAge_appropriateWindow/Close");

        // Nothing here closes the settings again: the Share and Gift buttons are both tapped with
        // this window open.
        Open<UISettingsWindow>(game, UILayerType.None);
        output.Screen("settings", game);
        TapAndShow(output, game, "Share", "share");
        game.Tap("CloseShare");
        game.Run(1);
        TapAndShow(output, game, "Gift", "gift");
        WriteCartoon(output, game);
    }

    private static void WriteConsent(SheetWriter output)
    {
        using var game = new TestGame(new TestGameOptions { Consent = false, Boot = false });
        game.Run(1);
        output.Screen("consent", game);
        TapAndShow(output, game, "Privacy", "privacy");
        // The privacy notice has to go before Terms can be tapped on the consent beneath it.
        game.Tap("Close");
        TapAndShow(output, game, "Terms", "terms");
    }

    private static void WriteCartoon(SheetWriter output, TestGame game)
    {
        // ShowRewardAd is handed over as a callback, so the video is started by the loading and
        // not by a call here.
        ADControl.Instance.LoadRewardAd(null, ADControl.Instance.ShowRewardAd, null);
        output.Grid(
            "cartoon",
            columns: 4,
            Enumerable
                .Range(1, CartoonFrames)
                .Select(number =>
                {
                    // Runs as Grid reads the sequence, so picture n shows the video n × 0.43 s in,
                    // and the last one 5.16 s in. Reading the sequence twice would play on.
                    game.Run(0.43f);
                    return ($"{number}", SheetWriter.Capture(game));
                })
        );
        output.Screen("video", game);
    }

    private static void Open<T>(TestGame game, UILayerType layer)
        where T : UIWindowController, new()
    {
        UIManager.Instance.ShowWindow<T>(layer);
        game.Run(1);
    }

    private static void TapAndShow(SheetWriter output, TestGame game, string button, string name)
    {
        game.Tap(button);
        game.Run(1);
        output.Screen(name, game);
    }
}
