/*
 * Spawns a DamageBall or SpecialObject for a card instead of acting on units directly. Each card
 * method picks a place and a route, then packs a number, the launching side and the route into the
 * DamageContent that goes with the spawned thing. Bulldozer, Ridicule and Totempole pass on the
 * route that FightMain returns with the place, which is Route1 on a stage with one lane.
 */
namespace Ranvesh.Game.Battle;

// The cards that put a projectile or a field object on the field.
internal sealed partial class EffectPlay
{
    private const int HalfField = 4;
    private const float RidiculeLead = 0.5f;
    private const int TotemKinds = 5;
    private const int CloudsOnOneRoute = 5;
    private const int CloudsOnTwoRoutes = 8;
    private const float CloudInterval = 0.2f;

    public void Bigegg()
    {
        // A local copy, because RandomSkyPoint takes the route by reference and may change it; the
        // ball must carry the route that belongs to the point.
        var route = Route;
        var sky = Fight.RandomSkyPoint(ref route);
        DamageBall.Spawn(Name, sky, DamageContent.Of(Amount, Launch, route));
    }

    public void Bulldozer()
    {
        var gate = Fight.GetTargetPoint(out var route);
        DamageBall.Spawn(Name, gate, DamageContent.Of(0, Launch, route));
    }

    public void Ridicule()
    {
        var route = Fight.GetTargetRoute(out var depth);
        // Distance is measured from the launching side's own entry point, so Low finds the rival
        // unit that has come closest to it.
        var front = Find(SearchCondition.Distance, SearchHighAndLow.Low, There);
        // Half a unit ahead of the front rival along its direction: at X 2 with Direction.X -1
        // this gives 1.5. With no rival found, the object stands at X 0.
        var x = front is null ? 0 : front.Position.X + RidiculeLead * front.Direction.X;
        SpecialObject.Spawn(Name, depth.WithX(x), DamageContent.Of(Amount, Launch, route));
    }

    public void Thunder()
    {
        if (Fight.GetOnePartyList(There, Route).Random() is { } target)
            SpecialObject.Spawn(Name, target.Position, DamageContent.Of(Amount, Launch, Route));
    }

    public void Totempole()
    {
        var kind = Rng.Range(1, TotemKinds + 1);
        // Kind 1 goes to the slowest ally, 2 to a random one, 3 and 4 to the ally with the
        // smallest share of its HP, and the rest to the rival with the largest share.
        var host = kind switch
        {
            1 => Find(SearchCondition.Spd, SearchHighAndLow.Low, Launch),
            2 => Fight.GetOnePartyList(Launch, Route).Random(),
            3 or 4 => MostHurtAlly(),
            _ => Find(SearchCondition.HpProportion, SearchHighAndLow.High, There),
        };
        var route = Fight.GetTargetRoute(out var depth);
        // Takes the host's position but the floor's height, so the totem stands on the ground
        // whatever the host's Y is. Without a host it stands in the middle of the route.
        var place = host?.Position.WithY(depth.Y) ?? depth;
        SpecialObject.Spawn($"Totempole{kind}", place, DamageContent.Of(0, Launch, route));
    }

    public void Fog()
    {
        // Read once before the clouds start, so that their number and the way each picks its route
        // agree for the whole run.
        var multi = Fight.Multichannel;
        Fight.IntervalTrigger(
            multi ? CloudsOnTwoRoutes : CloudsOnOneRoute,
            CloudInterval,
            _ =>
            {
                var route = multi ? FightMain.EitherRoute() : Route.Route1;
                var place = Fight.GetRouteDepth(route).WithX(RandomWholeX());
                DamageBall.Spawn(Name, place, DamageContent.Of(Amount, Launch, route));
            }
        );
    }

    private static int RandomWholeX() => Rng.Range(-HalfField, HalfField);
}
