/*
 * Adds content that no run can reach to the shipped library and checks that the two rules report
 * exactly those entries.
 */
namespace Ranvesh.Game.Tests;

public sealed class ReachRuleTests
{
    /// <summary>
    /// InTheBank is the counterexample: it is added like the others but must not be reported.
    /// </summary>
    private const string Strays = """
        Scenes/StrayStage: { inherits: Scenes/Glade }
        Boss/StrayBoss: { BossLion: {} }
        battles:
          - { id: EventBattle_z1, dataName: StrayBattle, scenesName: StrayStage, enemyGroup: [{ enemyId: Unit_z1 }] }
        units:
          - { inherits: Card/Foe, id: Unit_z1, dataName: StrayFoe, price: 40 }
          - { inherits: Card/Earned, id: Unit_z2, dataName: StrayPrize, price: 40 }
          - { inherits: Card/Bank, id: Unit_z3, dataName: InTheBank, price: 40 }
        """;

    [Fact]
    public void WhatNoRunCanMeetIsReported()
    {
        var content = ShippedContent.Library.With(Strays);
        using var host = new HeadlessHost(content);

        string[] findings = [.. new ReachRule().Findings(content), .. new CardSourceRule().Findings(content)];

        string[] strays = ["StrayStage", "StrayBoss", "StrayBattle", "StrayFoe", "StrayPrize"];
        // Each finding is reduced to the stray it mentions. One that mentions none stays whole, so
        // an unexpected report breaks the comparison and shows its text.
        Assert.Equal(strays, findings.Select(finding => strays.FirstOrDefault(finding.Contains) ?? finding));
    }
}
