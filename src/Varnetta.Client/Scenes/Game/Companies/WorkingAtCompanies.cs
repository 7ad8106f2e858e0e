/*
 * Lists companies that offer temporary work, sorted by pay, and lets the player work for one or
 * report its name. Set fetches the list, sorts it, leaves out blocked companies and builds a row
 * for each of the rest. A row's buttons lead to DoWork, which takes over the returned world and
 * closes the dialog, or to Report, which blocks the company and removes its row.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The companies of the province that pay for temporary work.</summary>
internal sealed class WorkingAtCompanies : Dialog
{
    private static readonly Plate EvenRow = Skins.Tile;
    private static readonly Plate OddRow = Skins.Tile with { Top = Palette.Panel, Bottom = Palette.PanelShade };

    private readonly ListView _itemsList = new("فعلاً هیچ شرکتی در این استان کارگر نمی‌خواهد.", "🏭") { Grow = 1 };

    public WorkingAtCompanies(GameApp app)
        : base(app, "کار موقت", 2400, 1260)
    {
        Name = "dlgWork";
        Body.Children.Add([new Divider("شرکتی را انتخاب کن و دستمزدش را همان روز بگیر"), _itemsList]);
    }

    /// <summary>Best pay first; those that pay the same come in a new order every time.</summary>
    public static void SortList(ProvinceClientCompany[] companies, Random random) => ExchangeSort.Sort(companies, (later, earlier) =>
        later.WorkingPayment > earlier.WorkingPayment || (later.WorkingPayment == earlier.WorkingPayment && random.Next(2) == 0));

    public async Task Set()
    {
        var reply = await WithLoading(Company.GetProvinceCompanies(GameData.Current_World_ID));
        // Without a list in the reply the dialog does not open, and rows from an earlier showing
        // are left untouched.
        if (reply.Response?.Companies?.Present() is not { } companies)
        {
            return;
        }

        // Sorts the array in place, which has to happen before the rows are numbered. Companies
        // with equal pay are ordered by a coin toss, so none of them is favoured by its place in
        // the reply.
        SortList(companies, Random);
        // The numbers are given before blocked companies are left out, so a hidden one leaves a
        // gap: with the second blocked, the rows shown are 0, 2, 3 and so on.
        var shown = companies.Index().Where(row => !TemporaryData.IsCompanyBlocked(row.Item.Id));
        _itemsList.Show(shown.Select(row => ListRow(row.Index, row.Item)));
        Open();
    }

    /// <summary>
    /// The player's own companies carry this fixed id instead of a user's; both working and
    /// reporting are refused for them before any call.
    /// </summary>
    private static bool IsOwn(ProvinceClientCompany company) => company.UserId == "ME";

    private Row ListRow(int rowNo, ProvinceClientCompany company)
    {
        var product = new Niche(null, Palette.Pastel(rowNo), 160) { Name = "ProductIcon" };
        var avatar = new AvatarDisc(120) { Name = "UserAvatar", Color = company.UserAvatarBackgroundColor.ToColor() };
        LoadInto(product.Icon, company.ProductIcon);
        LoadInto(avatar.Image, company.UserAvatar);
        var row = new Row { Name = $"Company{company.Id}", Height = 212, Gap = 28, Padding = new Edges(8, 32, 16, 32) };
        // The number also picks the pastel of the product niche, so colour and shade both follow
        // the place in the sorted list.
        row.Background = rowNo % 2 == 1 ? OddRow : EvenRow;
        row.Children.Add([
            product,
            new Column
            {
                Grow = 1,
                Children =
                {
                    new Label(Bidi.Name(company.Title)) { Name = "CompanyName", Style = Fonts.Button },
                    new Label(company.ProductTitle ?? "") { Name = "Product", Style = Fonts.Body.In(Palette.SoftText) },
                },
            },
            avatar,
            new Label(Bidi.Name(company.Username)) { Name = "Username", Style = Fonts.Strong, Width = 380 },
            new PushButton(company.WorkingPayment.AsMoneyString(true), ButtonLook.Income)
            {
                Name = "WorkButton", Icon = "items/coin", TextSize = 48, Width = 600, OnClick = Flow(() => DoWork(company)),
            },
            new IconButton("🚩", ButtonLook.Plain) { Name = "Report", OnClick = Flow(() => Report(company, row)) },
        ]);
        return row;
    }

    private async Task DoWork(ProvinceClientCompany company)
    {
        if (IsOwn(company))
        {
            GameManager.ShowToast("شما در شرکت خودتان نمی‌توانید کار کنید!");
        }
        else if ((await WithLoading(Company.WorkForCompany(GameData.Current_World_ID, company.Id))).Response is { World: { } world })
        {
            // The reply's world replaces the held one as a whole, so the pay is not added here;
            // without a world the dialog stays open.
            GameData.world = world;
            Close();
        }
    }

    private async Task Report(ProvinceClientCompany company, Node row)
    {
        var question = $"آیا مطمئن به گزارش نام نامناسب شرکت \"{Bidi.Name(company.Title)}\" هستید؟";
        if (IsOwn(company))
        {
            GameManager.ShowToast("شما نمی‌توانید شرکت خود را گزارش دهید!");
        }
        else if (await GameManager.ConfirmDialog(question, invertButtonColors: true))
        {
            // The player is spared the name whatever the host answers.
            await WithLoading(Company.Report(company.Id));
            // The block keeps the company out when Set next builds the list; the list on screen is
            // already built, so its row is taken out separately.
            TemporaryData.TemporaryBlockCompanyById(company.Id);
            // Keeps the existing rows and drops only the reported one, so there is no new fetch or
            // shuffle and the player stays at the same place in the list.
            _itemsList.Show([.. _itemsList.Items.Children.Where(other => other != row)], keepPosition: true);
        }
    }
}
