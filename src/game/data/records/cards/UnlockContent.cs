namespace Ranvesh.Game.Data;

/// <summary>How a card reaches the player: selectable with condition 0 is free, anything else must be unlocked.</summary>
public record struct UnlockContent(bool CanSelect, int UnlockCondition = 0)
{
    public static UnlockContent Default => default;

    public readonly bool IsFree => CanSelect && UnlockCondition == 0;

    public static UnlockContent operator +(UnlockContent a) => a + (a.UnlockCondition + 1);

    public static UnlockContent operator +(UnlockContent a, int condition) => a with { UnlockCondition = condition };

    public static UnlockContent operator +(UnlockContent a, bool canSelect) => a with { CanSelect = canSelect };
}
