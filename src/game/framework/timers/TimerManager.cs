namespace Ranvesh.Game.Framework;

/// <summary>The one place for deferred work, and the owner of the global game speed.</summary>
public sealed partial class TimerManager : Singleton<TimerManager>
{
    /// <summary>A wait that lies in the past, so that its gate is open at once.</summary>
    internal const int NoWait = -1;

    private readonly List<TimeControlEvent> eventList = [];

    /// <summary>The events that may still run.</summary>
    public int PendingEvents => eventList.Count(queued => !queued.IsCancelled);

    public int AddTimeEvent(float waitfor, Action? endAction) => AddTimeEvent(waitfor, NoWait, endAction, null, null);

    /// <summary>A whole number counts frames, not seconds.</summary>
    public int AddTimeEvent(int afterFrame, Action? endAction) =>
        AddTimeEvent(NoWait, afterFrame, endAction, null, null);

    public int AddRealTimeEvent(float waitfor, Action? endAction) =>
        AddRealTimeEvent(waitfor, NoWait, endAction, null, null);

    public int AddConditionEvent(Func<bool> Condition, Action? endAction) =>
        AddTimeEvent(NoWait, NoWait, endAction, null, Condition);

    public int AddTimeEvent(
        float duration,
        int afterFrame,
        Action? endAction,
        Action? frameAction,
        Func<bool>? Condition
    ) => Add(new(duration, afterFrame, endAction, frameAction, Condition, realTime: false));

    public int AddRealTimeEvent(
        float duration,
        int afterFrame,
        Action? endAction,
        Action? frameAction,
        Func<bool>? Condition
    ) => Add(new(duration, afterFrame, endAction, frameAction, Condition, realTime: true));

    /// <summary>Cancels an event. It leaves the queue at the next step.</summary>
    public void RemoveEvent(int id)
    {
        if (IndexOf(id) is >= 0 and var index)
            eventList[index] = eventList[index] with { Expired = true };
    }

    public bool ContainsEvent(int id) => IndexOf(id) >= 0;

    public void ClearAllEvent() => eventList.Clear();

    internal int Add(TimeControlEvent added)
    {
        eventList.Add(added);
        Enabled = true;
        return added.Id;
    }

    protected override void OnFrame()
    {
        for (var i = eventList.Count - 1; i >= 0 && i < eventList.Count; i--)
        {
            var visited = eventList[i];
            if (!visited.IsCancelled && !visited.IsDue)
                visited.FrameAction?.Invoke();
            else if (!Finish(i, visited))
                return;
        }
        Enabled = eventList.Count > 0;
    }

    /// <summary>False when the event's own callbacks have cleared the queue.</summary>
    private bool Finish(int index, TimeControlEvent finished)
    {
        if (!finished.IsCancelled && IsAt(index, finished.Id))
        {
            // Marked first, so that an action that throws is not run again every frame.
            eventList[index] = finished with
            {
                Expired = true,
            };
            finished.EndAction?.Invoke();
        }
        if (!IsAt(index, finished.Id))
            return false;
        eventList.RemoveAt(index);
        return true;
    }

    private bool IsAt(int index, int id) => index < eventList.Count && eventList[index].Id == id;

    private int IndexOf(int id)
    {
        for (var i = 0; i < eventList.Count; i++)
            if (eventList[i].Id == id)
                return i;
        return -1;
    }
}
