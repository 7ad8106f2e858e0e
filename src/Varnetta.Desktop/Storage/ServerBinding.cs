using System.Text;
using Varnetta.Client;

namespace Varnetta.Desktop;

/// <summary>Ties a data folder to the server that issued its tokens, so that they are never shown to, or replaced by, another.</summary>
internal sealed class ServerBinding(FolderStorage storage, string address, string? pin)
{
    public const string BuiltIn = "built-in";

    private const string FileName = "server.txt";

    /// <summary>Where both have a pin it decides, since a self-made host keeps its certificate when its address changes.</summary>
    public void Check()
    {
        var known = storage.Exists(FileName) ? Encoding.UTF8.GetString(storage.Read(FileName)).Trim().Split(' ') : [address];
        if (known is [_, var knownPin] && pin is not null ? knownPin == pin : known[0] == address)
        {
            return;
        }

        var owner = known[0] == BuiltIn ? "the built-in host" : string.Join(" with pin ", known);
        var moved = known[0] == BuiltIn || address == BuiltIn ? "" : $" If this is that same server, delete {FileName} there.";
        throw new UserError($"The data folder {storage.Folder} belongs to {owner}. Choose another folder with --data-dir.{moved}");
    }

    public void Record()
    {
        if (!storage.Exists(FileName))
        {
            storage.Write(FileName, Encoding.UTF8.GetBytes($"{address} {pin}".Trim() + "\n"));
        }
    }

    /// <summary>Records the server when it first answers a call, so that a mistyped address claims no folder.</summary>
    public HttpMessageHandler RecordOnFirstAnswer(HttpMessageHandler inner) => new Watcher(this, inner);

    private sealed class Watcher(ServerBinding binding, HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        private volatile bool _recorded;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            if (!_recorded && response.IsSuccessStatusCode && request.Method == HttpMethod.Post)
            {
                binding.Record();
                _recorded = true;
            }

            return response;
        }
    }
}
