namespace Ranvesh.Game.Data;

/// <summary>The file that holds the save documents, and what the player is told when it gives trouble.</summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "SaveData.sav";

    // Keeps a curious eye out of the file; it is no secret.
    internal const string ShippedPassphrase = "Every corgi guards the fortress at dawn.";

    private readonly KeyValueStore store = new(
        Path.Join(App.Platform.DataFolder, FileName),
        App.Setting("SavePassphrase") ?? ShippedPassphrase,
        IsReadable
    );

    private bool failureShown;

    public static StoreState State => Current.store.State;

    private static SaveFile Current => Runtime.Current.State<SaveFile>();

    /// <summary>Writes to disk what the documents last handed over. The player hears once of a run of failures.</summary>
    public static bool Flush()
    {
        var written = FlushQuietly();
        if (!written && !Current.failureShown)
            Tell("SaveFailed");
        Current.failureShown = !written;
        return written;
    }

    /// <summary>For the moments when no dialog can be shown.</summary>
    public static bool FlushQuietly()
    {
        if (State == StoreState.InUse)
            return false;
        if (Current.store.Flush())
            return true;
        Log.Error($"The game could not be saved: {Current.store.Failure}");
        return false;
    }

    /// <summary>Tells the player what opening the file found, and then goes on; a second copy of the game quits instead.</summary>
    public static void Report(Action goOn)
    {
        if (State == StoreState.Sound)
        {
            goOn();
            return;
        }
        Log.Warning($"The save file is not as it was left: {State}");
        Tell($"Save{State}", State == StoreState.InUse ? App.Quit : FlushAndGoOn);

        // Writing sets the damaged file aside, so that it is reported only once.
        void FlushAndGoOn()
        {
            Flush();
            goOn();
        }
    }

    public void Dispose() => store.Dispose();

    internal static string Read(DataManager.SaveType type) => Current.store.GetString(type.ToString());

    internal static void Write(DataManager.SaveType type, string text) =>
        Current.store.SetString(type.ToString(), text);

    private static bool IsReadable(string key, string text) =>
        !Enum.TryParse(key, out DataManager.SaveType type)
        || DataManager.NewSave(type) is not { } document
        || Json.TryOverwrite(text, document);

    private static void Tell(string textKey, Action? then = null) =>
        YesModalViewWindow.ShowPopup(Localisation.GetLines(textKey), then);
}
