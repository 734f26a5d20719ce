using System.Text;

namespace Ranvesh.Game.Framework;

/// <summary>The digest that signs the version check and gift-code requests.</summary>
public static class MD5
{
    public static string ToMD5(string s) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(s)));
}
