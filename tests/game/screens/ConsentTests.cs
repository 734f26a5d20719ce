/*
 * Checks the consent window of a first launch, where the game waits for an answer before it
 * initialises. One test answers and restarts to see what was remembered; the other opens the
 * notices over the window and then goes on into the game.
 */
using Ranvesh.Tools;

namespace Ranvesh.Game.Tests;

public sealed class ConsentTests
{
    private static readonly TestGameOptions FirstLaunch = new() { Consent = false, Boot = false };

    [Theory]
    [InlineData("Accept", false)]
    [InlineData("Decline", true)]
    public void OnlyAcceptingIsRememberedAndAtOnce(string answer, bool declined)
    {
        using var game = new TestGame(FirstLaunch);
        // Given time to run, the game still must not initialise without an answer.
        game.Run(5);
        Assert.False(game.Main.Initialization);

        game.Tap(answer);
        Assert.Equal(declined, game.Runtime.QuitRequested);
        // Restarted straight after the tap, so an answer saved only later would be lost and the
        // window would return.
        using var again = game.Restart();
        again.Run(5);

        Assert.Equal(declined, again.IsShowing<UIPersonalInformationPrivacyWindow>());
        Assert.Equal(!declined, again.Main.Initialization);
    }

    [Fact]
    public void TheNoticesOpenOverTheConsentAsOftenAsWantedAndCloseBackToIt()
    {
        using var game = new TestGame(FirstLaunch);
        Layouts.AssertSound(game);

        // Privacy comes twice to show that a closed notice can be opened again.
        foreach (var notice in new[] { "Privacy", "Terms", "Privacy" })
        {
            game.Tap(notice);
            Layouts.AssertSound(game);
            Assert.NotNull(game.FindWidget("Page/Words"));
            // An open notice has to keep taps from reaching Accept beneath it.
            Assert.DoesNotContain(game.TappableWidgets(), widget => widget.SceneObject.Name == "Accept");
            game.Tap("Close");
        }
        game.Tap("Accept");
        game.FinishLoading();

        UIManager.Instance.ShowWindow<UIAge_appropriateWindow>(UILayerType.Top);
        Layouts.AssertSound(game);
        game.Tap("UIAge_appropriateWindow/Close");
        Assert.False(game.IsShowing<UIAge_appropriateWindow>());
    }
}
