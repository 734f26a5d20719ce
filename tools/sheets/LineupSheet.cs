namespace Ranvesh.Tools;

/// <summary>
/// Every unit at the size that a battle in the usual window draws it, side by side in its walk, so that cards whose
/// drawings might be taken for one another can be compared at a glance.
/// </summary>
public sealed class LineupSheet : ISheet
{
    private const int Columns = 8;
    private const int CellSize = 200;

    /// <summary>The battle's camera shows this many world units above and below its centre in a window 720 high.</summary>
    private const float BattleHalfHeight = 2.92f;
    private const float BattleWindowHeight = 720;

    public void Write(SheetWriter output)
    {
        using var host = new HeadlessHost(ShippedContent.Library, new() { ScreenSize = new Vector2(CellSize) });
        var camera = new SceneObject("Camera").Add<WorldCamera>();
        camera.Background = Color.FromBytes(191, 220, 174);
        camera.HalfHeight = BattleHalfHeight * CellSize / BattleWindowHeight;
        camera.Transform.Position = new Vector3(0, camera.HalfHeight - 2 * UnitControl.StandingHeight, 0);
        var names = DataManager.GetUnitObject().Records.Select(card => card.IDName).Where(output.Wants);
        output.Grid("lineup", Columns, names.Select(name => (name, Walking(host, name))));
    }

    private static SkiaSharp.SKBitmap Walking(HeadlessHost host, string name)
    {
        var unit = host.Spawn(DataManager.GetUnitPath(name)).Require<UnitControl>();
        if (unit.Ani.Graph.States.FirstOrDefault(state => state.Name == "Move") is not null)
            unit.Ani.Play("Move", 0, 0.25f);
        var picture = SheetWriter.Capture(host);
        unit.SceneObject.SetActive(false);
        return picture;
    }
}
