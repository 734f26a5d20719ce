/*
 * Draws three grids, one for each resource folder, with two pictures for every path kept. Write
 * gives Page a folder and the starter that fits it; Moments then stages each path in a TestBattle
 * of its own, with one dummy on each side. The starter sets the thing going and returns a
 * predicate, which Moments polls to time the second picture. The predicate closes over the
 * battle's units and over deadlines set by the starter, so it only makes sense while that battle
 * is open.
 */
using SkiaSharp;

namespace Ranvesh.Tools;

/// <summary>Two moments of every ball, field object and visual effect, between a friend and an enemy.</summary>
public sealed class MissilesSheet : ISheet
{
    private const int Columns = 8;
    private const float FirstMoment = 0.13f;
    /// <summary>
    /// Seconds that Moments waits after the first picture; a thing that never reports its second
    /// moment is then pictured all the same.
    /// </summary>
    private const float Patience = 4;

    /// <summary>
    /// Paths that Page leaves out. They are compared whole and with case, so each needs its folder
    /// in front.
    /// </summary>
    private static readonly string[] OtherThings =
    [
        "FightObject/FightObject",
        "FightObject/TransformSfx",
        "SpecialObject/Shadow",
        "Sfx/Click",
        "Sfx/Card",
    ];
    private static readonly DamageContent Attack = DamageContent.Of(2, UnitType.Friendly, Route.Route1);

    public void Write(SheetWriter output)
    {
        Page(output, "balls", "FightObject/", Throw);
        Page(output, "field-objects", "SpecialObject/", Place);
        Page(output, "visual-effects", "Sfx/", Play);
    }

    /// <summary>Starts the named thing, and returns what tells that its second moment has come.</summary>
    private delegate Func<bool> Start(string name, UnitControl friend, UnitControl enemy);

    /// <summary>
    /// The starter gets the name without its folder: "SpecialObject/Thunder" becomes "Thunder". The
    /// sequence is lazy, so each battle is only fought when Grid reads its pair.
    /// </summary>
    private static void Page(SheetWriter output, string title, string folder, Start start) =>
        output.Grid(
            title,
            Columns,
            ShippedContent
                .Library.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal) && output.Wants(path))
                .Except(OtherThings)
                .SelectMany(path => Moments(path[folder.Length..], start))
        );

    /// <summary>
    /// Each name fills two cells, the second with no caption. Columns is even, so a pair never
    /// breaks across rows and a full row holds four names.
    /// </summary>
    private static (string, SKBitmap)[] Moments(string name, Start start)
    {
        using var battle = new TestBattle();
        var (friend, enemy) = (battle.Dummy(-0.9f, UnitType.Friendly), battle.Dummy(0.7f));
        var area = TestBattle.FieldArea(-1.5f, 1.5f, top: 0.3f);
        var hasActed = start(name, friend, enemy);
        battle.Run(FirstMoment);
        var first = SheetWriter.Capture(battle, area);
        // Counted from the first picture, so the second comes at the latest about 0.13 + 4 + 0.13
        // = 4.26 s after the start. The last run of 0.13 s gives a hit time to show.
        var deadline = Time.Now + Patience;
        battle.RunUntil(() => hasActed() || Time.Now > deadline);
        battle.Run(FirstMoment);
        return [(name, first), ("", SheetWriter.Capture(battle, area))];
    }

    private static Func<bool> Throw(string name, UnitControl friend, UnitControl enemy)
    {
        var thing = DataManager.GetFightObject<MoveControl>(name) ?? throw new InvalidOperationException(name);
        // The first arm that fits wins, so the three named types keep their places whatever their
        // direction or renderer. Things that go down or nowhere start above the enemy, since from
        // the friend's side they would not reach it.
        thing.Transform.Position = thing switch
        {
            Soldier => friend.Position + Vector3.UnitY,
            Ufo => enemy.Position + Vector3.UnitX / 2,
            Whale_Water => Vector3.Lerp(friend.Position, enemy.Position, 0.75f),
            { MoveDirection: MoveControl.Direction.Down or MoveControl.Direction.None } => enemy.Position
                + Vector3.UnitY * 2,
            { GetSpriteRenderer: null } => enemy.Position - Vector3.UnitX / 2,
            _ => friend.Position + new Vector3(0.3f, 0.2f, 0),
        };
        (thing as Soldier)?.Set(Attack, name, enemy.Transform);
        (thing as Ufo)?.Set(name, Route.Route1);
        (thing as DamageBall)?.Set(Attack, name);
        // A lost bit of the enemy's health, a fading unit on either side or the thing's own end
        // will do, whichever comes first.
        return () => thing.Life.IsOver || enemy.HpProportion < 1 || enemy.IsFade || friend.IsFade;
    }

    private static Func<bool> Place(string name, UnitControl friend, UnitControl enemy)
    {
        var floor = DataManager.GetMain().GetFightMain.FloorHeight(Route.Route1);
        // These names take the enemy's height and the others lie on the route's floor. Thunder
        // also takes the enemy's X; the rest stand at 0.1, between the dummies at -0.9 and 0.7.
        var atUnitHeight = name is "Thunder" or "DuckS" or "Target" or "Noentry" or "Blackhole";
        var place = new Vector3(
            name == "Thunder" ? enemy.Position.X : 0.1f,
            atUnitHeight ? enemy.Position.Y : floor,
            0
        );
        SpecialObject.Spawn(name, place, Attack);
        // Runs from the spawn, so 0.13 s of it has passed by the first picture and objects that
        // hurt nobody wait only some 0.27 s more.
        var deadline = Time.Now + 0.4f;
        return () => enemy.HpProportion < 1 || Time.Now > deadline;
    }

    private static Func<bool> Play(string name, UnitControl friend, UnitControl enemy)
    {
        enemy.PlaySfx(name);
        var deadline = Time.Now + 0.5f;
        return () => Time.Now > deadline;
    }
}
