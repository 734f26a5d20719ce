/*
 * Finds the unit with the highest or lowest HP, attack, speed, share of HP or distance. The public
 * overloads fill in defaults and settle two things, the origin for distances and the starting
 * value to beat; the private Search then walks the filtered units and keeps each better one. One
 * family starts from a fixed bound, the other from a given unit's own value. A null result means
 * that no unit beat the start.
 */
using StateType = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>A search for the lowest value finds only values below this, one for the highest only those above 0.</summary>
    private const float SearchCeiling = 500;

    /// <summary>
    /// Strict on purpose of order: an equal value does not win, so in a newest-first walk the
    /// newest of equals stays chosen.
    /// </summary>
    public static bool Compare(float a, float b, SearchHighAndLow highAndLow) =>
        highAndLow == SearchHighAndLow.High ? a > b : a < b;

    public UnitControl? SearchCondition(
        SearchCondition condition,
        SearchHighAndLow highAndLow,
        UnitType launch,
        Route route = Route.Count,
        object? skipType = null
    ) => SearchCondition(condition, highAndLow, launch, skipType, StateType.None, StateType.None, route);

    public UnitControl? SearchCondition(
        SearchCondition condition,
        SearchHighAndLow highAndLow,
        UnitType launch,
        StateType noTargetState,
        StateType specifiedStatus,
        Route route
    ) => SearchCondition(condition, highAndLow, launch, null, noTargetState, specifiedStatus, route);

    public UnitControl? SearchCondition(
        SearchCondition condition,
        SearchHighAndLow highAndLow,
        UnitType launch,
        object? skipType,
        StateType noTargetState,
        StateType specifiedStatus,
        Route route
    ) => SearchCondition(condition, highAndLow, out _, launch, skipType, noTargetState, specifiedStatus, route);

    /// <summary>The best unit of a side; of equals, the newest. Distance is that to the rival's spawn point.</summary>
    public UnitControl? SearchCondition(
        SearchCondition condition,
        SearchHighAndLow highAndLow,
        out float targetValue,
        UnitType launch,
        object? skipType,
        StateType noTargetState,
        StateType specifiedStatus,
        Route route
    )
    {
        // For all routes on a stage with two lanes, the origin lies midway between the rival's two
        // entry points.
        var origin = GetPoint(launch.Rival(), route);
        var filter = new UnitFilter(launch, route, skipType, noTargetState, specifiedStatus);
        // If nothing is found, the caller gets this bound back in targetValue, so the returned
        // unit must be checked and not the number.
        targetValue = SearchBound(highAndLow);
        return Search(condition, highAndLow, filter, origin, basis: null, ref targetValue);
    }

    public UnitControl? SearchCondition(
        SearchCondition condition,
        SearchHighAndLow highAndLow,
        UnitControl unitBasis,
        UnitType launch
    ) => SearchCondition(condition, highAndLow, unitBasis, out _, launch, Route.Count);

    /// <summary>The best of the units that beat the given one. Distance is that to the given one.</summary>
    public UnitControl? SearchCondition(
        SearchCondition condition,
        SearchHighAndLow highAndLow,
        UnitControl unitBasis,
        out float targetValue,
        UnitType launch,
        Route route
    )
    {
        var origin = unitBasis.Transform.Position;
        // Starting from the given unit's value admits only better ones: with HP 30 and Low, a unit
        // at 20 qualifies and one at 30 does not. Distance needs the general bound, since the
        // unit's distance to itself is 0 and nothing could be lower.
        targetValue =
            condition == Battle.SearchCondition.Distance
                ? SearchBound(highAndLow)
                : Measure(unitBasis, condition, origin);
        return Search(condition, highAndLow, new UnitFilter(launch, route), origin, unitBasis, ref targetValue);
    }

    /// <summary>
    /// The edges are excluded: a speed of 0 cannot win a High search, nor an HP of 500 or more a
    /// Low one.
    /// </summary>
    private static float SearchBound(SearchHighAndLow highAndLow) =>
        highAndLow == SearchHighAndLow.High ? 0 : SearchCeiling;

    /// <summary>
    /// Distance is the default arm, the only one that uses the origin. The Battle prefix is needed
    /// because inside this class the plain name SearchCondition means the methods.
    /// </summary>
    private static float Measure(UnitControl uc, SearchCondition condition, Vector3 origin) =>
        condition switch
        {
            Battle.SearchCondition.Hp => uc.Hp,
            Battle.SearchCondition.Atk => uc.Atk,
            Battle.SearchCondition.Spd => uc.Spd,
            Battle.SearchCondition.HpProportion => uc.HpProportion,
            _ => Vector3.Distance(uc.Transform.Position, origin),
        };

    /// <summary>
    /// The caller must set best to the value to beat; on return it holds the chosen unit's value,
    /// or is unchanged when the result is null.
    /// </summary>
    private UnitControl? Search(
        SearchCondition condition,
        SearchHighAndLow highAndLow,
        UnitFilter filter,
        Vector3 origin,
        UnitControl? basis,
        ref float best
    )
    {
        UnitControl? chosen = null;
        foreach (var uc in LivingUnits(filter))
        {
            var value = Measure(uc, condition, origin);
            // The given unit is left out explicitly, as its distance of 0 would otherwise win a
            // search for the nearest. A null basis leaves out nobody.
            if (uc != basis && Compare(value, best, highAndLow))
                (chosen, best) = (uc, value);
        }
        return chosen;
    }
}
