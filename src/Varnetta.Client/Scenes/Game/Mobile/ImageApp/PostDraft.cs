namespace Varnetta.Client.Scenes.Game;

/// <summary>A post about to be sent. It has a sponsor or a feature, never both.</summary>
internal sealed record PostDraft(string Title, int SponsorId = PostDraft.None, int FeatureId = PostDraft.None)
{
    public const int None = -1;

    public bool IsAds => SponsorId > 0;
}
