/*
 * Shows one item at a time on a button; a press in Show advances the index, and the base class's
 * setter changes the button's text to match.
 */
namespace Ranvesh.Game.Framework;

/// <summary>A debug button that steps to its next item at each press.</summary>
public class ToggleBox(
    Rect rect,
    string buttonContent,
    string[] listContent,
    int defaultSelectedIndex,
    ImmediateStyle? buttonStyle
) : ChoiceBox(rect, buttonContent, listContent, defaultSelectedIndex)
{
    private readonly ImmediateStyle buttonStyle = buttonStyle ?? ComboBox.defaultStyle;

    public static ToggleBox NewToggleBox(Rect position, string[] names, int defaultIndex, ImmediateStyle? listStyle) =>
        new(position, names[defaultIndex], names, defaultIndex, listStyle);

    public static ToggleBox NewEnumToggleBox(
        Rect position,
        Type enumType,
        int defaultIndex,
        ImmediateStyle? listStyle,
        bool endIsCount,
        bool AddTitle
    ) => NewToggleBox(position, NamesOf(enumType, endIsCount, AddTitle), defaultIndex, listStyle);

    public override int Show()
    {
        // The remainder wraps the end to the start: with 3 items, index 2 becomes 0. The button is
        // already drawn by then, so the new text appears at the next Show.
        if (ShowButton(buttonStyle))
            SelectedItemIndex = (SelectedItemIndex + 1) % Items.Length;
        return SelectedItemIndex;
    }
}
