namespace Ranvesh.Game.Data;

/// <summary>A shop on the map. The shop screen builds its offer itself.</summary>
public sealed class EventShop : EventBase
{
    public override EventContent EventType => EventContent.Shop;
}
