/*
 * Checks what a player sees of a unit: its colours in death, its state icons, its shake when hit
 * and its place in a pile. The corpse test paints the battle before the unit comes, while it lives
 * and after it dies, then compares pixels. The other tests step the battle and read the positions
 * of the scene objects instead. Units are put down through Stand, whose zero speed keeps walking
 * out of the measurements.
 */
using SkiaSharp;

namespace Ranvesh.Game.Tests;

public sealed class UnitLookTests : UnitScenario
{
    /// <summary>
    /// Half the side of the compared square in pixels: 2 * 70 = 140 a side, so a frame holds 19600
    /// colours.
    /// </summary>
    private const int Reach = 70;

    [Theory]
    [InlineData("BoarD", UnitType.Enemy)]
    [InlineData("Dog", UnitType.Friendly)]
    public void ACorpseKeepsItsDrawingAndOnlyGreysOver(string name, UnitType side)
    {
        var at = Fight.GetPoint(side, Route.Route1).WithX(0);
        // The empty picture has to come before the unit does. All three pictures are taken around
        // the same point, so an index means the same pixel in each.
        var empty = Frame(at);
        var unit = Stand(name, side, x: 0);
        var living = Frame(at);

        unit.OnDamage(99, playAni: true);
        var corpse = Frame(at);

        // Keeps the pixels the living unit changed, since the background would dilute the means.
        // The corpse is measured at the same places, so one that vanished would be judged by the
        // ground behind it.
        var drawn = Enumerable.Range(0, empty.Length).Where(i => empty[i] != living[i]).ToArray();
        var (alive, dead) = (Mean(living, drawn, Brightness), Mean(corpse, drawn, Brightness));
        Assert.InRange(dead / alive, 0.75f, 1.25f);
        Assert.True(Mean(corpse, drawn, Saturation) < 0.8f * Mean(living, drawn, Saturation));
    }

    [Fact]
    public void SeveralStateIconsStandSideBySideAboveTheBodyAndCloseUpWhenOneEnds()
    {
        var unit = Stand("Dog", x: 0);
        // Each state lasts 20 seconds, far longer than the test, so an icon goes because its state
        // is removed and not because it ran out.
        unit.AddSpecialState(SpecialState.StateType.TimeBomb, 20, 1);
        unit.AddSpecialState(SpecialState.StateType.Death, 20);
        unit.AddSpecialState(SpecialState.StateType.Resurrection, 20);
        Battle.Step();
        var icons = Icons();
        Assert.Equal(3, icons.Length);
        Assert.All(icons, icon => Assert.True(icon.Y > unit.Position.Y + unit.GetBoxCollider.Size.Y));
        var xs = icons.Select(icon => icon.X).Order().ToArray();
        Assert.True(xs[1] - xs[0] > 0.35f && xs[2] - xs[1] > 0.35f, $"icons at {string.Join(", ", xs)}");
        Assert.Equal(unit.Position.X, xs.Average(), 0.01f);

        unit.RemoveSpecialState(SpecialState.StateType.TimeBomb);
        Battle.Step();
        // A centred row of two proves that the rest closed up: had an outer icon gone and the
        // others stayed, the mean would be off by half a gap.
        Assert.Equal(unit.Position.X, Icons().Average(icon => icon.X), 0.01f);

        Vector3[] Icons() =>
            [
                .. unit
                    .Transform.Children.Select(child => child.SceneObject)
                    .Where(child => child.IsActive && child.Get<GameSFX>() is not null)
                    .Select(child => child.Transform.Position),
            ];
    }

    [Fact]
    public void AHitShakesTheDrawingByAFewPixelsAndPutsItBack()
    {
        var unit = Stand("Capybara", x: 0);
        var sprite = unit.GetSpriteRenderer.Transform;
        var rest = sprite.LocalPosition;

        unit.OnDamage(1, playAni: true);
        // One frame may catch the drawing near its resting place, so the largest distance over six
        // frames is kept.
        var furthest = 0f;
        for (var frame = 0; frame < 6; frame++)
        {
            Battle.Step();
            furthest = MathF.Max(furthest, Vector3.Distance(rest, sprite.LocalPosition));
        }
        Battle.Run(0.5f);

        Assert.InRange(furthest, 0.01f, 0.06f);
        Assert.Equal(rest, sprite.LocalPosition);
    }

    [Fact]
    public void UnitsHeldAtOnePlaceStandApartAndTheNearerDrawsOnTop()
    {
        var pile = Enumerable.Range(0, 6).Select(_ => Stand("Dog", x: 1)).ToArray();
        var grown = Stand("GoldDog", x: 1);
        grown.Size = 2;
        Battle.Step();

        // The units share one position; what is spread out is the sprite of each, in height and
        // depth.
        Assert.Single(pile.Select(unit => unit.Position).Distinct());
        Assert.Equal(pile[0].Position.Z, grown.Position.Z);
        var looks = pile.Select(unit => unit.GetSpriteRenderer.Transform.Position).OrderBy(look => look.Y).ToArray();
        Assert.True(looks[^1].Y - looks[0].Y > 0.08f);
        // Sorted from low to high, each drawing has a smaller Z than the one above it. Five gaps
        // of 0.01 would give a spread of just 0.05, so the 0.08 above asks for more.
        Assert.All(looks.Zip(looks.Skip(1)), pair => Assert.True(pair.First.Y < pair.Second.Y - 0.01f));
        Assert.All(looks.Zip(looks.Skip(1)), pair => Assert.True(pair.First.Z < pair.Second.Z));
        Assert.True(grown.GetSpriteRenderer.Transform.Position.Z > looks[^1].Z);

        // Each stands on its own shadow.
        Assert.Single(
            pile.Select(unit => MathF.Round(unit.GetSpriteRenderer.Transform.Position.Y - unit.Shadow!.Position.Y, 4))
                .Distinct()
        );
    }

    /// <summary>The pixels of a square around a point of the field.</summary>
    private SKColor[] Frame(Vector3 at)
    {
        using var frame = FramePainter.Paint(Battle.Draw());
        var middle = (WorldCamera.Main ?? throw new InvalidOperationException()).WorldToScreen(at);
        var (left, top, side) = ((int)middle.X - Reach, (int)middle.Y - Reach, 2 * Reach);
        // Runs row by row: with a side of 140, i = 141 is column 1 of row 1. The colours are
        // copied into an array because the picture is disposed on return.
        return [.. Enumerable.Range(0, side * side).Select(i => frame.GetPixel(left + i % side, top + i / side))];
    }

    /// <summary>
    /// Average throws on an empty index list, so a unit that painted nothing fails the test.
    /// </summary>
    private static float Mean(SKColor[] pixels, int[] at, Func<SKColor, float> measure) =>
        at.Average(i => measure(pixels[i]));

    private static float Brightness(SKColor c) => (0.3f * c.Red + 0.59f * c.Green + 0.11f * c.Blue) / 255;

    /// <summary>
    /// The spread between the strongest and weakest channel, which is 0 for any grey; (200, 100,
    /// 50) gives 150 / 255, about 0.59.
    /// </summary>
    private static float Saturation(SKColor c) =>
        (MathF.Max(c.Red, MathF.Max(c.Green, c.Blue)) - MathF.Min(c.Red, MathF.Min(c.Green, c.Blue))) / 255;
}
