/*
 * Hands out the curve and shake strength of the one record at Path; Setting fetches it through
 * Resources on each call, so callers need no instance of their own.
 */
namespace Ranvesh.Game.Data;

/// <summary>How every unit flashes and shakes when it is hit.</summary>
public sealed class UnitHitEffectSetting
{
    public const string FolderName = "Unit";
    public const string Path = FolderName + "/UnitHitEffectSetting";

    private readonly Curve m_Strength = null!;
    private readonly float m_ShakeStrength = 3;

    public static void Setting(out Curve curve, out float shakeStrength)
    {
        var setting = Resources.Require<UnitHitEffectSetting>(Path);
        (curve, shakeStrength) = (setting.m_Strength, setting.m_ShakeStrength);
    }
}
