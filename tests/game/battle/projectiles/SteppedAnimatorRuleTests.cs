/*
 * Checks SteppedAnimatorRule against small specimens written as text. Each case puts an owner
 * component on a root object, hangs a child named Body with an animator or a clip player under it,
 * and adds the result to the shipped library. The rule then runs over the combined content, and
 * the case expects either one finding with the given text or none for the specimen.
 */
namespace Ranvesh.Game.Tests;

public sealed class SteppedAnimatorRuleTests
{
    private const string Animator = "Animator: { graph: Animator/Tree }";
    private const string Stopped = "Animator: { enabled: false, graph: Animator/Tree }";
    private const string Clip = "ClipPlayer: { clip: Clip/Lob }";

    [Theory]
    [InlineData(
        "FightObject/Specimen",
        "Soldier: { m_Animator: Body }",
        Animator,
        "the animator of 'Body' runs by itself"
    )]
    [InlineData("FightObject/Specimen", "Soldier: { m_Animator: Body }", Stopped, null)]
    [InlineData("SpecialObject/Specimen", "SpecialObject: {}", Animator, "the animator of 'Body' runs by itself")]
    [InlineData("FightObject/Specimen", "DamageBall: {}", Clip, "the clip player of 'Body' runs by itself")]
    [InlineData("Scenes/Specimen", "ScenesControl: {}", Clip, "the clip player of 'Body' runs by itself")]
    [InlineData("FightObject/Specimen", "TransformSfx: {}", Animator, "the animator of 'Body' runs by itself")]
    [InlineData("Boss/Specimen", "BossRabbit: {}", Animator, "the animator of 'Body' runs by itself")]
    // A plain effect is no battle object, and keeps its own animator; a stage's sky, and what it carries, drifts on
    // through a pause.
    [InlineData("FightObject/Specimen", "", Animator, null)]
    [InlineData("Scenes/Specimen", "ScenesControl: {}", $"tag: Sky, {Clip}", null)]
    [InlineData("Scenes/Specimen", "ScenesControl: {}", $"tag: Sky, children: {{ Wing: {{ {Clip} }} }}", null)]
    public void ABattleObjectsAnimatorMustWaitForTheBattleToStepIt(
        string path,
        string owner,
        string body,
        string? finding
    )
    {
        // An empty owner drops its comma too, so the plain effect becomes a root that holds
        // nothing but its children.
        var content = ShippedContent.Library.With(
            $"{path}: {{ {owner}{(owner == "" ? "" : ", ")}children: {{ Body: {{ {body} }} }} }}",
            typeof(Soldier).Assembly
        );
        using var host = new HeadlessHost(content);
        // The findings cover the shipped content as well, so only those that name the specimen
        // count. None gives null, and a second one makes SingleOrDefault throw, so a double report
        // fails the case.
        var found = new SteppedAnimatorRule().Findings(content).SingleOrDefault(each => each.Contains("Specimen"));
        if (finding is null)
            Assert.Null(found);
        else
            Assert.Contains(finding, found);
    }
}
