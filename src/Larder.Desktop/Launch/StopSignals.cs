using System.Runtime.InteropServices;

namespace Larder.Desktop;

/// <summary>Turns Ctrl-C, a request to terminate and a closed terminal into an orderly end.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _arrived;

    public StopSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Arrived => _arrived;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => _arrived = context.Cancel = true);
}
