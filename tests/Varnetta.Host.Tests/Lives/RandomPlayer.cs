using Varnetta.Host.Cards;
using Varnetta.Host.Conversations;
using Varnetta.Host.Lives;

namespace Varnetta.Host.Tests;

/// <summary>Lives one seeded life by the rules alone, pressing and answering at random, and shows every state to an observer.</summary>
internal sealed class RandomPlayer
{
    private readonly Random _whim;
    private readonly Action<Moment> _observe;
    private readonly int _mostActionsAYear;

    // Most people keep away from crime, and few resign or divorce on a whim; one player in five has no such scruples.
    private readonly bool _isReckless;

    public RandomPlayer(int seed, Action<Moment>? observe = null)
    {
        _whim = new Random(~seed);
        _observe = observe ?? (_ => { });
        _mostActionsAYear = seed % 4 * 3;
        _isReckless = seed % 5 == 0;
        var chance = new Random(seed);
        Moment = Birth.Begin(Birth.Draw(LifeContent.BuiltIn, chance, isMale: _whim.Next(2) == 0), LifeContent.BuiltIn, chance);
    }

    public Moment Moment { get; }

    /// <summary>Played at birth and on every birthday.</summary>
    public IReadOnlyList<LifeCard> Cards { get; init; } = [];

    /// <summary>Without, the player only lives the years and answers what they bring, as one who never opens a building.</summary>
    public bool TakesActions { get; init; } = true;

    /// <summary>With one, the player talks to somebody every year.</summary>
    public TalkMemory? Talks { get; init; }

    private Life Life => Moment.Life;

    public Moment LiveTo(int age = int.MaxValue)
    {
        while (Life.IsAlive && Life.Age < age)
        {
            PlayCards();
            Talk();
            Act();
            if (Life.IsAlive)
            {
                Years.Pass(Moment);
                AnswerPopups();
            }
        }

        return Moment;
    }

    private void PlayCards()
    {
        foreach (var card in Cards)
        {
            card.Play(Moment);
            Stories.Settle(Moment);
            AnswerPopups();
        }
    }

    private void Talk()
    {
        if (Talks is null || !Life.IsAlive)
        {
            return;
        }

        Person?[] company = [null, .. Life.People.Where(person => person is { IsAlive: true, Relation: not Relation.Stranger })];
        var scene = Moment.With(company[_whim.Next(company.Length)]);
        var dialogue = new Dialogue(TalkContent.BuiltIn, Talks, scene);
        if (dialogue.Possible().FirstOrDefault() is not { } talk)
        {
            return;
        }

        dialogue.Begin(talk, talk.IsVisit);
        while (Talks.Open is { } open && talk.Lines[open.Line] is { IsLast: false } line)
        {
            var buttons = Enumerable.Range(0, open.Offered.Length).Where(at => line.Answers[open.Offered[at]].Cost <= Life.Money);
            dialogue.Answer(_whim.GetItems([.. buttons.DefaultIfEmpty()], 1)[0]);
        }

        Stories.Settle(Moment);
        AnswerPopups();
    }

    private void Act()
    {
        var count = TakesActions ? _whim.Next(_mostActionsAYear + 1) : 0;
        if (count == 0)
        {
            return;
        }

        // The town is laid out once a year, which keeps a thousand lives quick; an action that changes it much ends the year's actions.
        var tabs = new Town(Moment).Offers.Where(IsTempting).GroupBy(offer => (offer.Page.Building, offer.Tab)).ToList();
        var standing = Standing();
        for (; count > 0 && Standing().Equals(standing); count--)
        {
            var tab = tabs[_whim.Next(tabs.Count)];
            var offer = tab.ElementAt(_whim.Next(tab.Count()));
            if (offer.Item.If(offer.Moment) && offer.IsOpen && Life.Money >= offer.Item.Cost)
            {
                offer.Take();
                AnswerPopups();
            }
        }
    }

    private object Standing() => (Life.IsAlive, Life.InPrison, Life.Career, Life.Study, Life.Partner, Life.CountLiving(Relation.Friend));

    private bool IsTempting(Offer offer) => offer.Item.Event is not null && (_isReckless || !IsRash(offer));

    private bool IsRash(Offer offer) =>
        offer.Page.Building == Protocol.Building.CrimeCenter
        || offer.Item.Icon is "🚪" or "💔"
        || (offer.Item.UseKey == "interview" && offer.Item.Pays <= Life.Career?.Salary);

    private void AnswerPopups()
    {
        for (_observe(Moment); Life.Popups.Count > 0; _observe(Moment))
        {
            var buttons = Enumerable.Range(0, Life.Popups[0].Options?.Length ?? 1);
            var affordable = buttons.Where(button => (Stories.OptionAt(Moment, button)?.Cost ?? 0) <= Life.Money).ToList();
            Stories.Answer(Moment, affordable[_whim.Next(affordable.Count)]);
        }
    }
}
