/*
 * Checks the built-in talk content and the classes that play it, without a host. Dialogue runs
 * scripted talks, FreeChat answers free messages and Sentence finds the subject of a text; what
 * was said, offered or had is kept in a TalkMemory that a test passes from call to call. Meeting
 * makes the life and the person for a talk, and With puts another person before the same life. The
 * last test works on the content files themselves and checks how mistakes in them are reported.
 */
using Varnetta.Host.Conversations;
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests;

public sealed class TalkContentTests
{
    private static readonly TalkContent Content = TalkContent.BuiltIn;

    /// <summary>
    /// A gap is the person's age minus the player's: a parent is 20 to 40 years older, a child 18
    /// to 45 years younger. The least age is where the player can first have such a relation in
    /// this test.
    /// </summary>
    [Theory]
    [InlineData(Relation.Parent, 0, 20, 40)]
    [InlineData(Relation.Grandparent, 0, 45, 70)]
    [InlineData(Relation.Sibling, 0, -12, 12)]
    [InlineData(Relation.Friend, 7, 0, 0)]
    [InlineData(Relation.Fiance, 18, 0, 5)]
    [InlineData(Relation.Spouse, 18, 0, 5)]
    [InlineData(Relation.Child, 18, -45, -18)]
    [InlineData(Relation.Grandchild, 40, -75, -40)]
    public void Everybody_has_something_to_say_at_every_age_and_every_talk_comes_to_an_end(
        Relation relation, int leastAge, int leastGap, int mostGap)
    {
        var random = new Random(1);
        for (var age = leastAge; age <= 100; age++)
        {
            // Leaves out pairs that cannot exist. A player of 5 with a gap of -12 would have a
            // sibling of -7.
            foreach (var gap in Enumerable.Range(leastGap, mostGap - leastGap + 1).Where(gap => age + gap is >= 0 and <= 105))
            {
                var (memory, moment) = (new TalkMemory(), Meeting(relation, age, age + gap, random));
                var dialogue = new Dialogue(Content, memory, moment);
                // Greeting comes first because it opens the conversation: memory.Open and the
                // topics it offers are read right after.
                dialogue.Greet();
                Assert.True(memory.Open!.Offered.Length > 0, $"no topic at {age} with a {relation} of {age + gap}");

                var talks = dialogue.Possible().ToList();
                // One talk is drawn for each pair of ages, so the many pairs together cover the
                // content; the seed keeps the choice the same from run to run.
                var talk = talks[random.Next(talks.Count)];
                dialogue.Begin(talk, isVisit: false);
                // Leaves only on a line marked as last, which is how the test shows that a talk
                // comes to an end whatever is answered.
                while (!talk.Lines[memory.Open.Line].IsLast)
                {
                    dialogue.Answer(random.Next(memory.Open.Offered.Length));
                    // No "$" may be left in the text once a line is put into words.
                    Assert.DoesNotContain('$', memory.Open.Text);
                }
            }
        }
    }

    [Fact]
    public void A_visit_that_one_person_made_is_not_made_by_the_next_for_some_years()
    {
        var random = new Random(3);
        var (memory, friend) = (new TalkMemory(), Meeting(Relation.Friend, 30, 30, random));
        var sibling = friend.With(Newcomers.Relative(friend, Relation.Sibling, 32));
        var visit = Assert.Single(new Dialogue(Content, memory, friend).Visits(), talk => talk.Id == "moving_day");

        // Had keeps the player's age at the time of a talk. Here that is 29 for a player of 30,
        // one year ago: the sibling does not come with it unasked, though the player can still
        // bring it up.
        memory.Had[visit.Id] = friend.Life.Age - 1;
        Assert.DoesNotContain(visit, new Dialogue(Content, memory, sibling).Visits());
        Assert.Contains(visit, new Dialogue(Content, memory, sibling).Possible());

        // Had at 25, five years ago, and the visit may come again. The waiting time thus lies
        // above one year and at five at most.
        memory.Had[visit.Id] = friend.Life.Age - 5;
        Assert.Contains(visit, new Dialogue(Content, memory, sibling).Visits());
    }

    [Fact]
    public void A_yes_takes_up_what_was_just_offered_and_only_from_the_one_who_offered_it()
    {
        // Both parents belong to the same life and share one memory below, so only the person
        // tells their conversations apart.
        var mother = Meeting(Relation.Parent, 30, 58, new Random(5));
        var father = mother.With(Newcomers.Relative(mother, Relation.Parent, 60));
        var memory = new TalkMemory();

        // With nothing offered yet, a yes gets an offer of three things. The next yes must take up
        // one of those three.
        Assert.Contains("جوک بگویم، شعر بخوانم یا خاطره", FreeChat.Reply(Content, memory, mother, "آره").Text);
        Assert.Contains(FreeChat.Reply(Content, memory, mother, "آره").SubjectId, (string[])["joke", "poem", "memory"]);

        // Keeps agreeing until a reply leaves an offer open. Without one, the check on the other
        // parent would prove nothing.
        while (memory.Offered.Count == 0)
        {
            FreeChat.Reply(Content, memory, mother, "آره");
        }

        // The open offer is the first parent's, so the second hears a plain yes and a plain no.
        Assert.Equal("yes", FreeChat.Reply(Content, memory, father, "آره").SubjectId);
        Assert.Equal("no", FreeChat.Reply(Content, memory, father, "نه").SubjectId);
    }

    /// <summary>
    /// The last column is a reply that must not come up for that speaker and message. Where it is
    /// empty, the row asks only that the reply has some text.
    /// </summary>
    [Theory]
    [InlineData(Relation.Parent, 58, "دوستت دارم", "love", "من هم دوستت دارم. روزم را ساختی.")]
    [InlineData(Relation.Parent, 58, "امروز ۳ تا نمره‌ی بیست گرفتم!", "good_grades", "سلام عزیز دلم. چرا این‌قدر کم لباس پوشیده‌ای؟")]
    [InlineData(Relation.Grandparent, 80, "سلام! امروز ۳ تا نمره‌ی بیست گرفتم", "good_grades", "چه خبر خوبی! بزن قدش.")]
    [InlineData(Relation.Sibling, 16, "ریاضی رو تجدید شدم", "bad_grades", "")]
    public void An_answer_is_on_the_message_and_in_the_words_of_who_is_speaking(
        Relation relation, int age, string message, string subject, string unfitting)
    {
        // Replies depend on chance, so a single seed could miss the unfitting one; forty make that
        // less likely. The memory is new each time, so no earlier reply affects the choice.
        for (var seed = 0; seed < 40; seed++)
        {
            var moment = Meeting(relation, 15, age, new Random(seed));
            moment.Person!.Bond = 80;
            var reply = FreeChat.Reply(Content, new TalkMemory(), moment, message);
            Assert.Equal(subject, reply.SubjectId);
            Assert.NotEqual(unfitting, reply.Text);
        }
    }

    // An opening line can be heard any number of times in a year.
    [Fact]
    public void No_opening_line_gives_anything() =>
        Assert.DoesNotContain(Content.Talks, talk => talk.Topic is not null && talk.Lines[0].Outcome.Effects.Count > 0);

    /// <summary>
    /// Covers stretched letters, Arabic forms of Persian letters, joined and split words, and
    /// messages with two subjects, where one has to win: a greeting followed by "how are you"
    /// counts as the latter. A word that merely begins like a known one, or a message without
    /// letters, gives null.
    /// </summary>
    [Theory]
    [InlineData("سلااااام", "hello")]
    [InlineData("سلام خوبی؟", "how_are_you")]
    [InlineData("سلام، يه كم پول قرض ميدي", "money")]
    [InlineData("دوستت دارم", "love")]
    [InlineData("دیگه دوستت ندارم", "insult")]
    [InlineData("چیکار می کنی", "news")]
    [InlineData("امتحان\u200Cهام سخته", "study")]
    [InlineData("یه جوک بگو", "joke")]
    [InlineData("امروز ۳ تا نمره‌ی بیست گرفتم!", "good_grades")]
    [InlineData("کاروان", null)]
    [InlineData("!!!", null)]
    public void A_message_is_read_loosely(string message, string? subject) =>
        Assert.Equal(subject, new Sentence(message).SubjectAmong(Content.Subjects)?.Id);

    [Theory]
    [InlineData("talks/faulty", "answers: [{ label: a, cost: 1M, say: b }]", "one of them without price and conditions")]
    [InlineData("talks/faulty", "answers: [{ label: a, outcomes: [{ needs: 60, say: b }] }]", "one outcome must be without")]
    [InlineData("talks/faulty", "then: { say: a, do: [charm +1] }", "unknown word 'charm'")]
    [InlineData("talks/faulty", "then: { say: a, diray: b }", "unknown key 'diray'")]
    [InlineData("chat", "words: [.. سلام], replies: [{ say: [سلام] }]", "'..' goes between words")]
    [InlineData("chat", "words: [سلام ..], replies: [{ say: [سلام] }]", "a word needs letters")]
    [InlineData("chat", "words: [زانو +ت], replies: [{ say: [سلام] }]", "'+ت' is not a word")]
    [InlineData("chat", "words: [بازم], more: true, replies: [{ say: [سلام] }]", "has the last one's replies")]
    public void A_mistake_is_reported_with_its_file_and_line(string file, string entry, string problem)
    {
        var texts = TalkContent.Embedded();
        var talk = file == "chat" ? "" : "visit: true, with: [friend], say: hello, ";
        texts[file] = $"{texts.GetValueOrDefault(file)}\n- {{ id: faulty, {talk}{entry} }}";

        var error = Assert.Throws<ContentException>(() => new TalkContent(new ContentFiles(texts)));

        Assert.StartsWith($"content/{file}.yaml:{texts[file].Split('\n').Length}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Takes the caller's generator, so meetings made in a row differ from each other. The life
    /// gets a billion, to have money for priced answers, and a happiness from 0 to 99.
    /// </summary>
    private static Moment Meeting(Relation relation, int age, int personAge, Random random)
    {
        var life = new Life { FirstName = "نگار", LastName = "رستگار", Face = Portrait.Random(Gender.Female, random), Age = age };
        (life.Money, life.Happiness) = (Toman.Billion, random.Next(100));
        var moment = new Moment(life, LifeContent.BuiltIn, random);
        return moment.With(Newcomers.Relative(moment, relation, personAge));
    }
}
