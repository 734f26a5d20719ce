namespace Ranvesh.Tools;

/// <summary>
/// What the game lets a player see of a battle's pause and of the windows over it, read in this one place, so that a
/// new property of the game need only be pointed at here.
/// </summary>
internal static class BattleSigns
{
    /// <summary>The battle whose frame loop runs, until it is decided.</summary>
    public static FightMain? Live =>
        FightMain.HaveFightMain && FightMain.Instance is { Enabled: true, IsFinish: false } fight ? fight : null;

    /// <summary>Whether the battle stands still, for whatever reason.</summary>
    public static bool IsPaused(FightMain fight) => fight.IsPause;

    /// <summary>The HUD's pause button, whose clicks are the player's pause.</summary>
    public static Button? PauseButton =>
        UIManager.Instance.GetWindow<UIFightWindow>()?.Content is { } hud
            ? hud.SceneObject.Transform.Search("Pause")?.SceneObject.Get<Button>()
            : null;

    /// <summary>The windows on show that pause a battle while they are up; the battle's HUD comes back after them.</summary>
    public static string? PausingWindow =>
        IsUp<UISettingsWindow>() ? nameof(UISettingsWindow)
        : IsUp<UICardBrowseWindow>() ? nameof(UICardBrowseWindow)
        : null;

    /// <summary>The screens that follow a decided battle, each confirmed once.</summary>
    public static IEnumerable<UIWindowController> ResultWindows =>
        new UIWindowController?[]
        {
            UIManager.Instance.GetWindow<UIRewardWindow>(),
            UIManager.Instance.GetWindow<UIFailWindow>(),
        }.OfType<UIWindowController>();

    /// <summary>Whether a control belongs to the window's content.</summary>
    public static bool Holds(UIWindowController window, SceneObject control) =>
        window.uiAnimation()?.SceneObject.Transform is { } content && control.Transform.IsWithin(content);

    /// <summary>How long a window's enter clip lasts, in seconds; 0 when it has none.</summary>
    public static float EnterSeconds(UIWindowController window) =>
        window.uiAnimation() is { enterClip: { Length: > 0 } name, m_Animation: { } player }
            ? player.Clips.GetValueOrDefault(name)?.Length ?? player.Clip?.Length ?? 0
            : 0;

    public static bool IsEntering(UIWindowController window) => window.uiAnimation()?.IsPlaying() == true;

    /// <summary>The bubbles on show, by their text.</summary>
    public static IEnumerable<string> Bubbles => Scene.FindAll<UIMessage_Item>().Select(bubble => bubble.Text);

    /// <summary>The parents under which everything of a battle's field lives.</summary>
    public static IEnumerable<Transform> Field(FightMain fight) =>
        [fight.FriendlyParent, fight.EnemyParent, fight.ScenesParent];

    /// <summary>Visual effects follow the game's speed, not the battle, so a pause does not stop them.</summary>
    public static bool IsLooks(SceneObject each) =>
        each.Components.Any(component => component is GameSFX or TransformSfx);

    /// <summary>Whether a sound is one of the interface's, which its controls make when they are pressed or let go.</summary>
    public static bool IsControlSound(Sound sound) => sound.Path.StartsWith("Sounds/UI/", StringComparison.Ordinal);

    /// <summary>What the battle steps: units, projectiles, field objects and the boss. The stage's scenery is not.</summary>
    public static bool IsBattleObject(SceneObject each) =>
        each.Components.Any(component =>
            component is UnitControl or MoveControl or SpecialObject or Boss or DamageTarget
        );

    private static bool IsUp<T>()
        where T : UIWindowController => UIManager.Instance.GetWindow<T>() is { Visible: true };
}
