using Varnetta.Host.Pictures;

namespace Varnetta.Host.Lives;

/// <summary>One character's whole state. It is stored as JSON, so renaming a property loses what saved lives hold in it.</summary>
public sealed class Life
{
    public const int AdultAge = 18;
    public const int SchoolAge = 7;

    public string Id { get; set; } = "";
    public required string FirstName { get; init; }
    public required string LastName { get; init; }
    public required Portrait Face { get; init; }
    public bool IsCustom { get; init; }
    public int BirthCityId { get; init; }
    public int CityId { get; set; }
    public int Age { get; set; }
    public string? DeathReason { get; set; }

    public int Health { get; set => field = Percent(value); }
    public int Happiness { get; set => field = Percent(value); }
    public int Look { get; set => field = Percent(value); }
    public int Smartness { get; set => field = Percent(value); }
    public int Karma { get; set => field = Percent(value); } = 50;
    public int Grades { get; set => field = Percent(value); } = 50;
    public long Fame { get; set => field = Amount(value); }

    public long Money { get; set => field = Amount(value); }
    public long Savings { get; set => field = Amount(value); }
    public long Debt { get; set => field = Amount(value); }

    /// <summary>How well off the parents are, from 1 to 5. Pocket money and the inheritance follow it.</summary>
    public int FamilyMeans { get; set; }

    /// <summary>What other features hold for this life (shares, companies), by feature. It counts as wealth.</summary>
    public Dictionary<string, long> OtherAssets { get; init; } = [];

    public bool HasDiploma { get; set; }
    public Study? Study { get; set; }
    public Dictionary<string, Degree> Degrees { get; init; } = [];
    public Career? Career { get; set; }
    public string? LastJobId { get; set; }
    public long? Pension { get; set; }
    public int Sentence { get; set; }
    public int Convictions { get; set; }
    public int WeddingAge { get; set; }

    public List<Person> People { get; init; } = [];
    public int LastPersonId { get; set; }
    public Dictionary<string, int> Skills { get; init; } = [];
    public Dictionary<string, int> Flags { get; init; } = [];

    // Each of these four maps an id to the age at which it began or last happened.
    public Dictionary<string, int> Illnesses { get; init; } = [];
    public Dictionary<string, int> Possessions { get; init; } = [];
    public Dictionary<string, int> Achievements { get; init; } = [];
    public Dictionary<string, int> SeenEvents { get; init; } = [];

    /// <summary>What the character called the things it owns that it gave a name to (a pet), by id.</summary>
    public Dictionary<string, string> Names { get; init; } = [];

    public List<Sequel> Sequels { get; init; } = [];
    public List<Popup> Popups { get; init; } = [];

    /// <summary>Wraps around. It numbers the front popup, so that an answer sent twice is not taken for the next one's.</summary>
    public byte PopupsAnswered { get; set; }

    public DateTime WaitBegan { get; set; }
    public TimeSpan Wait { get; set; }

    /// <summary>How often each action was taken this year. Emptied on every birthday.</summary>
    public Dictionary<string, int> Uses { get; init; } = [];

    /// <summary>The lines of each year, by age. A page only ever gains lines, and only while it is this year's.</summary>
    [System.Text.Json.Serialization.JsonConverter(typeof(DiaryPages))]
    public List<List<string>> Diary { get; init; } = [[]];

    public string FullName => $"{FirstName} {LastName}";

    public bool IsAlive => DeathReason is null;

    public bool IsAdult => Age >= AdultAge;

    public bool IsPupil => Age is >= SchoolAge and < AdultAge;

    public bool InPrison => Sentence > 0;

    public Person? Partner => People.Find(person => person is { IsAlive: true, Relation: Relation.Fiance or Relation.Spouse });

    public Degree HighestDegree => Degrees.Count > 0 ? Degrees.Values.Max() : HasDiploma ? Degree.Diploma : Degree.None;

    /// <summary>The time until the next year may begin. A clock that has been set back does not lock the life.</summary>
    public TimeSpan WaitLeft(DateTime now) => now >= WaitBegan && now - WaitBegan < Wait ? Wait - (now - WaitBegan) : TimeSpan.Zero;

    public Person? FindPerson(int? id) => id is null ? null : People.Find(person => person.Id == id);

    public Person? Living(Relation relation) => People.Find(person => person.IsAlive && person.Relation == relation);

    public int CountLiving(Relation relation) => People.Count(person => person.IsAlive && person.Relation == relation);

    public void SetFlag(string name) => Flags[name] = Flags.GetValueOrDefault(name) + 1;

    /// <summary>Adds a line to this year's page of the diary.</summary>
    public void Write(string line) => Diary[^1].Add(line);

    public bool HasWritten(string line) => Diary.Exists(year => year.Contains(line));

    internal static int Percent(int value) => Math.Clamp(value, 0, 100);

    // The ceiling leaves room to add amounts and take percentages without overflow.
    private static long Amount(long value) => Math.Clamp(value, 0, 10_000_000_000_000_000);
}
