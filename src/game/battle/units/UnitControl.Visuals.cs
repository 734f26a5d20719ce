using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private readonly List<(StateType Kind, GameSFX Effect)> m_StateVisuals = [];

    /// <summary>
    /// The states shown by a small icon, which has no place on the body. They stand in one row above the HP bar, in
    /// the order they came, so that several stay readable; the others cling to the body in places of their own.
    /// </summary>
    private const StateType RowKinds =
        StateType.Death
        | StateType.TimeBomb
        | StateType.Resurrection
        | StateType.FortKiller
        | StateType.Gourd
        | StateType.Soultarget
        | StateType.Blinding;

    /// <summary>From one icon's centre to the next, and how high the row stands over the top of the body.</summary>
    private const float RowSpacing = 0.44f;

    private const float RowRise = 0.22f;

    /// <summary>Plays a visual effect that rides on the unit.</summary>
    public GameSFX? PlaySfx(string name, bool turned = false, Vector3 offset = default)
    {
        var effect = DataManager.GetSfx(name, Transform, InLane(offset));
        if (turned)
            effect?.ParticleTurn(m_Type);
        effect?.Play();
        return effect;
    }

    /// <summary>A clip's event.</summary>
    public void ShowSfx(string name) => PlaySfx(name, turned: true);

    private static (string Name, bool Turned)? VisualOf(StateType type, float strength) =>
        type switch
        {
            StateType.RepeatDamage => ("RepeatDamage", true),
            StateType.Speed => (strength >= 1 ? "SpeedUp" : "SpeedDown", true),
            StateType.AtkUp => ("AtkUp", true),
            StateType.ChangeTeam => ("ChangeTeam", true),
            StateType.Pause => ("Clock", false),
            StateType.Stun => ("Stun", true),
            StateType.Aegis => ("Buff_polarbear", true),
            StateType.Death => ("DeathIcon", false),
            StateType.Blinding => ("Blinding", true),
            StateType.Blessing => ("Blessing", true),
            StateType.Resurrection => ("Resurrection_1", true),
            StateType.Bounce => ("Blackpotion", false),
            StateType.TimeBomb => ("TimeBomb", true),
            StateType.Invincible => ("Rainbowpotion", false),
            StateType.FortKiller => ("Purplepotion", false),
            StateType.Gourd => ("Gourd", true),
            StateType.Blackhole => ("Blackhole", false),
            StateType.DamageMarker => ("DamageMarker", false),
            StateType.Soultarget => ("Soultarget_1", false),
            _ => null,
        };

    private void ShowStateVisual(StateType type, float strength)
    {
        if (VisualOf(type, strength) is not var (name, turned) || PlaySfx(name, turned) is not { } effect)
            return;
        if (type == StateType.RepeatDamage)
            return;
        m_StateVisuals.Add((type, effect));
        // One that ends by itself goes back to its pool, and is then no longer this unit's to stop.
        effect.OnDetach = _ =>
        {
            if (m_StateVisuals.Remove((type, effect)))
                LayOutBadgeRow();
        };
        LayOutBadgeRow();
    }

    /// <summary>Centres the row's icons over the unit, side by side.</summary>
    private void LayOutBadgeRow()
    {
        var count = 0;
        foreach (var (kind, _) in m_StateVisuals)
            if ((kind & RowKinds) != 0)
                count++;
        var x = -(count - 1) * RowSpacing / 2;
        var y = m_BoxCollider.Size.Y + RowRise;
        foreach (var (kind, effect) in m_StateVisuals)
        {
            if ((kind & RowKinds) == 0)
                continue;
            effect.Transform.LocalPosition = InLane(new Vector3(x, y, 0));
            x += RowSpacing;
        }
    }

    private void StopStateVisuals(StateType kinds)
    {
        for (var i = m_StateVisuals.Count - 1; i >= 0; i--)
        {
            var (kind, effect) = m_StateVisuals[i];
            if ((kind & kinds) == 0)
                continue;
            m_StateVisuals.RemoveAt(i);
            effect.Stop();
        }
        LayOutBadgeRow();
    }

    private void ShowResurrection()
    {
        var life = Life;
        PlaySfx("Resurrection_2", turned: true)?.OnDetach = _ =>
        {
            if (!life.IsOver)
                PlaySfx("Resurrection_3");
        };
    }

    /// <summary>Left on the unit, they would play on when it next comes out of the pool.</summary>
    private void StopAttachedEffects()
    {
        var children = Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].SceneObject.Get<GameSFX>()?.Stop();
    }
}
