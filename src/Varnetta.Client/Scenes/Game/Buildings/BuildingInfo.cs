/*
 * Turns the information entries of a building page into panels, each a row of emblem, texts and
 * progress bars. SetInfo replaces the area's children and switches the area on or off; Panel
 * decides by type which details become text lines and how many bars may appear. Details are read
 * by position: 0 is the title, 1 and 2 feed the lines, and "D" at 3 marks a dead person.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>A building's name, and the information panels over its icons.</summary>
public static class BuildingInfo
{
    public static string GetBuildingName(Building building) => Plot.Of(building)?.Title ?? "???";

    /// <summary>Fills the area with a page's panels. Without any, it takes no room.</summary>
    internal static void SetInfo(Node area, BuildingPage page, Base images)
    {
        // OfType drops the nulls that Panel returns for types without a panel, so they do not
        // count below.
        area.Children.ReplaceWith(page.Infos.Select(info => Panel(info, images)).OfType<Node>());
        // BuildingViewer reads this flag to choose the grid's rows and tile height, so the panels
        // have to be set before the icons are shown.
        area.Active = area.Children.Count > 0;
    }

    /// <summary>Null for a type that has no panel.</summary>
    private static Node? Panel(ClientActionPageInfo info, Base images)
    {
        // A missing list or a short one gives null instead of throwing, so each panel copes with
        // absent details.
        string? Detail(int index) => info.Details?.ElementAtOrDefault(index);

        // Pairs the text lines with the most bars allowed. A person with details "A", "B", "30"
        // gets the title A, then B, then 30 with the age suffix; without an age, B is left out as
        // well.
        var (lines, bars) = info.Type switch
        {
            ActionInfoType.Person => (Detail(2) is { } age ? [Detail(1), age + " ساله"] : [], 4),
            ActionInfoType.School => ([Detail(1), Detail(2)], 1),
            ActionInfoType.Work => ([Detail(1) ?? "-", "حقوق سالیانه: " + Detail(2)], 1),
            ActionInfoType.Skill => ([Detail(1)], 1),
            ActionInfoType.General => ([Detail(1)], 0),
            _ => ((string?[]?)null, 0),
        };
        // Null lines mean an unknown type; an empty array still makes a panel, with just a title
        // and perhaps bars.
        return lines is null ? null : new Row
        {
            Name = info.Type.ToString(),
            Gap = 40,
            MinHeight = 250,
            Padding = new Edges(12, 36, 12, 56),
            Background = Skins.Info,
            Children = { Emblem(info, images, isDead: Detail(3) == "D"), Texts(Detail(0), lines), Bars(info, bars) },
        };
    }

    private static IEnumerable<Node> Emblem(ClientActionPageInfo info, Base images, bool isDead)
    {
        // A person gets a disc even without an icon, while other types get an emblem only if an
        // icon is named.
        if (info.Type == ActionInfoType.Person)
        {
            var disc = new AvatarDisc(216) { Name = "Avatar", Color = isDead ? Palette.Disabled : Palette.Accent };
            images.Lazy_Load_Resource(info.Icon, disc.Image);
            disc.Image.Grey = isDead;
            disc.Children.Add(isDead ? [ActionTile.DeadMark()] : []);
            yield return disc;
        }
        else if (!string.IsNullOrEmpty(info.Icon))
        {
            var icon = new Picture { Name = "Icon" };
            images.Lazy_Load_Resource(info.Icon, icon);
            yield return new Node { Square = 220, Padding = 48, Background = StarSkin.Medallion, Children = { icon } };
        }
    }

    /// <summary>
    /// Empty lines are dropped before the rest are numbered, so the soft style goes to the first
    /// line that has text.
    /// </summary>
    private static Column Texts(string? title, string?[] lines) => new()
    {
        Grow = 1,
        Children =
        {
            new Label(title ?? "") { Name = "Name", Style = Fonts.Button with { Size = 60 } },
            lines.Where(line => !string.IsNullOrEmpty(line)).Select((line, index) => new Label(line!)
            {
                Style = index == 0 ? Fonts.Body.In(Palette.SoftText) : Fonts.Strong,
                Wrap = true,
            }),
        },
    };

    private static IEnumerable<Node> Bars(ClientActionPageInfo info, int most)
    {
        // The list is needed because the colour is set on these very rows; enumerating a lazy
        // sequence a second time could build fresh ones without it.
        var rows = ProgressRow.Rows(info.ProgressTitles, info.ProgressValues, most, titleWidth: 240).ToList();
        rows.ForEach(row => row.Bar.TrackColor = Palette.Mint.Darker(0.12f));
        // Without rows the dividing line goes too.
        return rows.Count == 0 ? [] :
        [
            new Node { Width = 3, Height = 180, Background = new Fill(Skins.Info.Border) },
            new Column { Width = 660, Gap = 4, Children = { rows } },
        ];
    }
}
