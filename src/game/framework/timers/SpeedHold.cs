namespace Ranvesh.Game.Framework;

/// <summary>One claim on a slowed game speed, from <see cref="TimerManager.HoldSpeed"/>; it is let go once.</summary>
public sealed class SpeedHold
{
    private readonly TimerManager manager;
    private readonly int order;

    internal SpeedHold(TimerManager manager, int order) => (this.manager, this.order) = (manager, order);

    public bool IsHeld { get; private set; } = true;

    public void LetGo()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        manager.LetGo(order);
    }
}
