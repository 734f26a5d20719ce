namespace Ranvesh.Game.Framework;

public sealed partial class TimerManager
{
    private readonly List<TimerComponent> timers = [];
    private int currentOrder;

    public static bool GameQuitting => ApplicationQuitting;

    /// <summary>The speed of every dynamic clock.</summary>
    public float Speed { get; private set; } = 1;

    /// <summary>Changes the game speed, unless a change of a higher order is in force.</summary>
    public void ChangeAllSpeed(float _speed, int order) => TryChangeSpeed(_speed, order);

    /// <summary>Calls back after so many real seconds; restoring the speed is left to the callback.</summary>
    public void ChangeAllSpeed(float _speed, float duration, Action? onDone, int order)
    {
        if (TryChangeSpeed(_speed, order) && onDone is not null)
            AddRealTimeEvent(duration, onDone);
    }

    /// <summary>
    /// Calls back after so many seconds of a lifetime's clock, which a paused battle holds; false when a change of a
    /// higher order kept the speed.
    /// </summary>
    public bool ChangeAllSpeed(float _speed, float duration, Action onDone, int order, Lifetime lifetime)
    {
        if (!TryChangeSpeed(_speed, order))
            return false;
        lifetime.After(duration, onDone);
        return true;
    }

    /// <summary>Goes back to normal speed after so many real seconds, and then makes <paramref name="who"/> dynamic.</summary>
    public void ChangeAllSpeed(float _speed, float duration, TimerComponent? who, int order)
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

    public void Remove(TimerComponent timer)
    {
        if (!timers.RemoveNewest(timer))
            return;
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
