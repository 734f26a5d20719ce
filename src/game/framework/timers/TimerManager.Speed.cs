namespace Ranvesh.Game.Framework;

public sealed partial class TimerManager
{
    private readonly List<TimerComponent> timers = [];
    private int currentOrder;
    private int speedHolds;

    public static bool GameQuitting => ApplicationQuitting;

    /// <summary>How many clocks follow the speed.</summary>
    internal int Clocks => timers.Count;

    /// <summary>The speed of every dynamic clock.</summary>
    public float Speed { get; private set; } = 1;

    /// <summary>Changes the game speed, unless a change of a higher order is in force.</summary>
    public void ChangeAllSpeed(float _speed, int order) => TryChangeSpeed(_speed, order);

    /// <summary>Calls back after so many real seconds; restoring the speed is left to the callback.</summary>
    public void ChangeAllSpeedForRealTime(float _speed, float duration, Action? onDone, int order)
    {
        if (TryChangeSpeed(_speed, order) && onDone is not null)
            AddRealTimeEvent(duration, onDone);
    }

    /// <summary>
    /// Holds the game at a speed for so many seconds of a lifetime's clock, which a paused battle holds, or until the
    /// hold is let go sooner. Holds that overlap share the slow speed, and full speed comes back with the last of them.
    /// Null when a change of a higher order kept the speed.
    /// </summary>
    public SpeedHold? HoldSpeed(float _speed, float duration, int order, Lifetime lifetime)
    {
        if (!TryChangeSpeed(_speed, order))
            return null;
        speedHolds++;
        var hold = new SpeedHold(this, order);
        lifetime.After(duration, hold.LetGo);
        return hold;
    }

    /// <summary>Goes back to normal speed after so many real seconds, and then makes <paramref name="who"/> dynamic.</summary>
    public void ChangeAllSpeedThenMakeDynamic(float _speed, float duration, TimerComponent? who, int order)
    {
        var wasNormal = Speed == 1;
        if (TryChangeSpeed(_speed, order) && wasNormal)
            AddRealTimeEvent(duration, Restore);

        void Restore()
        {
            who?.Type = TimerComponent.TimerType.Dynamic;
            ChangeAllSpeed(1, currentOrder);
        }
    }

    public int AddNewTimer(TimerComponent timer)
    {
        timers.Add(timer);
        return timers.Count - 1;
    }

    /// <summary>Lets a clock go; it follows the speed again once it is initialised for its next life.</summary>
    public void Remove(TimerComponent timer)
    {
        if (!timers.RemoveNewest(timer))
            return;
        timer.Index = TimerComponent.Unregistered;
        for (var i = 0; i < timers.Count; i++)
            timers[i].Index = i;
    }

    protected override void OnDestroyed()
    {
        foreach (var timer in timers)
        {
            timer.Index = TimerComponent.Unregistered;
            timer.Remove();
        }
        timers.Clear();
        base.OnDestroyed();
    }

    internal void LetGo(int order)
    {
        if (--speedHolds == 0)
            ChangeAllSpeed(1, order);
    }

    private bool TryChangeSpeed(float speed, int order)
    {
        if (order < currentOrder)
            return false;
        Speed = speed;
        for (var i = 0; i < timers.Count; i++)
            if (timers[i].Type == TimerComponent.TimerType.Dynamic)
                timers[i].Speed = speed;
        currentOrder = speed == 1 ? 0 : order;
        return true;
    }
}
