namespace Ranvesh.Tools;

/// <summary>
/// What a player sees of a battle and of the windows over it, read in this one place, so that a new property of the
/// game need only be pointed at here. None of it says whether the battle is paused: the watch judges that by what
/// the player did and by what moves.
/// </summary>
internal static class BattleSigns
{
    /// <summary>The menu's own toggle, which opens the menu and nothing else.</summary>
    private const string MenuToggle = "Menu";

    private static readonly SpecialState.StateType[] StateTypes = Enum.GetValues<SpecialState.StateType>();

    /// <summary>The battle whose frame loop runs, until it is decided.</summary>
    public static FightMain? Live =>
        FightMain.HaveFightMain && FightMain.Instance is { Enabled: true, IsFinish: false } fight ? fight : null;

    /// <summary>Whether the battle stands still, for whatever reason. For the players, who may look at it.</summary>
    public static bool IsPaused(FightMain fight) => fight.IsPause;

    /// <summary>The battle's HUD, which a window on its layer takes the place of.</summary>
    public static UIWindowController? Hud => UIManager.Instance.GetWindow<UIFightWindow>();

    /// <summary>The HUD's pause button, whose clicks are the player's pause.</summary>
    public static SceneObject? PauseButton =>
        UIManager.Instance.GetWindow<UIFightWindow>()?.Content is { } hud
            ? hud.SceneObject.Transform.Search("Pause")?.SceneObject
            : null;

    /// <summary>The entry of the run's menu that this click chose, if it chose one; the menu's toggle is none.</summary>
    public static string? MenuEntry(SceneObject clicked) =>
        UIManager.Instance.GetWindow<UIGameOptionsWindow>() is { Visible: true, Content: { } menu }
        && clicked.Transform.IsWithin(menu.SceneObject.Transform)
        && clicked.Name != MenuToggle
            ? clicked.Name
            : null;

    /// <summary>
    /// An overlay that comes and goes by itself over whatever is on show, on the layers of the warnings under
    /// everything, of speech bubbles, tooltips and toasts: no answer to a tap on the menu.
    /// </summary>
    public static bool IsPassing(UIWindowController window) =>
        window.LayerType
            is UILayerType.Bottom
                or UILayerType.Message
                or UILayerType.Prompt
                or UILayerType.Achievement
                or UILayerType.Block;

    /// <summary>The menu itself, which stays on show beside a running battle.</summary>
    public static bool IsMenu(UIWindowController window) => window is UIGameOptionsWindow;

    /// <summary>
    /// A question that the menu asks before it gives up a battle or leaves the tutorial; the rules let the battle run
    /// behind it until the answer comes.
    /// </summary>
    public static bool IsQuestion(UIWindowController window) => window is YesModalViewWindow;

    /// <summary>Every window on show; not the invisible sheet that swallows input while a window comes or goes.</summary>
    public static IEnumerable<UIWindowController> Shown =>
        Scene.FindAll<UIWindowController>().Where(window => window.Visible && window is not UIBlockWindow);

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

    /// <summary>
    /// What may change through a pause: the looks of a visual effect and of the sky of a stage with all that it carries,
    /// and the stage's marker of the route, which answers the route switch since no time passes for it. What an
    /// effect's end does to the battle is watched on the battle's own objects.
    /// </summary>
    public static bool IsLooks(SceneObject each) =>
        each.Tag == SteppedAnimatorRule.Sky
        || each.Components.Any(component => component is GameSFX)
        || each.Transform == each.GetInParents<ScenesControl>()?.TargetMarker;

    /// <summary>Whether a sound is one of the interface's, which its controls make when they are pressed or let go.</summary>
    public static bool IsControlSound(Sound sound) => sound.Path.StartsWith("Sounds/UI/", StringComparison.Ordinal);

    /// <summary>What the battle steps: units, projectiles, field objects, the boss, a combination's show and the stage.</summary>
    public static bool IsBattleObject(SceneObject each) =>
        each.Components.Any(component =>
            component
                is UnitControl
                    or MoveControl
                    or SpecialObject
                    or Boss
                    or DamageTarget
                    or TransformSfx
                    or ScenesControl
        );

    /// <summary>How far the object's clips have played, which moves the parts of its drawing.</summary>
    public static string ClipsOf(SceneObject each) =>
        string.Join(
            " ",
            each.Components.Select(component =>
                component switch
                {
                    ClipPlayer player => $"{player.Position}",
                    Animator animator => string.Join(
                        " ",
                        Enumerable
                            .Range(0, animator.LayerCount)
                            .Select(layer => $"{animator.CurrentState(layer).Name} {animator.Progress(layer)}")
                    ),
                    _ => "",
                }
            )
        );

    /// <summary>A unit's side and states, which change what it does without a change to how it stands.</summary>
    public static string? StateOf(SceneObject each) =>
        each.Get<UnitControl>() is { } unit
            ? $"{unit.GetUnitType} {string.Join(" ", StateTypes.Where(unit.HaveSpecialState))}"
            : null;
}
