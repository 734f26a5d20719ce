/*
 * Draws a card's health, attack and speed as bars built from rows of up to ten points. ShowStats
 * chooses the figures, SetValue deals rows to the bars, and ShowFrames hides the frames of figures
 * the card lacks. The bars draw on one shared stock of rows in the order health, attack, speed, so
 * the later ones get what the earlier ones leave.
 */
namespace Ranvesh.Game.Screens;

public partial class UICardContentBase
{
    private const int PointsPerRow = 10;
    private const int PointWidth = 8;
    private const int BarHeight = 10;
    private const int ThinnestRow = 3;
    private const float SpeedPerPoint = 0.1f;

    /// <summary>The rows that the three bars share.</summary>
    private readonly Widget[] m_ValueTempObj = [];

    /// <summary>Health, attack and speed.</summary>
    private readonly Grid?[] m_ValueGrid = [];

    /// <summary>Holds the three bars.</summary>
    public SceneObject? ValueObj { get; init; }

    /// <summary>Where the unused rows wait.</summary>
    public Transform? m_ValueTempObjParent { get; init; }

    public void SetValue(float hp, float atk, float spd)
    {
        // All rows go back first, so that none from the previous card stays in a bar.
        foreach (var row in m_ValueTempObj)
            row.Transform.SetParent(m_ValueTempObjParent);
        var unused = new Queue<Widget>(m_ValueTempObj);
        // Speed counts in tenths: 1.5 becomes 15 points. The cast below drops fractions, so 12.9
        // health draws 12 points.
        foreach (var (grid, points) in m_ValueGrid.Zip([hp, atk, spd / SpeedPerPoint]))
            if (grid is not null && points > 0)
                DrawBar(grid, (int)points, unused);
    }

    protected static bool HasStats(BaseCardInterface? card) =>
        card is Unit or Effect { StrengthDisplay: not Effect.StrengthDisplayType.None };

    private static void DrawBar(Grid grid, int points, Queue<Widget> unused)
    {
        // Rounds up: 25 points take 3 rows, 80, 80 and 40 wide. Their height would be 10 / 3 - 1 =
        // 2 and is raised to 3. With 12 points there are 2 rows of height 4, 80 and 16 wide.
        var rows = (points + PointsPerRow - 1) / PointsPerRow;
        var height = rows <= 1 ? BarHeight : Math.Max(BarHeight / rows - 1, ThinnestRow);
        // When the stock of rows runs out, the bar simply ends early.
        for (var left = points; left > 0 && unused.TryDequeue(out var row); left -= PointsPerRow)
        {
            row.Transform.SetParent(grid.Transform);
            row.Size = new(PointWidth * Math.Min(left, PointsPerRow), height);
            // Rows pass between bars, so each takes the colour of the bar it joins, or keeps its
            // own if the grid has no widget.
            row.Color = grid.SceneObject.Get<Widget>()?.Color ?? row.Color;
        }
        grid.Reposition();
    }

    private void ShowStats(BaseCardInterface? card)
    {
        // An effect fills one figure at most. A speed strength of 1 or more shows only what
        // exceeds 1, so 1.5 gives 0.5 and a bar of 5 points, while 0.3 is taken as it is.
        var (hp, atk, spd) = card switch
        {
            Unit unit => (unit.Hp, unit.Atk, unit.Speed),
            Effect { StrengthDisplay: Effect.StrengthDisplayType.InHp, Strength: var s } => (s, 0f, 0f),
            Effect { StrengthDisplay: Effect.StrengthDisplayType.InAtk, Strength: var s } => (0f, s, 0f),
            Effect { StrengthDisplay: Effect.StrengthDisplayType.InSpd, Strength: var s } => (
                0f,
                0f,
                s < 1 ? s : s - 1
            ),
            _ => (0f, 0f, 0f),
        };
        SetValue(hp, atk, spd);
        ShowFrames(card);
        ValueObj?.SetActive(HasStats(card));
    }

    /// <summary>
    /// A bar's frame stands only where the card has that figure: a unit has all three, an effect only the one
    /// its strength is shown in. An empty frame beside an effect's bar would read as a weak unit.
    /// </summary>
    private void ShowFrames(BaseCardInterface? card)
    {
        // The index follows the order of m_ValueGrid: 0 health, 1 attack, 2 speed. The frame is
        // the grid's parent, so hiding it hides the bar too.
        foreach (var (i, grid) in m_ValueGrid.Index())
            grid?.Transform.Parent?.SceneObject.SetActive(HasFigure(card, i));
        // Lays the frames out again after some were shown or hidden.
        ValueObj?.Get<Grid>()?.Reposition();
    }

    private static bool HasFigure(BaseCardInterface? card, int bar) =>
        card switch
        {
            Unit => true,
            Effect { StrengthDisplay: Effect.StrengthDisplayType.InHp } => bar == 0,
            Effect { StrengthDisplay: Effect.StrengthDisplayType.InAtk } => bar == 1,
            Effect { StrengthDisplay: Effect.StrengthDisplayType.InSpd } => bar == 2,
            _ => false,
        };
}
