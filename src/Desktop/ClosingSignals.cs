using System.Runtime.InteropServices;

namespace HauntedPark.Desktop;

/// <summary>
/// Turns the signals that ask a program to end (SIGINT, SIGTERM, SIGHUP) into a request to close, which the game answers at
/// whatever moment of its start or play it is in: pausing, and so saving, once it plays. Until disposed, the signals no longer
/// end the process themselves.
/// </summary>
public sealed class ClosingSignals : IDisposable
{
    private readonly CancellationTokenSource _asked = new();
    private readonly PosixSignalRegistration[] _registrations;

    public ClosingSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Ask));

    /// <summary>Cancelled once a signal has asked the game to close.</summary>
    public CancellationToken Asked => _asked.Token;

    /// <summary>The first signal that asked, if any.</summary>
    public PosixSignal? Signal { get; private set; }

    public void Dispose()
    {
        Array.ForEach(_registrations, registration => registration.Dispose());
        _asked.Dispose();
    }

    private void Ask(PosixSignalContext context)
    {
        context.Cancel = true;
        lock (_asked)
        {
            Signal ??= context.Signal;
        }

        _asked.Cancel();
    }
}
