namespace Ranvesh.Game.Screens;

/// <summary>Plays a video for a screen. Input stays blocked until the dialog that follows it has opened.</summary>
public static class Videos
{
    private const int NoNetwork = 0;
    private const int NoneSuitable = 20001;

    public static void WatchReward(Action watched)
    {
        var ads = DataManager.GetADControl();
        UIBlockWindow.Switch(true);
        ads.LoadRewardAd(ShowError, ads.ShowRewardAd, watched);
    }

    public static void WatchFullScreen(Action watched)
    {
        var ads = DataManager.GetADControl();
        UIBlockWindow.Switch(true);
        ads.LoadFullScreenVideoAd(ShowError, ads.ShowFullScreenVideoAd, watched);
    }

    /// <summary>Adds gold to the run's, and names the amount in a dialog.</summary>
    public static void PayOut(int gold, int announced, Action then)
    {
        var main = DataManager.GetMain();
        main.TempMoney += gold;
        main.UpdateMoney();
        YesModalViewWindow.ShowPopup(LocalizationUtils.Format("AdMoney", announced), then, icon: null);
    }

    public static void ShowError(int code)
    {
        var text = code switch
        {
            NoneSuitable => Localisation.GetLines("AdNotSuitable"),
            NoNetwork => Localisation.GetLines("AdNetworkError"),
            _ => LocalizationUtils.Format("AdError", code),
        };
        YesModalViewWindow.ShowPopup(text, yes: null, icon: null);
    }
}
