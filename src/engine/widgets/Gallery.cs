/*
 * Subscribes on the first frame to the supported controls beneath its own object, so one added
 * later is not heard. The handlers, and OnFrame when the screen size changes, pass a short message
 * to Report, which shows it in the status label and logs it.
 */
namespace Ranvesh.Engine;

/// <summary>Makes the controls of the kit's gallery report their use, on the screen and in the log.</summary>
public sealed class Gallery : Component
{
    public Label Status { get; set; } = null!;

    /// <summary>Follows every slider.</summary>
    public ProgressBar Bar { get; set; } = null!;

    private Vector2 screenSize;

    protected internal override void OnFirstFrame()
    {
        // Without this first reading, OnFrame would compare the screen with a zero size and report
        // a resize that never happened.
        screenSize = App.ScreenSize;
        foreach (var component in SceneObject.GetAllInChildren<Component>())
            Listen(component);
        Log.Info("Gallery: ready");
    }

    protected internal override void OnFrame()
    {
        if (screenSize == App.ScreenSize)
            return;
        screenSize = App.ScreenSize;
        Report($"resized to {screenSize.X}x{screenSize.Y}");
    }

    private void Listen(Component component)
    {
        var name = component.SceneObject.Name;
        switch (component)
        {
            case Button button:
                button.Clicked += () => Report($"clicked {name}");
                break;
            case Toggle toggle:
                toggle.Changed += () => Report($"switched {name} {(toggle.Value ? "on" : "off")}");
                break;
            case Slider slider:
                // The assignment inside the text is what moves the bar: building the message sets
                // Bar.Value and prints the result, so dropping the number would stop the bar.
                slider.Changed += () => Report($"slid {name} to {Bar.Value = slider.Value:0.00}");
                break;
            case PopupList list:
                list.Changed += () => Report($"chose {list.Items[list.Index]}");
                break;
            case InputField field:
                field.Changed += () => Report($"typed {field.Text}");
                break;
            case ScrollView view:
                view.Stopped += () => Report($"scrolled {name} to {view.Offset.Y:0}");
                break;
        }
    }

    private void Report(string what)
    {
        Status.Text = what;
        Log.Info($"Gallery: {what}");
    }
}
