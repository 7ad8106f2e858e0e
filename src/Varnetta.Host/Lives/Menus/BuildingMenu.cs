using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>Everything that a building can ever offer. <see cref="Town"/> picks what one life sees of it.</summary>
public sealed record BuildingMenu(Building Building, Condition If, MenuPage Page);

/// <param name="Panels">The first whose condition holds is shown.</param>
public sealed record MenuPage(IReadOnlyList<MenuPanel> Panels, IReadOnlyList<MenuTab> Tabs);

public sealed record MenuTab(string Title, Condition If, IReadOnlyList<MenuItem> Items);

/// <summary>A tile. It opens a deeper page or starts an event.</summary>
/// <param name="Number">Names the tile on the wire, as page number or action index.</param>
public sealed record MenuItem(int Number, string Title, string Icon)
{
    public required Condition If { get; init; }

    /// <summary>While this fails the tile is shown greyed.</summary>
    public required Condition Needs { get; init; }

    /// <summary>One tile is shown for each known person of this role.</summary>
    public Role? Role { get; init; }

    public Quantity? Progress { get; init; }
    public long Cost { get; init; }
    public long Pays { get; init; }
    public int TimesAYear { get; init; }

    /// <summary>Actions with the same key share their yearly uses.</summary>
    public string UseKey { get; init; } = "";

    public MenuPage? Page { get; init; }
    public LifeEvent? Event { get; init; }
}

/// <param name="Icon">Null for the icon of the character's job.</param>
public sealed record MenuPanel(
    ActionInfoType Type, Condition If, string? Icon, IReadOnlyList<string> Details, IReadOnlyList<(string Title, Quantity Value)> Bars);
