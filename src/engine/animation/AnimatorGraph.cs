/*
 * Turns an animator's content into layers of states, whose transitions test parameters as bits of
 * a ulong. The constructor binds the node to the nested Written classes; ReadLayer then makes the
 * states and fills in their transitions, while Declare hands out one bit per parameter name. The
 * layers share one parameter table, so a name has the same bit in all of them.
 */
namespace Ranvesh.Engine;

/// <summary>The layers of an animator, each a set of states and the ways between them.</summary>
public sealed class AnimatorGraph : Resource, IReadable<AnimatorGraph>
{
    private const int MostParameters = 64;

    private readonly Dictionary<string, ulong> parameters = [];

    private AnimatorGraph(Node node, ContentLibrary library) =>
        Layers = [.. library.Bind<Written>(node).Layers.Select(layer => ReadLayer(layer.Key, layer.Value, node))];

    public IEnumerable<AnimatorState> States => Layers.SelectMany(layer => layer.States);

    internal IReadOnlyList<AnimatorLayer> Layers { get; }

    public static AnimatorGraph Read(Node node, ContentLibrary library) => new(node, library);

    /// <summary>The parameter's bit; 0 when no transition asks for it.</summary>
    internal ulong Bit(string parameter) => parameters.GetValueOrDefault(parameter);

    private AnimatorLayer ReadLayer(string name, WrittenLayer layer, Node source)
    {
        // All of the layer's states exist before any transition is read, so a way may lead to a
        // state written further down.
        AnimatorState[] states =
        [
            .. layer.States.Select(state => new AnimatorState(name, state.Key, state.Value.Clip)),
        ];
        foreach (var state in states)
        {
            var written = layer.States[state.Name];
            state.Anytime = [.. Transitions(layer.Any), .. Transitions(written.On)];
            // Then becomes a way without terms, so both its masks are 0 and it asks for no
            // parameter. It goes behind the conditional ways.
            state.AtEnd = [.. Transitions(written.AtEnd), .. written.Then is { } next ? new[] { Way("", next) } : []];
        }
        return states.Length > 0
            ? new AnimatorLayer(states, layer.Blend)
            : throw source.Error($"'{name}' has no state.");

        IEnumerable<Transition> Transitions(Dictionary<string, string> ways) =>
            ways.Select(way => Way(way.Key, way.Value));

        Transition Way(string condition, string target)
        {
            // "run & !hurt" gives the terms "run" and "!hurt": the first goes into the On bits,
            // the second, without its mark, into the Off bits.
            var terms = condition.Split('&', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            return new Transition(
                Declare(terms.Where(term => term[0] != '!'), source),
                Declare(terms.Where(term => term[0] == '!').Select(term => term[1..]), source),
                Array.Find(states, state => state.Name == target)
                    ?? throw source.Error($"'{name}' has no state '{target}'.")
            );
        }
    }

    private ulong Declare(IEnumerable<string> names, Node source)
    {
        ulong bits = 0;
        foreach (var name in names)
        {
            // The shift uses the count before the add, so the first name gets 1, the second 2, the
            // third 4. A 65th would wrap round to 1 again, which the check on the new count turns
            // into an error.
            if (parameters.TryAdd(name, 1UL << parameters.Count) && parameters.Count > MostParameters)
                throw source.Error($"An animator has at most {MostParameters} parameters.");
            bits |= parameters[name];
        }
        return bits;
    }

    private sealed class Written
    {
        public Dictionary<string, WrittenLayer> Layers { get; init; } = [];
    }

    private sealed class WrittenLayer
    {
        public float Blend { get; init; } = 0.1f;
        public Dictionary<string, string> Any { get; init; } = [];
        public Dictionary<string, WrittenState> States { get; init; } = [];
    }

    private sealed class WrittenState
    {
        public Clip? Clip { get; init; }
        public Dictionary<string, string> On { get; init; } = [];
        public Dictionary<string, string> AtEnd { get; init; } = [];
        public string? Then { get; init; }
    }
}
