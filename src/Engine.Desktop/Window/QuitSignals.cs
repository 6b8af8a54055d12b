using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Turns SIGINT and SIGTERM into a request to quit, so that the game saves first.</summary>
public sealed unsafe class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals(Host host) =>
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM],
            signal => PosixSignalRegistration.Create(signal, context => context.Cancel = host.QuitRequested = true)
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

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
