/*
 * Turns one look at the screen into at most one branch of play. Act tests the screens in a fixed
 * order and the first match takes the move, so modal questions come before tutorial advice,
 * bubbles and breaks, and the battle and map come late. FollowAdvice can also use up a move just
 * by waiting.
 */
namespace Ranvesh.Tools;

/// <summary>Plays as a sensible newcomer would: one tap at a time, on whatever is in front. It watches no video.</summary>
internal sealed partial class SmartPlayer(PlayOptions options)
{
    private static readonly string[] WaysOn = ["Accept", "VideoClose", "Take", "Leave", "Home", "Fight", "Enter"];
    /// <summary>
    /// Tried only after the reward and shop screens, since an earlier tap on Exit would leave a
    /// shop before Shop had weighed its cards.
    /// </summary>
    private static readonly string[] WaysBack = ["Close", "CloseShare", "Back", "Exit"];

    private readonly Random random = new(options.Seed);

    public void Act(View view)
    {
        if (view.Shows<YesModalView>() && view.Game.IsShowing<UICardBrowseWindow>())
            view.Tap("Yes");
        else if (view.Shows<YesModalView>())
            view.Tap(WantsTutorial(view) ? ["Yes"] : ["No", "Yes"]);
        else if (FollowAdvice(view) || TapBubble(view) || TakeABreak(view) || view.Tap(WaysOn))
            return;
        else if (view.Shows<UIReward>())
            TakeReward(view);
        else if (view.Shows<UIShop>())
            Shop(view);
        else if (view.Tap(WaysBack))
            return;
        else if (view.Shows<UISettings>())
            view.Tap(view.In<PopupList>().LastOrDefault().Widget);
        else if (view.Shows<UICardBrowse>())
            PickCards(view);
        else if (view.Shows<UIChance>())
            ChooseOption(view);
        else if (FightMain.HaveFightMain && FightMain.Instance is { IsFinish: false } fight)
            Fight(view, fight);
        else if (view.Shows<UIMainPage>())
            view.Tap(view.Game.Main.Difficulty == options.Difficulty ? "Map" : $"{options.Difficulty}");
        else if (!FightMain.HaveFightMain && view.In<UIMap>().FirstOrDefault().Owner is { } map)
            Travel(view, map);
    }
}
