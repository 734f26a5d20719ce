/*
 * Checks line casts, box casts, overlaps and falling bodies in a headless host with two small
 * templates. The constructor spawns the floor and Crate adds boxes to the same scene, which the
 * static Physics queries then search. The floor has a layer of its own, so queries masked to the
 * default layer pass it by.
 */
namespace Ranvesh.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// The floor's top lies at y 0, and a crate's box is centred half a unit above its origin, so a
    /// resting crate has position y 0.
    /// </summary>
    private readonly HeadlessHost host = Probe.Host(
        """
        layers: [Floor]
        Thing/Floor: { layer: Floor, position: [0, -0.5], BoxCollider: { size: [20, 1, 1] } }
        Thing/Crate: { BoxCollider: { center: [0, 0.5] }, Body: { floor: Floor } }
        """
    );

    public PhysicsTests() => host.Spawn("Thing/Floor");

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACastFindsTheNearestLiveBoxOfItsLayersButNotTheOneItStartsIn()
    {
        // The line starts inside the first crate, and the last one stands aside at z 2, out of its
        // way. Neither may be reported.
        var (_, far, near, _) = (Crate(0), Crate(5), Crate(3), Crate(2, z: 2));
        (SceneObject?, float) Look() =>
            Physics.Linecast(new(0, 0.5f, 0), new(8, 0.5f, 0), Layer.Mask(Layer.Default), out var hit)
                ? (hit.SceneObject, hit.Distance)
                : default;

        // The distance runs to the near face: 3 - 0.5 = 2.5. Each change below takes away or
        // alters the current answer, so the next one shows.
        Assert.Equal((near, 2.5f), Look());
        near.LayerIndex = Layer.UI;
        Assert.Equal((far, 4.5f), Look());
        far.Transform.LocalScale = new Vector3(2);
        // Doubled, the crate reaches one unit from its centre, so its face moves from 4.5 to 4.
        Assert.Equal((far, 4f), Look());
        far.SetActive(false);
        Assert.Equal(default, Look());
    }

    [Fact]
    public void ABoxReachesWhatALineMisses()
    {
        var aside = Crate(3, z: 1.2f);
        List<BoxCollider> found = [];

        // The crate spans z 0.7 to 1.7, which a line along z 0 misses. The sizes are half extents:
        // the cast box reaches z 1, and its front starts at x 0.5, so it travels 2 to the face at
        // 2.5.
        Assert.True(Physics.BoxCast(new(0, 0.5f, 0), new(0.5f, 0.1f, 1), Vector3.UnitX, 5, 1, out var hit));
        Physics.OverlapBox(new(2.4f, 0.5f, 0), new(0.2f, 0.1f, 1), 1, found);

        Assert.Equal((aside, 2f), (hit.SceneObject, hit.Distance));
        Assert.Same(aside, Assert.Single(found).SceneObject);
    }

    [Fact]
    public void CastsAndOverlapsAmongManyMovingBoxesFindWhatTheyTouchOldestFirst()
    {
        // A fixed seed gives the same moves on every run, so a failure can be repeated.
        var random = new Random(3);
        List<SceneObject> crates = [.. Enumerable.Range(0, 40).Select(_ => Crate(random.Next(-40, 40) / 2f))];
        for (var round = 0; round < 30; round++)
        {
            foreach (var crate in crates.Where(_ => random.Next(3) == 0))
                crate.Transform.Position = new Vector3(random.Next(-40, 40) / 2f, 0, 0);
            // One crate goes and one comes per round, so the crowd stays at 40. The list keeps the
            // order of spawning, which the overlap check relies on.
            crates[random.Next(crates.Count)].SetActive(false);
            crates.RemoveAll(crate => !crate.IsActive);
            crates.Add(Crate(random.Next(-40, 40) / 2f));
            // Crates stand on multiples of a half, so the added quarter keeps the start off their
            // faces and no result hangs on rounding.
            var from = random.Next(-40, 40) / 2f + 0.25f;
            foreach (var way in new[] { 1, -1 })
            {
                // Unit boxes, so the face that a cast meets lies half a box from the centre.
                var ahead = crates
                    .Select(crate => (Crate: crate, Distance: way * (crate.Transform.Position.X - from) - 0.5f))
                    .Where(each => each.Distance is >= 0 and <= 30)
                    .ToList();
                // MinBy takes the first of equals, so of crates in the same place the oldest is
                // expected.
                var expected = ahead.Count == 0 ? default : ahead.MinBy(each => each.Distance);
                var found = Physics.Linecast(
                    new(from, 0.5f, 0),
                    new(from + way * 30, 0.5f, 0),
                    Layer.Mask(Layer.Default),
                    out var hit
                );

                Assert.Equal(expected, found ? (hit.SceneObject, hit.Distance) : default);
            }
            // Unit boxes touch the area when their centres lie within half a box of its edges.
            var (middle, reach) = (random.Next(-40, 40) / 2f, random.Next(0, 8) / 2f);
            List<BoxCollider> overlapping = [];
            Physics.OverlapBox(new(middle, 0.5f, 0), new(reach, 0.1f, 1), Layer.Mask(Layer.Default), overlapping);
            // The sequences are compared in order, so the overlap must list boxes by age and not
            // by place, even after they have moved.
            Assert.Equal(
                crates.Where(crate => MathF.Abs(crate.Transform.Position.X - middle) <= reach + 0.5f),
                overlapping.Select(box => box.SceneObject)
            );
        }
    }

    [Fact]
    public void AnOverlapInACrowdReadsOnlyTheBoxesAcrossItsStrip()
    {
        const int Crowd = 200;
        // The crates stand half a unit apart from -50 to 49.5.
        for (var i = 0; i < Crowd; i++)
            Crate(i * 0.5f - 50);
        List<BoxCollider> found = [];
        var before = Runtime.Current.Physics.BoxesRead;

        Physics.OverlapBox(new(0, 0.5f, 0), new(0.25f, 0.1f, 1), Layer.Mask(Layer.Default), found);

        // The area reaches 0.25 and a crate 0.5, so only the centres at -0.5, 0 and 0.5 touch it.
        // The counter may then grow by 6 at most, far below the crowd of 200.
        Assert.Equal(3, found.Count);
        Assert.InRange(Runtime.Current.Physics.BoxesRead - before, found.Count, 2 * found.Count);
    }

    /// <summary>
    /// The cases are a push upwards that falls back, a push sideways that friction stops, and a
    /// start a quarter sunk into the floor, from which the body must rise to 0 without hopping
    /// above it.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 0, 0, 0.46f)]
    [InlineData(300, 0, 0, 0.95f, 0)]
    [InlineData(0, 0, -0.25f, 0, 0)]
    public void ABodyComesToRestOnTheFloor(float pushX, float pushY, float startY, float restX, float peak)
    {
        var crate = Crate(0).Transform;
        crate.Position = new Vector3(0, startY, 0);
        var highest = 0f;

        // The force is added once, before the first step; the sixty steps after it leave time to
        // settle.
        crate.SceneObject.Require<Body>().AddForce(new Vector3(pushX, pushY, 0));
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            highest = MathF.Max(highest, crate.Position.Y);
        }

        Assert.Equal(restX, crate.Position.X, 0.01f);
        Assert.Equal(0, crate.Position.Y, 0.001f);
        Assert.Equal(peak, highest, 0.01f);
    }

    private SceneObject Crate(float x, float z = 0)
    {
        var crate = host.Spawn("Thing/Crate");
        crate.Transform.Position = new Vector3(x, 0, z);
        return crate;
    }
}
