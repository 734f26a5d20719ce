namespace Ranvesh.Engine;

/// <summary>Shows the chosen one of several items, and unfolds a list of them all when clicked.</summary>
public sealed class PopupList : Control
{
    private readonly List<(string Key, object? Data)> items = [];

    public Label Caption { get; set; } = null!;

    /// <summary>What unfolds. A click on this button itself, beside the rows, folds it again.</summary>
    public Button Menu { get; set; } = null!;

    /// <summary>The background of the rows, which takes their height.</summary>
    public Widget Sheet { get; set; } = null!;

    public Grid Rows { get; set; } = null!;

    /// <summary>A button with a label in it.</summary>
    public Template Row { get; set; } = null!;

    /// <summary>Runs after every change of <see cref="Index"/>, by the player or by code.</summary>
    public Action? Changed { get; set; }

    /// <summary>The text keys of the items.</summary>
    [TextKey]
    public IReadOnlyList<string> Items
    {
        get => [.. items.Select(item => item.Key)];
        init => items.AddRange(value.Select(key => (key, (object?)null)));
    }

    /// <summary>The chosen item; the first to begin with.</summary>
    public int Index
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            ShowChoice();
            Changed?.Invoke();
        }
    }

    /// <summary>What was added along with the chosen item.</summary>
    public object? Data => items.ElementAtOrDefault(Index).Data;

    /// <summary>The room around the rows: as much as the template leaves above them.</summary>
    private float Margin => -Rows.Transform.LocalPosition.Y;

    /// <summary>Adds an item that shows the localised text of a key.</summary>
    public void Add(string key, object? data = null)
    {
        items.Add((key, data));
        ShowChoice();
    }

    protected internal override void OnCreated()
    {
        Menu.Clicked += Fold;
        ShowChoice();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Fold();
    }

    protected override void OnClicked()
    {
        for (var index = Rows.Transform.Children.Count; index < items.Count; index++)
            AddRow(index);
        Menu.SceneObject.SetActive(true);
        Sheet.Height = Rows.Size.Y + 2 * Margin;
    }

    private void AddRow(int index)
    {
        var row = Row.Instantiate(Rows.Transform);
        row.Name = items[index].Key;
        row.GetInChildren<Label>()?.Key = items[index].Key;
        row.Require<Widget>().Width = Area.Width - 2 * Margin;
        row.Require<Button>().Clicked = () =>
        {
            Fold();
            Index = index;
        };
    }

    private void Fold() => Menu.SceneObject.SetActive(false);

    private void ShowChoice()
    {
        if (Index >= 0 && Index < items.Count)
            Caption.Key = items[Index].Key;
    }
}
