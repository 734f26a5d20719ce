namespace Ranvesh.Engine;

/// <summary>A switch. Of the toggles that share a group within one window, at most one is on.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Runs after every change of <see cref="Value"/>, by the player or by code; not for the starting value.</summary>
    public Action? Changed { get; set; }

    public bool Value
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            if (value && Group != 0)
                foreach (var rival in Rivals().ToArray())
                    rival.Value = false;
            SetSilently(value);
            Changed?.Invoke();
        }
    }

    /// <summary>0 for a toggle that stands alone.</summary>
    public int Group { get; set; }

    /// <summary>Whether a click may switch off the one toggle of a group that is on.</summary>
    public bool AllowsNone { get; set; }

    public SceneObject[] ShownWhenOn { get; set; } = [];
    public SceneObject[] ShownWhenOff { get; set; } = [];

    /// <summary>Played forwards when switched on and back when switched off.</summary>
    public Tween? Tween { get; set; }

    /// <summary>Changes the value and the look, and tells nobody.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        ShowValue();
        Tween?.Play(forward: value);
    }

    protected internal override void OnCreated()
    {
        ShowValue();
        Tween?.Stop(atEnd: isOn);
    }

    protected override void OnClicked() => Value = !isOn || (Group != 0 && !AllowsNone);

    private void ShowValue()
    {
        foreach (var shown in ShownWhenOn)
            shown.SetActive(isOn);
        foreach (var shown in ShownWhenOff)
            shown.SetActive(!isOn);
    }

    private IEnumerable<Toggle> Rivals()
    {
        var window = Transform.Parent ?? Transform;
        for (var above = window; above is not null; above = above.Parent)
            if (above.SceneObject.Get<Panel>() is not null && above.SceneObject.Get<UICamera>() is null)
                window = above;
        return window.SceneObject.GetAllInChildren<Toggle>().Where(other => other != this && other.Group == Group);
    }
}
