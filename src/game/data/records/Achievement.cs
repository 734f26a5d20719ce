namespace Ranvesh.Game.Data;

/// <summary>A goal, found by its data name, and the card that reaching it grants.</summary>
public sealed class Achievement : IDBase
{
    private const string m_IconPath = "Achievement/";

    private readonly Size m_Size = Size.MoreThanThe;
    private readonly int m_MaxValue = 1;
    private readonly string m_UnlockCard = "";
    private readonly bool m_SecretAchievement = false;

    /// <summary>Whether progress counts up to the goal, or down to below it.</summary>
    public enum Size
    {
        MoreThanThe,
        LessThan,
    }

    public Drawing? Icon => DataManager.GetIcon(m_IconPath + IDName);
    public Drawing? SecretIcon => DataManager.GetIcon(m_IconPath + "Achievement_00");
    public string Info => Localisation.GetLines($"{IDName}_Info");
    public bool IsNumberAchievement => m_MaxValue > 1;
    public bool SecretAchievement => m_SecretAchievement;
    public int Value => m_MaxValue;
    public Size UseSize => m_Size;
    public string UnlockCardID => m_UnlockCard;
    public BaseCard? UnlockCard => DataManager.GetIdObject<BaseCard>(m_UnlockCard);

    public bool IsBetter(int value, int than) => m_Size == Size.LessThan ? value < than : value > than;

    public bool IsMetBy(int value) => m_Size == Size.LessThan ? value < m_MaxValue : value >= m_MaxValue;
}
