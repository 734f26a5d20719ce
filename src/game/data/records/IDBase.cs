namespace Ranvesh.Game.Data;

/// <summary>A piece of static content with an identifier and a data name.</summary>
public abstract class IDBase
{
    private const string m_Letter = "abcdefghijklmnopqrstuvwxyz";
    private const int HighestNumber = 99999;

    protected string m_DataName = "";
    protected string m_ID = "";

    /// <summary>The name that the player reads.</summary>
    public virtual string Name => Localisation.Get(m_DataName);

    /// <summary>The stem of the record's text keys, icons and template.</summary>
    public virtual string IDName
    {
        get => m_DataName;
        set => m_DataName = value;
    }

    public virtual string ID
    {
        get => m_ID;
        set => m_ID = value;
    }

    /// <summary>Gives a record that has no identifier a new one, such as Unit_h53849.</summary>
    public void RandomId(string type)
    {
        if (m_ID.Length == 0)
            m_ID = $"{type}_{m_Letter[Rng.Range(0, m_Letter.Length)]}{Rng.Range(1, HighestNumber + 1)}";
    }

    public override string ToString() => $"{m_DataName} {m_ID}".Trim();
}
