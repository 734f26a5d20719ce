/*
 * Answers questions about a run's fixed content: the starting deck, the level maps, the main
 * character's forms, the bell and shop cards and the logos. Card queries turn stored identifiers
 * into cards and pass them through Shared, which refills m_TempData and returns that same list.
 * Levels and logos are looked up by index, and Problems lets the content check confirm that the
 * card identifiers exist.
 */
namespace Ranvesh.Game.Data;

/// <summary>The starting deck, the maps of a run and other fixed lists. Queries share one result list: copy what you keep.</summary>
public sealed partial class DefaultDataObject : ICheckable
{
    public const string FolderName = "Default";
    public const string Path = FolderName + "/DefaultData";

    private readonly List<DefaultData> m_DefaultUnit = [];
    private readonly List<DefaultData> m_DefaultEffect = [];
    private readonly List<DefaultLevel> m_DefaultLevel = [];

    /// <summary>The forms of the main character, first to last.</summary>
    private readonly List<string> m_Ids = [];

    private readonly List<string> m_BellIds = [];
    private readonly List<string> m_ShopItem = [];
    private readonly Drawing[] m_Logo = [];
    private readonly List<BaseCardInterface> m_TempData = [];

    /// <summary>
    /// Reading DefaultEffect after DefaultUnit empties the list the first read returned and fills
    /// it with effects, so copy one before asking for the other.
    /// </summary>
    public List<BaseCardInterface> DefaultUnit => GetList(CardType.Unit);
    public List<BaseCardInterface> DefaultEffect => GetList(CardType.Effect);
    /// <summary>
    /// Also bounds the level lookup: with 3 levels, level 7 becomes Min(7, 2) = 2. With no levels
    /// the index is -1, which finds nothing and yields null.
    /// </summary>
    public int MaxLevel => m_DefaultLevel.Count;

    /// <summary>Fresh copies of the starting deck's cards of one kind.</summary>
    public List<BaseCardInterface> GetList(CardType type) =>
        Shared((type == CardType.Unit ? m_DefaultUnit : m_DefaultEffect).Select(entry => entry.Copy()));

    public List<BaseCardInterface> DefaultBell() => Shared(m_BellIds.Select(DataManager.GetIdObject<BaseCard>));

    public List<BaseCardInterface> GetShopItem() => Shared(m_ShopItem.Select(DataManager.GetIdObject<BaseCard>));

    /// <summary>A level beyond the last is the last.</summary>
    public DefaultLevel? GetDefaultLevel(int level) => m_DefaultLevel.ElementAtOrDefault(Math.Min(level, MaxLevel - 1));

    /// <summary>
    /// A level with several maps draws one at random on each call, so keep the name if it is needed
    /// twice. Without levels the result is empty.
    /// </summary>
    public string GetMapName(int level) => GetDefaultLevel(level)?.GetMapName() ?? "";

    public string GetSecretMapName(int level) => GetDefaultLevel(level)?.SecretMap ?? "";

    /// <summary>Every map that some level may play, the secret ones too.</summary>
    public IEnumerable<string> Maps =>
        m_DefaultLevel
            .SelectMany(level => level.MapName.Append(level.SecretMap))
            .Where(map => map.Length > 0)
            .Distinct();

    /// <summary>
    /// Skips to the current form and takes the one after it. With forms A, B, C, B gives C, while C
    /// and an unknown identifier both give an empty string.
    /// </summary>
    public string GetNextCharacterUpgradeID(string nowId) =>
        m_Ids.SkipWhile(id => id != nowId).ElementAtOrDefault(1) ?? "";

    public BaseCardInterface? GetMainCharacter(IEnumerable<BaseCardInterface>? cards) =>
        cards?.FirstOrDefault(card => IsMainCharacter(card.ID));

    public bool IsMainCharacter(string id) => m_Ids.Contains(id);

    public Drawing? GetLogo(int index) => m_Logo.ElementAtOrDefault(index);

    /// <summary>
    /// The language setting is used directly as an index into m_Logo, so the logos must stand in
    /// language order. An index without a logo gives null.
    /// </summary>
    public Drawing? GetLogo() => GetLogo(DataManager.GetSave<SettingSave>().Language);

    /// <summary>
    /// The main character's forms and the bell cards must be units, while a shop item may be a card
    /// of either kind.
    /// </summary>
    public IEnumerable<string> Problems() =>
        [
            .. RecordRules.Known<Unit>([.. m_DefaultUnit.Select(entry => entry.DefaultId), .. m_Ids, .. m_BellIds]),
            .. RecordRules.Known<Effect>(m_DefaultEffect.Select(entry => entry.DefaultId)),
            .. RecordRules.Known<BaseCard>(m_ShopItem),
        ];

    public override string ToString() => nameof(DefaultDataObject);

    /// <summary>
    /// Drops the nulls left by identifiers that found no card, so the result may be shorter than
    /// the stored list. The list is cleared before the sequence is read, so the sequence must not
    /// itself draw on m_TempData.
    /// </summary>
    private List<BaseCardInterface> Shared(IEnumerable<BaseCard?> cards)
    {
        m_TempData.Clear();
        m_TempData.AddRange(cards.OfType<BaseCard>());
        return m_TempData;
    }
}
