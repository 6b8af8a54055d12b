using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Turns SIGINT and SIGTERM, and on Windows the closing of the console, into a request to quit, so that the game saves
/// first.
/// </summary>
public sealed unsafe class QuitSignals : IDisposable
{
    // Windows ends the process once the handler of a closed console or a shutdown returns, or else after five seconds.
    private static readonly TimeSpan SavingPatience = TimeSpan.FromSeconds(4);

    private readonly PosixSignalRegistration[] _registrations;

    private readonly ManualResetEventSlim _saved = new();

    public QuitSignals(Host host) =>
        _registrations = Array.ConvertAll<PosixSignal, PosixSignalRegistration>(
            OperatingSystem.IsWindows()
                ? [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP]
                : [PosixSignal.SIGINT, PosixSignal.SIGTERM],
            signal =>
                PosixSignalRegistration.Create(
                    signal,
                    context =>
                    {
                        context.Cancel = host.QuitRequested = true;
                        if (OperatingSystem.IsWindows() && signal != PosixSignal.SIGINT)
                            _saved.Wait(SavingPatience);
                    }
                )
        );

    /// <summary>
    /// A script's background jobs start with SIGINT ignored, and the runtime would leave it so. Call this before
    /// anything uses the console, which is when the runtime looks.
    /// </summary>
    public static void StopIgnoringInterrupt()
    {
        const int Interrupt = 2;
        const nint Ignore = 1;
        if (OperatingSystem.IsWindows())
            return;
        var setHandler = (delegate* unmanaged<int, nint, nint>)
            NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "signal");
        if (setHandler(Interrupt, 0) is not Ignore and var previous)
            setHandler(Interrupt, previous);
    }

    /// <summary>Call this once the game has quit, and has saved.</summary>
    public void Dispose()
    {
        _saved.Set();
        Array.ForEach(_registrations, registration => registration.Dispose());
    }
}
