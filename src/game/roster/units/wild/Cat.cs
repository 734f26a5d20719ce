/*
 * Once its first countdown of one second runs out, it halts and subscribes Attack to the
 * card-start action, so that effect cards rather than contact set off its attack clip. Close
 * undoes both steps, and is reached through IsLimit or OnHide.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Sits down by the gate, and casts a spell for each of the player's next three effect cards.</summary>
public sealed class Cat : AttackLimitUnit
{
    private const float m_MoveTime = 1;

    private readonly Countdown m_Time = new(m_MoveTime);

    protected override int AttackLimit => 3;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Life.IsOver || !m_Time.RunsOut(DeltaTime))
            return;
        SetForceStop(true);
        fightMain.AddCardStartAction(Attack);
        AniPlay(AniType.Walk, false);
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Time.Reset();
        Close();
    }

    /// <summary>
    /// Left empty so that meeting a rival starts no attack.
    /// </summary>
    protected override void DefaultHitThere(SceneObject hitObj) { }

    protected override void IsLimit() => Close();

    private void Attack(CardType type)
    {
        if (type == CardType.Effect)
            AniPlay(AniType.Attack1);
    }

    private void Close()
    {
        SetForceStop(false);
        fightMain.RemoveCardStartAction(Attack);
    }
}
