namespace Ranvesh.Tools;

internal sealed partial class SmartPlayer
{
    /// <summary>An enemy this far left is at the gate.</summary>
    private const float GateX = -2.8f;

    /// <summary>An effect is kept for a crowd of so many, unless the conveyor is backing up.</summary>
    private const int Crowd = 2;

    private const int BackedUp = 3;
    private const int Mob = 6;
    private const int MostMoneyAttacks = 2;

    private static readonly TimeSpan Volley = TimeSpan.FromSeconds(3);

    /// <summary>When gold was thrown in this battle.</summary>
    private readonly List<TimeSpan> moneyAttacks = [];

    private void Fight(View view, FightMain fight)
    {
        // A player resumes only a pause of their own; one that nothing explains is for the watch to report.
        if (BattleSigns.IsPaused(fight))
        {
            if (PauseWatch.Current?.PlayersPause == true)
                view.Tap("Pause");
            return;
        }
        if (options.Style == PlayStyle.Idle && !(fight.IsTeaching && IsAskedToFight()))
            return;

        if (fight.Clock == TimeSpan.Zero)
            moneyAttacks.Clear();
        var hud = view.In<UIFight>().FirstOrDefault().Owner;
        var card = ChooseCard(view, fight);
        if (card is not null && fight.Multichannel && NeediestRoute(fight) != fight.TargetRoute)
            view.Tap(hud?.TargetRouteButton.SceneObject.Name ?? "");
        else if (!view.Tap(card) && IsWorthGold(fight) && view.Tap(hud?.MoneyAttackButton.SceneObject.Name ?? ""))
            moneyAttacks.Add(fight.Clock);
    }

    /// <summary>Gold is thrown at a mob in the home half, one volley at a time, and not after the first few have failed.</summary>
    private bool IsWorthGold(FightMain fight)
    {
        if (moneyAttacks.Count >= MostMoneyAttacks || moneyAttacks.Exists(time => fight.Clock - time < Volley))
            return false;
        var underTheCoins = 0;
        foreach (var enemy in fight.LivingUnits(UnitType.Enemy, fight.TargetRoute))
            if (enemy.Position.X is > GateX and < 0)
                underTheCoins++;
        return underTheCoins >= Mob;
    }

    /// <summary>The dearest card that is worth playing now. Cheap ones wait while a dear one needs them to consume.</summary>
    private static Widget? ChooseCard(View view, FightMain fight)
    {
        var enemies = fight.UnitCount(UnitType.Enemy, Route.Count);
        var spare = fight.Conveyor.Count - 1;
        var hand = view.In<ShortcutButtonBase>()
            .Select(each => (each.Widget, Card: each.Owner.BaseCard))
            .Where(each => each.Card is { PassiveCard: false })
            .OrderByDescending(each => each.Card?.Cost)
            .ToList();
        if (hand is [{ Card: { } best }, ..] && best.Consume > spare && !IsOverrun(fight) && !fight.CardPileLimit)
            return null;
        var effectsAreDue = enemies >= Crowd || fight.Conveyor.Count >= BackedUp || IsOverrun(fight);
        return hand.Find(each => each.Card?.Consume <= spare && (each.Card is Unit || effectsAreDue)).Widget;
    }

    /// <summary>The route on which the enemy is most ahead; with nothing to fear, the one where it is weakest.</summary>
    private static Route NeediestRoute(FightMain fight)
    {
        var (first, second) = (Pressure(fight, Route.Route1), Pressure(fight, Route.Route2));
        if (first == second)
            return fight.TargetRoute;
        return (first > second) == (MathF.Max(first, second) > 0) ? Route.Route1 : Route.Route2;
    }

    private static float Pressure(FightMain fight, Route route)
    {
        float pressure = 0;
        foreach (var unit in fight.LivingUnits(UnitType.None, route))
        {
            var strength = MathF.Sqrt(unit.Hp * Math.Max(unit.Atk, 1));
            var nearness = 1 - unit.Position.X / 8;
            pressure += unit.IsFriendly ? -strength : strength * nearness;
        }
        return pressure;
    }

    private static bool IsOverrun(FightMain fight)
    {
        var atTheGate = 0;
        foreach (var enemy in fight.LivingUnits(UnitType.Enemy))
            if (enemy.Position.X < GateX)
                atTheGate++;
        return atTheGate >= Crowd;
    }
}
