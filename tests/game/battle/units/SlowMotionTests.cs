namespace Ranvesh.Game.Tests;

public sealed class SlowMotionTests : UnitScenario
{
    private const float Slow = 0.5f;

    /// <summary>Tavik's show reveals its two members in slow motion, 0.3 s each.</summary>
    private const float Reveal = 0.6f;

    public static TheoryData<bool, bool> Entries =>
        new()
        {
            { false, false },
            { true, false },
            { false, true },
            { true, true },
        };

    [Theory]
    [MemberData(nameof(Entries))]
    public void A_unit_walks_at_half_speed_through_a_show_and_at_full_speed_after_it(bool reused, bool onTheFieldFirst)
    {
        var unit = onTheFieldFirst ? Enter(reused) : null;
        Fight.UnitTavikFx();
        unit ??= Enter(reused);

        Battle.Step();
        Assert.Equal(Slow * Time.RealDelta, unit.DeltaTime, tolerance: 1e-6);

        Battle.RunUntil(() => TimerManager.Instance.Speed == 1, 5);
        Battle.Step();
        Assert.Equal(Time.RealDelta, unit.DeltaTime, tolerance: 1e-6);
    }

    [Fact]
    public void Two_shows_that_overlap_keep_the_slow_motion_until_the_second_has_revealed_its_members()
    {
        var unit = Enter(reused: true);
        Fight.UnitTavikFx();
        Battle.Run(Reveal / 2);
        Fight.UnitTavikFx();

        // The first show has revealed its members, and the second is still revealing.
        Battle.Run(Reveal * 3 / 4);
        Assert.Equal(Slow * Time.RealDelta, unit.DeltaTime, tolerance: 1e-6);

        Battle.Run(Reveal / 2);
        Assert.Equal(Time.RealDelta, unit.DeltaTime, tolerance: 1e-6);
    }

    /// <summary>A standing dog: a fresh copy, or one that has already lived and gone back to its pool.</summary>
    private UnitControl Enter(bool reused)
    {
        var dog = Stand("Dog");
        if (!reused)
            return dog;
        Reuse(dog).SetNewSpd(0);
        return dog;
    }
}
