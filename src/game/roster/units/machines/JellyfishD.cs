namespace Ranvesh.Game.Roster;

/// <summary>Never fights hand to hand, but shocks every rival on its route that has a good state.</summary>
public sealed class JellyfishD : UnitControl
{
    private const float m_Interval = 2;

    private readonly Countdown m_Time = new(m_Interval);
    private readonly List<Remembered> m_TempList = [];

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Life.IsOver || !m_Time.Every(m_Interval, DeltaTime))
            return;
        m_TempList.Clear();
        foreach (var rival in fightMain.LivingUnits(RivalType, m_Route))
            if (rival.HavePositiveState())
                m_TempList.Add(new(rival));
        if (m_TempList.Count > 0)
            AniPlay(AniType.Attack1);
    }

    public override void Special()
    {
        var (damage, struck) = (Atk, false);
        // A rival that strikes back may take the jellyfish off the field, which empties the list.
        for (var i = 0; i < m_TempList.Count; i++)
        {
            if (m_TempList[i].Present is not { IsFade: false } rival)
                continue;
            fightMain.PlaySfx("JellyfishD", rival.Position);
            rival.OnDamage(damage, this, playAni: true);
            struck = true;
        }
        if (struck)
            Audio("randomize_4");
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Time.Reset();
        m_TempList.Clear();
    }

    protected override void DefaultHitThere(SceneObject hitObj) => AniPlay(AniType.Walk, false);
}
