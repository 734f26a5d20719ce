/*
 * Checks two content rules that compare unit classes with the templates and clips that use them. A
 * row holds a piece of template text and the finding it should cause, or null where the rule
 * should be satisfied. Finding builds a specimen from that text, adds it to the shipped content
 * and runs the rule over the whole.
 */
namespace Ranvesh.Game.Tests;

/// <summary>
/// TwoBites serves as the class that no shipped template carries, so it must stay out of the
/// shipped content for the first test to hold.
/// </summary>
public sealed class UnitRuleTests
{
    [Theory]
    [InlineData("class: UnitControl", "No template carries the class TwoBites.")]
    [InlineData("class: TwoBites", null)]
    public void AUnitClassNeedsATemplate(string template, string? finding) =>
        Assert.Equal(
            finding,
            Finding(
                new CarriedClassRule { Classes = [typeof(TwoBites), typeof(AttackLimitUnit), typeof(Countdown)] },
                template
            )
        );

    [Theory]
    [InlineData("class: Pig", "no clip fires Pig.Special.")]
    [InlineData("class: Pig, special: { inherits: Clip/Cast, event: Special }", null)]
    [InlineData("class: TwoBites, attack1: { inherits: Clip/Bite, event: Attack2 }", "no clip fires TwoBites.Attack1.")]
    [InlineData(
        "class: Wolf, attack2: { inherits: Clip/Roar, event: [Attack2, Attack(3)] }",
        "no clip fires Wolf.Attack3."
    )]
    [InlineData("class: Wolf, attack2: { inherits: Clip/Roar, event: [Attack2, Attack(2)] }", null)]
    [InlineData("attack1: Clip/Breathe", "no clip fires an attack.")]
    [InlineData(
        "attack1: { inherits: Clip/Bite, first: Audio(yodel) }",
        "a clip names 'Sounds/SE/yodel', which does not exist."
    )]
    public void AHandlerNeedsAClipThatFiresIt(string template, string? finding) =>
        Assert.Equal(finding, Finding(new UnitClipRule(), template)?.Split("Unit/Specimen: ")[1]);

    private static string? Finding(IContentRule rule, string template)
    {
        // The text is placed inside the braces of the specimen, so it must be a list of keys and
        // values. TwoBites lives in the test assembly, which is handed over so that its name can
        // be found.
        var content = ShippedContent.Library.With(
            $"Unit/Specimen: {{ inherits: Unit/FourLegs, art: units/Dog, {template} }}",
            typeof(TwoBites).Assembly
        );
        using var host = new HeadlessHost(content);
        // More than one match makes SingleOrDefault throw, so a row also proves that there is no
        // second finding. A carried-class finding names the class and not the specimen, so it is
        // let through unfiltered.
        return rule.Findings(content).SingleOrDefault(each => rule is CarriedClassRule || each.Contains("Specimen"));
    }
}
