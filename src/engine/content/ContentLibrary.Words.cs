namespace Ranvesh.Engine;

public sealed partial class ContentLibrary
{
    /// <summary>The top-level entries of every file, as they were written.</summary>
    public IEnumerable<(TextNode Key, Node Value)> Entries => index.Files.SelectMany(file => file.Entries);

    /// <summary>Every single value in a node, at any depth, both as written and with bases and parameters filled in.</summary>
    public IEnumerable<string> Words(Node node, string name) =>
        node switch
        {
            TextNode text => [text.Text],
            ListNode list => list.Items.SelectMany(item => Words(item, name)),
            MapNode map when map["abstract"] is null => Written(map).Concat(Expanded(inheritance.Expand(map, name))),
            _ => Written(node),
        };

    private static IEnumerable<string> Written(Node node) =>
        node switch
        {
            TextNode text => [text.Text],
            ListNode list => list.Items.SelectMany(Written),
            MapNode map => map.Entries.SelectMany(entry => Written(entry.Value)),
            _ => [],
        };

    private IEnumerable<string> Expanded(Node node, string name = "") =>
        node switch
        {
            MapNode map when map["inherits"] is not null => Words(map, name),
            MapNode map => map.Entries.SelectMany(entry =>
                Expanded(entry.Value, entry.Key.Text).Append(entry.Key.Text)
            ),
            ListNode list => list.Items.SelectMany(item => Expanded(item)),
            _ => Written(node),
        };
}
