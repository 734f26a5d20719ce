namespace Ranvesh.Bench;

/// <summary>Times the logic step inside frames that are drawn and painted in the real window, as the game runs.</summary>
internal sealed class PaintedFrames : IDisposable
{
    private const int WarmUp = 600;
    private const int Measured = 600;

    private readonly GameWindow window = new();
    private readonly WindowPainter painter;

    public PaintedFrames()
    {
        painter = new WindowPainter(window);
        window.Show();
        DesktopHost.PrepareDrawings(ShippedContent.Library);
    }

    public void Dispose()
    {
        painter.Dispose();
        window.Dispose();
    }

    /// <summary>The median step with so many units of the fixed mix, in milliseconds.</summary>
    public double StepOf(int units)
    {
        using var battle = new TestBattle(Melee.Setup);
        var melee = Melee.OfMix(battle, units);
        var step = () => battle.Runtime.Step();
        List<double> times = new(Measured);
        for (var frame = -WarmUp; frame < Measured; frame++)
        {
            melee.Replenish();
            var time = Figure.Milliseconds(step);
            painter.Paint(battle.Draw());
            if (frame >= 0)
                times.Add(time);
        }
        painter.Reset();
        return Figure.Median(times);
    }
}
