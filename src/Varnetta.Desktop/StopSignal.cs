using System.Runtime.InteropServices;

namespace Varnetta.Desktop;

/// <summary>Turns Ctrl+C and SIGTERM into a request to stop in good order. A second signal ends the process at once.</summary>
internal sealed class StopSignal : IDisposable
{
    private readonly TaskCompletionSource _raised = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly PosixSignalRegistration[] _registrations;

    public StopSignal() => _registrations = [On(PosixSignal.SIGTERM), On(PosixSignal.SIGINT)];

    public Task Raised => _raised.Task;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private PosixSignalRegistration On(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _raised.TrySetResult());
}
