namespace Ranvesh.Game.Screens;

/// <summary>The pooled button of one option of a chance event.</summary>
public sealed class ChanceButton : Component
{
    private static readonly Color ReadableGrey = new(0.7f, 0.7f, 0.7f, 1);

    private readonly Button m_Button = null!;
    private readonly Label m_Label = null!;

    /// <summary>Null until the button is first used.</summary>
    public ChanceContent? Option { get; private set; }

    /// <summary>Whether the player meets the option's conditions.</summary>
    public bool IsEnabled => m_Button.Enabled;

    public void SetData(ChanceContent option, bool enabled, Action<ChanceContent> chosen)
    {
        Option = option;
        m_Button.Enabled = enabled;
        m_Button.Clicked = enabled ? () => chosen(option) : null;
        m_Label.Text = Localisation.GetLines(option.Description);
        m_Label.Color = enabled ? Color.White : ReadableGrey;
        m_Label.Greyed = !enabled;
    }
}
