using System.Runtime.InteropServices;

namespace Ranvesh.Desktop;

/// <summary>
/// Binds a process started by this one to its life, so that ending this one in any way ends both: the system ends the
/// other when the last handle to their group closes, which it does itself for a process that is killed.
/// </summary>
internal static partial class KillTogether
{
    private const int ExtendedLimitInformation = 9;
    private const uint KillOnClose = 0x2000;

    /// <summary>Where the system refuses, the other process plays on by itself, and the error stream says so.</summary>
    public static void Bind(IntPtr process)
    {
        if (!OperatingSystem.IsWindows())
            return;
        var group = CreateJobObjectW(IntPtr.Zero, IntPtr.Zero);
        var limits = new ExtendedLimits { LimitFlags = KillOnClose };
        // Kept open for as long as this process lives, and never closed by hand.
        if (
            group == IntPtr.Zero
            || !SetInformationJobObject(group, ExtendedLimitInformation, ref limits, Marshal.SizeOf<ExtendedLimits>())
            || !AssignProcessToJobObject(group, process)
        )
            Console.Error.WriteLine(
                $"The game started again is not bound to this one: error {Marshal.GetLastPInvokeError()}"
            );
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    private static partial IntPtr CreateJobObjectW(IntPtr attributes, IntPtr name);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetInformationJobObject(IntPtr job, int kind, ref ExtendedLimits limits, int size);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AssignProcessToJobObject(IntPtr job, IntPtr process);

    /// <summary>The limits on a group of processes; only the flags are set.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtendedLimits
    {
        public long PerProcessUserTimeLimit;
        public long PerJobUserTimeLimit;
        public uint LimitFlags;
        public nuint MinimumWorkingSetSize;
        public nuint MaximumWorkingSetSize;
        public uint ActiveProcessLimit;
        public nuint Affinity;
        public uint PriorityClass;
        public uint SchedulingClass;
        public ulong ReadOperations;
        public ulong WriteOperations;
        public ulong OtherOperations;
        public ulong ReadBytes;
        public ulong WriteBytes;
        public ulong OtherBytes;
        public nuint ProcessMemoryLimit;
        public nuint JobMemoryLimit;
        public nuint PeakProcessMemoryUsed;
        public nuint PeakJobMemoryUsed;
    }
}
