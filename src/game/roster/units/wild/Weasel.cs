/*
 * DefaultHitHere handles each friend once, by its Lifetime in m_TempList, and a Chicken becomes
 * m_Chicken and starts the attack clip. Within that, Attack2 throws the bone and Special hides the
 * hen and forgets it.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Eats any friendly hen that it catches up with, and hurls the bone.</summary>
public sealed class Weasel : UnitControl
{
    private const int BoneBonus = 2;

    /// <summary>The friends that it has met.</summary>
    private readonly List<Lifetime> m_TempList = [];
    private Remembered? m_Chicken;

    public override MaskType UseMaskType => MaskType.All;

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        // An attack of 0 stays 0, while 3 becomes 5.
        var attack = GetDamageContent().Attack;
        return GetDamageBall(aniEvent, GetDamageContent(attack == 0 ? 0 : attack + BoneBonus), setPos: true);
    }

    public override void Special()
    {
        if (m_Chicken?.Active is { } hen)
        {
            fightMain.PlaySfx("Feathers", hen.Position);
            hen.OnHide();
        }
        else
        {
            // The hen is no longer active, so the clip is broken off; the steps below still forget
            // her.
            AniPlay(AniType.Reset);
        }
        if (m_Chicken is not { } held)
            return;
        m_TempList.Remove(held.Life);
        m_Chicken = null;
        Audio("chicken_grunt_02");
    }

    public override void OnHide()
    {
        m_TempList.Clear();
        m_Chicken = null;
        base.OnHide();
    }

    protected override void DefaultHitHere(SceneObject hitObj)
    {
        if (hitObj.Get<UnitControl>() is not { } friend || m_TempList.Contains(friend.Life))
            return;
        // Noted before the type test, so friends other than hens are passed over next time too.
        m_TempList.Add(friend.Life);
        if (friend is not Chicken)
            return;
        m_Chicken = new(friend);
        AniPlay(AniType.Attack2);
    }
}
