/*
 * Holds one bitten unit in m_Target and hides it with the Transparency state. DefaultHitThere
 * notes the prey, Attack1 swallows it and Attack2 spits it out with a push. Enable, OnHide and
 * OnKilled go through Release too, so a meal cut short still frees the prey.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Swallows the unit that it bites, and spits it out again.</summary>
public sealed class Shark : UnitControl
{
    private const float SpitTime = 0.3f;
    private const float SpitForce = 300;

    private Remembered? m_Target;

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        // Prey that is dead or already transparent is dropped, so that Release won't later remove
        // a state this shark did not add.
        if (m_Target?.Living is { } prey && !prey.HaveSpecialState(StateType.Transparency))
            prey.AddSpecialState(StateType.Transparency, 0);
        else
            m_Target = null;
        return null;
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        Release()?.AddSpecialState(StateType.Repel, SpitTime, SpitForce);
        return base.Attack2(aniEvent);
    }

    // Fading out cut the meal short, so the event that ends it will never come.
    public override void Enable(bool die)
    {
        base.Enable(die);
        Release();
    }

    public override void OnHide()
    {
        Release();
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        base.DefaultHitThere(hitObj);
        if (m_Target is null && hitObj.Get<UnitControl>() is { } prey)
            m_Target = new(prey);
    }

    protected override void OnKilled() => Release();

    private UnitControl? Release()
    {
        var prey = m_Target?.Present;
        // Cleared at once, so a second call finds no prey and returns null.
        m_Target = null;
        prey?.RemoveSpecialState(StateType.Transparency);
        return prey;
    }
}
