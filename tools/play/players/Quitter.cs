namespace Ranvesh.Tools;

/// <summary>
/// Pulls the plug now and then, at moments that a player reaches with the mouse, and runs a few errands that the other
/// players never run, so that those moments come about: a draw at the bank, a card packed in the deck editor, a volume
/// changed in the middle of a chance event, a video watched for gold on the screen of a lost battle. The same seed
/// gives the same cuts and errands.
/// </summary>
internal sealed partial class Quitter(int seed)
{
    /// <summary>More than a run reaches on average, so that its last moments get their turn; few enough to end it.</summary>
    private const int MostCuts = 25;

    /// <summary>A battle is long and all of a kind: a cut in one, on average, every quarter of an hour of it.</summary>
    private const int BattleActionsPerCut = 3000;

    private readonly Random random = new(seed ^ 0x5eed);
    private (Moment Moment, int Signature) seen;
    private Holdings? lastOutside;

    public int Cuts { get; private set; }

    /// <summary>In a battle and on its result screens, what the player had before it.</summary>
    public Holdings? BeforeTheBattle { get; private set; }

    /// <summary>The cuts made so far, by the moment that each was made at.</summary>
    public Dictionary<Moment, int> ByMoment { get; } = [];

    /// <summary>Whether to cut now. A moment other than a battle gets its one chance when it first comes up.</summary>
    public bool WantsCut(TestGame game)
    {
        if (Cuts >= MostCuts || game.IsShowing<UIBlockWindow>() || !game.Main.Initialization)
            return false;
        var moment = Cut.MomentOf(game);
        var signature = string.Concat(game.VisibleTexts()).GetHashCode();
        if (FightMain.HaveFightMain)
            BeforeTheBattle ??= lastOutside;
        else
            (BeforeTheBattle, lastOutside) = (null, Holdings.Of(game));
        var fresh = (moment, signature) != seen;
        seen = (moment, signature);
        var cut = moment switch
        {
            Moment.Battle => random.Next(BattleActionsPerCut) == 0,
            Moment.Elsewhere => false,
            _ => fresh && random.NextDouble() < ChanceAt(moment, Cut.IsChained(game)),
        };
        if (cut)
        {
            ByMoment[moment] = ByMoment.GetValueOrDefault(moment) + 1;
            // The game that comes back starts from its first screen: what the errand was at is gone with the last one.
            (errand, begun, considered) = ([], false, Moment.Elsewhere);
        }
        Cuts += cut ? 1 : 0;
        return cut;
    }

    /// <summary>The moments where a save is most likely to lag behind come up most often.</summary>
    private static double ChanceAt(Moment moment, bool chained) =>
        moment switch
        {
            Moment.Chance when chained => 0.3,
            Moment.Map => 0.03,
            Moment.Reward or Moment.Chance or Moment.Shop => 0.1,
            Moment.Outcome or Moment.Settings => 0.15,
            Moment.LastReward or Moment.Defeat => 0.5,
            _ => 0.3,
        };
}
