/*
 * Asks a process to end through libc's kill with SIGTERM, which a program can handle, unlike the
 * SIGKILL of Process.Kill.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Grovara.Playtest;

/// <summary>The polite signal, which <see cref="Process"/> cannot send.</summary>
internal static class ProcessSignals
{
    private const int Sigterm = 15;

    public static void Terminate(this Process process) => _ = Kill(process.Id, Sigterm);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int processId, int signal);
}
