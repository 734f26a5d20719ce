/*
 * Opens the map that the save names and keeps the view, the labels and the markers in step with
 * the run. BuildMap creates the hub below the scrolled object and hands it SetNextLevelObj, the
 * callback that places markers. UpdateUI runs at each showing and centres the view on the
 * positions that the hub reports. Scrolling raises Moved, which feeds the parallax layers. If the
 * map cannot be found, m_Hub and m_MapDisplacement stay null, and the methods that use them do
 * without.
 */
namespace Ranvesh.Game.Screens;

/// <summary>The map screen: the run's map in a scroll view, its HP and gold, and a marker on each node that can be chosen.</summary>
public sealed class UIMap : DataAccess, IWindowContent
{
    private const string m_NextLevelPath = "UI/NextLevel";
    private const string TutorialBattle = "EventBattle_r62991";
    private const int MarkerPoolSize = 8;
    private const float SpringStrength = 13;

    /// <summary>What the scroll view moves.</summary>
    private readonly SceneObject m_ScrollViewObj = null!;
    private readonly ScrollView m_UIScrollView = null!;
    private readonly Button m_Teaching = null!;
    private readonly List<SceneObject> m_NextLevelObj = [];

    /// <summary>The fortress's HP, and the gold.</summary>
    private readonly Label[] m_UILabel = null!;
    private readonly Label m_Title = null!;
    private string m_UseMap = "Type1";
    private ConnectionHub? m_Hub;
    private MapDisplacement? m_MapDisplacement;

    public string Hp
    {
        get => m_UILabel[0].Text;
        set => m_UILabel[0].Text = value;
    }

    public string Money
    {
        get => m_UILabel[1].Text;
        set => m_UILabel[1].Text = value;
    }

    public string Title => m_Title.Text;

    public IReadOnlyList<ConnectionMap> Nodes => m_Hub?.m_ConnectionMap ?? [];

    public void Init()
    {
        BuildMap(DataManager.GetSave<MapSave>());
        m_UIScrollView.Moved += UpdateMapDisplacement;
        // Moved reports only later scrolling, so the layers are placed once by hand. This has to
        // follow BuildMap, which finds the MapDisplacement.
        UpdateMapDisplacement();
        m_Teaching.Clicked += Teaching;
        OfferTutorial(DataManager.GetSave<PlayerProfile>());
    }

    public void OnShow() => UpdateUI();

    /// <summary>Shows the run's numbers, and scrolls to the middle of the nodes that can be chosen.</summary>
    public void UpdateUI()
    {
        (Hp, Money) = ($"{main.Hp}", $"{main.Money}");
        var choices = TempList.Acquire();
        m_Hub?.GetCanSelectConnectionPos(choices);
        // ToArray reads the borrowed list before it is released; a lazy query would read it
        // afterwards. DefaultIfEmpty supplies a single 0 when there are no choices, so Min and Max
        // do not throw.
        var heights = choices.Cast<Vector3>().Select(position => position.Y).DefaultIfEmpty().ToArray();
        TempList.Release(choices);
        // Takes the middle between the lowest and the highest choice, not their average: heights
        // of 100, 250 and 300 give 200.
        Move(new Vector3(0, (heights.Min() + heights.Max()) / 2, 0));
    }

    public void Move(Vector3 pos) => m_UIScrollView.CentreOn(pos, SpringStrength);

    /// <summary>
    /// With clear set, the earlier markers go back to the pool first, so a new set of choices
    /// begins with an empty list. Without it, the marker joins those already shown.
    /// </summary>
    public void SetNextLevelObj(Transform tra, bool clear)
    {
        if (clear)
            Clear();
        if (
            DataManager.GetGameObject(m_NextLevelPath, m_Hub?.Transform, tra.LocalPosition, MarkerPoolSize)
            is not { } marker
        )
            return;
        // A pooled marker may still carry a scale from earlier use.
        marker.Transform.LocalScale = Vector3.One;
        m_NextLevelObj.Add(marker);
    }

    /// <summary>Gives the markers back to their pool.</summary>
    public void Clear()
    {
        // Skips markers that are already destroyed, and returns none when there is no
        // ModelManager. UIMapWindow calls this before it destroys the content, while the markers
        // can still be given back.
        foreach (var marker in m_NextLevelObj.Where(marker => !marker.IsDestroyed))
            ModelManager.Existing?.ReturnToPool(m_NextLevelPath, marker);
        m_NextLevelObj.Clear();
    }

    public void Teaching()
    {
        if (DataManager.GetIdObject<EventBattle>(TutorialBattle) is { } battle)
            main.VirtualFightStart(VirtualMain.Teaching.Teaching_1, battle, win: null, lose: null);
        else
            Log.Warning($"There is no battle '{TutorialBattle}'.");
    }

    public void UpdateMapDisplacement() => m_MapDisplacement?.OnUpdate(m_ScrollViewObj.Transform.LocalPosition);

    private void BuildMap(MapSave save)
    {
        // Handles a save that names a map which cannot be found. It has to come before the next
        // statement, which reads HaveData again to choose between the saved map and a new one.
        if (save.HaveData && ConnectionHub.Get(save.UseMap) is null)
            save.ForgetNodes();
        m_UseMap = save.HaveData ? save.UseMap : save.GetNextMapName();
        if (ConnectionHub.Get(m_UseMap) is not { } map)
        {
            Log.Warning($"There is no map '{m_UseMap}'.");
            return;
        }
        Log.Info($"Opening the map {m_UseMap}");
        m_Hub = Utilities.Create<ConnectionHub>(map, m_ScrollViewObj.Transform, resetTransform: true);
        // The field is assigned before this call because SetNextLevelObj, passed here, reads m_Hub
        // to find the markers' parent.
        m_Hub.Init(save, SetNextLevelObj);
        m_MapDisplacement = m_Hub.SceneObject.GetInChildren<MapDisplacement>();
        m_Title.Text = LevelName.Title(save, Localisation.Get(m_Hub.Title));
    }

    private void OfferTutorial(PlayerProfile profile)
    {
        // The offer depends on the claim succeeding. Accepting it runs the same method as the
        // teaching button, so the tutorial stays available after a refusal.
        if (profile.ClaimTeaching(PlayerProfile.Teaching.Teaching_1))
            YesModalViewWindow.ShowPopup(Localisation.Get("WatchTeaching"), Teaching, no: null, icon: null);
    }
}
