namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private const float ProbeDropPerSize = 0.35f;
    private const float FortressReach = 0.5f;

    public virtual float LinecastOffset => m_LinecastOffset * m_Size;
    public bool RepeatPlayAttack => m_RepeatPlayAttack;

    /// <summary>How far ahead of the unit its probe starts.</summary>
    protected float m_LinecastOffset;

    /// <summary>The attack is held for as long as a rival is in reach, instead of being started anew each time.</summary>
    protected bool m_RepeatPlayAttack;

    /// <summary>The probe: the nearest thing ahead and within reach.</summary>
    public virtual bool Linecast(out Hit info, out int layer)
    {
        (info, layer) = (default, 0);
        if (Mask == 0)
            return false;
        var start = Position - Vector3.UnitY * (ProbeDropPerSize * (m_Size - 1)) + Direction * LinecastOffset;
        var found = Physics.Linecast(start, start + Direction * AttackDis, Mask, out info);
        if (found)
            layer = info.SceneObject.LayerIndex;
        if (m_RepeatPlayAttack && layer != Layers.TypeToLayer(RivalLayer))
            AniPlay(AniType.Attack1, false);
        return found;
    }

    public void UpdateRayAndAttack()
    {
        if (HaveSpecialState(SpecialState.StateType.Stun))
            return;
        if (!Linecast(out var hit, out var layer))
        {
            m_Move = true;
            return;
        }
        m_Move = false;
        if (layer == Layers.TypeToLayer(Layers.LayerType.Fortress))
            MeetFortress(hit);
        else if (!IsAttack)
            Meet(hit.SceneObject, layer);
    }

    public virtual void HitFortress(bool isTag)
    {
        if (isTag)
            fightMain.FortressDamage(this, FortressDamage, direct: false);
    }

    /// <summary>The probe met a unit of the own side, or the floor. The unit walks on.</summary>
    protected virtual void DefaultHitHere(SceneObject hitObj) => AniPlay(AniType.Attack1);

    /// <summary>The probe met a rival, or something to break, while the unit was not attacking. The unit stands.</summary>
    protected virtual void DefaultHitThere(SceneObject hitObj)
    {
        if (m_RepeatPlayAttack)
            AniPlay(AniType.Attack1, true);
        else
            AniPlay(AniType.Attack1);
    }

    private void Meet(SceneObject hitObj, int layer)
    {
        if (layer == Layers.TypeToLayer(RivalLayer) || layer == Layers.TypeToLayer(Layers.LayerType.DestroyObject))
        {
            DefaultHitThere(hitObj);
            return;
        }
        m_Move = true;
        DefaultHitHere(hitObj);
    }

    private void MeetFortress(Hit hit)
    {
        if (hit.Distance <= FortressReach)
        {
            var isTag = hit.SceneObject.Tag == UseTag;
            HitFortress(isTag);
            if (isTag)
                return;
        }
        m_Move = true;
    }
}
