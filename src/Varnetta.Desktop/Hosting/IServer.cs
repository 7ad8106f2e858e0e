using Varnetta.Client;

namespace Varnetta.Desktop;

/// <summary>The server that this run of the game plays on.</summary>
internal interface IServer : IDisposable
{
    ClientOptions Options { get; }

    /// <summary>Carries every exchange with it.</summary>
    HttpMessageHandler Handler { get; }

    /// <summary>Throws when the server is known to be of no use for the rest of this run.</summary>
    void ThrowIfFailed();
}
