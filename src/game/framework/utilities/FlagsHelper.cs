using System.Runtime.CompilerServices;

namespace Ranvesh.Game.Framework;

/// <summary>Tests, adds and removes bits of an integer, or of a flags enum based on one.</summary>
public static class FlagsHelper
{
    /// <summary>One shared bit is enough.</summary>
    public static bool Contains(int flags, int flag) => (flags & flag) != 0;

    public static int Add(int flags, int flag) => flags | flag;

    public static int Remove(int flags, int flag) => flags & ~flag;

    /// <inheritdoc cref="Contains(int, int)"/>
    public static bool Contains<T>(T flags, T flag)
        where T : struct, Enum => Contains(Bits(flags), Bits(flag));

    public static T Add<T>(T flags, T flag)
        where T : struct, Enum => Unsafe.BitCast<int, T>(Add(Bits(flags), Bits(flag)));

    public static T Remove<T>(T flags, T flag)
        where T : struct, Enum => Unsafe.BitCast<int, T>(Remove(Bits(flags), Bits(flag)));

    private static int Bits<T>(T flags)
        where T : struct, Enum => Unsafe.BitCast<T, int>(flags);
}
