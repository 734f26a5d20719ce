/*
 * LookoutUnit supplies the sight and the limit of attacks; each attack allowed comes here and
 * scatters five balls at random points overhead.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Drops three volleys over its own half of the route.</summary>
public sealed class Owl : LookoutUnit
{
    private const int VolleySize = 5;
    private const float HalfField = 4;
    private const float DropHeight = 3;

    protected override int AttackLimit => 3;

    protected override FightObject? VirtualAttack1(AnimationTrigger.AniEvent aniEvent)
    {
        DamageBall? ball = null;
        for (var i = 0; i < VolleySize; i++)
        {
            // The clip's position is not wanted, as each ball is placed below.
            ball = GetDamageBall(aniEvent, setPos: false);
            // The friendly half runs from -4 to 0, the other from 0 to 4.
            var x = IsFriendly ? Rng.Range(-HalfField, 0) : Rng.Range(0, HalfField);
            ball?.Transform.Position = new Vector3(x, DropHeight, Position.Z);
        }
        return ball;
    }
}
