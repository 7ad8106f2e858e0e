/*
 * Leads the player through one or two steps. The constructor builds both, with the request and
 * store buttons hidden; Like swaps them in for the question and its buttons, while Dislike closes
 * the dialog with a toast of thanks. From the second step the player either opens the store's
 * comment page or just closes the dialog.
 */
namespace Varnetta.Client;

/// <summary>Asks whether the player likes the game, and offers the store's comment page to one who does.</summary>
internal sealed class RateUsDialog : Dialog
{
    private readonly Picture _guide = new("guide/girl") { Width = 400, Height = 600 };
    private readonly Label _question = Speech("Text", "سلام! تا اینجا از وارنتا خوشت اومده؟");
    private readonly Label _request = Speech("Text2", "چه خوب!\nبا ثبت نظر و امتیازت کمک می‌کنی وارنتا بهتر بشه.");
    private readonly Row _likeDislikes;
    private readonly Row _storeRating;

    public RateUsDialog(GameApp app)
        : base(app, "نظرت چیه؟", 1640)
    {
        Name = "dlgRateUs";
        _likeDislikes = ButtonRow(
            new PushButton("آره، عالیه", ButtonLook.Income) { Name = "btnLike", Icon = "👍🏽", Width = 460, OnClick = Like },
            new PushButton("نه زیاد", ButtonLook.Plain) { Name = "btnDislike", Icon = "👎🏽", Width = 460, OnClick = Dislike });
        _storeRating = ButtonRow(
            new PushButton("ثبت نظر", ButtonLook.Primary) { Name = "btnRate", Width = 460, OnClick = OpenRateUs },
            new PushButton("نه، ممنون", ButtonLook.Plain) { Name = "btnNo", Width = 460, OnClick = Close });
        (_likeDislikes.Name, _storeRating.Name) = ("LikeDislikes", "StoreRating");
        // Inactive rather than absent, so that Like only has to flip the flags of nodes already in
        // the tree.
        _request.Active = _storeRating.Active = false;

        // The stars are plain pictures with no action of their own; choosing one does nothing
        // here.
        var stars = ButtonRow(Enumerable.Range(0, 5).Select(_ => new Picture("⭐") { Square = 110 }));
        var bubble = new Node { Name = "Bubble", Height = 250, Padding = 36, Background = Skins.Info, Children = { _question, _request } };
        var talk = new Column { Grow = 1, Gap = 36, Children = { bubble, stars, _likeDislikes, _storeRating } };
        Body.Children.Add(new Row { Gap = Metrics.GridGap, Children = { _guide, talk } });
    }

    /// <summary>
    /// Static because the field initialisers call it, and those cannot use instance members.
    /// </summary>
    private static Label Speech(string name, string text) =>
        new(text) { Name = name, Style = Fonts.Story, Align = Align.Center, Wrap = true };

    private void Like()
    {
        // Question and answers must go together with the arrival of the request and its buttons,
        // since all four share one column.
        _question.Active = _likeDislikes.Active = false;
        _request.Active = _storeRating.Active = true;
        _guide.Sprite = "guide/girl-cheer";
    }

    private void Dislike()
    {
        Close();
        GameManager.ShowToast("ممنون که گفتی! تلاش می‌کنیم بهتر بشیم.");
    }

    private void OpenRateUs()
    {
        // A failure to open the store is logged and goes no further, so the Close below runs
        // either way and the player is not left with the dialog.
        try
        {
            Platform.Links.OpenStoreCommentPage();
        }
        catch (Exception error)
        {
            Log.LogError("Error Opening Store:{Error}", error.Message);
        }

        Close();
    }
}
