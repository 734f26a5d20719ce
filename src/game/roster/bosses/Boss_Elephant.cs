namespace Ranvesh.Game.Roster;

/// <summary>Sends a line of three elephants down each route, one at a time, and pays for each of their deaths.</summary>
public sealed class Boss_Elephant : BossFortress
{
    private const int DeathDamage = 2;

    private readonly string[] m_UnitID = ["Unit_d60323", "Unit_g76487", "Unit_h23568"];

    /// <summary>For each route, how far along its line it is.</summary>
    private int[] m_Index = [];

    public override string AchievementID => "Achievement_26";
    public override IEnumerable<string> Brings => m_UnitID;
    public override bool AutoGenerateEnemy => true;

    /// <summary>Runs once: from here on, each elephant's end brings the next.</summary>
    public override bool OnUpdate()
    {
        m_Index = new int[(int)Route.Count];
        SendNext(Route.Route1);
        SendNext(Route.Route2);
        return false;
    }

    protected override bool Action(out float waitTime, out bool inMotion)
    {
        waitTime = 0;
        return inMotion = true;
    }

    private void SendNext(Route route)
    {
        if (m_Index[(int)route] == m_UnitID.Length || GetFightMain.IsFinish)
            return;
        // An elephant that the stage refuses leaves its route empty.
        if (Send(m_UnitID[m_Index[(int)route]], route) is { } guardian)
            Watch(guardian, () => Mourn(route), () => SendNext(route));
    }

    private void Mourn(Route route)
    {
        m_Index[(int)route]++;
        GetFightMain.FortressDamage(UnitType.Friendly, DeathDamage, direct: false);
        SendNext(route);
    }
}
