/*
 * Gives derived components short names for the managers and data objects that DataManager hands
 * out. Each property asks DataManager again on every access and stores nothing here, so a
 * component gets whatever is current at that moment.
 */
namespace Ranvesh.Game.Data;

/// <summary>The base of components that want the managers and databases at hand.</summary>
public abstract class DataAccess : Component
{
    /// <summary>
    /// Throws instead of giving null, so code that may run without a battle has to use
    /// FightMain.Instance with a null check, as UnitHitEffect.RemoveFadeAction does.
    /// </summary>
    public FightMain fightMain =>
        DataManager.GetFightMain() ?? throw new InvalidOperationException("No battle has been started.");
    public Main main => DataManager.GetMain();
    public UIManager uiManager => DataManager.GetUIManager();
    public TimerManager timerManager => DataManager.GetTimerManager();
    public ModelManager modelManager => DataManager.GetModelManager();
    public AudioManager audioManager => DataManager.GetAudioManager();
    public SFXManager sfxManager => DataManager.GetSFXManager();
    public UnitObject unitObject => DataManager.GetUnitObject();
    public EffectObject effectObject => DataManager.GetEffectObject();
    public AchievementObject achievementObject => DataManager.GetAchievementObject();
    public DefaultDataObject defaultDataObject => DataManager.GetDefaultDataObject();
    public EventBattleObject eventBattle => DataManager.GetEventBattleObject();
    public EventChanceObject eventChance => DataManager.GetEventChanceObject();
    public EventShopObject eventShop => DataManager.GetEventShopObject();
    public LanguageDataObject languageData => DataManager.GetLanguageData();
    public ADControl adControl => DataManager.GetADControl();
}
