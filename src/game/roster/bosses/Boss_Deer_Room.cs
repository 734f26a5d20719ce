namespace Ranvesh.Game.Roster;

/// <summary>The laser stag's lodge. A stag that leaves the field alive is not sent again.</summary>
public sealed class Boss_Deer_Room : GuardianRoom
{
    public override string AchievementID => "Achievement_27";

    protected override string GuardianId => "Unit_t37389";

    protected override Route ChooseRoute() => Route.Route1;
}
