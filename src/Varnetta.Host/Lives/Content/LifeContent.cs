using Varnetta.Host.Cards;
using Varnetta.Host.Challenges;

namespace Varnetta.Host.Lives;

/// <summary>Everything under <c>content/</c> that a life is made of, checked. It never changes, so hosts share one copy.</summary>
public sealed class LifeContent
{
    // Lives end well before; an older one asks every event that has no upper age.
    private const int OldestAge = 130;

    private readonly LifeEvent[][] _yearlyByAge;

    private static readonly Lazy<LifeContent> BuiltInContent = new(() => new LifeContent(new ContentFiles(ContentFiles.Embedded())));

    public LifeContent(ContentFiles files)
    {
        var script = new ScriptReader(files);
        var catalogue = new CatalogueReader(files, script);
        var events = new EventReader(files, script);
        var menus = new MenuReader(files, script, events);

        Names = new Names(files["names"]);
        Geography = new Geography(files["geography"]);
        Catalogue = catalogue.Read();
        Achievements = catalogue.Achievements();
        Characterisations = catalogue.Characterisations();
        Milestones = events.Milestones();
        Buildings = menus.Read();
        Events = events.Events().Concat(menus.Events).ToDictionary();
        YearlyEvents = [.. Events.Values.Where(lifeEvent => lifeEvent.Weight > 0)];
        _yearlyByAge = [.. Enumerable.Range(0, OldestAge + 1).Select(age => YearlyEvents.Where(lifeEvent => lifeEvent.Ages.Least <= age && age <= lifeEvent.Ages.Most).ToArray())];
        Cards = new CardReader(files, script, events).Read();
        Challenges = [.. files["challenges"].Items.Select(node => ChallengeTheme.Read(node, script))];
        script.CheckFlags();
        files.ThrowIfFaulty();
    }

    public static LifeContent BuiltIn => BuiltInContent.Value;

    public Names Names { get; }
    public Geography Geography { get; }
    public Catalogue Catalogue { get; }
    public IReadOnlyList<Achievement> Achievements { get; }
    public IReadOnlyList<Characterisation> Characterisations { get; }
    public IReadOnlyDictionary<Milestone, LifeEvent> Milestones { get; }
    public IReadOnlyList<BuildingMenu> Buildings { get; }
    public IReadOnlyDictionary<string, LifeCard> Cards { get; }
    public IReadOnlyList<ChallengeTheme> Challenges { get; }

    /// <summary>Every event by id, including those that only a sequel or an action starts.</summary>
    public IReadOnlyDictionary<string, LifeEvent> Events { get; }

    /// <summary>The events that a new year may bring by itself.</summary>
    public IReadOnlyList<LifeEvent> YearlyEvents { get; }

    /// <summary>The yearly events whose conditions may hold at an age: a year asks only these.</summary>
    public IReadOnlyList<LifeEvent> YearlyEventsAt(int age) => age <= OldestAge ? _yearlyByAge[age] : YearlyEvents.Where(lifeEvent => lifeEvent.Ages.Most >= age).ToArray();
}
