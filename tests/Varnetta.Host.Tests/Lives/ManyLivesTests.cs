/*
 * Plays many lives with RandomPlayer and checks rules that should hold whatever happens in them,
 * along with the spread of ages, wealth and stories over all of them. The lives run side by side
 * through OwnThreads, so results go into a slot per seed or into a concurrent dictionary.
 * CheckSense is handed to RandomPlayer as a callback and tests a life while it is being played.
 * Faults found there name the seed and the age, which is what is needed to replay them.
 */
using System.Collections.Concurrent;
using Varnetta.Art;
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests;

public sealed class ManyLivesTests(ITestOutputHelper output)
{
    [Fact]
    public void A_thousand_lives_hold_together_and_meet_every_event()
    {
        var lives = new Moment[1000];
        // Each seed writes to its own slot of the array, so no lock is needed.
        OwnThreads.For(lives.Length, seed => lives[seed] = new RandomPlayer(seed, moment => CheckSense(seed, moment)).LiveTo());

        var seen = lives.SelectMany(moment => moment.Life.SeenEvents.Keys).ToHashSet();
        var neverSeen = LifeContent.BuiltIn.Events.Values.Where(story => !story.IsAction && !seen.Contains(story.Id));
        var ages = lives.Select(moment => moment.Life.Age).Order().ToList();
        var wealth = lives.Select(moment => Finances.Wealth(moment) / Toman.Million).Order().ToList();
        // Positions 50, 150 and so on up to 950 of the sorted thousand are the middles of its
        // tenths.
        output.WriteLine($"Age at death by decile: {string.Join(", ", ages.Where((_, place) => place % 100 == 50))}");
        output.WriteLine($"Millions by decile: {string.Join(", ", wealth.Where((_, place) => place % 100 == 50))}");

        Assert.False(neverSeen.Any(), $"Never occurred: {string.Join(", ", neverSeen.Select(story => story.Id))}");
        // The middle of the sorted ages is the median age at death. Index 900 below starts the
        // richest tenth, and its range is in millions, so it means 10 to 100 billion.
        Assert.InRange(ages[500], 65, 85);
        Assert.InRange(wealth[900], 10_000, 100_000);
        Assert.All(lives, moment => Assert.All(moment.Life.Diary, Assert.NotEmpty));
        Assert.True(lives.Count(moment => moment.Life.CountLiving(Relation.Child) > 0) > 300, "too few lives have a family");
        var lines = lives.SelectMany(moment => moment.Life.Diary).SelectMany(year => year);
        // A '$' would be a placeholder left unfilled, and a double space is the trace of one
        // filled with nothing.
        Assert.DoesNotContain(lines, line => line.Contains('$') || line.Contains("  "));
    }

    [Fact]
    public void Lives_with_cards_and_conversations_hold_together_too()
    {
        var cards = LifeContent.BuiltIn.Cards.Values.ToArray();
        OwnThreads.For(4 * cards.Length, seed =>
        {
            // The first card cycles, so every card is dealt in at least four lives. The second is
            // drawn by seed and dropped if its group is the same, which leaves a hand of one or
            // two.
            var hand = new[] { cards[seed % cards.Length], cards[new Random(seed).Next(cards.Length)] }.DistinctBy(card => card.Group);
            var end = new RandomPlayer(seed, moment => CheckSense(seed, moment)) { Cards = [.. hand], Talks = new() }.LiveTo();

            Assert.DoesNotContain(end.Life.Diary.SelectMany(year => year), line => line.Contains('$') || line.Contains("  "));
        });
    }

    [Fact]
    public void Lives_use_every_building_panel_and_layout_and_only_pictures_that_exist()
    {
        var art = ArtLibrary.Load();
        var served = art.IconNames.Concat(art.DrawingNames).Concat(Portrait.EveryPicture).Select(ImageId.Of).ToHashSet();
        // Boxed enum values are equal only if their types match too, so a building and a layout
        // with the same number stay separate keys.
        var used = new ConcurrentDictionary<Enum, bool>();
        OwnThreads.For(12, seed => new RandomPlayer(seed, moment =>
        {
            var world = new WorldView(moment, default).ToWire();
            var (actions, panels, popups) = (world.Actions!, world.ActionInfos!, world.Notifications!);
            string?[] pictures =
            [
                world.Avatar, world.CityBackgroundImage, world.CitySymbolImage, .. actions.Select(icon => icon.Icon),
                .. panels.Select(panel => panel.Icon), .. popups.Select(popup => popup.Avatar ?? popup.Icon),
            ];
            Assert.True(served.IsSupersetOf(pictures!), $"seed {seed}, age {world.Age}: a picture is missing");
            // Several icons may share an action index, so it is the index combined with its
            // parameter that must be unique within a world.
            Assert.Distinct(actions.Select(icon => icon.ActionIndex + icon.IParam));
            Enum[] kinds = [.. actions.Select(icon => icon.Building), .. panels.Select(p => p.Type), .. popups.Select(p => p.Layout)];
            Array.ForEach(kinds, kind => used[kind] = true);
        }).LiveTo());

        // Lists what the twelve lives must show between them. A new building or layout is expected
        // here automatically, while panel types are listed by hand.
        Enum[] expected =
        [
            .. Enum.GetValues<Building>().Except([Building.Terminal, Building.TradeCenter]), .. Enum.GetValues<NotificationLayout>(),
            ActionInfoType.Person, ActionInfoType.School, ActionInfoType.Work, ActionInfoType.Skill, ActionInfoType.General,
        ];
        Assert.Empty(expected.Except(used.Keys));
    }

    [Fact]
    public void Forty_lives_tell_their_own_stories()
    {
        var lives = new Moment[40];
        // Without actions, the diaries show what the yearly events alone tell, which is where
        // repetition would be most visible.
        OwnThreads.For(lives.Length, seed => lives[seed] = new RandomPlayer(5000 + seed) { TakesActions = false }.LiveTo());

        var shared = DiaryEchoes.Count(lives.Select(moment => moment.Life.Diary.SelectMany(year => year)));
        output.WriteLine(string.Join('\n', shared.Take(20).Select(echo => $"{echo.Lives,3}  {echo.Line}")));
        // Looks at the first echo alone, so it depends on DiaryEchoes.Count putting the most
        // widely shared line first.
        Assert.True(shared[0].Lives <= 12, $"in {shared[0].Lives} of 40 lives: {shared[0].Line}");
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(2, 30)]
    [InlineData(3, 50)]
    public void A_year_runs_out_of_actions_however_rich_the_player(int seed, int age)
    {
        var moment = new RandomPlayer(seed).LiveTo(age);
        var life = moment.Life;
        // So much money that prices hardly matter; what must end the year is the limit on uses.
        // The wealth to compare with is taken after this.
        life.Money = 500 * Toman.Billion;
        var before = Finances.Wealth(moment);

        var taken = 0;
        var declined = new HashSet<int>();

        // Crime comes last, since an arrest closes the rest of the town.
        while (new Town(moment).Offers.Where(IsWorthTrying).MinBy(offer => offer.Page.Building == Building.CrimeCenter) is { } offer)
        {
            Assert.True(++taken < 2000, $"'{offer.Item.Title}' can be taken without end");
            var uses = life.Uses.Values.Sum();
            offer.Take();
            // An answer can raise further questions, so this goes on until none is open.
            while (life.Popups.Count > 0)
            {
                Stories.Answer(moment, 0);
            }

            // An offer that did not raise the count of uses would come up again for ever, so its
            // number is set aside.
            if (life.Uses.Values.Sum() == uses)
            {
                declined.Add(offer.Number);
            }
        }

        Assert.InRange(taken, 50, 2000);
        // Even with everything taken, a year may add at most 10 billion, which rules out an action
        // that pays without limit.
        Assert.InRange(Finances.Wealth(moment), 0, before + (10 * Toman.Billion));

        bool IsWorthTrying(Offer offer) =>
            offer is { Item.Event: not null, IsOpen: true } && offer.Item.Cost <= life.Money && !declined.Contains(offer.Number);
    }

    /// <summary>
    /// Holds the rules that must be true at every moment RandomPlayer reports, whatever has
    /// happened before.
    /// </summary>
    private static void CheckSense(int seed, Moment moment)
    {
        var life = moment.Life;
        // Spouse and fiancé are counted together: an adult may have one of the two, a child
        // neither.
        Check(life.CountLiving(Relation.Spouse) + life.CountLiving(Relation.Fiance) <= (life.IsAdult ? 1 : 0), "a partner too many");
        Check(!life.InPrison || life is { Career: null, Study: null, IsAdult: true }, "a job or studies in prison");
        Check(life.Career is null || life is { IsAdult: true, Pension: null }, "a job in childhood or retirement");
        // Parents are at least 18 years older, so at 40 the oldest possible child is 22.
        Check(life.People.TrueForAll(person => person.Relation != Relation.Child || person.Age <= life.Age - 18), "a child too old");
        // Checks the question at the front of the queue, and only if it comes from an event.
        if (life.Popups is [{ EventId: { } id } question, ..])
        {
            var options = Enumerable.Range(0, question.Options!.Length).Select(button => Stories.OptionAt(moment, button)!);
            // A free option guarantees that a player without money or items can still answer and
            // go on.
            Check(options.Any(option => option.IsFree), $"{id} has no free option");
            // A question that involves nobody finds no person and passes; one about a person who
            // has died does not.
            Check(life.IsAlive && life.FindPerson(question.PersonId) is not { IsAlive: false }, $"{id} involves the dead");
        }

        void Check(bool holds, string fault) => Assert.True(holds, holds ? null : $"seed {seed}, age {life.Age}: {fault}");
    }
}
