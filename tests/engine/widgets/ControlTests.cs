/*
 * Checks the kit's tabs, slider, popup list and input field as a player uses them: Show builds the
 * widgets, the host taps, drags and types, and the test reads the values and what is visible.
 */
namespace Ranvesh.Engine.Tests;

public sealed class ControlTests : CanvasTest
{
    [Fact]
    public void OneTabOfAWindowIsOnAndAnotherWindowKeepsItsOwn()
    {
        Show(
            """
            Book:
              Panel: {}
              children:
                Left: { inherits: Kit/Tab, value: true, position: [-200, 0] }
                Right: { inherits: Kit/Tab }
            Shop: { Panel: {}, children: { Other: { inherits: Kit/Tab, value: true, position: [200, 0] } } }
            """
        );
        List<string> changes = [];
        // The handlers are attached after the canvas is shown, so the starting values are not
        // counted as changes.
        foreach (var toggle in Scene.FindAll<Toggle>())
            toggle.Changed = () => changes.Add($"{toggle.SceneObject.Name} {toggle.Value}");

        Host.Tap("Right");
        // A tab that is already on stays on, and the second tap reports nothing.
        Host.Tap("Right");

        // The old tab goes off before the new one comes on. The tab in Shop is also on but belongs
        // to another panel, so it stays silent.
        Assert.Equal(["Left False", "Right True"], changes);
        Assert.Null(Host.FindWidget("Left/Chosen"));
        Assert.NotNull(Host.FindWidget("Right/Chosen"));
    }

    [Fact]
    public void ASliderJumpsToAPressAndFollowsADragNoFurtherThanItsEnd()
    {
        Show("Volume: { inherits: Kit/Slider, value: 0 }");
        var slider = Get<Slider>("Volume");

        Host.Tap("Volume");
        // The tap lands in the middle of the slider, hence a half.
        Assert.Equal(0.5f, slider.Value, 0.01f);
        Host.Drag("Knob", new Vector2(500, 80));

        // The drag goes well past the end, so the value stops at exactly 1 and the knob at the
        // right edge of the fill.
        Assert.Equal(1, slider.Value);
        Assert.Equal(slider.Fill.WorldRect.Max.X, Named("Knob").Transform.Position.X, 0.01f);
    }

    [Fact]
    public void APopupListUnfoldsOverItsNeighboursAndFoldsOnAChoiceOrAClickBesideIt()
    {
        Show(
            """
            Land: { inherits: Kit/Popup }
            Below: { inherits: Kit/Button, size: [400, 200], position: [0, -140] }
            """
        );
        var list = Get<PopupList>("Land");
        list.Add("Gallery_Meadow", 10);
        list.Add("Gallery_Forest", 20);

        Host.Tap("Land");
        // Equal sizes mean that no label had to shrink to fit its row.
        Assert.All(Host.VisibleWidgets().OfType<Label>(), label => Assert.Equal(label.FontSize, label.Layout.FontSize));
        Host.TapText("Forest");
        Host.Tap("Land");
        // A press beside the open list folds it and keeps the choice: the data stays 20, and a
        // single text is left to see.
        Host.TapAt(new Vector2(5, 5));

        Assert.Equal(20, list.Data);
        Assert.Equal(["Forest"], Host.VisibleTexts());
    }

    [Fact]
    public void AFieldEditsAtItsCaretCleansWhatIsPastedAndStopsListeningAfterAPressElsewhere()
    {
        Show("Code: { inherits: Kit/Input, maxLength: 8 }");
        Host.Platform.Clipboard = "12\r\n3456789";

        Host.Type("Code", "a😀c");
        // Left puts the caret before the c, and Backspace removes the whole emoji though it is two
        // chars. The paste loses its line break and is cut to the six characters that maxLength 8
        // leaves beside a and c, giving a123456c. Home and Delete then remove the a.
        foreach (var key in (Key[])[Key.Left, Key.Backspace, Key.Paste, Key.Home, Key.Delete])
            Host.PressKey(key);
        Host.TapAt(new Vector2(5, 5));
        // The press elsewhere has taken the focus away, so this letter must not arrive.
        Host.Send(InputEvent.Type("x"));
        Host.Step();

        Assert.Equal("123456c", Get<InputField>("Code").Text);
    }
}
