namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>One race of the menu, with its fee and first prize. The chosen one stands out, and its horse gallops.</summary>
public sealed class RaceCard : TileButton
{
    private static readonly (string Title, HorseCoat Coat)[] Races =
        [("جام دماوند", HorseCoat.Chestnut), ("جام کویر", HorseCoat.Black), ("جام خزر", HorseCoat.White)];

    // Every other pose, since a menu may stand open for hours.
    private static readonly Gait MenuGallop = Gait.Gallop with { Frames = Gait.Gallop.Frames / 2 };

    private readonly HorseFigure _horse;

    /// <param name="race">Null leaves the amounts blank.</param>
    public RaceCard(int gameType, HorseRidingTypes? race)
    {
        (Name, Width, Face.Padding) = ($"T{gameType + 1}", 900, 28);
        _horse = new HorseFigure(0.95f, gameType / 3f) { Coat = Races[gameType].Coat, At = new SKPoint(650, 560) };
        Face.Children.Add(new Column
        {
            Gap = 8,
            Children =
            {
                new Picture($"race/card{gameType + 1}") { Height = 600, Children = { _horse } },
                new Label(Races[gameType].Title) { Style = Fonts.Heading, Align = Align.Center },
                new EntryAndRewardLabel(race),
            },
        });
    }

    public void Highlight(bool chosen)
    {
        var (from, to) = (Offset.Y, chosen ? -12 : 12);
        (IsChosen, _horse.Gait) = (chosen, chosen ? MenuGallop : Gait.Idle);
        Animate(0.2f, t => Offset = new SKPoint(0, float.Lerp(from, to, t)));
    }
}
