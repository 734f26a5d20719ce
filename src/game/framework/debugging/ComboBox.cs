/*
 * Draws a button and, while open, a selection grid beneath it, and returns the chosen index. The
 * static field open holds the box whose list is showing, so opening one replaces another. Show
 * draws the button first, then the list if this box is the open one, and closes it after a choice.
 */
namespace Ranvesh.Game.Framework;

/// <summary>A debug drop-down list. At most one is open at a time.</summary>
public class ComboBox(
    Rect rect,
    string buttonContent,
    string[] listContent,
    int defaultSelectedIndex,
    ImmediateStyle? listStyle
) : ChoiceBox(rect, buttonContent, listContent, defaultSelectedIndex)
{
    private static ComboBox? open;

    private readonly ImmediateStyle buttonStyle = ImmediateStyle.Button;
    private readonly ImmediateStyle boxStyle = ImmediateStyle.Box;
    private readonly ImmediateStyle listStyle = listStyle ?? defaultStyle;

    public ComboBox(
        Rect rect,
        string buttonContent,
        string[] listContent,
        string buttonStyle,
        string boxStyle,
        ImmediateStyle? listStyle
    )
        : this(rect, buttonContent, listContent, 0, listStyle) =>
        (this.buttonStyle, this.boxStyle) = (ImmediateStyle.Named(buttonStyle), ImmediateStyle.Named(boxStyle));

    public static ImmediateStyle defaultStyle =>
        new()
        {
            Highlight = Color.Grey,
            Padding = 4,
            FontSize = 16,
        };

    /// <summary>Whether the list is open. Opening it closes any other.</summary>
    public bool IsClickedComboButton
    {
        get => open == this;
        set
        {
            // Setting false clears the field only if this box holds it, so closing one box leaves
            // another's list open.
            if (value || open == this)
                open = value ? this : null;
        }
    }

    /// <summary>
    /// The index must lie inside names, because the first button text is read from it.
    /// </summary>
    public static ComboBox NewComboBox(Rect position, string[] names, int defaultIndex, ImmediateStyle? listStyle) =>
        new(position, names[defaultIndex], names, defaultIndex, listStyle);

    public static ComboBox NewEnumComboBox(
        Rect position,
        Type enumType,
        int defaultIndex,
        ImmediateStyle? listStyle,
        bool endIsCount,
        bool AddTitle
    ) => NewComboBox(position, NamesOf(enumType, endIsCount, AddTitle), defaultIndex, listStyle);

    public override int Show()
    {
        var widgets = Immediate.Current;
        // Read before the button is drawn, so the click that opens the list does not count as a
        // release while open.
        var releasedWhileOpen = IsClickedComboButton && widgets.IsRelease;
        if (ShowButton(buttonStyle))
            IsClickedComboButton = true;
        if (!IsClickedComboButton)
            return SelectedItemIndex;

        // One row per item: with a line height of 20 and 3 items, the list starts 20 below the
        // button's top and is 60 high.
        var list = Area with { Y = Area.Y + listStyle.LineHeight, Height = listStyle.LineHeight * Items.Length };
        widgets.Box(list, "", boxStyle);
        var chosen = widgets.SelectionGrid(list, SelectedItemIndex, Items, listStyle);
        // Picking the item already selected leaves the index unchanged, so the second branch
        // closes the list by the release and Changed instead.
        if (chosen != SelectedItemIndex)
            (SelectedItemIndex, IsClickedComboButton) = (chosen, false);
        else if (releasedWhileOpen && widgets.Changed)
            IsClickedComboButton = false;
        return SelectedItemIndex;
    }
}
