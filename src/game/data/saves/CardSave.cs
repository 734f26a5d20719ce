namespace Ranvesh.Game.Data;

/// <summary>The deck of the run in progress, empty between runs; and between runs, the deck that the next one starts with.</summary>
public sealed class CardSave : Save
{
    /// <summary>More copies of one card than any run could gather; a count beyond it can only come from a damaged file.</summary>
    public const int MostCopies = 999;

    private List<Card> m_PlayerTeam = [];

    /// <summary>Empty in saves from before the bank could add to it, which start from the starting deck.</summary>
    private List<Card> m_HomeTeam = [];

    public void SetPlayerTeam(List<BaseCardInterface> list, List<string> ignore) =>
        (m_PlayerTeam, m_HomeTeam) = (Store(list, ignore), []);

    /// <summary>Keeps the deck of the next run, and that no run is in progress.</summary>
    public void SetHomeTeam(List<BaseCardInterface> list) => (m_PlayerTeam, m_HomeTeam) = ([], Store(list, []));

    /// <summary>Refills the list with the deck of the next run; false when none is stored.</summary>
    public bool GetHomeTeam(List<BaseCardInterface> list)
    {
        Restore(m_HomeTeam, list, []);
        return list.Count > 0;
    }

    /// <summary>
    /// Refills both lists, with fresh copies of the stored cards that still exist. Counts are read within
    /// 0..<see cref="MostCopies"/>, for units and effects alike.
    /// </summary>
    public void GetPlayerTeam(List<BaseCardInterface> list, List<string> ignore) => Restore(m_PlayerTeam, list, ignore);

    public void Clear() => (m_PlayerTeam, m_HomeTeam) = ([], []);

    private static List<Card> Store(List<BaseCardInterface> list, List<string> ignore) =>
        [
            .. list.Select(card => new Card
            {
                ID = card.ID,
                Number = card.Number,
                Ignore = ignore.Contains(card.ID),
            }),
        ];

    private static void Restore(List<Card> stored, List<BaseCardInterface> list, List<string> ignore)
    {
        list.Clear();
        ignore.Clear();
        foreach (var card in stored)
        {
            if (DataManager.GetIdObject(card.ID) is not BaseCard record)
                continue;
            list.Add(BaseCard.Copy(record, Math.Clamp(card.Number, 0, MostCopies)));
            if (card.Ignore)
                ignore.Add(card.ID);
        }
    }

    /// <summary>One entry of the deck.</summary>
    public sealed class Card
    {
        public string ID = "";
        public int Number = 1;
        public bool Ignore;
    }
}
