/*
 * Exercises UIManager and UIWindowStack with three bare windows that inherit the common enter and
 * leave behaviour from their fixtures. Showing and hiding only starts a change: UIBlockWindow is
 * on while clips run, and callbacks arrive when the change completes. AssertOnlyShown therefore
 * settles the host first and then compares the panels left in the scene, so calling it also moves
 * the test forward. Checks of a half-finished change must come before it.
 */
namespace Ranvesh.Game.Tests;

public sealed class WindowTests() : FrameworkTest(Fixtures)
{
    private const string Fixtures = """
        UI/First: { inherits: UI/Window }
        UI/Second: { inherits: UI/Window }
        UI/Third: { inherits: UI/Window }
        """;

    private static UIManager Manager => UIManager.Instance;

    [Fact]
    public void AWindowCoversTheOneBeforeItBehindTheBlockerAndUncoversItAgain()
    {
        var first = Manager.ShowWindow<FirstWindow>(UILayerType.Popup);
        Settle();
        var second = Manager.ShowWindow<SecondWindow>(UILayerType.Popup);
        // Read in the same frame as the request: First has not left yet, Second has not come in,
        // and the blocker is already on.
        Assert.True(first.Visible && !second.Visible && UIBlockWindow.IsOn);
        AssertOnlyShown("SecondWindow");
        // Depth is the layer's base plus the place in its stack, so the second window of this
        // layer ends in 2. Once hidden, a window's depth goes back to 0.
        Assert.Equal((6002, 4002), (second.Content.Depth, second.Content.SortingOrder));

        Manager.HideWindow<SecondWindow>(Note("hidden"));
        Assert.Empty(Diary);
        AssertOnlyShown("FirstWindow");
        Assert.Equal(["hidden"], Diary);
        Assert.Equal(0, second.Content.Depth);
    }

    // Each starts with Second shown over First; + shows, - hides, ~ dismisses and ! removes, all in one frame.
    [Theory]
    [InlineData("-Second +Third", "Third")]
    [InlineData("+Third -Second", "Third")]
    [InlineData("+Third +Third", "Third")]
    [InlineData("+Third +First", "First")]
    [InlineData("+Third -Third", "Second")]
    [InlineData("-Second -Second", "First")]
    [InlineData("-Second -First", "")]
    [InlineData("-Second !Second", "First")]
    [InlineData("+Third !Second", "Third")]
    [InlineData("+Third ~Third", "Second")]
    public void OverlappingRequestsLoseNoCallbackAndLeaveNoBlocker(string requests, string shown)
    {
        // The requests name windows only by string, so Third is first made here through its type.
        UIManager.Window<ThirdWindow>();
        Manager.ShowWindow<FirstWindow>();
        Manager.ShowWindow<SecondWindow>();
        Settle();

        foreach (var request in requests.Split(' '))
        {
            // For example, +Third becomes the name ThirdWindow and the action Show.
            var name = request[1..] + "Window";
            if (request[0] == '+')
                Manager.Show(name);
            else if (request[0] == '-')
                Manager.Hide(name, Note(name));
            else if (request[0] == '~')
                Manager.Dismiss(Manager.GetWindow<UIWindowController>(name)!);
            else
                Manager.RemoveWindow(name);
        }

        AssertOnlyShown(shown == "" ? [] : [shown + "Window"]);
        // Each hide owes one callback even if the window is already leaving: -Second -Second must
        // write two notes, and a hide followed by a removal still writes its own.
        Assert.Equal(requests.Count('-'.Equals), Diary.Count);
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("deactivated")]
    [InlineData("cleared")]
    public void ALeaveClipCompletesWhateverInterruptsIt(string interruption)
    {
        var window = Manager.ShowWindow<FirstWindow>();
        Manager.HideWindow<FirstWindow>(Note("hidden"));
        // One frame lets the leave clip begin, so that the interruption below strikes in the
        // middle of it.
        Host.Step();
        Assert.True(UIBlockWindow.IsOn);

        if (interruption == "paused")
            Time.Scale = 0;
        else if (interruption == "deactivated")
            window.Content.SceneObject.SetActive(false);
        else
            Manager.Clear();

        AssertOnlyShown();
        Assert.Equal(["hidden"], Diary);
    }

    [Fact]
    public void MovingAWindowToAnotherLayerBringsBackTheOneItCovered()
    {
        Manager.ShowWindow<FirstWindow>();
        Manager.ShowWindow<SecondWindow>();
        Settle();

        // Second leaves the stack in which it covered First, so both are now on show, and it is
        // the first of its new layer, hence 4001.
        var second = Manager.ShowWindow<SecondWindow>(UILayerType.Top);
        AssertOnlyShown("FirstWindow", "SecondWindow");
        Assert.Equal(4001, second.Content.Depth);

        Manager.ClearWindowsByLayer(UILayerType.Top);
        // Clearing the layer has destroyed the window, so there is nothing left to hide and the
        // callback does not come.
        Manager.HideWindow<SecondWindow>(Note("never"));
        AssertOnlyShown("FirstWindow");
        Assert.True(second.Content.IsDestroyed);
        Assert.Empty(Diary);
    }

    [Fact]
    public void DepthsAreRenumberedBeforeTheyReachTheNextLayer()
    {
        var (first, second) = (UIManager.Window<FirstWindow>(), UIManager.Window<SecondWindow>());
        var stack = new UIWindowStack(UILayerType.Default);
        // A thousand pushes of the same two windows must end at 1 and 2; depths that only climbed
        // would end at 999 and 1000.
        for (var i = 0; i < 500; i++)
        {
            stack.Push(first);
            stack.Push(second);
        }
        Assert.Equal((1, 2), (first.WindowDepth, second.WindowDepth));
    }

    /// <summary>
    /// Names are sorted before the comparison, so callers must pass them in alphabetical order. The
    /// alpha check rejects a window caught halfway through a fade.
    /// </summary>
    private void AssertOnlyShown(params string[] names)
    {
        Settle();
        var shown = Scene.FindAll<Panel>().ToArray();
        Assert.Equal(names, shown.Select(panel => panel.SceneObject.Name).Order());
        Assert.All(shown, panel => Assert.Equal(1, panel.Alpha));
    }

    /// <summary>
    /// The class names matter: the string requests and the scene objects' names both use them.
    /// </summary>
    private sealed class FirstWindow : UIWindow<Panel>;

    private sealed class SecondWindow : UIWindow<Panel>;

    private sealed class ThirdWindow : UIWindow<Panel>;
}
