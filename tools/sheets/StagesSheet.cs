/*
 * Stages the same fight on each path under Scenes/ that the filter lets through. Begin sets up the
 * cast and hands over a TestBattle that the caller must dispose. MidFight starts a new battle for
 * each window shape and pictures it at one moment, while Strip follows a single battle through
 * time.
 */
using SkiaSharp;

namespace Ranvesh.Tools;

/// <summary>A fight on every stage, at the three window shapes. A stage asked for by name also gets a film strip.</summary>
public sealed class StagesSheet : ISheet
{
    private const string Folder = "Scenes/";
    private const int StripFrames = 30;
    /// <summary>
    /// With 30 frames a strip covers 24 s of the fight.
    /// </summary>
    private const float StripInterval = 0.8f;

    public void Write(SheetWriter output)
    {
        var stages = ShippedContent
            .Library.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal) && output.Wants(path))
            .Select(path => path[Folder.Length..])
            .ToList();
        output.Grid("stages", 2, stages.Select(stage => (stage, MidFight(stage, new(1280, 720)))));
        output.Grid("stages-narrow", 4, stages.Select(stage => (stage, MidFight(stage, new(1024, 768)))));
        output.Grid("stages-wide", 3, stages.Select(stage => (stage, MidFight(stage, new(1680, 720)))));
        // True without a filter, or with one that is itself part of "Scenes/" and so picks every
        // stage; no strips are made then. A filter such as "forest" is not found in it, so the
        // stages it picks get theirs.
        if (!output.Wants(Folder))
            stages.ForEach(stage => output.Grid($"strip-{stage}", 4, Strip(stage)));
    }

    private static SKBitmap MidFight(string stage, Vector2 window)
    {
        using var battle = Begin(stage);
        // Set before the run, so that the whole fight is played in this shape and not just its
        // last frame.
        battle.Runtime.ScreenSize = window;
        battle.Run(8.7f);
        return SheetWriter.Capture(battle);
    }

    private static IEnumerable<(string, SKBitmap)> Strip(string stage)
    {
        using var battle = Begin(stage);
        for (var frame = 1; frame <= StripFrames; frame++)
        {
            // Each picture goes on from the one before, so the captions run from 0.8 s to 24.0 s.
            // The battle stays open until the last has been read.
            battle.Run(StripInterval);
            yield return (
                $"{frame * StripInterval:0.0} s",
                SheetWriter.Capture(battle, TestBattle.FieldArea(-4.9f, 4.9f))
            );
        }
    }

    private static TestBattle Begin(string stage)
    {
        var battle = new TestBattle(new BattleSetup { Stage = stage, Deck = ["Corgi", "Penguin", "Pig", "Thunder"] });
        battle.Friend("Pig", -3);
        battle.Friend("Alpaca");
        battle.Enemy("BoarD", 3);
        battle.Enemy("WaspD");
        foreach (var (side, name) in new[] { (UnitType.Friendly, "Capybara"), (UnitType.Enemy, "DogD") })
            battle.Fight.SetUnitObject(side, (Unit)TestGame.Card(name), Route.Route2, useEffect: false);
        // Gives all six units 60 health and hands each its own attack back. It must follow the
        // placing, for units that join later, such as those from the deck, keep their own health.
        foreach (var unit in battle.Units())
            unit.SetNewHpAtk(60, unit.Atk);
        return battle;
    }
}
