namespace Ranvesh.Engine;

/// <summary>The surroundings of a game without a window: it records what a desktop would have done.</summary>
public sealed class HeadlessPlatform(string dataFolder, IReadOnlyDictionary<string, string> settings) : IPlatform
{
    public string DataFolder => dataFolder;
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];
    public SoundRecorder Sounds { get; } = new();
    public ISoundOutput SoundOutput => Sounds;

    public string? Setting(string name) => settings.GetValueOrDefault(name) is { Length: > 0 } value ? value : null;

    public bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    public void SetTextInput(bool wanted) { }
}
