namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private HpDisplay? m_HpDisplay;
    private bool m_ShowHp = true;

    public bool IsFade => m_UnitHitEffect.IsFade;

    /// <summary>The HP bar, while one is shown.</summary>
    public HpDisplay? GetHpDisplay => m_HpDisplay;

    public void Dodge() => m_UnitHitEffect.Dodge();

    /// <summary>Freezes the unit and fades it out of the scene, or brings it back.</summary>
    public void Transparency(bool use, Action? callback = null)
    {
        if (use)
            FadeOut(callback);
        else
            FadeIn(callback);
    }

    /// <summary>The unit has come back from being faded out.</summary>
    public virtual void Enable(bool die)
    {
        if (die)
            AniPlay(AniType.Death);
    }

    public void ShowHp(bool show)
    {
        if (m_ShowHp == show)
            return;
        m_ShowHp = show;
        if (show && Hp < MaxHp && m_HpDisplay is null)
            UpdateUIValue();
        else
            HpDisplayHide();
    }

    /// <summary>Shows the bar with the shield's share, or else the HP's.</summary>
    public void UpdateUIValue()
    {
        if (!m_ShowHp || IsDeath || IsFade || m_Hidden)
            return;
        if (m_HpDisplay is null)
        {
            m_HpDisplay = HpDisplay.Get(Vector3.Zero);
            UpdateUI();
        }
        var shielded = HaveSpecialState(SpecialState.StateType.Shield);
        m_HpDisplay?.SetColor(red: !shielded);
        m_HpDisplay?.SetValue(shielded ? (float)m_Shield / m_ShieldMax : HpProportion);
    }

    /// <summary>Keeps the bar above the unit.</summary>
    public void UpdateUI()
    {
        if (m_HpDisplay is null || WorldCamera.Main is not { } world || UICamera.Main is not { } canvas)
            return;
        var above = Position + Vector3.UnitY * (m_BoxCollider.Size.Y + LaneHeight);
        m_HpDisplay.SetPos(canvas.ScreenToWorld(world.WorldToScreen(above)));
    }

    public void HpDisplayHide()
    {
        m_HpDisplay?.OnHide();
        m_HpDisplay = null;
    }

    private void FadeOut(Action? callback)
    {
        m_DTUpdateSpeed = 0;
        m_UnitHitEffect.Fade(
            UnitHitEffect.FadeType.Disappear,
            () =>
            {
                HpDisplayHide();
                SceneObject.SetActive(false);
                callback?.Invoke();
            }
        );
    }

    private void FadeIn(Action? callback)
    {
        var life = Life;
        m_UnitHitEffect.Fade(
            UnitHitEffect.FadeType.Appear,
            () =>
            {
                if (SceneObject.IsActive && (Hp < MaxHp || HaveShield))
                    UpdateUIValue();
                callback?.Invoke();
            }
        );
        // The fade-out that this cut short may have been the unit's way off the field.
        if (life.IsOver)
        {
            m_UnitHitEffect.Clear();
            return;
        }
        m_DTUpdateSpeed = 1;
        SceneObject.SetActive(true);
        Enable(die: Hp == 0);
    }
}
