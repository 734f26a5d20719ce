namespace Ranvesh.Engine;

/// <summary>What a host does for the game besides input and drawing.</summary>
public interface IPlatform
{
    /// <summary>The folder of the save and the log.</summary>
    string DataFolder { get; }

    string Clipboard { get; set; }

    ISoundOutput SoundOutput { get; }

    /// <summary>The value of a setting, or null when it is unset or empty.</summary>
    string? Setting(string name);

    /// <summary>Opens an address in the system's browser; false when that failed.</summary>
    bool OpenLink(Uri address);

    /// <summary>Says whether typed text is wanted.</summary>
    void SetTextInput(bool wanted);
}
