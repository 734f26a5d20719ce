/*
 * Sends one toad per Action and ties the wait for the next to how that toad, or the tadpole from
 * its death, leaves the field.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Keeps a toad on the field. Only killing the tadpole that it leaves holds the next one back.</summary>
public sealed class Boss_Toad : BossFortress
{
    private const string ToadId = "Unit_f46151";
    private const float WaitAfterTadpole = 30;

    public override string AchievementID => "Achievement_22";
    public override IEnumerable<string> Brings => [ToadId, BossToad.FlyId, BossToad.TadpoleId];
    public override bool AutoGenerateEnemy => true;

    protected override bool Action(out float waitTime, out bool inMotion)
    {
        waitTime = 0;
        if (Send(ToadId, FightMain.EitherRoute()) is not BossToad toad)
        {
            Log.Warning("Can't find BossToad");
            return inMotion = false;
        }
        // Tells the hide action whether the toad died. A toad that leaves alive ends the wait at
        // once. After a death the tadpole decides instead: 30 seconds if it is killed, none if it
        // gets away.
        var bossDie = false;
        toad.m_DieCallBack = tadpole =>
        {
            bossDie = true;
            Watch(tadpole, () => AddWaitTime(WaitAfterTadpole), () => AddWaitTime(0));
        };
        toad.AddHideAction(_ =>
        {
            if (!bossDie)
                AddWaitTime(0);
        });
        return inMotion = true;
    }
}
