namespace Ranvesh.Tools;

/// <summary>The figures by which the campaign is balanced.</summary>
internal static class PlayReport
{
    private const float ClockDamageSeconds = 240;

    public static IEnumerable<string> Lines(IReadOnlyList<RunResult> runs, bool byBattle)
    {
        var battles = runs.SelectMany(run => run.Battles).ToList();
        if (byBattle)
        {
            foreach (
                var battle in battles.GroupBy(each => (each.Level, each.Boss, each.Name)).OrderBy(group => group.Key)
            )
                yield return Row($"{battle.Key.Level} {battle.Key.Name}", [.. battle]);
        }
        foreach (var level in battles.GroupBy(battle => battle.Level).OrderBy(level => level.Key))
            yield return Row($"level {level.Key}", [.. level]);
        foreach (var kind in battles.GroupBy(battle => battle.Boss).OrderBy(kind => kind.Key))
            yield return Row(kind.Key ? "bosses" : "ordinary battles", [.. kind]);

        var losses = battles.Where(battle => !battle.Won).CountBy(battle => battle.Name).ToList();
        if (losses.Count > 0 && losses.MaxBy(each => each.Value) is var (name, count))
            yield return $"most losses: {name}, {count} of {losses.Sum(each => each.Value)}";
        if (runs.SelectMany(run => run.Purchases).ToList() is [_, ..] visits)
            yield return $"{visits.Count} shop visits, {visits.Average():0.0} purchases each";
        if (runs.Where(run => !run.Won).Select(run => run.Banked).ToList() is [_, ..] banked)
            yield return $"a lost run banks a median of {Median(banked)} gold";
        foreach (
            var lesson in runs.SelectMany(run => run.Tutorials).GroupBy(each => each.Lesson).OrderBy(each => each.Key)
        )
            yield return $"{lesson.Key}: lowest HP {lesson.Min(each => each.LowestHp)}, median {Median([.. lesson.Select(each => each.LowestHp)])}, "
                + $"{lesson.Sum(each => each.Refills)} refills in {lesson.Count()}";
        foreach (var line in Variety(runs))
            yield return line;
        foreach (var line in Repeats(runs))
            yield return line;
        var screens = runs.SelectMany(run => run.Screens).Distinct().Order(StringComparer.Ordinal);
        yield return $"screens seen: {string.Join(' ', screens)}";
        var cuts = runs.SelectMany(run => run.Cuts).GroupBy(each => each.Key, each => each.Value).ToList();
        if (cuts.Count > 0)
            yield return $"quits: {cuts.Sum(each => each.Sum())}, at "
                + string.Join(
                    ", ",
                    cuts.OrderByDescending(each => each.Sum()).Select(each => $"{each.Key} {each.Sum()}")
                );
        yield return $"{runs.Count} runs, {runs.Count(run => run.Won)} wins, {runs.Count(run => run.Failure is not null)} failures";
    }

    /// <summary>How often a run meets a battle or an event again, and how often an event's picture is out of place.</summary>
    private static IEnumerable<string> Variety(IReadOnlyList<RunResult> runs)
    {
        // A seed of the monkey's plays more than one run, and fights a battle again after a loss or a restart.
        var played = runs.SelectMany(
                seed =>
                    seed.Battles.Select(each => each.Run).Concat(seed.Encounters.Select(each => each.Run)).Distinct(),
                (seed, run) =>
                    (
                        Battles: seed.Battles.Where(each => each.Run == run && !each.Again).ToList(),
                        Encounters: seed.Encounters.Where(each => each.Run == run).ToList()
                    )
            )
            .ToList();
        static bool Twice(IEnumerable<string> names) => names.CountBy(name => name).Any(each => each.Value > 1);
        var battles = played.Count(run => Twice(run.Battles.Select(battle => battle.Name)));
        var chances = played.Count(run => Twice(run.Encounters.Where(each => !each.Camp).Select(each => each.Name)));
        var camps = played.Count(run => Twice(run.Encounters.Where(each => each.Camp).Select(each => each.Name)));
        yield return $"of {played.Count} runs, those that meet a battle twice (not counting a battle fought again): {battles}, "
            + $"a chance event twice: {chances}, a camp twice: {camps}";
        var met = runs.SelectMany(run => run.Encounters).ToList();
        var astray = met.Where(each => Pictures.Fits(each) == false).ToList();
        yield return $"chance events met: {met.Count}, {astray.Count} in a land that their picture does not show"
            + (astray.Count > 0 ? $", most: {string.Join(", ", Commonest(astray))}" : "");
        var unknown = met.Where(each => Pictures.Fits(each) is null).Select(each => each.Name);
        if (unknown.Distinct().Order(StringComparer.Ordinal).ToList() is [_, ..] names)
            yield return $"chance events that name no land: {string.Join(", ", names)}";
    }

    /// <summary>How often a reward screen offers a card that an earlier one of the same run offered.</summary>
    private static IEnumerable<string> Repeats(IReadOnlyList<RunResult> runs)
    {
        static IEnumerable<string> Again(RunResult run)
        {
            var seen = new HashSet<string>();
            foreach (var offer in run.Offers)
            {
                foreach (var card in offer.Where(card => seen.Contains(card)))
                    yield return card;
                seen.UnionWith(offer);
            }
        }
        var screens = runs.Sum(run => run.Offers.Count);
        if (screens == 0)
            yield break;
        var offers = runs.Sum(run => run.Offers.Sum(offer => offer.Length));
        var kinds = runs.SelectMany(run => run.Offers).SelectMany(offer => offer).Distinct().Count();
        var again = runs.SelectMany(Again).ToList();
        var thrice = runs.Count(run =>
            run.Offers.SelectMany(offer => offer).CountBy(card => card).Any(each => each.Value > 2)
        );
        yield return $"reward screens: {screens}, {(float)screens / runs.Count:0.0} a run, offering {offers} cards of {kinds} kinds, {again.Count} "
            + $"({(float)again.Count / offers:P1}) offered earlier in the run; {thrice} runs offer a card three times or more";
        if (again.Count > 0)
            yield return "offered again most: "
                + string.Join(
                    ", ",
                    again
                        .CountBy(card => card)
                        .OrderByDescending(each => each.Value)
                        .Take(8)
                        .Select(each => $"{each.Key} {each.Value}")
                );
    }

    private static IEnumerable<string> Commonest(List<Encounter> astray) =>
        astray
            .CountBy(each => $"{each.Name} in {each.Map}")
            .OrderByDescending(each => each.Value)
            .Take(5)
            .Select(each => $"{each.Key} {each.Value}");

    private static T Median<T>(List<T> values) => values.Order().ElementAt(values.Count / 2);

    private static string Row(string name, BattleResult[] battles)
    {
        var median = Median([.. battles.Select(battle => battle.Seconds)]);
        var overtime = battles.Count(battle => battle.Seconds >= ClockDamageSeconds);
        return $"{name, -26} {battles.Length, 4} fought {battles.Count(battle => !battle.Won), 3} lost, median {median, 3:0} s, "
            + $"{overtime, 3} past 4:00, {battles.Average(battle => battle.HpLost), 4:0.0} HP each";
    }
}
