namespace Ranvesh.Tools;

/// <summary>
/// Watches every frame for what a window, a pause or a click at the wrong moment leaves behind: a battle whose clock
/// stands with nothing on screen to say why, a battle that runs on while the player's pause stands or behind a window
/// that should stop it, and a result screen that takes a click meant for the battle. Both players share it.
/// <para>
/// It judges from outside, as a player would: the player's pause is what the player's taps on the pause button asked
/// for, a window that the player opened from the battle's menu, or one that hides the HUD, must hold the battle while
/// it is on show, and whether the battle stands is read from its clock and its field, never from the game's word.
/// </para>
/// </summary>
public sealed class PauseWatch : Component
{
    /// <summary>So long may the clock of a battle that should run stand still; it ticks once a second.</summary>
    private const int StandStillFrames = 2 * Runtime.StepsPerSecond;

    /// <summary>So long may a window take to come up after a tap on the menu: the HUD leaves first.</summary>
    private const int MenuWindowFrames = 2 * Runtime.StepsPerSecond;

    private readonly Dictionary<SceneObject, Pose> field = [];
    private readonly Dictionary<UIWindowController, int> resultShownAt = [];

    /// <summary>The windows that the player opened from the battle's menu, by the entry that opened them.</summary>
    private readonly Dictionary<UIWindowController, string> openedFromTheMenu = [];
    private SoundRecorder? sounds;
    private Func<string>? picture;
    private Lifetime? battle;
    private MenuTap? menuTap;

    /// <summary>The windows on show at the end of the last frame.</summary>
    private HashSet<UIWindowController> shownBefore = [];
    private int frame;
    private int lastPress = -1;
    private int lastInput = -1;
    private (TimeSpan Clock, int Since) clock;
    private int soundsHeard;
    private string[] bubbles = [];
    private bool wasHeld;

    /// <summary>Set and cleared by the player's clicks on the pause button, and cleared with the battle.</summary>
    public bool PlayersPause { get; private set; }

    /// <summary>The first fault seen, with the battle and the frame.</summary>
    public string? Failure { get; private set; }

    /// <summary>Where the picture of the moment of the failure went, if one was taken.</summary>
    public string? FailurePicture { get; private set; }

    /// <summary>Puts a watch into the running game, to last as long as it does.</summary>
    /// <param name="picture">Takes a picture of the frame on show and says where it went; called once, at a failure.</param>
    public static PauseWatch Start(TestGame game, Func<string>? picture = null)
    {
        var watch = new SceneObject("Pause Watch") { Persistent = true }.Add<PauseWatch>();
        (watch.sounds, watch.picture) = (game.Platform.Sounds, picture);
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
        WatchResults();
        if (BattleSigns.Live is not { } fight)
        {
            Forget(null);
            return;
        }
        if (battle != fight.Lifetime)
            Forget(fight);
        NoteTheWindowsThatCameUp(fight);
        if (Failure is not null)
            return;

        var holder = WhatHoldsTheBattle();
        if (holder is not null && wasHeld)
            Fail(fight, WhatRan(fight, holder));
        else if (holder is null && fight.Clock == clock.Clock && frame - clock.Since > StandStillFrames)
            Fail(
                fight,
                $"its clock has stood at {UIFight.ClockText(fight.Clock)} for {StandStillFrames / Runtime.StepsPerSecond} s, "
                    + "though neither the player's pause nor a window that should stop it is on screen"
            );
        // A held clock counts from the moment that the battle should run again.
        if (holder is not null || fight.Clock != clock.Clock)
            clock = (fight.Clock, frame);
        if (holder is not null)
            Remember(fight);
        wasHeld = holder is not null;
    }

    /// <summary>A new battle starts with no pause of the player's and no window over it.</summary>
    private void Forget(FightMain? fight)
    {
        shownBefore = [.. BattleSigns.Shown];
        (battle, PlayersPause, wasHeld, menuTap) = (fight?.Lifetime, false, false, null);
        clock = (fight?.Clock ?? default, frame);
        openedFromTheMenu.Clear();
    }

    /// <summary>Why the battle should stand now, as the player would see it; null when it should run.</summary>
    private string? WhatHoldsTheBattle()
    {
        if (PlayersPause)
            return "the player's pause stands";
        foreach (var (window, entry) in openedFromTheMenu)
            if (window.Visible)
                return $"{window.Name}, opened from the menu's {entry}, is on show";
        if (BattleSigns.Hud is { Visible: true })
            return null;
        var layer = BattleSigns.Hud?.LayerType;
        var over = BattleSigns.Shown.Where(window => window.LayerType == layer).Select(window => window.Name);
        return $"its HUD is hidden behind {string.Join(", ", over.DefaultIfEmpty("nothing"))}";
    }

    /// <summary>
    /// Takes the first window that comes up after a tap on an entry of the menu for the one it opened, which must hold
    /// the battle while it is on show; the question that some entries ask first need not. A window that comes up over
    /// the running battle by itself, not in the HUD's place, is one that the watch knows nothing of, and is reported so
    /// that somebody decides whether it should stop the battle.
    /// </summary>
    private void NoteTheWindowsThatCameUp(FightMain fight)
    {
        foreach (var window in openedFromTheMenu.Keys.Where(window => !window.Visible).ToList())
            openedFromTheMenu.Remove(window);
        if (menuTap is { } tap && frame - tap.At > MenuWindowFrames)
            menuTap = null;
        var shown = BattleSigns.Shown.ToHashSet();
        var arrived = shown.Except(shownBefore).Where(IsScreen).ToList();
        shownBefore = shown;
        foreach (var window in arrived)
        {
            if (menuTap is { } answered)
            {
                menuTap = null;
                if (!BattleSigns.IsQuestion(window))
                    openedFromTheMenu[window] = answered.Entry;
            }
            else if (
                !BattleSigns.IsQuestion(window)
                && window.LayerType != BattleSigns.Hud?.LayerType
                && WhatHoldsTheBattle() is null
            )
            {
                Fail(
                    fight,
                    $"{window.Name} came up over the running battle, not from its menu, and the watch knows not whether it should stop the battle"
                );
            }
        }

        static bool IsScreen(UIWindowController window) =>
            window != BattleSigns.Hud && !BattleSigns.IsMenu(window) && !BattleSigns.IsPassing(window);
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

    private void HeardClick(SceneObject clicked)
    {
        if (Failure is not null)
            return;
        if (BattleSigns.Live is not null)
            HearThePlayer(clicked);
        JudgeResultClick(clicked);
    }

    /// <summary>
    /// A click on the pause button pauses a running battle and runs a standing one, whatever the button then does; a
    /// click on an entry of the menu opens a window that is looked for from now on.
    /// </summary>
    private void HearThePlayer(SceneObject clicked)
    {
        if (clicked == BattleSigns.PauseButton)
            PlayersPause = WhatHoldsTheBattle() is null;
        else if (BattleSigns.MenuEntry(clicked) is { } entry)
            menuTap = new MenuTap(entry, frame + 1);
    }

    /// <summary>A result screen's control must take a click only after its enter clip, from a press begun on the screen.</summary>
    private void JudgeResultClick(SceneObject clicked)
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

    /// <summary>Compares the clock and the field with the last held frame; null when nothing of them ran.</summary>
    private string? WhatRan(FightMain fight, string holder)
    {
        var ran = WhatRan(fight);
        return ran is null ? null : $"{ran}, though {holder}";
    }

    private string? WhatRan(FightMain fight)
    {
        if (fight.Clock != clock.Clock)
            return $"the clock went on from {UIFight.ClockText(clock.Clock)} to {UIFight.ClockText(fight.Clock)}";
        var now = Snapshot(fight);
        foreach (var (each, pose) in now)
        {
            if (!field.TryGetValue(each, out var before))
                return $"{each} appeared";
            if (pose.Hp != before.Hp)
                return $"{each} went from {before.Hp} HP to {pose.Hp}";
            if (pose.Looks != before.Looks)
                return $"{each} moved: {before.Looks} then {pose.Looks}";
            if (pose.State != before.State)
                return $"{each} changed: {before.State} then {pose.State}";
        }
        if (field.FirstOrDefault(each => !now.ContainsKey(each.Key)).Value is { Name: { } gone })
            return $"{gone} was hidden";
        if (BattleSigns.Bubbles.Except(bubbles).FirstOrDefault() is { } spoken)
            return $"the bubble \"{spoken}\" appeared";
        // A control sounds when it is pressed or let go, which the pause does not stop; no sound of the battle may.
        var heard = sounds?.Played.Skip(soundsHeard) ?? [];
        if (heard.FirstOrDefault(sound => lastInput < frame - 2 || !BattleSigns.IsControlSound(sound)) is { } sound)
            return $"the sound {sound.Name} was played";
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
                var looks = $"{node.Position} {node.Rotation} {node.Scale} {drawing} {BattleSigns.ClipsOf(each)}";
                found[each] = new Pose($"{each}", looks, hp, BattleSigns.StateOf(each));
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
        FailurePicture = picture?.Invoke();
    }

    private readonly record struct Pose(string Name, string Looks, int? Hp, string? State);

    /// <summary>A tap on an entry of the menu, at the frame it belongs to.</summary>
    private sealed record MenuTap(string Entry, int At);
}
