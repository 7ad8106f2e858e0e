/*
 * Holds two forms in one sheet, one for a normal post and one for a sponsored post, and shows the
 * one picked by the toggles. Reset refills both option lists, and each list keeps its chosen id in
 * a field through a callback. SendPost first deals with missing charge, then checks the visible
 * form and passes a PostDraft to the publish delegate. The sheet closes only when that delegate
 * reports success.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Composes a normal post, with a title and a feature, or takes up a sponsor's offer.</summary>
internal sealed class NewPostDialog : PhoneSheet
{
    private const int ShortestTitle = 2;

    private readonly MobileScreen _phone;
    private readonly Func<PostDraft, Task<bool>> _publish;
    private readonly PhoneChoice _normal;
    private readonly TextField _title = new("زیر عکست چه می‌نویسی؟") { Name = "PostTitle" };
    private readonly ListView _features = new("", "✨", columns: 3) { Name = "PostFeature", Grow = 1 };
    private readonly ListView _sponsors = new("دنبال‌کننده‌ها که زیاد شوند، اسپانسرها هم می‌آیند.", "🛍️") { Name = "Sponsors", Grow = 1 };
    private readonly Column _normalItems;
    private readonly Column _adsItems;
    private readonly RechargePanel _notEnoughCharge;
    private int _featureId;
    private int _sponsorId;

    /// <param name="publish">Sends a post and shows it on the page. False when the server did not take it.</param>
    public NewPostDialog(GameApp app, MobileScreen phone, Func<PostDraft, Task<bool>> publish)
        : base(app, "پست جدید", "📸", 1760)
    {
        Name = "dlgNewPost";
        (_phone, _publish) = (phone, publish);
        var types = new ToggleGroup();
        _normal = new PhoneChoice("پست معمولی") { Name = "Normal", Group = types, OnChanged = _ => OnToggleNewPostType() };
        var ads = new PhoneChoice("پست تبلیغی") { Name = "Ads", Group = types, OnChanged = _ => OnToggleNewPostType() };
        var send = new PushButton("ارسال", ButtonLook.Primary) { Name = "btnSend", Glyph = Glyph.Send, Width = 520 };
        send.OnClick = Flow(SendPost);
        // Submitting the title field runs the same click as the send button, so SendPost has to
        // guard against both routes.
        _title.Input.OnSubmit = send.Click;
        _normalItems = new() { Name = "NormalPostItems", Gap = 16 };
        _normalItems.Children.Add([new Divider("عنوان"), _title, new Divider("ویژگی"), _features]);
        _adsItems = new() { Name = "AdsPostItems", Gap = 16, Children = { new Divider("اسپانسرها"), _sponsors } };

        Extra.Add(new Row { Name = "PostType", Width = 860, Gap = 20, Children = { _normal, ads } });
        Body.Add([new Node { Height = 620, Children = { _normalItems, _adsItems } }, send]);
        _notEnoughCharge = Children.Add(new RechargePanel(app, phone));
    }

    /// <summary>
    /// Looked up on each use, because publishing replaces the phone's data. Without a page it gives
    /// an empty one, so readers need no null check.
    /// </summary>
    private ImageAppData Page => _phone.Data.ImageApp ?? new();

    protected override void Reset()
    {
        _normal.IsOn = true;
        _notEnoughCharge.Active = false;
        _title.Text = "";
        // Called outright so that the visible form matches the toggle even if setting IsOn above
        // raised no change.
        OnToggleNewPostType();
        SetFeatures();
        SetSponsors();
    }

    // The first option starts chosen.
    private static void Offer(
        ListView list, string name, IEnumerable<(int Id, string Text)> options, Action<int> choose, Sprite? icon = null)
    {
        // A new group for each filling, so choices from the previous list no longer take part.
        var group = new ToggleGroup();
        // Stores the starting id directly instead of relying on the toggle's callback. Ids 7 and 9
        // give 7; an empty list gives PostDraft.None, which also clears a choice left from the
        // last opening.
        choose(options.Select(option => option.Id).FirstOrDefault(PostDraft.None));
        list.Show(options.Select((option, index) => new PhoneChoice(option.Text, icon)
        {
            Name = $"{name}{option.Id}",
            Group = group,
            IsOn = index == 0,
            OnChanged = _ => choose(option.Id),
        }));
    }

    /// <summary>
    /// Exactly one of the two forms is active at a time.
    /// </summary>
    private void OnToggleNewPostType() => (_normalItems.Active, _adsItems.Active) = (_normal.IsOn, !_normal.IsOn);

    private void OnTogglePostFeature(int id) => _featureId = id;

    private void OnToggleSponsor(int id) => _sponsorId = id;

    private void SetFeatures()
    {
        var features = (TemporaryData.SocialAppsItems.PhotoAppFeature ?? []).Select(feature => (feature.Id, feature.Title ?? ""));
        // The plain option is put in front, so the list is never empty and a post starts without a
        // feature.
        Offer(_features, "Feature", features.Prepend((PostDraft.None, "ساده")), OnTogglePostFeature);
    }

    private void SetSponsors()
    {
        // Incomes are matched to sponsor ids by position. A missing or shorter income list yields
        // the default amount instead of an error.
        var sponsors = (Page.SponsorIds ?? []).Select((id, index) =>
            (id, $"{GetSponsorName(id)} - پرداختی: {(Page.SponsorIncomes ?? []).ElementAtOrDefault(index).AsMoneyString(false)}"));
        Offer(_sponsors, "Sponsor", sponsors, OnToggleSponsor, "🛍️");
    }

    /// <summary>
    /// Titles run parallel to SponsorIds: with ids 4 and 8, asking for 8 gives the title at index
    /// 1. An unknown id gives index -1, for which ElementAtOrDefault returns null, and the general
    /// word is used.
    /// </summary>
    private string GetSponsorName(int id) => Page.SponsorTitles?.ElementAtOrDefault(Page.SponsorIds?.IndexOf(id) ?? -1) ?? "اسپانسر";

    private async Task SendPost()
    {
        // Enter still reaches the title while the dialog closes after a post, or lies under the recharge panel.
        if (!IsAtRest || _notEnoughCharge.Active)
        {
            return;
        }

        // Charge is checked before the form, so a player without enough sees the recharge panel
        // rather than a complaint about the title.
        await (_notEnoughCharge.IsNeeded ? _notEnoughCharge.Open() : _normal.IsOn ? SendNormalPost() : SendAdPost());
    }

    private async Task SendNormalPost()
    {
        // One character is refused and two are accepted; no request is made for a refused title.
        if (_title.Text.Length < ShortestTitle)
        {
            GameManager.ShowToast("لطفا یک عنوان برای پست وارد نمایید.");
            return;
        }

        await Send(new(_title.Text, FeatureId: _featureId));
    }

    private async Task SendAdPost()
    {
        // Only positive ids stand for a sponsor, so an id of 0 or less stops here without a
        // request.
        if (_sponsorId <= 0)
        {
            GameManager.ShowToast("پست تبلیغی برای ارسال ندارید!");
            return;
        }

        // The sponsor's name becomes the title of the post, and the text typed in the normal form
        // is not used.
        await Send(new(GetSponsorName(_sponsorId), SponsorId: _sponsorId));
    }

    private async Task Send(PostDraft draft)
    {
        // On failure the sheet stays open with its entries, so the player can send the same post
        // again.
        if (await WithLoading(_publish(draft)))
        {
            GameManager.ShowToast("پست با موفقیت ارسال شد");
            await Close();
        }
        else
        {
            GameManager.ShowToast("در ارسال پست خطایی رخ داد. لطفا چند دقیقه دیگر تلاش کنید.");
        }
    }
}
