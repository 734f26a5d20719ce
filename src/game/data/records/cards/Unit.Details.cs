namespace Ranvesh.Game.Data;

public sealed partial class Unit
{
    public override string Details
    {
        get
        {
            var careers = Texts(
                (HaveCareerType(CareerType.Sprint), "Near"),
                (HaveCareerType(CareerType.Remotely), "Far"),
                (HaveCareerType(CareerType.Support), "Support"),
                (HaveCareerType(CareerType.Tank), "Tank")
            );
            var role = $"{LocalizationGet("AttackType")}\n{string.Join(',', careers)}";
            var resistances = string.Join('\n', Resistances());
            return IsEmpty(resistances) ? role : $"{role}\n{LocalizationGet("Resistance")}\n{resistances}";
        }
    }

    public static string LocalizationGet(string key) => Localisation.Get(key);

    public static bool IsEmpty(string? text) => string.IsNullOrEmpty(text);

    private static IEnumerable<string> Texts(params (bool Applies, string Key)[] candidates) =>
        candidates.Where(each => each.Applies).Select(each => LocalizationGet(each.Key));

    private IEnumerable<string> Resistances()
    {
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
