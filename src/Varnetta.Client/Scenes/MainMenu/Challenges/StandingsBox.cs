/*
 * Shows a weekly challenge's conditions, the user's rank and up to ten leaderboard entries, set in
 * two columns of five. The constructor builds the fixed layout once; SetLeaderboard then changes
 * the texts and replaces the rows, so it can be called again with a newer challenge. Entries are
 * drawn in the order they arrive: nothing here sorts them, and position alone gives the place
 * numbers.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The week's ten richest lives, for a player who has registered.</summary>
internal sealed class StandingsBox : Component
{
    private const int Shown = 10;
    /// <summary>
    /// The grid is built with two columns, so this divisor and the grid's column count must change
    /// together.
    /// </summary>
    private const int PerColumn = Shown / 2;

    private readonly Label _conditions = new() { Name = "Conditions" };
    private readonly Label _rank = new() { Name = "UserRank" };
    private readonly Grid _columns = new(2) { Gap = 24, AlignY = Align.Start };
    private readonly EmptyState _empty = new("هنوز کسی رکوردی ثبت نکرده است. نفر اول باش!", "🏁");

    public StandingsBox(GameApp app)
        : base(app)
    {
        Name = "Leaderboard";
        Grow = 1;
        var header = ChallengeParts.Header("🎯", _conditions, _rank);
        Children.Add(new Column { Gap = 24, Children = { header, new Node { Grow = 1, Children = { _columns, _empty } } } });
    }

    public void SetLeaderboard(WeeklyChallenge challenge)
    {
        var entries = challenge.Leaderboard.Present();
        _conditions.Text = string.Join("، ", challenge.Conditions.Present());
        // The search covers the whole list, not just the ten rows drawn: a user at index 11 reads
        // rank 12. The "more than 10" text is for a list that doesn't hold the user.
        _rank.Text = CalculateUserRank(entries);
        // RowOf gets its index before Chunk splits the rows, so numbering runs on into the second
        // column: seven entries give columns of five and two, the latter starting at place 6.
        _columns.Children.ReplaceWith(
            entries.Take(Shown).Select(RowOf).Chunk(PerColumn).Select(rows => new Column { Gap = 16, Children = { rows } }));
        _empty.Active = entries.Length == 0;
    }

    private static string CalculateUserRank(WeeklyChallengeLeaderboard[] entries) =>
        Array.FindIndex(entries, entry => entry.IsUser) is >= 0 and var index ? $"رتبه شما: {index + 1}" : "رتبه شما: بیشتر از 10";

    private Row RowOf(WeeklyChallengeLeaderboard entry, int index)
    {
        var avatar = new AvatarDisc(128) { Name = "Avatar", Color = entry.AvatarBackgroundColor.ToColor() };
        LoadInto(avatar.Image, entry.Avatar);
        var name = new Label(Bidi.Name(entry.Username)) { Name = "Username", Style = Fonts.Strong };
        var wealth = new Label(entry.Wealth.AsMoneyString(true)) { Name = "Wealth", Style = Fonts.Sign.In(Palette.Income), Grow = 1 };
        var age = new Label($"{entry.Age}") { Name = "Age", Style = Fonts.Label, Align = Align.Center };
        var money = new Row { Gap = 8, Children = { new Picture("items/coin") { Square = 48 }, wealth } };
        return new Row
        {
            Name = $"Row{index + 1}",
            Height = 164,
            Gap = 16,
            Padding = new Edges(0, 20, 8, 20),
            Background = entry.IsUser ? Skins.Chosen : Skins.Tile,
            Children =
            {
                new PlaceMark(index + 1) { Square = 92 },
                avatar,
                new Column { Grow = 1, Children = { name, money } },
                new Column { Width = 80, Children = { new Label("سن") { Style = Fonts.Caption, Align = Align.Center }, age } },
            },
        };
    }
}
