/*
 * Forwards the battle's calls to the HUD content, so that battle code deals with one window and
 * not with its widgets. The window keeps no state of its own: the bars, card buttons, skill icons
 * and money attack belong to the content. Only MoneyAttackPos computes something, carrying a point
 * from the UI camera through the screen into the world camera's space, and it gives the default
 * vector when either camera is missing.
 */
namespace Ranvesh.Game.Battle;

/// <summary>The window of the battle's HUD, through which the battle drives it.</summary>
public sealed class UIFightWindow : UIWindow<UIFight>
{
    public bool IsReady => Content.SceneObject.IsActive;

    public void SetFriendlyHp(int value, int MaxValue) => Content.FriendlyHp.SetValue(value, MaxValue);

    public void SetEnemyHp(int value, int MaxValue) => Content.EnemyHp.SetValue(value, MaxValue);

    public ShortcutButton SetShortcutButton(BaseCardInterface bc) => Content.SetShortcutButton(bc);

    public StorageBinButton? SetStorageBinButton(BaseCardInterface bc) => Content.SetStorageBinButton(bc);

    public void RemoveButton(ShortcutButtonBase? button) => Content.RemoveShortcutButton(button);

    public void RemoveShortcutButton(BaseCardInterface card) => Content.RemoveShortcutButton(card);

    public void UpdateTimes(TimeSpan span, bool yellow) => Content.UpdateTimes(span, yellow);

    /// <summary>
    /// The returned callback, when there is one, takes the share of time left; FightMain calls it
    /// with 0 when the effect ends.
    /// </summary>
    public Action<float>? SetSkillIcon(string? icon) => Content.SetSkillIcon(icon);

    public void SetMoneyAttack(UIFight.MACallBack? action, int count) => Content.SetMoneyAttack(action, count);

    public void UpdateMoneyAttackCount(int count) => Content.UpdateMoneyAttackCount(count);

    public void SetTargetRouteAction(Action? action) => Content.SetTargetRouteAction(action);

    public void ShowPause(bool show) => Content.ShowPause(show);

    public void RunBelt() => Content.RunBelt();

    public void Clear() => Content.Clear();

    /// <summary>The point of the battlefield that lies behind the money-attack button.</summary>
    public Vector3 MoneyAttackPos() =>
        UICamera.Main is { } canvas && WorldCamera.Main is { } world
            ? world.ScreenToWorld(canvas.WorldToScreen(Content.MoneyAttackPos()))
            : default;
}
