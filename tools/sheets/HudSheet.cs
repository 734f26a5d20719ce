/*
 * Photographs the windows around a battle. Three boss battles are opened only for their preview,
 * then one ordinary battle on two routes is followed from its preview through the banners and the
 * busy HUD to the menu. That battle is shared by the later pictures, so each step starts from what
 * the one before left.
 */
namespace Ranvesh.Tools;

/// <summary>A battle's windows: the preview of a boss battle and of an ordinary one, both banners, the HUD empty and busy, and the menu.</summary>
public sealed class HudSheet : ISheet
{
    public void Write(SheetWriter output)
    {
        foreach (
            var (name, bossBattle) in new[]
            {
                ("boss", "Boss_Rabbit_1"),
                ("moon", "Boss_Rabbit_2"),
                ("lodge", "Boss_Deer_Room"),
            }
        )
        {
            // The opening is not skipped, since the preview is part of it.
            using var boss = new TestBattle(new BattleSetup { Event = bossBattle, SkipOpening = false });
            boss.Run(1);
            output.Screen($"hud-preview-{name}", boss);
        }
        using var battle = new TestBattle(
            new BattleSetup
            {
                Stage = "MeadowFork",
                Waves =
                [
                    ["DogD", "AntD", "BoarD", "WaspD", "WormD"],
                ],
                Money = 60,
                Hp = 17,
                SkipOpening = false,
            }
        );
        battle.Run(1);
        output.Screen("hud-preview", battle);
        battle.Tap("Fight");
        battle.Run(0.6f);
        output.Screen("hud-banner", battle);
        battle.Run(1);
        // The wave here is an ordinary one, so the boss banner is started by hand, a second after
        // the picture of the battle's own.
        UIBattleOpeningWindow.PlayAnimation(false, null);
        battle.Run(0.8f);
        output.Screen("hud-boss-banner", battle);
        battle.Run(2);

        // Give returns the card it adds, and its button is dragged up into the field. The four
        // cards given later are not played, so they fill the HUD.
        battle.DragUp(battle.Give("Alpaca").Button);
        battle.Play("Bluecoin");
        battle.Play("Greencandle");
        foreach (var name in (string[])["Corgi", "Thunder", "Earthquake", "Pig"])
            battle.Give(name);
        battle.Friend("Corgi", -1);
        battle.Friend("Alpaca", -2, Route.Route2);
        battle.Fight.AddCardPile(TestGame.Card("Dog").ID);
        // Only four steps pass, so the picture catches the field just after the cards and units
        // were added.
        battle.Step(4);
        output.Screen("hud-busy", battle);

        // The menu is opened from the pause, so the order of the two taps matters.
        battle.Tap("Pause");
        battle.Tap("Menu");
        battle.Run(0.5f);
        output.Screen("hud-menu", battle);
    }
}
