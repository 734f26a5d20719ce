namespace Ranvesh.Game.Services;

/// <summary>A developer's tool: the A key writes what this object's camera sees to a file in the data folder.</summary>
public sealed class CaptureScreen : Component
{
    public const string FileName = "ScreenShot.png";

    private static readonly Vector2 PictureSize = new(1920, 1080);

    /// <summary>Puts the tool on the battlefield's camera when the setting "ScreenShots" is true.</summary>
    public static void AddIfWanted()
    {
        if (bool.TryParse(App.Setting("ScreenShots"), out var wanted) && wanted)
            Scene.Find<WorldCamera>()?.SceneObject.Add<CaptureScreen>();
    }

    /// <summary>Replaces any earlier picture.</summary>
    public static DrawList Capture(Camera camera, Vector2 size)
    {
        var picture = camera.Capture(size);
        try
        {
            FramePainter.SavePng(picture, Path.Join(App.Platform.DataFolder, FileName));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be written: {failure.Message}");
        }
        return picture;
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.A))
            Capture(SceneObject.Require<Camera>(), PictureSize);
    }
}
