/*
 * Redeems a gift pack by its name. PackNamed turns the name into an EnableType, which is also the
 * flag in the profile that marks the pack as redeemed. Grant answers with a message when that flag
 * is set; otherwise it hands out the contents and sets the flag inside one AsOneStep.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UIGift
{
    private const string HeroAchievement = "Achievement_30";
    private const string HeroEffect = "Effect_u45471";
    private const int PackGold = 500;

    /// <summary>The store's name for the gold pack, as <see cref="Hex"/> writes it.</summary>
    private const string GoldPackHex = "e98791e5b881e7a4bce58c85";

    private static PlayerProfile Profile => DataManager.GetSave<PlayerProfile>();

    private static string Hex(string name) => Utilities.ToHex(name, "utf-8", fenge: false);

    /// <summary>
    /// Both names are compared in the form Hex writes, so GoldPackHex must keep exactly that form.
    /// The hero name from the settings is tested first; without that setting, only the gold pack
    /// can match.
    /// </summary>
    private static PlayerProfile.EnableType PackNamed(string name) =>
        App.Setting("HeroPackName") is { } hero && Hex(name) == Hex(hero) ? PlayerProfile.EnableType.HeroPack_1
        : Hex(name) == GoldPackHex ? PlayerProfile.EnableType.MoneyPack_1
        : PlayerProfile.EnableType.None;

    private void Grant(string packName, string heading)
    {
        var pack = PackNamed(packName);
        if (Profile.GetEnable(pack))
        {
            Tell(Localisation.Get("Gift_108"));
            return;
        }
        // The pack and its being redeemed are saved together.
        main.AsOneStep(() =>
        {
            if (pack == PlayerProfile.EnableType.HeroPack_1)
                GrantHeroPack(heading + packName);
            else if (pack == PlayerProfile.EnableType.MoneyPack_1)
                GrantGoldPack(heading + Localisation.Get("MoneyGift"));
            // Set last, so a grant that throws leaves the pack unredeemed.
            Profile.SetEnable(pack);
        });
    }

    private void GrantHeroPack(string heading)
    {
        // Looked up before anything changes, so a missing achievement stops the grant with
        // progress and cards untouched.
        var achievement =
            achievementObject.GetData(HeroAchievement)
            ?? throw new InvalidOperationException($"{HeroAchievement} is missing.");
        var progress = DataManager.GetSave<AchievementSave>();
        // Progress is only raised to the target; a player already at or past it keeps the value.
        if (progress.GetValue(HeroAchievement) < achievement.Value)
            progress.SetValue(HeroAchievement, achievement.Value);
        Profile.AddUnlockCard(HeroEffect);

        // Either may be null: its name is then left blank and its icon is null, and the popup
        // still shows.
        var (effect, hero) = (DataManager.GetIdObject<BaseCard>(HeroEffect), achievement.UnlockCard);
        var names = effect?.Name + Localisation.Get("Gift_And") + hero?.Name;
        YesModalViewWindow.ShowPopup(
            $"{heading}\n{LocalizationUtils.Format("UnlockGift", names)}",
            null,
            [effect?.Icon, hero?.Icon]
        );
    }

    private void GrantGoldPack(string heading)
    {
        Tell($"{heading}\n{LocalizationUtils.Format("GetGold", PackGold)}");
        main.SetStorageScore(PackGold);
    }
}
