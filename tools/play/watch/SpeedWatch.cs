namespace Ranvesh.Tools;

/// <summary>
/// Watches every frame for a unit whose own clock runs at another pace than a unit of its kind's would: while the game
/// runs at full speed, every unit that is not frozen steps a full frame's time, whichever life of its pooled object it
/// is living. Both players share it, beside the pause watch.
/// </summary>
public sealed class SpeedWatch : Component
{
    /// <summary>So long may a unit lag behind the game's speed, as when the speed comes back in the middle of a frame.</summary>
    private const int LagFrames = Runtime.StepsPerSecond;

    /// <summary>Since when each life of a unit has been off the pace.</summary>
    private readonly Dictionary<Lifetime, int> offSince = [];
    private Func<string>? picture;
    private int frame;

    /// <summary>The first fault seen, with the battle and the frame.</summary>
    public string? Failure { get; private set; }

    /// <summary>Where the picture of the moment of the failure went, if one was taken.</summary>
    public string? FailurePicture { get; private set; }

    /// <summary>The watch of the running game, if it has one.</summary>
    public static SpeedWatch? Current => Scene.Find<SpeedWatch>();

    /// <summary>Puts a watch into the running game, to last as long as it does.</summary>
    /// <param name="picture">Takes a picture of the frame on show and says where it went; called once, at a failure.</param>
    public static SpeedWatch Start(Func<string>? picture = null)
    {
        var watch = new SceneObject("Speed Watch") { Persistent = true }.Add<SpeedWatch>();
        watch.picture = picture;
        return watch;
    }

    protected override void OnLateFrame()
    {
        frame++;
        if (Failure is not null)
            return;
        if (BattleSigns.Live is not { } fight || TimerManager.InstanceOrNull is not { Speed: 1 })
        {
            offSince.Clear();
            return;
        }
        foreach (var over in offSince.Keys.Where(life => life.IsOver).ToList())
            offSince.Remove(over);
        foreach (var unit in fight.LivingUnits())
            Judge(fight, unit);
    }

    private void Judge(FightMain fight, UnitControl unit)
    {
        // A frozen unit stands still by its own rule; every other one steps as much time as the game.
        var pace = unit.DeltaTimeUpdateSpeed == 0 ? 1 : unit.DeltaTime / unit.DeltaTimeUpdateSpeed / Time.RealDelta;
        if (MathF.Abs(pace - 1) < 1e-3f)
        {
            offSince.Remove(unit.Life);
            return;
        }
        var since = offSince.TryAdd(unit.Life, frame) ? frame : offSince[unit.Life];
        if (frame - since < LagFrames)
            return;
        Failure =
            $"the battle {fight.Event.IDName} at {UIFight.ClockText(fight.Clock)} of its clock, frame {frame}: "
            + $"{unit} has run at {pace:0.##} of the game's full speed for {LagFrames / Runtime.StepsPerSecond} s";
        FailurePicture = picture?.Invoke();
    }
}
