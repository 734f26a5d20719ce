namespace Ranvesh.Game.Data;

/// <summary>The deck of the run in progress; empty between runs.</summary>
public sealed class CardSave : Save
{
    /// <summary>More copies of one card than any run could gather; a count beyond it can only come from a damaged file.</summary>
    public const int MostCopies = 999;

    private List<Card> m_PlayerTeam = [];

    public void SetPlayerTeam(List<BaseCardInterface> list, List<string> ignore) =>
        m_PlayerTeam = [
            .. list.Select(card => new Card
            {
                ID = card.ID,
                Number = card.Number,
                Ignore = ignore.Contains(card.ID),
            }),
        ];

    /// <summary>
    /// Refills both lists, with fresh copies of the stored cards that still exist. Counts are read within
    /// 0..<see cref="MostCopies"/>, for units and effects alike.
    /// </summary>
    public void GetPlayerTeam(List<BaseCardInterface> list, List<string> ignore)
    {
        list.Clear();
        ignore.Clear();
        foreach (var stored in m_PlayerTeam)
        {
            if (DataManager.GetIdObject(stored.ID) is not BaseCard record)
                continue;
            list.Add(BaseCard.Copy(record, Math.Clamp(stored.Number, 0, MostCopies)));
            if (stored.Ignore)
                ignore.Add(stored.ID);
        }
    }

    public void Clear() => m_PlayerTeam.Clear();

    /// <summary>One entry of the deck.</summary>
    public sealed class Card
    {
        public string ID = "";
        public int Number = 1;
        public bool Ignore;
    }
}
