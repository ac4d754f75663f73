using System.Runtime.InteropServices;

namespace Kestrune.App;

/// <summary>Turns Ctrl+C and a polite kill into a request to stop, so that the program ends in good order.</summary>
internal sealed class Interruption(Action stop) : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal =>
            PosixSignalRegistration.Create(
                signal,
                context =>
                {
                    context.Cancel = true;
                    stop();
                }
            )
        ),
    ];

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
