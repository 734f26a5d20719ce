namespace Ranvesh.Game.Battle;

/// <summary>The record of an effect card or a curse: a card with a keep time and a strength.</summary>
public sealed partial class Effect : BaseCard
{
    private readonly float[] m_Values = new float[(int)EffectValue.Count];
    private StrengthDisplayType m_SD;

    public Effect() { }

    public Effect(Effect effect) => SetData(effect);

    public enum EffectValue
    {
        KeepTime,
        Strength,
        Count,
    }

    /// <summary>The kind of value as which a card panel shows the strength.</summary>
    public enum StrengthDisplayType
    {
        None,
        InHp,
        InAtk,
        InSpd,
    }

    /// <summary>How long the effect lasts, in seconds. A few cards keep a count or a chance here instead.</summary>
    public float KeepTime
    {
        get => GetValue(EffectValue.KeepTime);
        private set => SetValue(EffectValue.KeepTime, value);
    }

    public float Strength
    {
        get => GetValue(EffectValue.Strength);
        private set => SetValue(EffectValue.Strength, value);
    }

    public StrengthDisplayType StrengthDisplay
    {
        get => m_SD;
        private set => m_SD = value;
    }

    public bool IsCurse => Cost >= CurseCost;

    public override CardType CardType => CardType.Effect;

    public override string Details => CardPlural == Plural.Single ? Localisation.Get("Single") : "";

    public override float DisappearTime => IsCurse ? KeepTime : base.DisappearTime;

    public override bool UseDirectly => CurseState != AttachState.None;

    public override bool PassiveCard => IsCurse;

    public override Drawing? MainIcon => Icon;

    public override void SetData(BaseCardInterface data)
    {
        base.SetData(data);
        var source = (Effect)data;
        source.m_Values.CopyTo(m_Values, 0);
        m_SD = source.m_SD;
    }

    public float GetValue(EffectValue type) => Holds(type) ? m_Values[(int)type] : 0;

    public void SetValue(EffectValue type, float value)
    {
        if (Holds(type))
            m_Values[(int)type] = value;
    }

    private bool Holds(EffectValue type) => type >= 0 && (int)type < m_Values.Length;
}
