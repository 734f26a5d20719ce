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

    /// <summary>
    /// Pays the extra gold that a video earns at the end of a run into the bank, and names it in a dialog. Added to the
    /// run's gold instead, it would reach the bank only as the difficulty's share of it, and the dialog would promise more
    /// than the bank then gets.
    /// </summary>
    public static void PayOut(int extra, Action then)
    {
        DataManager.GetMain().SetStorageScore(extra);
        YesModalViewWindow.ShowPopup(LocalizationUtils.Format("AdMoney", extra), then, icon: null);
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
