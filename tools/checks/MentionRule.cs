using System.Text.RegularExpressions;

namespace Ranvesh.Tools;

/// <summary>
/// Everything in the content can be met in play, and the cards and texts that the code names exist. The walk begins at
/// what the code asks for, the cards on offer and the achievements, and follows every mention: of a record by its
/// identifier, of a resource by its path or name, and of a text by its key.
/// </summary>
public sealed partial class MentionRule : IContentRule
{
    private static readonly string[] RecordSections =
    [
        "units",
        "effects",
        "battles",
        "chances",
        "shops",
        "achievements",
    ];

    /// <summary>What the game adds to a name to find the things that go with it.</summary>
    private static readonly string[] Endings = ["", "_Info", "_Icon", "_Mix", "_1"];

    /// <summary>The widget gallery, which only a setting opens.</summary>
    private static readonly string[] OtherEntrances = ["Scene/Gallery"];

    public IEnumerable<string> Findings(ContentLibrary content)
    {
        var things = Things(content).ToList();
        var byKey = things
            .SelectMany(thing => thing.Keys, (thing, key) => (thing, key))
            .ToLookup(each => each.key, each => each.thing);
        HashSet<string> heard = [];
        HashSet<Thing> reached = [];
        void Hear(IEnumerable<string> words)
        {
            foreach (var key in words.SelectMany(Pieces).SelectMany(word => Endings, (word, ending) => word + ending))
                if (heard.Add(key))
                    foreach (var thing in byKey[key].Where(reached.Add).ToArray())
                        Hear(thing.Mentions());
        }

        var stems = CodeWords.Stems.ToArray();
        Hear([.. CodeWords.Literals, .. CodeWords.Names, .. OtherEntrances, .. OnOffer()]);
        // The databases and settings, which the game loads by their class.
        Hear(
            content
                .Entries.Where(entry => entry.Value is MapNode map && map["is"] is not null)
                .Select(entry => entry.Key.Text)
        );
        Hear(byKey.Select(group => group.Key).Where(key => stems.Any(key.StartsWith)));
        var units = DataManager.GetUnitObject();
        Hear(units.TeamDataDic.Where(team => team.Value.All(heard.Contains)).Select(team => team.Key).ToArray());
        var icons = DataManager
            .GetEventChanceObject()
            .Records.Where(chance => heard.Contains(chance.ID))
            .Select(UIChance.IconName)
            .OfType<string>()
            .ToArray();
        // And every map's own version of those pictures, which is found by its file name.
        var maps = DataManager.GetDefaultDataObject().Maps.ToArray();
        Hear([
            .. icons,
            .. icons.SelectMany(
                _ => maps,
                (icon, map) => UIChance.VersionFor(icon[(icon.LastIndexOf('/') + 1)..], map)
            ),
        ]);

        return things
            .Where(thing => !reached.Contains(thing))
            .Select(thing => $"{thing.Location}: Nothing in the game leads to '{thing.Keys[0]}'.")
            .Concat(
                CodeWords
                    .Literals.Where(id => Identifier().Match(id).Value == id && !byKey.Contains(id))
                    .Select(id => $"The code names '{id}', which no record has.")
            )
            .Concat(
                CodeWords
                    .TextKeys.Where(key => !content.Texts.ContainsKey(key))
                    .Select(key => $"The code names the text '{key}', which is missing.")
            );
    }

    private static IEnumerable<string> OnOffer() =>
        DataManager
            .GetUnitObject()
            .Records.Concat<BaseCard>(DataManager.GetEffectObject().Records)
            .Where(card => card.Availability.CanSelect)
            .Select(card => card.ID)
            .Concat(DataManager.GetAchievementObject().Records.Select(achievement => achievement.IDName));

    private static IEnumerable<Thing> Things(ContentLibrary content)
    {
        foreach (var drawing in content.Drawings)
            yield return new Thing(drawing.Location, [drawing.Path, drawing.Name], () => []);
        foreach (var (key, value) in content.Entries)
        {
            if (key.Text.Contains('/'))
                yield return Named(key, value);
            else if (key.Text == "texts")
                foreach (var (text, _) in value.AsMap().Entries)
                    yield return new Thing(text.Location, [text.Text], () => []);
            else if (key.Text == "aliases")
                foreach (var (alias, target) in value.AsMap().Entries.Where(entry => !entry.Key.Text.Contains('*')))
                    yield return Named(alias, target);
            else if (RecordSections.Contains(key.Text))
                foreach (var record in value.OneOrMany().Select(each => each.AsMap()))
                    yield return new Thing(
                        record.Location,
                        [(record["id"] ?? record["dataName"] ?? record).AsText()],
                        () => content.Words(record, "")
                    );
        }

        Thing Named(TextNode path, Node value)
        {
            var name = path.Text[(path.Text.LastIndexOf('/') + 1)..];
            return new Thing(path.Location, [path.Text, name], () => content.Words(value, name));
        }
    }

    /// <summary>The word itself, the argument of a clip's event, and the identifiers in a chance event's order.</summary>
    private static IEnumerable<string> Pieces(string word) =>
        [word, word.TrimEnd(')').Split('(', 2)[^1], .. Identifier().Matches(word).Select(match => match.Value)];

    [GeneratedRegex(@"(Unit|Effect|Event[A-Z]\w+?)_[a-z]\d+")]
    private static partial Regex Identifier();

    /// <summary>Something defined in content: the keys that lead to it, and the words that it leads on to.</summary>
    private sealed class Thing(SourceLocation location, string[] keys, Func<IEnumerable<string>> mentions)
    {
        public SourceLocation Location => location;
        public string[] Keys => keys;
        public Func<IEnumerable<string>> Mentions => mentions;
    }
}
