using System.Globalization;

namespace Ranvesh.Game.Data;

public sealed partial class PlayerProfile
{
    private const float OldestCompatibleRun = 1.01f;
    private const string Chicken = "Unit_h53849";
    private const string TavikBomber = "Unit_r17439";

    /// <summary>The running version. Reading it brings a profile from another version up to date.</summary>
    public string Ver
    {
        get
        {
            if (m_Ver != App.Version)
                UpdateVer();
            return m_Ver;
        }
    }

    /// <summary>A version as a number: 1.2.3_beta is 1.23, so 1.10 is older than 1.9. What does not parse is 0.</summary>
    public static float ParseVer(string ver)
    {
        var text = ver.Split('_')[0];
        if (text.Split('.') is [var whole, .. { Length: > 1 } rest])
            text = $"{whole}.{string.Concat(rest)}";
        return
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number)
            ? number
            : 0;
    }

    /// <summary>Whether that version is newer than the running one.</summary>
    public bool ComparisonVer(string? ver) => !string.IsNullOrEmpty(ver) && ParseVer(Ver) < ParseVer(ver);

    public void UpdateVer()
    {
        if (m_Ver.Length == 0)
        {
            updateIllustration();
            updateIllustrationFit();
        }
        else if (ParseVer(m_Ver) is > 0 and < OldestCompatibleRun)
        {
            updateIllustrationFit();
            m_LastDeck.Clear();
            RemoveUnlockCard(Chicken);
            m_Money = 0;
            DataManager.GetSave<CardSave>().Clear();
            DataManager.GetSave<MapSave>().Clear();
        }
        m_Ver = App.Version;

        // The consent saves the profile alone. It must not say "migrated" in a file that lacks the migration's work.
        for (var type = DataManager.SaveType.PlayerProfile + 1; type < DataManager.SaveType.Count; type++)
            DataManager.Save(type);
    }

    /// <summary>Collects the cards that the player has from the start.</summary>
    private static void updateIllustration()
    {
        var collection = DataManager.GetSave<IllustrationSave>();
        foreach (var card in DataManager.IdentifiedRecords.OfType<BaseCard>().Where(card => card.IllustrationUnlock))
            collection.Add(card.ID);
        collection.ReportCount();
    }

    /// <summary>Collects the units that only come about by merging.</summary>
    private static void updateIllustrationFit()
    {
        var units = DataManager.GetUnitObject();
        for (var i = 0; i < units.Count; i++)
            if (
                units.GetData(i, out var isTeam, out bool canSelect) is { } unit
                && (isTeam || (unit.ID == TavikBomber && !canSelect))
            )
                DataManager.GetSave<IllustrationSave>().Add(unit.ID);
    }
}
