namespace Ranvesh.Game.Battle;

/// <summary>Shows on a sprite what happens to its owner: the flash and shake of a hit, a dodge, a fade, death.</summary>
public sealed class UnitHitEffect : DataAccess
{
    private const float FadeTime = 0.3f;
    private const float LeastDodgeAlpha = 0.3f;
    private const float HalfSeen = 0.5f;

    /// <summary>
    /// A corpse is dimmed and washed with grey rather than darkened: at half brightness the outline and the dark
    /// parts ran together, and a dead machine tumbling over read as a new black creature.
    /// </summary>
    private static readonly Color CorpseTint = new(0.85f, 0.85f, 0.87f);

    private static readonly Color CorpseWash = new(0.6f, 0.6f, 0.64f, 0.45f);

    /// <summary>The settings give the shake in hundredths of a world unit.</summary>
    private const float ShakeUnit = 0.01f;

    private readonly FightMain.UpdataAction react;
    private readonly FightMain.UpdataAction fade;
    private FadeType m_FadeType;
    private InState m_InState;
    private Sprite? m_SR;
    private Curve? m_Ac;
    private Vector3 m_OriPos;
    private float m_ShakeStrength;
    private float m_HitNowTime;
    private float m_Transparent;
    private Action? m_TransparentAction;

    public UnitHitEffect() => (react, fade) = (React, StepFade);

    public enum FadeType
    {
        None,
        Appear,
        Disappear,
    }

    public enum InState
    {
        None,
        Hit,
        Dodge,
    }

    public bool IsFade => m_FadeType != FadeType.None;

    private Sprite Sprite => m_SR ?? throw new InvalidOperationException($"{this} has not been given its sprite.");

    public void Init(Sprite sr)
    {
        (m_SR, m_OriPos) = (sr, sr.Transform.LocalPosition);
        UnitHitEffectSetting.Setting(out m_Ac, out m_ShakeStrength);
    }

    public void SetOriPosX(float x) => m_OriPos.X = x;

    /// <summary>Where the sprite returns after a shake.</summary>
    public void SetOriPos(Vector3 pos) => m_OriPos = pos;

    public void Transparent(bool set) => Sprite.Alpha = set ? HalfSeen : 1;

    public void Die() => (Sprite.Color, Sprite.Wash) = (CorpseTint, CorpseWash);

    public void Revival() => (Sprite.Color, Sprite.Wash) = (Color.White, Color.Clear);

    public void Hit(bool criticalStrike)
    {
        Sprite.FlashColor = criticalStrike ? Color.Red : Color.White;
        StartReaction(InState.Hit);
    }

    public void Dodge() => StartReaction(InState.Dodge);

    /// <summary>A fade the other way is cut short, and its callback runs first.</summary>
    public void Fade(FadeType type, Action? callback)
    {
        if (type == m_FadeType)
            return;
        EndFade();
        (m_FadeType, m_TransparentAction, m_Transparent) = (type, callback, 0);
        fightMain.AddUpdateAction(fade);
    }

    public void Clear()
    {
        EndReaction();
        if (IsFade)
            RemoveFadeAction(null);
        (m_FadeType, m_TransparentAction, m_HitNowTime, m_Transparent) = (FadeType.None, null, 0, 0);
    }

    public void ResetHit()
    {
        m_InState = InState.None;
        Sprite.FlashAmount = 0;
        Sprite.Transform.LocalPosition = m_OriPos;
    }

    public void ResetDodge()
    {
        m_InState = InState.None;
        Sprite.Alpha = 1;
    }

    public void RemoveFadeAction(FightMain? fightMain) => (fightMain ?? FightMain.Instance)?.RemoveUpdateAction(fade);

    private static float EitherWay(float amount) => Rng.Value > 0.5f ? amount : -amount;

    private void StartReaction(InState reaction)
    {
        if (m_InState != reaction)
            EndReaction();
        (m_InState, m_HitNowTime) = (reaction, 0);
        fightMain.AddUpdateAction(react);
    }

    private void EndReaction()
    {
        if (m_InState == InState.Hit)
            ResetHit();
        else if (m_InState == InState.Dodge)
            ResetDodge();
    }

    private bool React()
    {
        if (m_InState == InState.None || m_Ac is null)
            return false;
        var amount = m_Ac.Evaluate(m_HitNowTime);
        if (m_InState == InState.Hit)
        {
            var shake = amount * m_ShakeStrength * ShakeUnit;
            Sprite.Transform.LocalPosition = m_OriPos + new Vector3(EitherWay(shake), EitherWay(shake), 0);
            Sprite.FlashAmount = amount;
        }
        else
        {
            Sprite.Alpha = MathF.Max(1 - amount, LeastDodgeAlpha);
        }
        m_HitNowTime += Time.Delta;
        if (m_HitNowTime >= m_Ac.EndTime)
            EndReaction();
        return m_InState != InState.None;
    }

    private bool StepFade()
    {
        m_Transparent += Time.Delta;
        var share = MathF.Min(m_Transparent / FadeTime, 1);
        Sprite.Alpha = m_FadeType == FadeType.Appear ? share : 1 - share;
        if (share == 1)
            EndFade();
        // The callback may have started the next fade.
        return IsFade;
    }

    private void EndFade()
    {
        var callback = m_TransparentAction;
        (m_FadeType, m_TransparentAction) = (FadeType.None, null);
        callback?.Invoke();
    }
}
