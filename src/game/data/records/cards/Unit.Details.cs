/*
 * Builds the description on a unit's card: its ways of attack, its resistances, the cards that
 * form it and the teams it can join. Details puts these together in that order, and a part with
 * nothing to say adds no line at all. The text is built anew on each read, from the record's
 * flags, the unit database and the unit's template.
 */
namespace Ranvesh.Game.Data;

public sealed partial class Unit
{
    public override string Details
    {
        get
        {
            // Careers are flags, so several may apply: Sprint with Tank gives the texts of Near
            // and Tank, in the order listed here.
            var careers = Texts(
                (HaveCareerType(CareerType.Sprint), "Near"),
                (HaveCareerType(CareerType.Remotely), "Far"),
                (HaveCareerType(CareerType.Support), "Support"),
                (HaveCareerType(CareerType.Tank), "Tank")
            );
            // Each element becomes a line of its own, so an empty string among them would leave a
            // blank line; Section returns no elements to prevent that.
            return string.Join(
                '\n',
                [
                    .. Section("AttackType", string.Join(", ", careers)),
                    .. Section("Resistance", string.Join('\n', Resistances())),
                    .. Members(),
                    .. Partners(),
                ]
            );
        }
    }

    public static string LocalizationGet(string key) => Localisation.Get(key);

    public static bool IsEmpty(string? text) => string.IsNullOrEmpty(text);

    /// <summary>A heading and its text, or no lines when there is nothing to say under it.</summary>
    private static string[] Section(string headingKey, string text) =>
        IsEmpty(text) ? [] : [LocalizationGet(headingKey), text];

    /// <summary>
    /// The order of the arguments is the order of the texts, and only keys that apply are
    /// translated.
    /// </summary>
    private static IEnumerable<string> Texts(params (bool Applies, string Key)[] candidates) =>
        candidates.Where(each => each.Applies).Select(each => LocalizationGet(each.Key));

    /// <summary>
    /// An unknown identifier gives an empty name, which still takes its place between the plus
    /// signs.
    /// </summary>
    private static string NameOf(string id) => DataManager.GetIdObject<Unit>(id)?.Name ?? "";

    /// <summary>The cards that merge into this one, for a player who has only ever seen it formed.</summary>
    private IEnumerable<string> Members() =>
        DataManager.GetUnitObject().GetTeamData(ID) is { } members
            ? [LocalizationUtils.Format("TeamOf", string.Join(" + ", members.Select(NameOf)))]
            : [];

    /// <summary>Whom this card merges with, and into what: the way to find a team outside the practice.</summary>
    private IEnumerable<string> Partners() =>
        DataManager
            .GetUnitObject()
            .TeamsOf(ID)
            .Select(team =>
                LocalizationUtils.Format(
                    "TeamsUpWith",
                    string.Join(" + ", team.TeamID.Where(member => member != ID).Select(NameOf)),
                    NameOf(team.CorrespondID)
                )
            );

    private IEnumerable<string> Resistances()
    {
        // Immunity to kinds of damage is read from the UnitControl of the unit's template, not
        // from the record. When none is found, the comparisons with true below count as no, so
        // just those two lines drop out and the others still appear.
        var body = DataManager.GetResources<UnitControl>(DataManager.GetUnitPath(IDName));
        return Texts(
            (HaveCareerType(CareerType.Elite), "InjuryReduction"),
            (InvalidType(SpecialState.StateType.Repel), "KnockbackInvalid"),
            (InvalidType(SpecialState.StateType.Knock), "IneffectiveKnockdown"),
            (InvalidType(SpecialState.StateType.ChangeTeam), "HypnosisIneffective"),
            (body?.InvalidDamageType(DamageContent.DamageType.Ground) == true, "GroundDamageInvalid"),
            (body?.InvalidDamageType(DamageContent.DamageType.Projectile) == true, "LongRrangeAttackNotWork")
        );
    }
}
