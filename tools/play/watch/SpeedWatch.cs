namespace Ranvesh.Tools;

/// <summary>
/// Watches every frame for a unit whose own clock runs at another pace than a unit of its kind's would: while the game
/// runs at full speed, the clock of every unit that the battle steps, frozen or not, steps a full frame's time, whichever
/// life of its pooled object it is living. Both players share it, beside the pause watch.
/// </summary>
public sealed class SpeedWatch : Component
{
    /// <summary>So long may a unit lag behind the game's speed, as when the speed comes back in the middle of a frame.</summary>
    private const int LagFrames = Runtime.StepsPerSecond;

    /// <summary>For each life of a unit, where its clock stood at the last frame, and since when it has been off the pace.</summary>
    private readonly Dictionary<Lifetime, (float Clock, int? OffSince)> seen = [];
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
            seen.Clear();
            return;
        }
        foreach (var over in seen.Keys.Where(life => life.IsOver).ToList())
            seen.Remove(over);
        foreach (var unit in fight.LivingUnits())
            if (unit.SceneObject.Get<TimerComponent>() is { } clock)
                Judge(fight, unit, clock.time);
    }

    /// <summary>
    /// A unit that was stepped in this frame must have stepped a whole frame's time on its own clock, whether it is
    /// frozen or not; a paused battle steps none.
    /// </summary>
    private void Judge(FightMain fight, UnitControl unit, float clock)
    {
        var (before, offSince) = seen.GetValueOrDefault(unit.Life, (clock, null));
        var pace = (clock - before) / Time.RealDelta;
        if (clock == before || MathF.Abs(pace - 1) < 1e-2f)
        {
            seen[unit.Life] = (clock, clock == before ? offSince : null);
            return;
        }
        offSince ??= frame;
        seen[unit.Life] = (clock, offSince);
        if (frame - offSince < LagFrames)
            return;
        Failure =
            $"the battle {fight.Event.IDName} at {UIFight.ClockText(fight.Clock)} of its clock, frame {frame}: "
            + $"{unit} has run at {pace:0.##} of the game's full speed for {LagFrames / Runtime.StepsPerSecond} s";
        FailurePicture = picture?.Invoke();
    }
}
