/*
 * Adds a few entries to the shipped content and checks which of them MentionRule reports as led to
 * by nothing. The bank card leads to Thrower, Thrower's attack leads to Pebble, and its text is
 * used, so none of these may be reported.
 */
namespace Ranvesh.Game.Tests;

public sealed class MentionRuleTests
{
    [Fact]
    public void WhatNothingLeadsToIsFoundAndWhatACardOnOfferBringsIsNot()
    {
        using var host = new HeadlessHost(
            ShippedContent.Library.With(
                """
                Unit/Hermit: { inherits: Unit/Pig, art: units/Pig }
                Unit/Thrower: { inherits: Unit/Penguin, art: units/Penguin, attacks: [{ ball: Pebble }] }
                FightObject/Pebble: { inherits: Ball/Melee }
                units:
                  - { inherits: Card/Earned, dataName: Hermit, id: Unit_z1 }
                  - { inherits: Card/Bank, dataName: Thrower, id: Unit_z2 }
                battles: [{ id: EventBattle_z1, dataName: Nowhere, scenesName: Meadow }]
                texts: { Thrower: Thrower, Unsaid: Nobody reads this. }
                """
            )
        );

        // Findings that start with inline concern the entries added above; those about the shipped
        // content are left aside.
        var found = new MentionRule().Findings(host.Runtime.Content).Where(finding => finding.StartsWith("inline"));

        // The name is the text between the first pair of quotes, and the findings must come in
        // this order.
        Assert.Equal(["Unit/Hermit", "Unit_z1", "EventBattle_z1", "Unsaid"], found.Select(each => each.Split('\'')[1]));
    }
}
