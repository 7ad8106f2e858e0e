/*
 * Lays out a ranking of ten places for the dialogs that own it: the first three on pedestals, the
 * rest in rows, and the player's own line below the podium. Show rebuilds podium, emblems and rows
 * from the players it is given, while Own is filled separately by the dialog. Layout follows each
 * player's Place and not the order of the sequence. Avatars load into their discs through
 * LoadInto, and a click on a player opens the profile.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>A top ten: three on a podium over the player's own place, seven in rows. Each is named "Row" and its place.</summary>
internal sealed class RankBoard : Component
{
    public const int Places = 10;

    private const int OnPodium = 3;

    // From the right.
    private static readonly int[] PodiumOrder = [2, 1, 3];

    private readonly Grid _podium = new(OnPodium) { Gap = 20, AlignY = Align.End, Margin = Edges.Of(44, 0) };
    private readonly Node _emblems = new() { Padding = new Edges(Top: 128, Right: 30, Left: 30) };
    private readonly Column _rows = new() { Gap = 14 };
    private readonly EmptyState _empty = new("هنوز کسی به این ردیف‌ها نرسیده است.", "🪑");

    public RankBoard(GameApp app)
        : base(app)
    {
        Grow = 1;
        Own = new OwnPlace(app);
        var bunting = new Picture("menu/bunting") { Height = 640, AlignY = Align.Start };
        var stage = new Node
        {
            Grow = 1,
            Background = Skins.Lapis with { Top = Palette.HeaderLight },
            Children = { bunting, _emblems, _podium },
        };
        var honours = new Column { Width = 1240, Gap = 24, Children = { stage, Own } };
        var others = new Node { Grow = 1, Children = { _rows, _empty } };
        Children.Add(new Row { Gap = Metrics.GridGap, AlignItems = Align.Stretch, Children = { honours, others } });
    }

    public OwnPlace Own { get; }

    /// <summary>A player who is missing, or has been reported from this device, leaves a gap: nobody moves up.</summary>
    public void Show(IEnumerable<RankedPlayer> ranking, Sprite rightEmblem, Sprite leftEmblem)
    {
        // Places are the keys, and ToDictionary throws on a repeated key, so callers must pass
        // distinct places. Left-out players are removed here with their places unchanged: without
        // number 5, number 6 is still drawn sixth.
        var players = ranking.Where(player => !Settings.IsLeftOutOfLists(player.UserId)).ToDictionary(player => player.Place);
        _emblems.Children.ReplaceWith(Emblem(rightEmblem, Align.Start), Emblem(leftEmblem, Align.End));
        // An absent place yields null, and Step then draws the pedestal without a player.
        _podium.Children.ReplaceWith(PodiumOrder.Select(place => Step(place, players.GetValueOrDefault(place))));
        // Covers places 4 to 10. Each gets a growing node even when it has no player, so the empty
        // one holds its share of the height and the rows below stay put.
        _rows.Children.ReplaceWith(Enumerable.Range(OnPodium + 1, Places - OnPodium)
            .Select(place => new Node { Grow = 1, Children = { players.TryGetValue(place, out var player) ? [RowOf(player)] : [] } }));
        // Only the rows count here: with players in places 1 to 3 alone, the podium is filled and
        // the empty notice still shows beside it.
        _empty.Active = !players.Keys.Any(place => place > OnPodium);
    }

    private static Picture Emblem(Sprite sprite, Align side) =>
        new(sprite) { Square = 110, AlignX = side, AlignY = Align.Start, Rotation = side == Align.Start ? 10 : -10 };

    /// <summary>
    /// The podium grid aligns its columns at the bottom, so the differing heights, 360 for first,
    /// 314 for second and 276 for third, form the steps.
    /// </summary>
    private static Column Pedestal(int place, Node[] merits)
    {
        var metal = PlaceMark.ColorOf(place);
        var pedestal = new Column
        {
            Height = place switch { 1 => 360, 2 => 314, _ => 276 },
            Gap = 10,
            Padding = new Edges(20, 12, 0, 12),
            AlignItems = Align.Center,
            Background = new Plate(metal.Lighter(0.45f), metal, Metrics.SignRadius) { Border = metal.Lighter(0.7f), Gloss = true },
            Children = { new PlaceMark(place) { Background = StarSkin.Medallion with { Border = metal.Darker(0.15f) } } },
        };
        pedestal.Children.Add(merits);
        return pedestal;
    }

    private Column Step(int place, RankedPlayer? player)
    {
        // Content is pushed to the bottom, which keeps the pedestal on the ground whether or not a
        // player stands on it.
        var step = new Column { Justify = Align.End, Gap = 6 };
        if (player is not null)
        {
            var avatar = AvatarOf(player, place == 1 ? 220 : 190);
            avatar.AlignX = Align.Center;
            var name = new PlayerName(player.UserName, player.IsResident, Fonts.Sign.OnDark()) { AlignX = Align.Center };
            // The negative bottom margin lets the crown overlap the avatar. It is made for all
            // three steps but active only for first place.
            var crown = new Picture("👑") { Square = 110, AlignX = Align.Center, Margin = new Edges(Bottom: -22), Active = place == 1 };
            step.Name = $"Row{place}";
            step.Children.Add(new FreeButton(new Column { Children = { crown, avatar, name } }) { OnClick = OpensProfile(player) });
        }

        // Added after the player's button so that it lies beneath it, and outside the button, so
        // the pedestal is not part of the click target.
        step.Children.Add(Pedestal(place, player?.Merits ?? []));
        return step;
    }

    private TileButton RowOf(RankedPlayer player)
    {
        var name = new PlayerName(player.UserName, player.IsResident, Fonts.Label) { Grow = 1 };
        var place = new PlaceMark(player.Place) { Square = 88 };
        // The merits are nodes made by the caller and are placed directly in the line, after the
        // name that grows to fill the free width.
        var line = new Row { Gap = 16, Children = { place, AvatarOf(player, 108), name, player.Merits } };
        return new TileButton(line) { Name = $"Row{player.Place}", OnClick = OpensProfile(player), Face = { Padding = Edges.Of(22, 4) } };
    }

    private AvatarDisc AvatarOf(RankedPlayer player, float size)
    {
        var avatar = new AvatarDisc(size) { Name = "Avatar", Color = player.AvatarColor.ToColor() };
        LoadInto(avatar.Image, player.Avatar);
        return avatar;
    }

    private Action OpensProfile(RankedPlayer player) =>
        Flow(() => GameManager.ShowUserProfile(player.UserName, player.Avatar, player.AvatarColor.ToColor(), player.UserId, player.IsResident));
}
