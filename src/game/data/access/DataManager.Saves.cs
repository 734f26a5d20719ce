namespace Ranvesh.Game.Data;

public static partial class DataManager
{
    private static Save?[]? m_SaveData;

    /// <summary>The save documents. A name is both the document's class and its key in the save file.</summary>
    public enum SaveType
    {
        PlayerProfile,
        IllustrationSave,
        SettingSave,
        CardSave,
        MapSave,
        AchievementSave,
        Count,
    }

    public static T GetSave<T>()
        where T : class, Save =>
        Enum.TryParse(typeof(T).Name, out SaveType type) && GetSave(type) is T document
            ? document
            : throw new InvalidOperationException($"{typeof(T).Name} is no save document.");

    /// <summary>The one document of the kind, read from the save file on first use.</summary>
    public static Save? GetSave(SaveType type)
    {
        if (type is < 0 or >= SaveType.Count)
            return null;
        m_SaveData ??= new Save?[(int)SaveType.Count];
        if (m_SaveData[(int)type] is null)
        {
            m_SaveData[(int)type] = NewSave(type);
            LoadSave(type);
        }
        return m_SaveData[(int)type];
    }

    public static bool LoadSave(SaveType type) =>
        GetSave(type) is { } document
        && SaveFile.Read(type) is { Length: > 0 } text
        && Json.TryOverwrite(text, document);

    /// <summary>Hands the document to the save file, which reaches the disk with <see cref="SaveFile.Flush"/>.</summary>
    public static void Save(SaveType type)
    {
        if (GetSave(type) is not { } document)
            return;
        SaveFile.Write(type, Json.Write(document));
        Log.Info($"{type} Save!");
    }

    internal static Save? NewSave(SaveType type) =>
        type switch
        {
            SaveType.PlayerProfile => new PlayerProfile(),
            SaveType.IllustrationSave => new IllustrationSave(),
            SaveType.SettingSave => new SettingSave(),
            SaveType.CardSave => new CardSave(),
            SaveType.MapSave => new MapSave(),
            SaveType.AchievementSave => new AchievementSave(),
            _ => null,
        };
}
