/*
 * Gives the rest of the game static access to managers and databases. Manager getters read the
 * manager's own Instance at the time of the call, so nothing about them is kept here. Database
 * getters go through Database, which loads a resource on first request and holds it in a static
 * field. Callers therefore share one instance of a database, and an edit made through one getter
 * is seen by later callers.
 */
namespace Ranvesh.Game.Data;

/// <summary>The one way to the managers, databases, saves, resources and pooled battle objects.</summary>
public static partial class DataManager
{
    private static UnitObject? m_UnitObject;
    private static EffectObject? m_EffectObject;
    internal static DefaultDataObject? m_DefaultDataObject;
    private static AchievementObject? m_AchievementObject;
    private static EventBattleObject? m_EventBattleObject;
    private static EventChanceObject? m_EventChanceObject;
    private static EventShopObject? m_EventShopObject;
    private static LanguageDataObject? m_LanguageDataObject;

    public static Main GetMain() => Main.Instance;

    /// <summary>Null until the first battle.</summary>
    public static FightMain? GetFightMain() => FightMain.Instance;

    public static UIManager GetUIManager() => UIManager.Instance;

    public static TimerManager GetTimerManager() => TimerManager.Instance;

    public static ModelManager GetModelManager() => ModelManager.Instance;

    public static AudioManager GetAudioManager() => AudioManager.Instance;

    public static SFXManager GetSFXManager() => SFXManager.Instance;

    public static ADControl GetADControl() => ADControl.Instance;

    public static UnitObject GetUnitObject() => Database(ref m_UnitObject, UnitObject.Path);

    public static EffectObject GetEffectObject() => Database(ref m_EffectObject, EffectObject.Path);

    public static AchievementObject GetAchievementObject() => Database(ref m_AchievementObject, AchievementObject.Path);

    public static DefaultDataObject GetDefaultDataObject() => Database(ref m_DefaultDataObject, DefaultDataObject.Path);

    public static EventBattleObject GetEventBattleObject() => Database(ref m_EventBattleObject, EventBattleObject.Path);

    public static EventChanceObject GetEventChanceObject() => Database(ref m_EventChanceObject, EventChanceObject.Path);

    public static EventShopObject GetEventShopObject() => Database(ref m_EventShopObject, EventShopObject.Path);

    public static LanguageDataObject GetLanguageData() => Database(ref m_LanguageDataObject, LanguageDataObject.Path);

    /// <summary>
    /// The field is passed by reference so that the loaded object is stored in it, not just
    /// returned. A filled field skips the load. If Require throws, the field stays null and the
    /// next call tries again. Setting a field to null would likewise make the next getter load
    /// anew.
    /// </summary>
    private static T Database<T>(ref T? kept, string path)
        where T : class => kept ??= Resources.Require<T>(path);
}
