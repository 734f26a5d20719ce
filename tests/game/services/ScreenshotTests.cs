/*
 * Presses the capture key with the setting off and then on, and checks the picture file after
 * each.
 */
using Ranvesh.Tools;
using SkiaSharp;

namespace Ranvesh.Game.Tests;

public sealed class ScreenshotTests
{
    [Fact]
    public void TheKeyTakesAFullSizePictureOnlyWhenTheSettingAsksForIt()
    {
        using var game = new TestGame();
        var file = Path.Join(game.Platform.DataFolder, CaptureScreen.FileName);
        game.PressKey(Key.A);
        Assert.False(File.Exists(file));

        using var again = game.Restart(options => options with { Settings = new() { ["ScreenShots"] = "true" } });
        // Text has no image size to decode, so the check below passes only if the picture replaces
        // this file.
        File.WriteAllText(file, "an earlier picture");
        again.PressKey(Key.A);

        Assert.Equal(new SKSizeI(1920, 1080), SKBitmap.DecodeBounds(file).Size);
        // The picture is larger than the game's own screen size, which stays as it was.
        Assert.Equal(new Vector2(1280, 720), App.ScreenSize);
    }
}
