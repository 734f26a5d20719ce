namespace Ranvesh.Game.Tests;

public sealed class PicturesTests
{
    [Theory]
    [InlineData("StuckCart", Land.Meadow, "Woods", true)]
    [InlineData("StuckCart", Land.Meadow, "Beach", false)]
    [InlineData("Campfire", Land.Earth, "Glacier", true)]
    [InlineData("Campfire", Land.Earth, "Moon", false)]
    // The moon has a version of its own of the tent.
    [InlineData("NurseTent", Land.Earth | Land.City, "Moon", true)]
    // An event that names no land is not taken to fit every land, but told apart.
    [InlineData("StuckCart", Land.None, "Woods", null)]
    public void AnEventsPictureFitsTheMapsOfTheLandsThatItNames(string name, Land lands, string map, bool? fits) =>
        Assert.Equal(fits, Pictures.Fits(new Encounter(name, map, Camp: false, lands)));
}
