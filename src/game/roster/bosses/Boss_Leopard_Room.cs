/*
 * Supplies what GuardianRoom's Action asks for: the guardian to send, the route it takes, and a
 * one-second wait when it leaves alive, in place of the base room's endless one.
 */
namespace Ranvesh.Game.Roster;

/// <summary>The leopard's temple, which sends it where the player is furthest ahead.</summary>
public sealed class Boss_Leopard_Room : GuardianRoom
{
    private const string WinUnhurt = "Achievement_29";
    private const float WaitAfterVanishing = 1;

    public override string AchievementID => "Achievement_28";

    protected override string GuardianId => "Unit_g72324";

    public override IEnumerable<string> Brings => [GuardianId, Boss_Leopard.CubId];

    /// <summary>
    /// Route2 needs a lead that is both positive and larger than Route1's. Leads of 1 on Route1 and
    /// 3 on Route2 pick Route2, while 2 and 2, or -3 and -1, fall back to Route1.
    /// </summary>
    protected override Route ChooseRoute() =>
        PlayersLead(Route.Route2) > Math.Max(PlayersLead(Route.Route1), 0) ? Route.Route2 : Route.Route1;

    protected override void Vanished() => AddWaitTime(WaitAfterVanishing);

    protected override void RespectiveAchievement(AchievementSave save)
    {
        if (GetFightMain.HpScale(UnitType.Friendly) == 1 && main.Difficulty > DifficultyLevel.Simple)
            save.AddValue(WinUnhurt);
    }

    private int PlayersLead(Route route)
    {
        GetFightMain.UnitCount(out var friendly, out var enemy, route);
        return friendly - enemy;
    }
}
