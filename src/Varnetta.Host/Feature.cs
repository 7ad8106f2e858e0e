using Varnetta.Host.Accounts;
using Varnetta.Protocol;

namespace Varnetta.Host;

/// <summary>
/// One folder of the host: its tables, its routes and its share of the common replies. It joins through a line in
/// <see cref="Features"/>; one that implements <see cref="IAsyncDisposable"/> is disposed when the host stops.
/// </summary>
public abstract class Feature
{
    /// <summary>The key under which the database records this feature's schema version. It must never change.</summary>
    public abstract string Name { get; }

    /// <summary>SQL scripts, oldest first, each run once in a database's life. Append to it; never edit a released step.</summary>
    public virtual IReadOnlyList<string> Schema => [];

    public virtual void Map(RouteTable routes)
    {
    }

    /// <summary>Runs at every start, after all schemas are up to date and before the first request.</summary>
    public virtual void Start(Call call)
    {
    }

    /// <summary>Sets up a player who has just registered.</summary>
    public virtual void Welcome(PlayerCall call)
    {
    }

    /// <summary>Adds this feature's catalogues to the start-up reply.</summary>
    public virtual void FillAppInfo(Call call, ApiGetAppInfoResponse info)
    {
    }

    /// <summary>Adds what this feature keeps about the caller to the player's record.</summary>
    public virtual void FillUserData(PlayerCall call, ApiUserDataResponse data)
    {
    }

    /// <summary>Runs once a gift's items have moved. A refusal moves them back.</summary>
    public virtual void GiftSent(PlayerCall call, Gift gift)
    {
    }
}
