/*
 * Measures how well the free chat understands players, by comparing the subject of each reply with
 * those a fitting answer may have. Lines holds single messages, each heard with an empty memory;
 * Exchanges holds pairs in which the second message makes sense only through the first. Both tests
 * go through Heard, which returns the subject or null when the person did not follow, and Fits,
 * which judges it. Misses are gathered and reported together, so one run shows all that a change
 * to the chat content has upset. Meeting supplies the speaker, with a seed that makes runs
 * repeatable.
 */
using Varnetta.Host.Conversations;
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;
using static Varnetta.Host.Lives.Relation;

namespace Varnetta.Host.Tests;

/// <summary>Ordinary lines that players write, each with what a fitting answer is about. "?" lets an answer say kindly
/// that the person did not follow; any other subject is a wrong answer.</summary>
public sealed class FreeChatTests
{
    /// <summary>
    /// Shared by the tests here. What a conversation changes is kept in the TalkMemory passed along
    /// with it.
    /// </summary>
    private static readonly TalkContent Content = TalkContent.BuiltIn;

    /// <summary>
    /// About holds one or more subject ids with spaces between them, and any one of them will do:
    /// "sad health" accepts either. Some rows differ by a single letter on purpose, such as the
    /// knee that hurts the speaker ("health") and the knee of the person addressed ("your_health"),
    /// so a change that helps one row can break its twin.
    /// </summary>
    private static readonly (Relation To, string Line, string About)[] Lines =
    [
        (Parent, "سلام مامان", "hello"),
        (Parent, "خوبی مامان؟", "how_are_you"),
        (Parent, "امروز با دوستم دعوام شد", "quarrel"),
        (Parent, "آش رشته درست کردن رو یادم می‌دی؟", "cook"),
        (Parent, "شام چی داریم؟", "food"),
        (Parent, "خیلی گشنمه", "food"),
        (Parent, "امروز ریاضی رو بیست گرفتم", "good_grades"),
        (Parent, "امتحان امروز رو خراب کردم", "bad_grades"),
        (Parent, "یه کم پول بهم میدی؟", "money"),
        (Parent, "دلم برات تنگ شده بود", "missing"),
        (Parent, "ببخشید که دیر اومدم", "sorry"),
        (Parent, "مرسی بابت شام", "thanks"),
        (Parent, "سرم خیلی درد می‌کنه", "health"),
        (Parent, "کمرت هنوز درد می‌کنه؟", "your_health"),
        (Parent, "بابا کارت چطوره؟", "your_work"),
        (Parent, "امروز سر کار چی شد؟", "your_work"),
        (Parent, "می‌تونم امشب برم خونه‌ی دوستم؟", "permission"),
        (Parent, "منو دوست داری؟", "love"),
        (Parent, "بچه که بودم چه شکلی بودم؟", "memory"),
        (Parent, "نظرت درباره‌ی رشته‌ی تجربی چیه؟", "study advice"),
        (Parent, "کمکم می‌کنی اتاقمو مرتب کنم؟", "help"),
        (Parent, "رانندگی یادم میدی؟", "teach"),
        (Parent, "بابا یه دوچرخه برام می‌خری؟", "buy_me"),
        (Parent, "مامان امشب چی درست می‌کنی؟", "food"),
        (Friend, "فوتبال دوست داری؟", "sport"),
        (Friend, "سلام رفیق، چطوری؟", "how_are_you"),
        (Friend, "چه خبر؟", "news"),
        (Friend, "یه جوک بگو", "joke"),
        (Friend, "فردا بریم سینما؟", "pastimes"),
        (Friend, "بیا فوتبال بازی کنیم", "sport"),
        (Friend, "امروز خیلی حوصله‌م سر رفته", "tired"),
        (Friend, "دیشب یه فیلم خیلی خوب دیدم", "pastimes"),
        (Friend, "تو واقعا دوست خوبی هستی", "praise"),
        (Friend, "امتحان ریاضی رو افتادم", "bad_grades"),
        (Friend, "عاشق شدم!", "marriage"),
        (Friend, "کجا بودی این چند وقت؟", "news"),
        (Friend, "خداحافظ، فردا می‌بینمت", "goodbye"),
        (Friend, "تو کی هستی اصلا؟", "who"),
        (Friend, "تو ربات هستی؟", "machine"),
        (Friend, "تولدت مبارک!", "birthday"),
        (Friend, "کتابمو کی پس میدی؟", "borrow"),
        (Friend, "فکر کنم گوشیم خراب شده", "?"),
        (Friend, "دوستم مریض شده", "their_health"),
        (Friend, "با خواهرم قهرم", "quarrel"),
        (Spouse, "عزیزم دوستت دارم", "love"),
        (Spouse, "امروز خیلی خسته‌ام", "tired"),
        (Spouse, "شام بریم بیرون؟", "food"),
        (Spouse, "رئیسم امروز سرم داد زد", "work quarrel"),
        (Spouse, "حقوقم رو زیاد کردن", "work"),
        (Spouse, "یه بچه‌ی دیگه بیاریم؟", "family"),
        (Spouse, "تعطیلات بریم شمال؟", "travel"),
        (Spouse, "حالم اصلا خوب نیست", "sad health"),
        (Spouse, "سرما خوردم", "health"),
        (Spouse, "امروز روز خوبی بود", "glad"),
        (Spouse, "قبول شدم!", "glad"),
        (Spouse, "چای می‌خوری؟", "tea"),
        (Child, "مشقاتو نوشتی؟", "study"),
        (Child, "مدرسه چطور بود؟", "study"),
        (Child, "بیا بازی کنیم", "pastimes"),
        (Child, "دندونت هنوز درد می‌کنه؟", "your_health"),
        (Child, "چرا گریه می‌کنی؟", "your_mood"),
        (Child, "شب بخیر عزیزم", "goodbye"),
        (Child, "آفرین پسرم", "praise"),
        (Grandparent, "سلام مادربزرگ، حالت خوبه؟", "how_are_you"),
        (Grandparent, "پات هنوز درد می‌کنه؟", "your_health"),
        (Grandparent, "زانوت هنوز درد می‌کنه؟", "your_health"),
        (Grandparent, "قرصاتو خوردی؟", "your_health"),
        (Grandparent, "از جوونیات برام تعریف کن", "memory"),
        (Grandparent, "یه شعر برام بخون", "poem"),
        (Grandparent, "فال حافظ برام بگیر", "poem"),
        (Grandparent, "مادربزرگ چند سالته؟", "age"),
        (Grandparent, "دستپختت حرف نداره", "praise food"),
        (Grandparent, "یه نصیحت بهم بکن", "advice"),
        (Sibling, "بیا آشتی کنیم", "sorry"),
        (Sibling, "تو خیلی خری", "insult"),
        (Sibling, "حوصله ندارم", "tired"),
        (Sibling, "هوا امروز خیلی سرده", "weather"),
        (Sibling, "چرا ناراحتی؟", "your_mood"),
        (Sibling, "دیشب از ناراحتی خوابم نبرد", "sad"),
        (Sibling, "کارت بانکیم گم شده", "?"),
        (Sibling, "یه چیستان بگو", "riddle"),
        (Grandchild, "دیروز رفتم دکتر", "health"),
        (Grandchild, "زانوم درد می‌کنه", "health"),
        (Grandchild, "اسم من یادته؟", "who"),
        (Grandchild, "می‌خوام ازدواج کنم", "marriage"),
        (Grandchild, "نمی‌دونم با زندگیم چیکار کنم", "advice"),
        (Grandchild, "مدرسه‌ت چطوره؟", "study"),
        (Grandchild, "کیبورد موس مانیتور", "?"),
        (Grandchild, "دیروز یه گربه دیدم که رنگش آبی بود", "?"),
    ];

    // An empty first line: nothing was said before.
    private static readonly (Relation To, string First, string Then, string About)[] Exchanges =
    [
        (Friend, "یه جوک بگو", "یکی دیگه بگو", "joke"),
        (Friend, "یه جوک بگو", "بازم بگو", "joke"),
        (Grandparent, "یه شعر برام بخون", "یکی دیگه", "poem"),
        (Sibling, "یه چیستان بگو", "یه دونه دیگه بگو", "riddle"),
        (Friend, "چه خبر؟", "جدی؟", "really"),
        (Parent, "بابا کارت چطوره؟", "چرا؟", "why"),
        (Parent, "خوبی مامان؟", "منم خوبم", "glad"),
        (Friend, "", "چرا؟", "?"),
        (Friend, "", "جدی؟", "?"),
        (Parent, "", "یکی دیگه بگو", "?"),
        (Parent, "سلام", "یکی دیگه بگو", "?"),
    ];

    [Fact]
    public void A_line_is_answered_on_what_it_is_about()
    {
        // A new memory for each line keeps one row from being heard as a follow-up to the row
        // before. The subject is stored next to its row, so the filter and the report use the same
        // reply and nothing is asked twice.
        var misses = Lines.Select(line => (line, Heard(Meeting(line.To, 1), new TalkMemory(), line.Line)))
            .Where(heard => !Fits(heard.line.About, heard.Item2))
            .Select(heard => $"{heard.line.Line}: {heard.Item2 ?? "not followed"}, not {heard.line.About}")
            .ToList();
        // Lists the misses one to a line, with the subject that was heard and the one that was
        // wanted.
        Assert.True(misses.Count == 0, $"{misses.Count} of {Lines.Length} misanswered:\n{string.Join('\n', misses)}");
    }

    /// <summary>
    /// The same words can have two right outcomes here: "why" after a question about work has the
    /// subject "why", but with nothing said before it is not followed. Asking for another one works
    /// after a joke, and not after a plain greeting, which leaves nothing to repeat.
    /// </summary>
    [Fact]
    public void A_follow_up_carries_the_last_exchange_with_that_person_only()
    {
        List<string> misses = [];
        foreach (var (to, first, then, about) in Exchanges)
        {
            // One memory and one moment serve both messages of a pair; with a new memory for the
            // second, the first would be forgotten.
            var (memory, moment) = (new TalkMemory(), Meeting(to, 2));
            if (first.Length > 0)
            {
                // The result is dropped on purpose: the call is made for what it leaves in the
                // memory.
                Heard(moment, memory, first);
            }

            // "is var" matches null too, so it merely names the result, and Fits alone decides
            // whether the row is a miss.
            if (Heard(moment, memory, then) is var heard && !Fits(about, heard))
            {
                misses.Add($"{first} / {then}: {heard ?? "not followed"}, not {about}");
            }
        }

        Assert.True(misses.Count == 0, $"{misses.Count} of {Exchanges.Length} misanswered:\n{string.Join('\n', misses)}");

        // The second half of the rule: what was said to one person is no context for another.
        var (told, friend) = (new TalkMemory(), Meeting(Friend, 3));
        Heard(friend, told, "یه جوک بگو");
        // Same life and same memory, but a sibling now listens. Asking for another one must then
        // go unfollowed, although the friend has just told a joke.
        Assert.Null(Heard(friend.With(Newcomers.Relative(friend, Sibling, 20)), told, "یکی دیگه بگو"));
    }

    /// <summary>
    /// Says one line to the person in the moment and returns the subject of the reply, or null when
    /// the line was not followed. The call also changes the memory, so the order of calls counts
    /// when a memory is used again.
    /// </summary>
    private static string? Heard(Moment moment, TalkMemory memory, string line) =>
        FreeChat.Reply(Content, memory, moment, line).SubjectId;

    /// <summary>
    /// Null fits only where "?" is allowed. A subject has to equal one whole word of the list: for
    /// "work quarrel" both "work" and "quarrel" fit, while "health" does not fit "your_health".
    /// </summary>
    private static bool Fits(string about, string? heard) =>
        heard is null ? about.Contains('?') : about.Split(' ').Contains(heard);

    /// <summary>
    /// Builds a life and puts it in front of one newly made person of the given relation. The same
    /// relation and seed give the same draws, so a miss can be repeated.
    /// </summary>
    private static Moment Meeting(Relation relation, int seed)
    {
        // The player's age comes first, then the other person's, chosen to suit the relation: a
        // child of 9 has a parent of 38, a grandchild of 12 a grandparent of 70. Relations without
        // a row of their own meet as two people of 30.
        var (age, personAge) = relation switch
        {
            Parent => (16, 45),
            Grandparent => (14, 75),
            Sibling => (14, 16),
            Friend => (17, 17),
            Spouse => (35, 34),
            Child => (38, 9),
            Grandchild => (70, 12),
            _ => (30, 30),
        };
        // One generator serves the portrait, the moment and the newcomer in turn, so an extra draw
        // or another order changes what later steps get from the same seed.
        var random = new Random(seed);
        var face = Portrait.Random(Gender.Female, random);
        var life = new Life { FirstName = "نگار", LastName = "رستگار", Face = face, Age = age, CityId = 101 };
        var moment = new Moment(life, LifeContent.BuiltIn, random);
        // Made in two steps because creating a relative needs a moment to start from; With then
        // gives the moment that includes the person.
        return moment.With(Newcomers.Relative(moment, relation, personAge));
    }
}
