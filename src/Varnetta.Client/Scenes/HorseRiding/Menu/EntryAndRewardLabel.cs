/*
 * Builds two fixed lines for a race, the entry fee and the first prize in elixir and tickets. The
 * amounts are read once in the constructor, so another race needs a new label.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>What a race costs and what its winner gets.</summary>
public sealed class EntryAndRewardLabel : Column
{
    public EntryAndRewardLabel(HorseRidingTypes? race)
    {
        Gap = 16;
        Children.Add(Fact("ورودی", Skins.Section, Amount("Entry", race?.RequiredTickets, "items/token")));
        Children.Add(Fact(
            "جایزه نفر اول",
            Skins.Info,
            Amount("Reward2", race?.FirstPlaceRewardElixir, "items/elixir"),
            Amount("Reward1", race?.FirstPlaceRewardTicket, "items/token")));
    }

    private static Row Fact(string caption, Skin skin, params Node[] amounts) => new()
    {
        Height = 112,
        Gap = 40,
        Padding = Edges.Of(32, 0),
        Background = skin,
        Children = { new Label(caption) { Style = Fonts.Strong, Grow = 1 }, amounts },
    };

    /// <summary>
    /// A null amount formats as empty text, so without a race the picture stands alone.
    /// </summary>
    private static Row Amount(string name, int? amount, Sprite item) => new()
    {
        Gap = 10,
        Children = { new Label($"{amount}") { Name = name, Style = Fonts.Button }, new Picture(item) { Square = 80 } },
    };
}
