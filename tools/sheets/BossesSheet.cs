/*
 * Opens each boss battle with the same deck, lets it run, and writes one screen and one grid of
 * pictures. The grid shows the boss's attack moves one by one if the boss has an animator that
 * MovingPart can find, and otherwise the fight at regular intervals. Downfall then closes the grid
 * by bringing the enemy to half its strength and to zero. The pictures are made lazily on one
 * shared battle, so the order in which the grid reads them is the order in which the fight is
 * played.
 */
using SkiaSharp;

namespace Ranvesh.Tools;

/// <summary>Every boss battle in mid-fight, then the boss's moves or the fight's course, its damage and its end.</summary>
public sealed class BossesSheet : ISheet
{
    private const int Columns = 3;
    /// <summary>
    /// Seconds played before the first reinforcement. Half as much again follows it, so the screen
    /// is taken after 6 seconds, and the full value is also added to the boss's wait during a move.
    /// </summary>
    private const float Lead = 4;
    private const float FightFrameGap = 3;

    private static readonly string[] Army = ["Pig", "Corgi", "Penguin", "Capybara", "Alpaca"];

    /// <summary>The shares of a move's clip that show its wind-up and its strike.</summary>
    private static readonly float[] MoveMoments = [0.45f, 0.7f];

    public void Write(SheetWriter output)
    {
        foreach (var (id, boss) in BossBattles().Where(battle => output.Wants(battle.Boss)))
        {
            using var battle = new TestBattle(new BattleSetup { Event = id, Deck = Army });
            battle.Run(Lead);
            Reinforce(battle);
            battle.Run(Lead / 2);
            output.Screen(boss, battle);
            // Nothing has been played for the grid yet at this point. Concat starts Downfall only
            // when the moves or the course have run out, so it reads the enemy's strength as it is
            // by then.
            var frames = MovingPart() is { } animator ? Moves(battle, animator) : Course(battle);
            output.Grid($"{boss}-moves", Columns, frames.Concat(Downfall(battle)));
        }
    }

    private static List<(string Id, string Boss)> BossBattles()
    {
        // The list is complete before this game is disposed, so Write can open a battle for each
        // entry afterwards.
        using var game = new TestGame();
        var battles = DataManager.GetEventBattleObject().Records;
        return [.. battles.Where(battle => battle.Boss != "").Select(battle => (battle.ID, battle.Boss))];
    }

    /// <summary>
    /// Looks for a BossAniTrigger first and a BossRabbit second. Null, when neither is in the scene
    /// or no animator lies beneath, sends Write to Course. The cast gives both sides of the
    /// fallback a common type.
    /// </summary>
    private static Animator? MovingPart() =>
        (Scene.Find<BossAniTrigger>() ?? (Component?)Scene.Find<BossRabbit>())?.SceneObject.GetInChildren<Animator>();

    private static IEnumerable<(string, SKBitmap)> Moves(TestBattle battle, Animator animator)
    {
        var moves = animator.Graph.States.Where(state => state.Name.StartsWith("Attack") || state.Name == "Switch");
        foreach (var move in moves.Where(state => state.Clip is not null))
        {
            Reinforce(battle);
            // Puts a friendly dummy at the x of a BossRabbit, on the route that matches its depth:
            // a Z above 1 means Route2. Other bosses get no dummy.
            if (Scene.Find<BossRabbit>()?.Transform.Position is { } under)
                battle.Dummy(under.X, UnitType.Friendly, hp: 5, under.Z > 1 ? Route.Route2 : Route.Route1);
            // The addition comes before the fallback, so a clip of 2 seconds adds a wait of 6.
            // That is longer than the clip and the 0.6 seconds played after it.
            Scene.Find<Boss>()?.AddWaitTime(move.Clip?.Length + Lead ?? 0);
            animator.Play(move.Name);
            foreach (var share in MoveMoments)
            {
                // The shares must rise, because the battle runs only forward: first to 0.45 of the
                // clip, then on to 0.7.
                battle.RunUntil(() => animator.Progress() >= share);
                yield return Shot($"{move.Name} at {share}", battle);
            }
            battle.Run(0.6f);
            yield return Shot($"{move.Name}, afterwards", battle);
        }
    }

    private static IEnumerable<(string, SKBitmap)> Course(TestBattle battle)
    {
        // Six pictures fill two rows, taken from 3 to 18 seconds after the opening screen.
        // Reinforcing before each stretch keeps either fortress from starting it damaged.
        for (var frame = 1; frame <= 2 * Columns; frame++)
        {
            Reinforce(battle);
            battle.Run(FightFrameGap);
            yield return Shot($"after {frame * FightFrameGap} s", battle);
        }
    }

    private static IEnumerable<(string, SKBitmap)> Downfall(TestBattle battle)
    {
        var fight = battle.Fight;
        // Deals just what is missing to reach half: with 80 left of 100 it takes 30. An enemy
        // already at or below half takes 0, since the amount may not turn negative.
        fight.FortressDamage(UnitType.Friendly, Math.Max(0, fight.EnemyHp - fight.EnemyMaxHp / 2), direct: true);
        battle.Run(1.5f);
        yield return Shot("damaged", battle);
        fight.FortressDamage(UnitType.Friendly, fight.EnemyHp, direct: true);
        battle.Run(0.6f);
        // The reward window is hidden so that it does not cover the fall in the next two pictures.
        UIManager.Instance.HideWindow<UIRewardWindow>();
        battle.Run(0.4f);
        yield return Shot("falling", battle);
        battle.Run(2);
        yield return Shot("beaten", battle);
    }

    /// <summary>Keeps the fight going: both fortresses whole, and a few animals on each route.</summary>
    private static void Reinforce(TestBattle battle)
    {
        (battle.Fight.FriendlyHp, battle.Fight.EnemyHp) = (battle.Fight.FriendlyMaxHp, battle.Fight.EnemyMaxHp);
        // Tops each route up to three animals and leaves the ones already there. With one present,
        // i runs over 1 and 2, which places the new ones at -0.4 and -1.3. The index into Army
        // reaches at most 2 plus twice the route's number, so a further route would need more
        // names.
        foreach (var route in battle.Fight.Multichannel ? [Route.Route1, Route.Route2] : new[] { Route.Route1 })
            for (var i = battle.Units(UnitType.Friendly, route).Count; i < 3; i++)
                battle.Friend(Army[i + (int)route * 2], 0.5f - i * 0.9f, route);
    }

    private static (string, SKBitmap) Shot(string caption, TestBattle battle) =>
        (caption, SheetWriter.Capture(battle, TestBattle.FieldArea(-2, 4.98f, top: 2.6f)));
}
