namespace Ranvesh.Game.Tests;

public sealed class SteppedAnimatorRuleTests
{
    [Theory]
    [InlineData("FightObject/Specimen", "Soldier: { m_Animator: Body }", "", "the animator of 'Body' runs by itself")]
    [InlineData("FightObject/Specimen", "Soldier: { m_Animator: Body }", "enabled: false,", null)]
    [InlineData("SpecialObject/Specimen", "SpecialObject: {}", "", "the animator of 'Body' runs by itself")]
    // A plain effect is no battle object, and keeps its own animator.
    [InlineData("FightObject/Specimen", "", "", null)]
    public void ABattleObjectsAnimatorMustWaitForTheBattleToStepIt(
        string path,
        string owner,
        string enabled,
        string? finding
    )
    {
        var content = ShippedContent.Library.With(
            $"{path}: {{ {owner}{(owner == "" ? "" : ", ")}children: {{ Body: {{ Animator: {{ {enabled} graph: Animator/Tree }} }} }} }}",
            typeof(Soldier).Assembly
        );
        using var host = new HeadlessHost(content);
        var found = new SteppedAnimatorRule().Findings(content).SingleOrDefault(each => each.Contains("Specimen"));
        if (finding is null)
            Assert.Null(found);
        else
            Assert.Contains(finding, found);
    }
}
