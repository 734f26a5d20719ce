/*
 * Saves the loading screen, two dialogs and a crowd of floating windows, each from a HeadlessHost
 * of its own, and then moments of the combination effect from one TestBattle. Picture sets up the
 * host, calls the action it was given, lets a second pass and saves through Screen. PictureBattle
 * saves through Frame instead, at fixed times, so its runs add up and their order decides what is
 * seen.
 */
namespace Ranvesh.Tools;

/// <summary>The loading screen, the dialog, and all that floats over other screens.</summary>
public sealed class OverlaysSheet : ISheet
{
    /// <summary>
    /// Laid over the shipped library by Picture. ShowFloatingThings asks for the achievement by the
    /// name Sample, so the name must stay the same in all three entries and there.
    /// </summary>
    private const string SampleAchievement = """
        achievements: [{ dataName: Sample }]
        aliases: { Icon/Achievement/Sample: achievements/Achievement_04 }
        texts: { Sample: Leader of the Pack }
        """;

    public void Write(SheetWriter output)
    {
        Picture(output, "loading", _ => UILoadingWindow.SetCallBack(null).SetProgress(60));
        Picture(
            output,
            "dialog",
            _ => YesModalViewWindow.ShowPopup("Give up this run?\nIts deck will be lost.", null, no: null)
        );
        Picture(
            output,
            "dialog-icons",
            _ => YesModalViewWindow.ShowPopup("New friends!", null, [.. Cards(3).Select(card => card.Icon)])
        );
        Picture(output, "floating", ShowFloatingThings);
        // Screen checks the filter itself but Frame does not, so it is checked here, once for the
        // whole battle. The filter has to be a part of this word: "comb" brings every frame of the
        // battle.
        if (output.Wants("combination"))
            PictureBattle(output);
    }

    private static void PictureBattle(SheetWriter output)
    {
        // The runs add up to pictures at 0.45, 0.85, 1.05 and 1.35 s after the first effect
        // starts. One more second passes before the second effect, which is pictured 1.45 s after
        // its own start.
        using var battle = new TestBattle();
        UIWarningWindow.SetWarning(new(3, 0, 0), 3, useText: true);
        TransformSfx.Set(["Dog_Mix", "Corgi_Mix"], TestBattle.Card("DogMix"));
        battle.Run(0.45f);
        output.Frame("combination-revealed", battle);
        battle.Run(0.4f);
        output.Frame("combination-joining", battle);
        battle.Run(0.2f);
        output.Frame("combination-merging", battle);
        battle.Run(0.3f);
        output.Frame("combination-joined", battle);
        battle.Run(1);
        TransformSfx.Set(["Alpaca_Mix", "Ostrich_Mix", "Panda_Mix", "Goat_Mix", "Wolf_Mix"], TestBattle.Card("Team"));
        battle.Run(1.45f);
        output.Frame("combination-five", battle);
    }

    private static IEnumerable<BaseCardInterface> Cards(int count) => DataManager.GetEffectObject().Records.Take(count);

    /// <summary>
    /// The root and the camera are in place before show is called. The filter is only looked at in
    /// Screen, so show runs even when its picture is not wanted.
    /// </summary>
    private static void Picture(SheetWriter output, string name, Action<HeadlessHost> show)
    {
        using var host = new HeadlessHost(ShippedContent.Library.With(SampleAchievement));
        host.Spawn("UI/Root");
        new SceneObject("Camera").Add<WorldCamera>().Background = Color.FromBytes(143, 205, 108);
        show(host);
        host.Run(1);
        output.Screen(name, host);
    }

    private static void ShowFloatingThings(HeadlessHost host)
    {
        const string Advice = "Cards ride in on the belt. Click one to send its animal marching down the road!";
        UIMessageWindow.SetMessage(new(-280, 130, 0), "Dog_1", Advice, useBlock: false);
        UIMessageWindow.SetMessage(new(-280, -40, 0), "Dog_2", "Look out!", 5, null, useBlock: false);
        UIMessageWindow.SetMessage(new(-640, -360, 0), "Dog_3", "Well done, the fortress has fallen!", useBlock: false);
        UIInformationWindow.ShowWindow(DataManager.GetUnitObject().GetData("Dog"), new(320, 20, 0));
        UIGetAchievementWindow.ShowAchievement("Sample");
    }
}
