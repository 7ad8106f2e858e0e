using Varnetta.Client;

namespace Varnetta.Desktop;

internal sealed class RemoteServer : IServer
{
    public RemoteServer(AppSettings settings, FolderStorage storage)
    {
        Options = settings.ToClientOptions(settings.Server ?? settings.ApiHosts![0]);
        var binding = new ServerBinding(storage, Options.ApiHosts[0].AbsoluteUri, settings.Pin);
        binding.Check();
        Handler = binding.RecordOnFirstAnswer(HttpHandlers.Create(Options));
    }

    public ClientOptions Options { get; }

    public HttpMessageHandler Handler { get; }

    public void ThrowIfFailed()
    {
        // It may come back at any time, and the game has dialogs for that.
    }

    public void Dispose() => Handler.Dispose();
}
