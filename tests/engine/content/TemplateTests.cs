/*
 * Checks how templates written as inline YAML become objects, and how mistakes in them are
 * reported. The first test follows inheritance and parameters down to two spawned copies. The
 * others tell two kinds of mistake apart: those that ContentCheck lists as findings once the
 * content has loaded, and those that make the reading itself throw.
 */
namespace Ranvesh.Engine.Tests;

public sealed class TemplateTests
{
    [Fact]
    public void ATemplateSaysOnlyHowItDiffersAndEachCopyPointsIntoItself()
    {
        using var host = Probe.Host(
            """
            Thing/Part:
              params: { count: 1 }
              tag: "${name} of ${count}"
              Probe: { count: $count }
            Thing/Base:
              params: { class: Probe, size: 2 }
              layer: UI
              $class: { friend: Arm, points: [[1, 2]] }
              children:
                Arm: { inherits: Thing/Part, count: $size }
                Leg: {}
            Thing/Big:
              inherits: Thing/Base
              size: 7
              Probe: { m_Count: 3 }
              children: { Arm: { position: [1, 2] }, Leg: ~ }
            """
        );

        var (first, second) = (host.Spawn("Thing/Big").Require<Probe>(), host.Spawn("Thing/Big").Require<Probe>());

        // Big sets the Leg it inherits to null, which removes it and leaves the Arm as the only
        // child.
        var arm = Assert.Single(first.Transform.Children);
        // Big's size of 7 reaches the Arm as its count through $size in Base, and the Arm's Probe
        // through $count in Part. The 3 is set on Big's own Probe, where m_Count names the same
        // field as count.
        Assert.Equal((3, 7), (first.Count, first.Friend?.Count));
        Assert.Equal(
            ("Arm of 7", Layer.UI, new Vector3(1, 2, 0)),
            (arm.SceneObject.Tag, arm.SceneObject.LayerIndex, arm.Position)
        );
        // The name Arm is looked up within each copy, so a friend is the copy's own child.
        Assert.Same(arm, first.Friend?.Transform);
        Assert.Equal([new Vector2(1, 2)], second.Points);
        // Each copy has its own list, so changing one leaves the other alone.
        Assert.NotSame(first.Points, second.Points);
    }

    /// <summary>
    /// Each mistake is placed inside Thing/Broken, which is why inheriting from that name makes a
    /// circle.
    /// </summary>
    [Theory]
    [InlineData("Lamp: {}", "no Component class 'Lamp'")]
    [InlineData("Probe: { colour: 1 }", "Probe has no field 'colour'")]
    [InlineData("Probe: { count: many }", "'many' is no Int32")]
    [InlineData("Probe: { friend: Nobody }", "no object 'Nobody'")]
    [InlineData("Probe: { spawns: Ghost }", "no resource 'Thing/Ghost'")]
    [InlineData("Sprite: { drawing: art/None }", "no Drawing 'art/None'")]
    [InlineData("inherits: Thing/Broken", "inherits from itself")]
    [InlineData("tag: $unknown", "no parameter 'unknown'")]
    [InlineData("layer: Attic", "no layer 'Attic'")]
    [InlineData("Animator: {}", "is not set")]
    [InlineData("ClipPlayer: { clip: { length: 1, events: { 0.5: Bark } } }", "Nothing receives the event 'Bark'")]
    [InlineData("ClipPlayer: { clip: { length: 1, tracks: { Tail.x: 1 } } }", "finds no object 'Tail'")]
    public void TheCheckNamesAMistakeWithItsFileAndLine(string mistake, string message)
    {
        using var host = Probe.Host($"Thing/Fine: {{}}\nThing/Broken: {{ {mistake} }}");

        // Thing/Fine on the first line must yield nothing, so the one finding belongs to the
        // second.
        var finding = Assert.Single(ContentCheck.Run());

        Assert.StartsWith("inline:2: ", finding);
        Assert.Contains(message, finding);
    }

    /// <summary>
    /// The second line is at fault each time: a name used twice, a bracket left open, and an entry
    /// that holds a list.
    /// </summary>
    [Theory]
    [InlineData("A/B: {}\nA/B: {}")]
    [InlineData("A/B: {}\nA/C: {x: [1}")]
    [InlineData("A/B: {}\nstray: [1]")]
    public void AFileThatCannotBeReadIsRefusedAtItsLine(string yaml) =>
        Assert.Equal(2, Assert.Throws<ContentException>(() => ContentLibrary.Empty().With(yaml)).Location.Line);
}
