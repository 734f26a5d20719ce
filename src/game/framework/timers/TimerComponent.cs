namespace Ranvesh.Game.Framework;

/// <summary>An object's own clock, which its owner steps. It follows the global game speed or ignores it.</summary>
public sealed class TimerComponent : Component
{
    internal const int Unregistered = -1;

    public enum TimerType
    {
        Dynamic,
        Static,
    }

    public Action? onChangeSpeed { get; set; }
    public float deltaTime { get; private set; }
    public float time { get; private set; }

    public float Speed
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            onChangeSpeed?.Invoke();
        }
    } = 1;

    internal TimerType Type { get; set; }
    internal int Index { get; set; } = Unregistered;

    /// <summary>Restarts the clock and drops its listeners; a pooled object's clock starts its next life as new.</summary>
    public void Initialize(TimerType Type)
    {
        if (TimerManager.InstanceOrNull is not { } manager)
            return;
        (this.Type, time, deltaTime, onChangeSpeed) = (Type, 0, 0, null);
        Speed = Type == TimerType.Static ? 1 : manager.Speed;
        if (Index == Unregistered)
            Index = manager.AddNewTimer(this);
    }

    public void OnUpdate()
    {
        deltaTime = Time.RealDelta * Speed;
        time += deltaTime;
    }

    public void RestartTimer() => time = 0;

    protected override void OnDestroyed()
    {
        if (Index != Unregistered && !TimerManager.GameQuitting)
            TimerManager.Instance.Remove(this);
    }
}
