namespace Ranvesh.Tools;

/// <summary>
/// Watches every frame for what a window, a pause or a click at the wrong moment leaves behind: a battle that stands
/// still with nothing on screen to say why, a pause of the player's that something else lifts, a paused battle that
/// goes on, and a result screen that takes a click meant for the battle. Both players share it.
/// </summary>
public sealed class PauseWatch : Component
{
    /// <summary>So long may a battle stand still with no pause or window to account for it.</summary>
    private const int UnexplainedPauseFrames = Runtime.StepsPerSecond;

    private readonly Dictionary<SceneObject, Pose> field = [];
    private readonly Dictionary<UIWindowController, int> resultShownAt = [];
    private SoundRecorder? sounds;
    private Button? pauseButton;
    private Lifetime? battle;
    private int frame;
    private int lastPress = -1;
    private int lastInput = -1;
    private int unexplained;
    private int soundsHeard;
    private string[] bubbles = [];
    private bool wasPaused;

    /// <summary>Set by a click on the pause button, and cleared with the battle.</summary>
    public bool PlayersPause { get; private set; }

    /// <summary>The first fault seen, with the battle and the frame.</summary>
    public string? Failure { get; private set; }

    /// <summary>Puts a watch into the running game, to last as long as it does.</summary>
    public static PauseWatch Start(TestGame game)
    {
        var watch = new SceneObject("Pause Watch") { Persistent = true }.Add<PauseWatch>();
        watch.sounds = game.Platform.Sounds;
        return watch;
    }

    /// <summary>The watch of the running game, if it has one.</summary>
    public static PauseWatch? Current => Scene.Find<PauseWatch>();

    protected override void OnInput(InputEvent input)
    {
        // The frame that this input belongs to is counted at its end.
        lastInput = frame + 1;
        if (input.Kind == InputKind.PointerDown)
            lastPress = frame + 1;
    }

    protected override void OnLateFrame()
    {
        frame++;
        if (Failure is not null)
            return;
        HearThePauseButton();
        WatchResults();
        if (BattleSigns.Live is not { } fight)
        {
            (battle, PlayersPause, unexplained, wasPaused) = (null, false, 0, false);
            return;
        }
        if (battle != fight.Lifetime)
            (battle, PlayersPause, unexplained, wasPaused) = (fight.Lifetime, false, 0, false);

        var paused = BattleSigns.IsPaused(fight);
        var window = BattleSigns.PausingWindow;
        unexplained = paused && !PlayersPause && window is null ? unexplained + 1 : 0;
        if (unexplained > UnexplainedPauseFrames)
            Fail(fight, "stays paused, though neither the player's pause nor a window that pauses it is on screen");
        else if (PlayersPause && !paused)
            Fail(fight, "runs again, though the player's pause stands");
        else if (paused && wasPaused)
            Fail(fight, WhatRanDuringThePause(fight));
        if (paused)
            Remember(fight);
        wasPaused = paused;
    }

    /// <summary>Whoever clicks the pause button pauses or resumes as the player, whatever the button did.</summary>
    private void HearThePauseButton()
    {
        if (BattleSigns.PauseButton is not { } button || button == pauseButton)
            return;
        pauseButton = button;
        // After the HUD's own handler, so as to see what the click did.
        button.Clicked += () =>
        {
            if (BattleSigns.Live is { } fight && button.SceneObject.ActiveSelf)
                PlayersPause = BattleSigns.IsPaused(fight);
        };
    }

    /// <summary>Notes when each result screen comes up, and forgets it when it goes.</summary>
    private void WatchResults()
    {
        foreach (var window in BattleSigns.ResultWindows)
            if (window.Visible)
                resultShownAt.TryAdd(window, frame);
            else
                resultShownAt.Remove(window);
    }

    protected override void OnEnabled() => UIPointer.Clicked += HeardClick;

    protected override void OnDisabled() => UIPointer.Clicked -= HeardClick;

    /// <summary>A result screen's control must take a click only after its enter clip, from a press begun on the screen.</summary>
    private void HeardClick(SceneObject clicked)
    {
        // Input belongs to the frame that ends next.
        var now = frame + 1;
        foreach (var (window, shownAt) in resultShownAt)
        {
            if (Failure is not null || !BattleSigns.Holds(window, clicked))
                continue;
            var name = $"{window.GetType().Name}'s {clicked.Name}";
            var clipFrames = (int)MathF.Ceiling(BattleSigns.EnterSeconds(window) * Runtime.StepsPerSecond);
            if (now - shownAt <= clipFrames || BattleSigns.IsEntering(window))
                Fail(
                    null,
                    $"{name} took a click {now - shownAt} frames after it appeared, within its enter clip of {clipFrames}"
                );
            else if (lastPress <= shownAt)
                Fail(
                    null,
                    $"{name} took a click whose press began at frame {lastPress}, before it appeared at frame {shownAt}"
                );
        }
    }

    /// <summary>Compares the field with the last paused frame; null when nothing of it ran.</summary>
    private string? WhatRanDuringThePause(FightMain fight)
    {
        var now = Snapshot(fight);
        foreach (var (each, pose) in now)
        {
            if (!field.TryGetValue(each, out var before))
                return $"{each} appeared during the pause";
            if (pose.Hp != before.Hp)
                return $"{each} went from {before.Hp} HP to {pose.Hp} during the pause";
            if (pose.Looks != before.Looks)
                return $"{each} moved during the pause: {before.Looks} then {pose.Looks}";
        }
        if (field.FirstOrDefault(each => !now.ContainsKey(each.Key)).Value is { Name: { } gone })
            return $"{gone} was hidden during the pause";
        if (BattleSigns.Bubbles.Except(bubbles).FirstOrDefault() is { } spoken)
            return $"the bubble \"{spoken}\" appeared during the pause";
        // A control sounds when it is pressed or let go, which the pause does not stop; no sound of the battle may.
        var heard = sounds?.Played.Skip(soundsHeard) ?? [];
        if (heard.FirstOrDefault(sound => lastInput < frame - 2 || !BattleSigns.IsControlSound(sound)) is { } sound)
            return $"the sound {sound.Name} was played during the pause";
        return null;
    }

    private void Remember(FightMain fight)
    {
        field.Clear();
        foreach (var (each, pose) in Snapshot(fight))
            field[each] = pose;
        bubbles = [.. BattleSigns.Bubbles];
        soundsHeard = sounds?.Played.Count ?? 0;
    }

    /// <summary>Each battle object on the field and each part of it, as it looks now.</summary>
    private static Dictionary<SceneObject, Pose> Snapshot(FightMain fight)
    {
        Dictionary<SceneObject, Pose> found = [];
        var pending = new Stack<(Transform, bool)>(BattleSigns.Field(fight).Select(each => (each, false)));
        while (pending.TryPop(out var next))
        {
            var (node, within) = next;
            var each = node.SceneObject;
            if (!each.IsActive || BattleSigns.IsLooks(each))
                continue;
            within |= BattleSigns.IsBattleObject(each);
            if (within)
            {
                var drawing = each.Get<Sprite>()?.Drawing?.Path;
                var hp = each.Components.OfType<DamageTarget>().FirstOrDefault()?.Hp;
                found[each] = new Pose($"{each}", $"{node.Position} {node.Rotation} {node.Scale} {drawing}", hp);
            }
            foreach (var child in node.Children)
                pending.Push((child, within));
        }
        return found;
    }

    private void Fail(FightMain? fight, string? what)
    {
        if (what is null)
            return;
        var where = fight is null
            ? ""
            : $"the battle {fight.Event.IDName} at {UIFight.ClockText(fight.Clock)} of its clock, ";
        Failure = $"{where}frame {frame}: {what}";
    }

    private readonly record struct Pose(string Name, string Looks, int? Hp);
}
