/*
 * Keeps whole numbers in one list and volumes in another, each volume at the index of its enum
 * value, so reordering SettingFloatType would swap stored volumes. Reads and writes go through
 * Slots, which first lengthens a list that is too short. Setting a value changes only the lists;
 * ApplySetting is what passes the language and the volumes on to the game.
 */
namespace Ranvesh.Game.Data;

/// <summary>The player's settings.</summary>
public sealed class SettingSave : Save
{
    private static readonly string[] m_ShowContent = ["ShutDown", "Open"];

    private List<int> m_IntValue = [1];
    private List<float> m_FloatValue = [1, 1];

    public enum SettingIntType
    {
        ShowHP,
        Count,
    }

    public enum SettingFloatType
    {
        Bgm,
        Sound,
        Count,
    }

    public static int ShowContentCount => m_ShowContent.Length;

    /// <summary>The index of the language to install.</summary>
    public int Language => 1;

    /// <summary>1 when the start-up checks for a newer version.</summary>
    public int Update => 1;

    /// <summary>1 when units show their HP bars, else 0.</summary>
    public int ShowHP
    {
        // Writes the clamped value back as it reads: a stored 5 comes out as 1, and the list then
        // holds 1 too. The setter stores its number unclamped.
        get => ShowHP = Math.Clamp(GetData(SettingIntType.ShowHP), 0, 1);
        set => SetData(SettingIntType.ShowHP, value);
    }

    public float Bgm
    {
        get => GetData(SettingFloatType.Bgm);
        set => SetData(SettingFloatType.Bgm, value);
    }

    public float Sound
    {
        get => GetData(SettingFloatType.Sound);
        set => SetData(SettingFloatType.Sound, value);
    }

    /// <summary>The text key of a switch's position.</summary>
    public static string GetShowContent(int index) => m_ShowContent[Math.Clamp(index, 0, ShowContentCount - 1)];

    /// <summary>
    /// A type without a slot, such as Count, reads as 0 and is ignored when written.
    /// </summary>
    public int GetData(SettingIntType type) => type == SettingIntType.ShowHP ? Slots(m_IntValue, 1)[0] : 0;

    public void SetData(SettingIntType type, int value)
    {
        if (type == SettingIntType.ShowHP)
            Slots(m_IntValue, 1)[0] = value;
    }

    public float GetData(SettingFloatType type) => IsVolume(type) ? Volumes[(int)type] : 0;

    public void SetData(SettingFloatType type, float value)
    {
        if (IsVolume(type))
            Volumes[(int)type] = value;
    }

    public void GetData(out int showHP, out float bgm, out float sound) => (showHP, bgm, sound) = (ShowHP, Bgm, Sound);

    public void SetData(int showHP, float bgm, float sound) => (ShowHP, Bgm, Sound) = (showHP, bgm, sound);

    public void ApplySetting()
    {
        DataManager.GetLanguageData().DefaultLanguage(Language);
        // The one sound volume drives both the effects and the interface sounds.
        DataManager.GetAudioManager().ApplyFromSetting(Bgm, Sound);
    }

    /// <summary>
    /// Replaces the lists alone; the audio manager keeps its volumes until ApplySetting runs.
    /// </summary>
    public void Clear() => (m_IntValue, m_FloatValue) = ([1], [1, 1]);

    private List<float> Volumes => Slots(m_FloatValue, (int)SettingFloatType.Count);

    private static bool IsVolume(SettingFloatType type) => type is SettingFloatType.Bgm or SettingFloatType.Sound;

    /// <summary>Fills up a stored list that is too short. Every setting is 1 by default.</summary>
    private static List<T> Slots<T>(List<T> values, int count)
        where T : INumber<T>
    {
        // Grows the list it was given, so a write through the result reaches the stored one. With
        // two wanted, [0.3] becomes [0.3, 1].
        while (values.Count < count)
            values.Add(T.One);
        return values;
    }
}
