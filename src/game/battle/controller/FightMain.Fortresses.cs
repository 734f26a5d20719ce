/*
 * Keeps both fortresses' HP and maxima in one array and ends the battle when an HP reaches zero.
 * An HP write first passes through m_FortressDamageAction, which may change it; SetValue then
 * clamps it, and a stored 0 calls Lose or Win. Writing a value does not redraw the HUD, which is
 * left to UpdateUI.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private readonly int[] m_IntValue = new int[(int)IntValueType.Count];

    public enum IntValueType
    {
        FriendlyHp,
        FriendlyMaxHp,
        EnemyHp,
        EnemyMaxHp,
        Count,
    }

    public int FriendlyHp
    {
        get => GetValue(IntValueType.FriendlyHp);
        set
        {
            m_FortressDamageAction?.Invoke(UnitType.Friendly, ref value);
            // Tests the clamped result: a hit of 30 on 20 HP gives -10, is stored as 0 and loses.
            if (SetValue(IntValueType.FriendlyHp, value, FriendlyMaxHp) == 0)
                Lose(haveChallengeAgain: true);
        }
    }

    public int EnemyHp
    {
        get => GetValue(IntValueType.EnemyHp);
        set
        {
            m_FortressDamageAction?.Invoke(UnitType.Enemy, ref value);
            if (SetValue(IntValueType.EnemyHp, value, EnemyMaxHp) == 0)
                Win();
        }
    }

    public int FriendlyMaxHp
    {
        get => GetValue(IntValueType.FriendlyMaxHp);
        set => SetValue(IntValueType.FriendlyMaxHp, value, 0);
    }

    public int EnemyMaxHp
    {
        get => GetValue(IntValueType.EnemyMaxHp);
        set => SetValue(IntValueType.EnemyMaxHp, value, 0);
    }

    /// <summary>
    /// The cast keeps the fraction: 30 of 100 gives 0.3, where integer division would give 0.
    /// </summary>
    public float FriendlyHpScale => (float)FriendlyHp / FriendlyMaxHp;
    public float EnemyHpScale => (float)EnemyHp / EnemyMaxHp;

    public float HpScale(UnitType type) => type == UnitType.Enemy ? EnemyHpScale : FriendlyHpScale;

    public int GetValue(IntValueType type) => m_IntValue[(int)type];

    /// <summary>Stores and returns the value, kept between 0 and the maximum. A maximum of 0 is no limit.</summary>
    public int SetValue(IntValueType type, int value, int maxValue) =>
        m_IntValue[(int)type] = Math.Clamp(value, 0, maxValue == 0 ? int.MaxValue : maxValue);

    public void UpdateUI()
    {
        Hud.SetFriendlyHp(FriendlyHp, FriendlyMaxHp);
        Hud.SetEnemyHp(EnemyHp, EnemyMaxHp);
    }

    private void SetUpFortresses()
    {
        // Each maximum goes in before its HP, since the HP setter clamps to the maximum stored at
        // that moment.
        EnemyMaxHp = Event.Hp;
        FriendlyMaxHp = mainI.MaxHp;
        FriendlyHp = mainI.Hp;
        EnemyHp = Event.Hp;
    }
}
