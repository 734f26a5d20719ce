/*
 * Checks that the play time gate holds up the start until it gives permission, and that it can end
 * the game instead. The games are created with Boot off, so that a test can put its own gate in
 * place before the start-up runs.
 */
using Ranvesh.Tools;

namespace Ranvesh.Game.Tests;

public sealed class PlayTimeGateTests
{
    [Fact]
    public void OnlyThePermissionToPlayEndsTheWait()
    {
        using var game = new TestGame(new TestGameOptions { Boot = false });
        // Neither this first code nor the 1002 sent later is the permission, so loading must still
        // be waiting after both.
        var gate = new LocalPlayTimeGate { FirstCode = 7 };
        Anti_addiction.Provider = gate;
        game.Run(3);
        gate.Send(1002);
        game.Run(3);
        Assert.False(game.Main.Initialization);
        Assert.Contains("青少年模式已开启", game.VisibleTexts());

        gate.Send(Anti_addiction.MayPlay);
        game.FinishLoading();
        Assert.False(game.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData(2003)]
    [InlineData(2005)]
    public void TheGateCanSendThePlayerAway(int code)
    {
        using var game = new TestGame(new TestGameOptions { Boot = false });
        Anti_addiction.Provider = new LocalPlayTimeGate { FirstCode = code };

        game.RunUntil(() => game.Runtime.QuitRequested);

        Assert.False(game.Main.Initialization);
    }

    [Fact]
    public void EscapeQuitsButNotBeforeTheGateHasStartedNorOutOfATextField()
    {
        using var game = new TestGame(new TestGameOptions { Boot = false });
        game.Step(2);
        // This early press must be ignored, or the quit request would show up below.
        game.Send(InputEvent.Press(Key.Escape));
        game.FinishLoading();
        UIManager.Instance.ShowWindow<UIGiftWindow>(UILayerType.Top);
        game.Run(1);
        game.Type("Code", "oops");
        // The first Escape only leaves the text field; the next one quits.
        game.PressKey(Key.Escape);
        Assert.False(game.Runtime.QuitRequested);

        game.PressKey(Key.Escape);
        Assert.True(game.Runtime.QuitRequested);
    }
}
