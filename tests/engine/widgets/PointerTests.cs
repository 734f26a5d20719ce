/*
 * Checks which widget the pointer hits and which press, click, drag and hover events follow. Most
 * tests show a small scene, attach a listener that writes each event as a word into the shared
 * list, drive the pointer through Host or raw input events, and compare the words in order. xUnit
 * creates the class anew for each test case, so the list starts empty.
 */
namespace Ranvesh.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    /// <summary>
    /// In window pixels, half of 1280 by 720, which is where the card of ShowCard lies.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> heard = [];

    /// <summary>
    /// With equal depths the later sibling wins. A panel's depth outranks a widget's, so 2 beats 50
    /// in the third case. A transparent parent takes its button out of the running, and so does a
    /// clipping panel whose area misses the point.
    /// </summary>
    [Theory]
    [InlineData("Widget: {}", "Widget: {}", "Second")]
    [InlineData("Widget: { depth: 1 }", "Widget: {}", "First")]
    [InlineData("Panel: { depth: 2 }", "Widget: { depth: 50 }", "First")]
    [InlineData("Panel: { depth: 2 }", "Panel: { depth: 2 }", "Second")]
    [InlineData("Widget: {}", "Widget: { alpha: 0 }", "First")]
    [InlineData("Widget: {}", "Panel: { clips: true, size: 20, pivot: TopLeft }", "First")]
    public void WhatIsDrawnOnTopIsHit(string first, string second, string expected)
    {
        Show(
            $$"""
            First: { {{first}}, children: { Button: { inherits: Kit/Button } } }
            Second: { {{second}}, children: { Button: { inherits: Kit/Button } } }
            """
        );

        // The point lies up and left of the middle. The clipping panel hangs down and right from
        // there, covering x 0 to 20 and y -20 to 0, so its button is cut off at this point
        // although its own box reaches it.
        Assert.Equal(Named($"{expected}/Button"), UICamera.Main?.HitAt(new Vector2(-5, 5))?.SceneObject);
    }

    [Fact]
    public void APanelInsideAWindowRisesWithItAndStaysBelowTheNext()
    {
        Show(
            """
            Dialog: { inherits: Kit/Window, Panel: { depth: 6001 }, content: { List: { inherits: Kit/ScrollList, items: { Row: { inherits: Kit/Button } } } } }
            Page: { Panel: { depth: 1001 }, children: { Beneath: { inherits: Kit/Button } } }
            """
        );

        // Beneath is missing from the list because the dialog covers it, and tapping it throws
        // with the name of what was hit instead.
        Assert.Equal(["Row", "Close"], Host.TappableWidgets().Select(widget => widget.SceneObject.Name));
        Assert.Matches("hits .*Dialog", Assert.Throws<InvalidOperationException>(() => Host.Tap("Beneath")).Message);
    }

    [Fact]
    public void AClickWithinOneFrameRunsTheNamedMethodUnlessTheButtonIsDisabled()
    {
        Show("Screen: { Counter: {}, children: { Go: { inherits: Kit/Button, text: Onward, click: Count } } }");
        Listen("Go");

        Host.Tap("Screen/Go");
        Host.TapText("Onward");
        // The two taps before this make the two clicks expected below. Once disabled, the button
        // still reports the press and its end, but neither the listener's click nor Count follows.
        Get<Button>("Go").Enabled = false;
        heard.Clear();
        Host.Tap("Go");

        Assert.Equal(2, Get<Counter>("Screen").Clicks);
        Assert.Equal(["down", "up"], heard);
    }

    [Fact]
    public void APressIsNoClickWhenItEndsElsewhereOrIsCancelledButIsOneWhenItsObjectSlidAway()
    {
        ShowCard();

        // The card is 100 wide, so 300 units carries the pointer well off it.
        Host.Drag("Card", new Vector2(300, 0));
        Host.Hold("Card");
        UIPointer.CancelClick();
        Host.Release();
        // This has to be checked before the last gesture, which does add a click.
        Assert.DoesNotContain("click", heard);

        Host.Hold("Card");
        // The card moves out from under a pointer that stays put, and the release still counts as
        // a click on it.
        Named("Card").Transform.LocalPosition = new Vector3(200, 0, 0);
        Host.Release();
        Assert.Contains("click", heard);
    }

    [Fact]
    public void APressEndsWithoutAClickWhenItsObjectIsPutAwayAndReusedOrTheWindowLosesFocus()
    {
        ShowCard();

        Host.Hold("Card");
        // Switched off and on again with no frame between, the card looks untouched by the time of
        // the release, yet the press must not survive.
        Named("Card").SetActive(false);
        Named("Card").SetActive(true);
        Host.Release();
        Host.Hold("Card");
        Host.Runtime.SetFocused(false);
        Host.Release();

        Assert.Equal(["down", "up", "down", "up"], heard);
    }

    [Fact]
    public void TheFocusGoesInItsPlaceAmongTheEvents()
    {
        ShowCard();

        Host.Runtime.Step([InputEvent.Down(Middle)]);
        // The release comes before the loss of focus within the same frame, so it still clicks. In
        // the next step the focus goes while the button is down, which ends that press without a
        // click.
        Host.Runtime.Step([InputEvent.Up(Middle), InputEvent.Focus(false)]);
        Host.Runtime.Step([
            InputEvent.Focus(true),
            InputEvent.Down(Middle),
            InputEvent.Focus(false),
            InputEvent.Up(Middle),
        ]);

        Assert.Equal(["down", "up", "click", "down", "up"], heard);
    }

    /// <summary>A slow frame brings them together; what follows a click is judged once the click has been answered.</summary>
    [Fact]
    public void ClicksThatComeInOneFrameAreAnsweredOneFrameApart()
    {
        Show(
            """
            Screen:
              Counter: {}
              children:
                Once: { inherits: Kit/Button, position: [-200, 0], Closer: {} }
                Again: { inherits: Kit/Button, click: Count, position: [200, 0] }
            """
        );
        // Both points are taken up front because Once is gone by the time the later clicks are
        // answered.
        var (once, again) = (Host.PointOn("Once"), Host.PointOn("Again"));
        var onceClicks = 0;
        // Closing only takes effect in Closer's next OnFrame, so the second click on Once finds it
        // hidden and is lost.
        Get<Button>("Once").Clicked = () => (onceClicks, Get<Closer>("Once").Closing) = (onceClicks + 1, true);

        Host.Runtime.Step([.. Click(once), .. Click(once), .. Click(again), .. Click(again)]);
        Assert.Equal((1, 0), (onceClicks, Get<Counter>("Screen").Clicks));
        // Four clicks were sent and the first step answered one, so three more frames are enough
        // for the rest.
        Host.Step(3);

        Assert.Equal((1, 2), (onceClicks, Get<Counter>("Screen").Clicks));

        static InputEvent[] Click(Vector2 at) => [InputEvent.Down(at), InputEvent.Up(at)];
    }

    [Fact]
    public void ADragReplacesTheClickButAShakingHandDoesNot()
    {
        var card = ShowCard();
        card.DragEnded = _ => heard.Add($"dragged {MathF.Round((UIPointer.Position - UIPointer.PressPosition).Y)}");

        // Forty units counts as a drag, and DragEnded then comes after the release in place of the
        // click. The second movement, under six units long, remains a click.
        Host.DragFrom(Middle, new Vector2(0, 40));
        Host.DragFrom(Middle, new Vector2(4, 4));

        Assert.Equal(["down", "up", "dragged 40", "down", "up", "click"], heard);
    }

    [Fact]
    public void AStillPointerHoversAgainWhenTheWindowComesBack()
    {
        ShowCard().Hovered = (_, over) => heard.Add(over ? "in" : "out");

        Host.Hover("Card");
        Host.Runtime.Step([InputEvent.Focus(false)]);
        Host.Runtime.Step([InputEvent.Focus(true)]);

        Assert.Equal(["in", "out", "in"], heard);
    }

    [Fact]
    public void AHoverEndsWhenSomethingComesOverTheStillPointer()
    {
        ShowCard().Hovered = (_, over) => heard.Add(over ? "in" : "out");

        Host.Hover("Card");
        // The pointer doesn't move after this, so the hover can only end if what lies under it is
        // looked up again.
        Host.Spawn("Kit/Blocker", UICamera.Main?.Transform);
        Host.Run(0.2f);

        Assert.Equal(["in", "out"], heard);
    }

    private PointerListener ShowCard()
    {
        Show("Card: { Box: { size: 100 } }");
        return Listen("Card");
    }

    /// <summary>
    /// Assigns the callbacks rather than adding to them, so a test that needs others sets them on
    /// the returned listener afterwards.
    /// </summary>
    private PointerListener Listen(string name)
    {
        var listener = Named(name).Add<PointerListener>();
        listener.Pressed = (_, pressed) => heard.Add(pressed ? "down" : "up");
        listener.Clicked = _ => heard.Add("click");
        return listener;
    }

    /// <summary>Goes in the frame after it is told to, as a window that leaves does.</summary>
    private sealed class Closer : Component
    {
        public bool Closing { get; set; }

        protected internal override void OnFrame()
        {
            if (Closing)
                SceneObject.SetActive(false);
        }
    }

    private sealed class Counter : Component
    {
        public int Clicks { get; private set; }

        /// <summary>
        /// Called by its name from the scene text, as in "click: Count", so a rename has to reach
        /// those strings too.
        /// </summary>
        public void Count() => Clicks++;
    }
}
