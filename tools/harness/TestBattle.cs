namespace Ranvesh.Tools;

/// <summary>The real game in the first frame of a battle. Cards and units go by their data names.</summary>
public sealed partial class TestBattle : TestGame
{
    public TestBattle(BattleSetup? setup = null)
        : base(GameOptions(setup ??= new BattleSetup()))
    {
        try
        {
            UIManager.Instance.HideWindow<UIMainPageWindow>();
            Main.InStartTheGame();
            Begin(setup);
        }
        catch
        {
            // Or the next game in this process could not start.
            Runtime.Dispose();
            Dispose();
            throw;
        }
    }

    public FightMain Fight => Main.GetFightMain;

    /// <summary>How often a battle has reported its win, and its accepted defeat.</summary>
    public int Wins { get; private set; }
    public int Losses { get; private set; }

    /// <summary>Starts another battle in the same game.</summary>
    public void Begin(BattleSetup setup)
    {
        Main.SetDifficulty(setup.Difficulty);
        (Main.Hp, Main.Money) = (setup.Hp, setup.Money);
        Main.PlayerTeamTotalCount(out _).Clear();
        foreach (var name in setup.Deck)
            Main.AddPlayerTeam(Card(name));
        Main.FightStart(setup.MakeEvent(), () => Wins++, () => Losses++);
        if (setup.SkipOpening)
            PassOpening();
    }

    /// <summary>Confirms the enemy preview, waits for the banner, and plays the battle's first frame.</summary>
    public void PassOpening()
    {
        RunUntil(() => Fight.Enabled || (IsShowing<UIEnemyInfoWindow>() && !IsShowing<UIBlockWindow>()));
        if (!Fight.Enabled)
            UIManager.Window<UIEnemyInfoWindow>().Content.Confirm();
        RunUntil(() => Fight.Enabled);
        Step();
    }

    private static TestGameOptions GameOptions(BattleSetup setup) =>
        new()
        {
            Yaml = setup.Yaml,
            Classes = setup.Classes,
            Seed = setup.Seed,
        };
}
