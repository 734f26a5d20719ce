/*
 * Checks the speech bubbles: which request gets a spot, when a bubble blocks taps, and that it
 * stays within the view. Say asks for each bubble with a callback that writes its text to the
 * diary, so the diary shows which bubbles ended by a tap or by time.
 */
namespace Ranvesh.Game.Tests;

public sealed class BubbleTests : FrameworkTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastRequestForATakenSpotFollowsUnlessTheBubbleIsClicked(bool clicked)
    {
        Say("First", seconds: 1);
        Say("Replaced");
        // Only the latest request waits for a taken spot, so this one drives out the one before.
        // The request after it repeats a text already on show and adds no bubble, even at a free
        // spot.
        Say("Follower");
        Say("First", at: new(0, 200, 0));
        Host.Run(0.5f);
        Assert.Equal(["First", "0.5"], Host.VisibleTexts());

        if (clicked)
            Host.Tap("UIMessage_Item/Tap");
        Host.Run(1);

        Assert.Equal(["First"], Diary);
        Assert.Equal(clicked ? [] : ["Follower"], Host.VisibleTexts());
    }

    [Fact]
    public void AnOverlayWithoutBubblesBlocksNothing()
    {
        Say("Blocking");
        Settle();
        Assert.NotNull(UICamera.Main?.HitAt(new(600, 300)));
        Host.Tap("UIMessage_Item/Tap");
        Assert.Null(UICamera.Main?.HitAt(new(600, 300)));

        // ClearMessage runs when this bubble's time is up and takes the other one away too,
        // without running that one's callback.
        UIMessageWindow.SetMessage(default, "Dog_2", "Clears", 0.1f, UIMessageWindow.ClearMessage, useBlock: true);
        Say("Cleared", at: new(0, 200, 0));
        Settle();
        Assert.Null(UICamera.Main?.HitAt(new(600, 300)));
        Assert.Equal(["Blocking"], Diary);
    }

    [Fact]
    public void ABubbleAtTheEdgeIsPulledIntoView()
    {
        Say("A long piece of advice that takes several lines, and is asked for in a corner.", at: new(-630, 350, 0));
        Settle();
        Assert.Empty(Host.AuditLayout());
    }

    private void Say(string text, float seconds = UIMessageWindow.UntilClicked, Vector3 at = default) =>
        UIMessageWindow.SetMessage(at, "Dog_1", text, seconds, Note(text), useBlock: true);
}
