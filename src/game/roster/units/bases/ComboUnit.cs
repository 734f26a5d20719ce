namespace Ranvesh.Game.Roster;

/// <summary>Follows each run of ordinary attacks with its second attack.</summary>
/// <param name="runLength">How many ordinary attacks come first.</param>
public abstract class ComboUnit(int runLength) : UnitControl
{
    private int attacksMade;

    public override void OnHide()
    {
        attacksMade = 0;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (attacksMade < runLength)
        {
            attacksMade++;
            base.DefaultHitThere(hitObj);
            return;
        }
        attacksMade = 0;
        AniPlay(AniType.Attack2);
    }
}
