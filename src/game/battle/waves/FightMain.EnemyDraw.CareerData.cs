/*
 * Holds one integer for each nonzero career in an array parallel to Careers, so a career's
 * position in that list is also its slot in values.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    public sealed partial class EnemyDraw
    {
        /// <summary>A number for each career: a head count, or a weight.</summary>
        private sealed class CareerData
        {
            public static readonly CareerType[] Careers =
            [
                .. Enum.GetValues<CareerType>().Where(career => career != 0),
            ];

            private readonly int[] values = new int[Careers.Length];

            /// <summary>Of equals, the career that is declared first.</summary>
            public CareerType Commonest => Careers[Array.IndexOf(values, values.Max())];

            /// <summary>
            /// Returned by reference, so callers can add to a slot or double it in place. A career
            /// outside Careers, such as 0, throws.
            /// </summary>
            public ref int this[CareerType career] => ref values[Array.IndexOf(Careers, career)];

            public void Fill(int value) => Array.Fill(values, value);

            public void Tally(UnitControl uc)
            {
                // A unit with two careers counts once under each.
                foreach (var career in Careers)
                    if (uc.HaveCareerType(career))
                        this[career]++;
            }
        }
    }
}
