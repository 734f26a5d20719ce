/*
 * Checks the one dialog that all requests share: they queue, are answered in turn, and may carry
 * icons. The texts on the screen tell which request is up, and the callbacks write the answers to
 * the diary.
 */
namespace Ranvesh.Game.Tests;

public sealed class DialogTests : FrameworkTest
{
    [Fact]
    public void RequestsAreAnsweredInTurnAndAnAnswerMayAskAgain()
    {
        // The answer to the first asks for a third while the second still waits, so the third must
        // come after it. Without a callback for no, only OK is shown.
        YesModalViewWindow.ShowPopup("First", () => YesModalViewWindow.ShowPopup("Third", Note("third")));
        YesModalViewWindow.ShowPopup("Second", Note("yes"), Note("no"));
        Settle();

        Assert.Equal(["First", "OK"], Host.VisibleTexts());
        Host.Tap("Yes");
        Assert.Equal(["Second", "Cancel", "OK"], Host.VisibleTexts());
        Assert.Empty(Host.AuditLayout());
        Host.Tap("No");
        Host.Tap("Yes");
        Settle();

        Assert.Equal(["no", "third"], Diary);
        Assert.Empty(Host.VisibleWidgets());
    }

    [Fact]
    public void ARequestMadeWhileTheDialogLeavesIsShownAfterwards()
    {
        YesModalViewWindow.ShowPopup("First", null);
        Settle();
        Host.Tap("Yes");

        YesModalViewWindow.ShowPopup("Late", Note("late"));
        // The dialog keeps its old text while it leaves, and the new request waits until it has
        // gone.
        Assert.Contains("First", Host.VisibleTexts());
        Settle();

        Assert.Contains("Late", Host.VisibleTexts());
        Host.Tap("Yes");
        Assert.Equal(["late"], Diary);
    }

    [Fact]
    public void IconsBeyondTheSlotsAreLeftOut()
    {
        var coin = Resources.Require<Drawing>("ui/IconCoin");
        Host.Expect("Icon exceeds maximum container access");
        YesModalViewWindow.ShowPopup("Prizes", null, [.. Enumerable.Repeat(coin, 6)]);
        Settle();

        // There are five slots for six coins. The sixth is dropped with one log entry, and the
        // dialog still opens.
        Assert.Equal(5, Host.VisibleWidgets().Count(widget => widget is Picture picture && picture.Drawing == coin));
        Assert.Single(Host.Logged, entry => entry.Message.StartsWith("Icon exceeds"));
    }

    [Fact]
    public void AQuestionWithOneIconShowsItAndBothButtons()
    {
        var coin = Resources.Require<Drawing>("ui/IconCoin");
        YesModalViewWindow.GetWindow().Content.SetText("Pay?", Note("yes"), Note("no"), coin);
        Settle();

        Assert.Single(Host.VisibleWidgets(), widget => widget is Picture picture && picture.Drawing == coin);
        Assert.Equal(["Pay?", "Cancel", "OK"], Host.VisibleTexts());
    }
}
