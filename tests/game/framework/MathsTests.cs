/*
 * Checks the maths helpers against values worked out by hand: angles, directions on the ground,
 * overlap, shuffling and reading plain numbers. The cases sit mostly at the edges, such as whole
 * turns, boxes that only touch and empty text.
 */
namespace Ranvesh.Game.Tests;

public sealed class MathsTests : FrameworkTest
{
    /// <summary>
    /// Both ends of the range occur: whole turns above zero come to 360, and those below it to 0.
    /// </summary>
    [Theory]
    [InlineData(720, 360)]
    [InlineData(-30, 330)]
    [InlineData(-720, 0)]
    [InlineData(400, 40)]
    public void AnglesAreBroughtIntoOneTurn(float angle, float expected) =>
        Assert.Equal(expected, Maths.GetAngle0_360(angle));

    /// <summary>
    /// Angles run from the x axis towards the z axis, so (0, 1) is at 90 degrees.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 0, 180)]
    [InlineData(-1, -1, 225)]
    public void ADirectionAndItsAngleLeadToEachOther(float x, float z, float degrees)
    {
        var direction = Vector3.Normalize(new(x, 0, z));
        Maths.CartesianToSpherical(direction, out var polar, out _);

        Assert.Equal(degrees, polar, 0.01f);
        Assert.Equal(degrees, Maths.GetAngle360XZ(direction), 0.01f);
        Assert.True(Maths.Contains([Maths.AngleToVec(degrees)], direction));
        Assert.Equal(0, Maths.Angle(direction, 3 * direction), 0.1f);
    }

    /// <summary>
    /// Shifted by 1, the squares share 1 by 2. The boxes never meet in height, which must not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(5, 0)]
    public void OverlapIsMeasuredOnTheGround(float shift, float area) =>
        Assert.Equal(
            area,
            Maths.GetOverlapArea(new(Vector3.Zero, new(2)), new(new(shift, 9, 0), new(shift + 2, 10, 2)))
        );

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        HashSet<string> orders = [];
        // With six orders, a fair shuffle misses one of them in 100 tries less than once in a
        // million runs.
        for (var i = 0; i < 100; i++)
        {
            char[] cards = ['a', 'b', 'c'];
            Maths.Shuffle(cards);
            orders.Add(new string(cards));
        }
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    [Theory]
    [InlineData("12.5f", true)]
    [InlineData(".", true)]
    [InlineData("1.2.3", false)]
    [InlineData("-1", false)]
    [InlineData("", false)]
    public void PlainFloatsAreRecognised(string text, bool expected) => Assert.Equal(expected, Maths.IsFloat(text));
}
