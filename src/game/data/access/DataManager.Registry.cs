/*
 * Finds records by ID across units, effects and the three kinds of event, through one ordered
 * table that is built on first use and then reused.
 */
namespace Ranvesh.Game.Data;

public static partial class DataManager
{
    private static OrderedDictionary<string, IDBase>? m_IdObject;

    /// <summary>The records that have an identifier: cards and events, but not achievements.</summary>
    internal static IEnumerable<IDBase> IdentifiedRecords =>
        [
            .. GetUnitObject().Records,
            .. GetEffectObject().Records,
            .. GetEventBattleObject().Records,
            .. GetEventChanceObject().Records,
            .. GetEventShopObject().Records,
        ];

    /// <summary>
    /// Two records with the same ID make the construction throw, so IDs must be unique across all
    /// five sources, not just within one.
    /// </summary>
    private static OrderedDictionary<string, IDBase> Registry =>
        m_IdObject ??= new(IdentifiedRecords.Select(record => KeyValuePair.Create(record.ID, record)));

    public static IDBase? GetIdObject(string? id)
    {
        var registry = Registry;
        if (string.IsNullOrEmpty(id))
            return null;
        // An empty ID gives null silently, while an unknown one also logs a warning.
        if (!registry.TryGetValue(id, out var record))
            Log.Warning($"The ID could not be found : {id}");
        return record;
    }

    /// <summary>
    /// A record of a class that does not fit T throws on the cast; only a missing one gives null.
    /// </summary>
    public static T? GetIdObject<T>(string? id)
        where T : IDBase => (T?)GetIdObject(id);

    /// <summary>Fills the list with every record whose class is exactly <typeparamref name="T"/>.</summary>
    public static void GetIdObject<T>(List<T> list)
        where T : IDBase
    {
        list.Clear();
        list.AddRange(Registry.Values.Where(record => record.GetType() == typeof(T)).Cast<T>());
    }
}
