namespace Ranvesh.Game.Battle;

// The card skills that refill the conveyor, and the one that mends the fortress.
public sealed partial class FightMain
{
    private const float ReturnInterval = 0.6f;
    private const float CandleDrawInterval = 0.5f;
    private const int CandleBurn = 2;

    /// <summary>Swaps every card on the conveyor for a new one.</summary>
    public void RecycleSkill()
    {
        var count = m_CardPile.Count;
        if (count == 0)
            return;
        for (var i = 0; i < count; i++)
        {
            RemoveShortcutButton(m_CardPile[m_CardPile.Count - 1], useCard: true);
            DealLater(i * ReturnInterval, "");
        }
        m_AddShortcutTime = count * ReturnInterval;
    }

    /// <summary>Fills the conveyor's free places with the player's most hurt units.</summary>
    public void Retake()
    {
        if (CardPileLimit)
            return;
        var taken = 0;
        while (
            taken < m_CardPileLimit - m_CardPile.Count
            && SearchCondition(Battle.SearchCondition.HpProportion, SearchHighAndLow.Low, UnitType.Friendly) is { } uc
        )
        {
            DealLater(taken++ * ReturnInterval, uc.UnitId);
            PlaySfx("Retake", uc.Position);
            uc.OnHide();
        }
        m_AddShortcutTime = taken * ReturnInterval;
        if (taken > 0)
            Audio("Special & Powerup (28)");
    }

    /// <summary>Fills the conveyor quickly, and burns the player's units for it.</summary>
    public void Orangecandle()
    {
        if (CardPileLimit)
            return;
        for (var i = 0; i < m_CardPileLimit; i++)
            DealLater(i * CandleDrawInterval, "", drawDelay: CandleDrawInterval);
        UCForLoop(uc => uc.OnDamage(CandleBurn, playAni: true), UnitType.Friendly);
    }

    public void Cement(string cardName)
    {
        if (FriendlyHp >= FriendlyMaxHp)
            return;
        PlaySfx("Cement", FortressSfxPoint(UnitType.Friendly));
        FriendlyHp++;
        m_ScenesControl?.SetFortressDamage(FriendlyHpScale);
        m_DrawMechanism.RemoveForever(cardName);
        UpdateUI();
        Audio("Special & Powerup (8)");
    }

    /// <summary>Deals a card if there is room by then, and puts the automatic draw off by <paramref name="drawDelay"/>.</summary>
    private void DealLater(float seconds, string id, float drawDelay = 0) =>
        Countdown(
            seconds,
            () =>
            {
                if (CardPileLimit)
                    return;
                AddCardPile(id);
                m_AddShortcutTime += drawDelay;
            }
        );

    private Vector3 FortressSfxPoint(UnitType type) => m_ScenesControl?.GetSfxPoint(type) ?? Vector3.Zero;
}
