namespace Ranvesh.Game.Framework;

/// <summary>A debug widget whose button shows the chosen one of several texts.</summary>
public abstract class ChoiceBox(Rect rect, string buttonContent, string[] listContent, int selectedItemIndex)
{
    protected Rect Area => rect;
    protected string[] Items => listContent;

    /// <summary>Setting it also puts that item on the button.</summary>
    public int SelectedItemIndex
    {
        get => selectedItemIndex;
        set => (selectedItemIndex, buttonContent) = (value, listContent[value]);
    }

    /// <summary>Draws the widget in an <see cref="ImmediateLayer"/>'s pass, and returns the selected index.</summary>
    public abstract int Show();

    /// <param name="endIsCount">Leaves out the last member.</param>
    /// <param name="numbered">Puts "1. " before the first name, and so on.</param>
    protected static string[] NamesOf(Type enumType, bool endIsCount, bool numbered) =>
        [
            .. Enum.GetNames(enumType)
                .OrderBy(name => Convert.ToDecimal(Enum.Parse(enumType, name), null))
                .SkipLast(endIsCount ? 1 : 0)
                .Select((name, index) => numbered ? $"{index + 1}. {name}" : name),
        ];

    protected bool ShowButton(ImmediateStyle style) => Immediate.Current.Button(rect, buttonContent, style);
}
