/*
 * Chooses the next map node and the option of a chance event by one scheme: each candidate scores
 * a random roll from 0 up to 1 plus an appeal, and the highest sum wins. HP and gold are read
 * afresh each time. No choice is remembered, so after a drag the next move rolls again and may
 * favour another node.
 */
using static Ranvesh.Game.Data.ChanceContent.ChanceType;

namespace Ranvesh.Tools;

internal sealed partial class SmartPlayer
{
    private const int Hurt = 13;
    private const int Rich = 100;

    /// <summary>Heals when hurt, shops when rich, and otherwise goes by whim.</summary>
    private void Travel(View view, UIMap map)
    {
        var main = view.Game.Main;
        var node = map.Nodes.Where(each => each.CanSelect).MaxBy(each => random.NextDouble() + Appeal(each.Event));
        if (node is null || view.Tap(view.In<ConnectionMap>().FirstOrDefault(each => each.Owner == node).Widget))
            return;
        // Out of sight: drag the map so that the node comes nearer the middle.
        var pull = Vector2.Clamp(-node.Transform.Position.XY(), new Vector2(-200), new Vector2(200));
        view.Game.DragFrom(view.Game.Runtime.ScreenSize / 2, pull);

        // Whole numbers outrank the roll: when hurt, a medical station scores at least 2 and beats
        // a shop, which stays below 2. A node at -1 wins only against others at -1.
        double Appeal(EventBase? ahead) =>
            ahead switch
            {
                EventChance chance when chance.HaveChanceType(EventChance.ChanceType.MedicalStation) => main.Hp <= Hurt
                    ? 2
                    : -1,
                EventShop => main.Money >= Rich ? 1 : -1,
                _ => 0,
            };
    }

    private void ChooseOption(View view)
    {
        var hurt = view.Game.Main.Hp <= Hurt;
        var open = view.In<ChanceButton>().Where(each => each.Owner.IsEnabled).DefaultIfEmpty();
        view.Tap(open.MaxBy(each => random.NextDouble() + Appeal(each.Owner?.Option?.UseChanceType ?? None)).Widget);

        double Appeal(ChanceContent.ChanceType steps) =>
            ((steps & (AddHp | AddHpScale)) != 0 && hurt ? 2 : 0)
            - ((steps & (LessenHp | LessenHpScale)) != 0 && hurt ? 2 : 0)
            + ((steps & (AddItem | CopyItem | AddMoney)) != 0 ? 0.5 : 0);
    }
}
