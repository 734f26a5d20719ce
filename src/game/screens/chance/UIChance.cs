using System.Globalization;
using static Ranvesh.Game.Data.ChanceContent;

namespace Ranvesh.Game.Screens;

/// <summary>Tells a chance event's story, offers its options, and runs the steps of the one that is chosen.</summary>
public sealed partial class UIChance : DataAccess, IWindowContent
{
    private const string m_ChanceButtonPath = "UI/ChanceButton";
    private const int ButtonPoolSize = 8;

    private readonly Picture m_Backdrop = null!;
    private readonly Picture m_Icon = null!;
    private readonly Label m_Title = null!;
    private readonly Label[] m_UILabel = null!;
    private readonly Grid m_UIGrid = null!;
    private readonly List<ChanceButton> m_Buttons = [];
    private UIChanceWindow? window;
    private EventChance? m_EventChance;

    public string Description
    {
        get => m_UILabel[0].Text;
        set => m_UILabel[0].Text = value;
    }

    public string Hp
    {
        get => m_UILabel[1].Text;
        set => m_UILabel[1].Text = value;
    }

    public string Money
    {
        get => m_UILabel[2].Text;
        set => m_UILabel[2].Text = value;
    }

    /// <summary>The event on screen.</summary>
    public EventChance? Event => m_EventChance;

    /// <summary>The options on screen, from the top.</summary>
    public IReadOnlyList<ChanceButton> Buttons => m_Buttons;

    /// <summary>The picture is named by the story's key, up to its first underscore.</summary>
    public static string? IconName(EventChance chance) =>
        chance.Description.Split('_') is [var name, _, ..] ? $"Event/{name}" : null;

    /// <summary>
    /// The name of a map's own version of a picture. A map with a land of its own, as the moon is among the machines'
    /// cities, may have one.
    /// </summary>
    public static string VersionFor(string picture, string map) => $"{picture}_{map}";

    /// <summary>The picture as the map shows it.</summary>
    public static string? IconName(EventChance chance, string map) =>
        IconName(chance) is { } icon ? VersionIfAny("Icon", icon, map) ?? icon : null;

    /// <summary>The land that the event is met in: each level has a wayside of its own, and so may a map.</summary>
    public static string BackdropName(int level, string map) =>
        VersionIfAny("Sprite", "Wayside", map) ?? $"Wayside_{level + 1}";

    private static string? VersionIfAny(string folder, string picture, string map) =>
        VersionFor(picture, map) is var version && Resources.Exists($"{folder}/{version}") ? version : null;

    public static int? ParseNumber(string order) =>
        int.TryParse(order, CultureInfo.InvariantCulture, out var number) ? number : null;

    public void Init(UIChanceWindow window) => this.window = window;

    public void OnShow(EventChance chance)
    {
        OnHide();
        UpdateValue();
        m_EventChance = chance;
        var map = DataManager.GetSave<MapSave>();
        m_Backdrop.Sprite = BackdropName(map.Level, map.UseMap);
        m_Title.Text = chance.IDName.Length > 0 ? chance.Name : "";
        Description = Localisation.GetLines(chance.Description);
        if (IconName(chance, map.UseMap) is { } icon)
            m_Icon.Drawing = DataManager.GetIcon(icon);
        chance.CC.ForEach(AddButton);
        m_UIGrid.Reposition();
    }

    public void OnHide()
    {
        m_Buttons.ForEach(button => modelManager.ReturnToPool(m_ChanceButtonPath, button.SceneObject));
        m_Buttons.Clear();
    }

    public void UpdateValue() => (Hp, Money) = ($"{main.TempHp}", $"{main.TempMoney}");

    /// <summary>Whether the player can pay for the option's main outcome, and holds a card that it asks for.</summary>
    public bool Check(ChanceContent cc)
    {
        int? Amount(ChanceType type) => ParseNumber(cc.GetOrder(OrderClass.Main, type));

        var tooDear =
            Amount(ChanceType.LessenHp) >= main.Hp
            || Amount(ChanceType.LessenMoney) > main.TempMoney
            || (Amount(ChanceType.LessenMoneyScale) is not null && main.TempMoney == 0);
        var cards = cc.GetOrder(OrderClass.Main, ChanceType.CheckItem);
        return !tooDear && (cards.Length == 0 || FirstHeld(cards) is not null);
    }

    public void Exit()
    {
        Clear();
        PassNode();
        Commit();
        // The map has saved already, but without what the event changed.
        EndChoice();
        uiManager.Dismiss<UIChanceWindow>();
    }

    /// <summary>Drops the event unfinished, because its run is over, which ends the step its outcome was.</summary>
    public void OnRunEnded()
    {
        Clear();
        m_Choosing = false;
    }

    private void PassNode()
    {
        var nextLevel = window?.m_NextLevel;
        window?.m_NextLevel = null;
        nextLevel?.Invoke();
    }

    private void Commit()
    {
        main.UpdateMoney();
        main.UpdateHp();
    }

    private void AddButton(ChanceContent option)
    {
        if (DataManager.GetGameObject(m_ChanceButtonPath, m_UIGrid.Transform, default, ButtonPoolSize) is not { } copy)
            return;
        copy.Transform.LocalScale = Vector3.One;
        var button = copy.Require<ChanceButton>();
        button.SetData(option, Check(option), ButtonDown);
        m_Buttons.Add(button);
    }
}
