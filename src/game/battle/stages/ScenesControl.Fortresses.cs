namespace Ranvesh.Game.Battle;

public partial class ScenesControl
{
    /// <summary>The player's fortress, then the enemy's.</summary>
    private readonly Fortress[] m_Fortress = null!;

    private Fortress? standIn;

    private Fortress OwnEnemyFortress => m_Fortress[(int)UnitType.Enemy];

    /// <summary>Puts a boss in the place of the enemy fortress, until <see cref="Clear"/>.</summary>
    public void SetBoss(Boss boss)
    {
        OwnEnemyFortress.Object.SetActive(false);
        boss.Transform.Position = OwnEnemyFortress.Object.Transform.Position;
        standIn = Fortress.Of(boss, OwnEnemyFortress.SfxPoint);
    }

    /// <summary>The enemies that come besides the waves: the boss's own, then the stage's.</summary>
    public IEnumerable<string> Reinforcements => (standIn?.Boss?.Brings ?? []).Concat(Brings);

    /// <summary>Shows a hit on a side's fortress, which is left with this share of its HP.</summary>
    public void Hit(UnitType type, float hpScale)
    {
        if (type == UnitType.None)
            return;
        var fortress = FortressOf(type);
        fortress.HitEffect?.Hit(false);
        fortress.ShowDamage(hpScale);
        if (hpScale <= 0)
            fortress.Boss?.Die();
    }

    public void SetFortressSprites(UnitType type, float hpScale) => FortressOf(type).ShowDamage(hpScale);

    /// <summary>Shows the player's fortress whole or damaged, but never in ruins.</summary>
    public void SetFortressDamage(float hpScale) =>
        SetFortressSprites(UnitType.Friendly, Math.Max(hpScale, float.Epsilon));

    public Vector3 GetSfxPoint(UnitType type)
    {
        var fortress = FortressOf(type);
        return (fortress.SfxPoint ?? fortress.Object.Transform).Position;
    }

    private Fortress FortressOf(UnitType type) =>
        type == UnitType.Friendly ? m_Fortress[(int)type] : standIn ?? OwnEnemyFortress;

    private void RestoreEnemyFortress()
    {
        // It is destroyed only at the end of the frame, by when a retry has already begun.
        standIn?.Object.SetActive(false);
        standIn?.Object.Destroy();
        standIn = null;
        OwnEnemyFortress.Object.SetActive(true);
        OwnEnemyFortress.ShowDamage(1);
    }
}
