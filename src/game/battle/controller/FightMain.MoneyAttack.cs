namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private const int CoinsInVolley = 6;
    private const float FirstCoinX = -2.5f;
    private const float CoinDropHeight = 4;

    /// <summary>
    /// Pays for a row of coins dropped along the target route. Returns how many more can be paid for. A paused battle
    /// refuses it, as it refuses cards, and so does one that is over, which would throw no coin for the gold.
    /// </summary>
    public int MoneyAttack()
    {
        var affordable = mainI.MoneyAttack;
        if (!IsBattle)
            return affordable;
        var (coin, atk) = HaveAttachState(AttachState.Moneybomb) ? ("MoneyAttack_2", 4) : ("MoneyAttack", 2);
        var damage = DamageContent.Default with { Type = UnitType.Friendly, UseRoute = m_TargetRoute, Atk = atk };
        var start = GetRouteDepth() + new Vector3(FirstCoinX, CoinDropHeight, 0);
        var (thrown, kills, wait) = (0, 0, 0f);

        AddUpdateAction(ThrowCoins);
        mainI.MoneyAttackDeplete();
        return affordable - 1;

        bool ThrowCoins()
        {
            if (IsFinish)
                return false;
            wait -= m_DeltaTime;
            if (wait > 0)
                return true;
            wait = m_AutoActionTime;
            DamageBall.Spawn(coin, start + Vector3.UnitX * thrown, damage, CountKill);
            return ++thrown < CoinsInVolley;
        }

        bool CountKill(DamageContent dc, DamageTarget target, DamageBall.HitTargetDel hitTarget)
        {
            var hit = hitTarget(dc, target);
            if (target.Hp == 0)
                DataManager.GetSave<AchievementSave>().SetValue(KillsByOneMoneyAttack, ++kills);
            return hit;
        }
    }
}
