namespace Ranvesh.Tools;

/// <summary>What a player can tap at this moment, and the finger to do it with.</summary>
public sealed class View(TestGame game)
{
    public TestGame Game => game;
    public IReadOnlyList<Widget> Tappable { get; } = game.TappableWidgets();

    /// <summary>What can be tapped on or inside an object that has a <typeparamref name="T"/>.</summary>
    public IEnumerable<(Widget Widget, T Owner)> In<T>()
        where T : class
    {
        foreach (var widget in Tappable)
            if (widget.SceneObject.GetInParents<T>() is { } owner)
                yield return (widget, owner);
    }

    public bool Shows<T>()
        where T : class => In<T>().Any();

    /// <summary>Taps the first of these names that can be tapped; false when none can.</summary>
    public bool Tap(params string[] names) =>
        Tap(
            names
                .Select(name => Tappable.LastOrDefault(w => w.SceneObject.Name == name))
                .FirstOrDefault(w => w is not null)
        );

    public bool Tap(Widget? widget)
    {
        if (widget is not null)
            game.Tap(widget);
        return widget is not null;
    }
}
