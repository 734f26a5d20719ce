namespace Ranvesh.Tools;

public sealed partial class TestBattle
{
    private const float FieldTop = 2.2f;
    private const float FieldBottom = -1.9f;

    /// <summary>Puts a unit on the field: at its side's gate, or at <paramref name="x"/>. The gates are at ±4.</summary>
    public UnitControl Spawn(UnitType side, string name, float? x = null, Route route = Route.Route1)
    {
        var unit =
            Fight.SetUnitObject(side, (Unit)Card(name), route, useEffect: false)
            ?? throw new InvalidOperationException($"'{name}' was refused.");
        if (x is not null)
            unit.Transform.Position = unit.Transform.Position.WithX(x.Value);
        return unit;
    }

    public UnitControl Friend(string name, float? x = null, Route route = Route.Route1) =>
        Spawn(UnitType.Friendly, name, x, route);

    public UnitControl Enemy(string name, float? x = null, Route route = Route.Route1) =>
        Spawn(UnitType.Enemy, name, x, route);

    /// <summary>A target that neither walks nor attacks. It can still be pushed, and given states.</summary>
    public UnitControl Dummy(float x, UnitType side = UnitType.Enemy, int hp = 100, Route route = Route.Route1)
    {
        var dummy = Spawn(side, side == UnitType.Enemy ? "DogD" : "Pig", x, route);
        dummy.SetNewHpAtk(hp, dummy.Atk);
        dummy.SetNewSpd(0);
        dummy.Mask = 0;
        return dummy;
    }

    /// <summary>The living units, oldest first.</summary>
    public IReadOnlyList<UnitControl> Units(UnitType side = UnitType.None, Route route = Route.Count)
    {
        List<UnitControl> units = [];
        Fight.UCForLoop(unit => units.Insert(0, unit), side, route);
        return units;
    }

    /// <summary>The data names of the living units, oldest first.</summary>
    public IReadOnlyList<string> Names(UnitType side = UnitType.None, Route route = Route.Count) =>
        [.. Units(side, route).Select(unit => unit.GetUnit.IDName)];

    /// <summary>The window's pixels that show a stretch of the field, for <see cref="SheetWriter.Capture"/>.</summary>
    public static Rect FieldArea(float left, float right, float top = FieldTop)
    {
        var camera = WorldCamera.Main ?? throw new InvalidOperationException("There is no world camera.");
        var corner = camera.WorldToScreen(new Vector3(left, top, 0));
        var size = camera.WorldToScreen(new Vector3(right, FieldBottom, 0)) - corner;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }
}
