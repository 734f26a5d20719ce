/*
 * Tests the debug controls, which draw themselves and take input in the same call. Each test sets
 * the layer's Pass to show its controls, sends taps or drags through the host, and then reads the
 * state the controls kept.
 */
namespace Ranvesh.Game.Tests;

public sealed class DebugWidgetTests : FrameworkTest
{
    private static readonly string[] Pets = ["Dog", "Cat", "Pig"];

    private readonly ImmediateLayer layer;

    public DebugWidgetTests() => layer = new SceneObject("Debug").Add<ImmediateLayer>();

    private enum Weather
    {
        Sun,
        Rain,
        Count,
    }

    [Fact]
    public void AToggleStepsRoundItsItemsWithoutTheCountMarker()
    {
        // Starts at Rain. With the count marker left out there are two items, so the next step
        // goes round to Sun at index 0.
        var toggle = ToggleBox.NewEnumToggleBox(Slot(0), typeof(Weather), 1, null, endIsCount: true, AddTitle: true);
        layer.Pass = () => toggle.Show();

        // A press that begins on another slot and is let go over the toggle is not a tap on it.
        Host.DragFrom(Slot(1).Center, Slot(0).Center - Slot(1).Center);
        Assert.Equal(1, toggle.SelectedItemIndex);
        Host.TapAt(Slot(0).Center);
        Assert.Equal(0, toggle.SelectedItemIndex);
        Assert.NotEqual(0, Host.Draw().Count);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void OneListIsOpenAtATimeAndAnyChoiceClosesIt(int item)
    {
        var boxes = Enumerable.Range(0, 3).Select(column => ComboBox.NewComboBox(Slot(column), Pets, 0, null)).ToList();
        layer.Pass = () => boxes.ForEach(box => box.Show());

        Host.TapAt(Slot(0).Center);
        Host.TapAt(Slot(1).Center);
        Assert.Equal([false, true, false], boxes.Select(box => box.IsClickedComboButton));

        // The rows hang below the button, one line each, so the middle of row 2 lies 3.5 lines
        // down. Row 0 is already chosen, and picking it must still close the list.
        Host.TapAt(new Vector2(Slot(1).Center.X, (item + 1.5f) * ComboBox.defaultStyle.LineHeight));
        Assert.Equal([0, item, 0], boxes.Select(box => box.SelectedItemIndex));
        Assert.DoesNotContain(boxes, box => box.IsClickedComboButton);
    }

    [Fact]
    public void AWindowFoldsAndIsDraggedNoMoreThanHalfOffTheScreen()
    {
        var window = new GUIUtls.FolderWindow("Tools", id => Diary.Add($"contents {id}"), folderOut: false);
        var place = new Rect(100, 100, 400, 300);
        layer.Pass = () => place = window.Draw(7, place, InScreen: true);

        Host.TapAt(new Vector2(120, 110));
        Assert.Contains("contents 7", Diary);
        Diary.Clear();
        // The tap has folded the window to 200 by 50. The drag would take x from 100 to -180, but
        // it stops at -100, half the folded width. A drag of -60 moves the window down, from 100
        // to 160.
        Host.DragFrom(new Vector2(290, 140), new Vector2(-280, -60));
        Host.TapAt(new Vector2(600, 600));

        Assert.Empty(Diary);
        Assert.Equal(new Rect(-100, 160, 200, 50), window.position);
        // The caller's rectangle takes the new place but keeps its unfolded size.
        Assert.Equal(new Rect(-100, 160, 400, 300), place);
    }

    private static Rect Slot(int column) => new(column * 120, 0, 100, 24);
}
