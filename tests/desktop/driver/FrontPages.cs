namespace Ranvesh.Desktop.Tests;

/// <summary>What a player sees on the way from the title to a first map.</summary>
public sealed class FrontPages
{
    private const float PopUpSeconds = 1;

    private readonly Sight enter;

    public FrontPages()
    {
        using var twin = new TestGame();
        enter = Sight.Of(twin, "Enter");
        twin.EnterVillage();
        Map = Sight.Of(twin, "Map");
    }

    /// <summary>The building that starts a run, and so saves.</summary>
    public Sight Map { get; }

    /// <summary>The message of a dialog with this text, and its button that turns it down or else its only one.</summary>
    public static (Sight Message, Sight Button) Dialog(string textKey, bool asks = false)
    {
        using var twin = new TestGame();
        if (asks)
            YesModalViewWindow.ShowPopup(Localisation.GetLines(textKey), yes: () => { }, no: null, icon: null);
        else
            YesModalViewWindow.ShowPopup(Localisation.GetLines(textKey), yes: null);
        twin.Run(PopUpSeconds);
        return (Sight.Of(twin, "Message"), Sight.Of(twin, asks ? "No" : "Yes"));
    }

    public void EnterVillage(RealWindow window) => window.ClickUntil(enter, "Entering the village");

    public void StartRun(RealWindow window)
    {
        EnterVillage(window);
        window.ClickUntil(Map, Household.OnTheMap);
    }
}
