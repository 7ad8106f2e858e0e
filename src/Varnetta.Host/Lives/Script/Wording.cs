/*
 * Turns a text with placeholders into what the player reads. Fill finds each placeholder with the
 * Placeholder regex, then picks one side of a gender pair through IsMale or looks the word up in
 * Values, whose functions read the Moment. FindMistake applies the same regex and table to a text
 * without needing a Moment, so a word added to Values is known to both at once. LongestFixedPart
 * and LengthOnScreen measure a text before it is filled.
 */
using System.Text.RegularExpressions;

namespace Varnetta.Host.Lives;

/// <summary>Fills the placeholders of a text: <c>$name</c>, <c>$(پسر/دختر)</c>, <c>$p(آقا/خانم)</c>.</summary>
public static partial class Wording
{
    /// <summary>
    /// Keys must be lowercase a to z, since the regex captures nothing else as a word. A function
    /// may return null where the life has no such thing, and Fill then writes nothing in its place.
    /// </summary>
    private static readonly Dictionary<string, Func<Moment, string?>> Values = new()
    {
        ["name"] = m => Plain(m.Life.FirstName),
        ["family"] = m => Plain(m.Life.LastName),
        ["age"] = m => $"{m.Life.Age}",
        ["city"] = m => m.City.Name,
        ["province"] = m => m.City.Province.Name,
        ["job"] = m => m.Life.LastJobId is { } id ? m.Catalogue.Jobs[id].Title : null,
        ["rank"] = m => Careers.RankName(m.Life.Career?.Rank ?? 0),
        ["workplace"] = m => m.Job?.Workplace,
        ["salary"] = m => Toman.InWords(m.Life.Career?.Salary ?? m.Life.Pension ?? 0),
        ["savings"] = m => Toman.InWords(m.Life.Savings),
        ["debt"] = m => Toman.InWords(m.Life.Debt),
        ["sentence"] = m => $"{m.Life.Sentence}",
        ["level"] = m => Schooling.LevelName(m.Life),
        ["major"] = m => m.Life.Study is { } study ? m.Catalogue.Majors[study.MajorId].Title : null,
        ["illnesses"] = m => string.Join("، ", m.Life.Illnesses.Keys.Select(id => m.Catalogue.Illnesses[id].Title)),
        ["father"] = m => Family.Parent(m.Life, isMale: true).Name,
        ["mother"] = m => Family.Parent(m.Life, isMale: false).Name,
        ["baby"] = m => m.Life.People.FindLast(person => person.Relation == Relation.Child)?.Name,
        ["it"] = m => m.Subject,
        ["pet"] = Pet,
        ["person"] = m => m.Person?.Name,
        ["role"] = m => m.Person?.RelationName(),
    };

    /// <param name="role">What to call the person, where the relation has changed since the scene began.</param>
    /// <param name="pet">What to call the pet, where it has gone since.</param>
    public static string Fill(string text, Moment moment, string? role = null, string? pet = null)
    {
        if (!text.Contains('$'))
        {
            return text;
        }

        // The gender pairs and the caller's role and pet come before the lookup, so an override
        // wins over what the moment now holds. A word that is not in Values throws here, which is
        // the case FindMistake reports in advance.
        var filled = Placeholder().Replace(text, match => match.Groups["word"].Value switch
        {
            "" or "p" => match.Groups[IsMale(match, moment) ? "male" : "female"].Value,
            "role" when role is not null => role,
            "pet" when pet is not null => pet,
            var word => Values[word](moment) ?? "",
        });

        // "$roleم" is a plain suffix after every relation but this one.
        return filled.Replace("نوهم", "نوه‌ام").Replace("نوهت", "نوه‌ات");
    }

    /// <summary>Makes a name that a player typed safe inside a text that the client reads as markup.</summary>
    public static string Plain(string name) => name.Replace('<', '‹').Replace('>', '›');

    /// <summary>
    /// In a replacement pattern "$$" stands for one literal dollar, so each placeholder shrinks to
    /// a single split mark. On a tie the earliest of the longest parts is returned.
    /// </summary>
    internal static string LongestFixedPart(string text) =>
        text.Contains('$') ? Placeholder().Replace(text, "$$").Split('$').MaxBy(part => part.Length)! : text;

    /// <summary>
    /// Counts every placeholder as five characters whatever it will hold, and leaves out zero-width
    /// non-joiners, which take no room: "Hi $name" counts as 3 + 5 = 8.
    /// </summary>
    internal static int LengthOnScreen(string text) => Placeholder().Replace(text, "12345").Replace("\u200C", "").Length;

    internal static string? FindMistake(string text, bool hasPerson, bool hasPet = false)
    {
        foreach (Match match in Placeholder().Matches(text))
        {
            var word = match.Groups["word"].Value;
            // A gender pair must have matched with its brackets and slash, so a lone "$" or "$p"
            // is a mistake although its word passes the first test.
            if (word is "" or "p" ? !match.Groups["male"].Success : !Values.ContainsKey(word))
            {
                return $"unknown placeholder '{match.Value}'";
            }

            if (!hasPerson && word is "p" or "person" or "role")
            {
                return $"'{match.Value}' needs a person";
            }

            if (!hasPet && word == "pet")
            {
                return "'$pet' needs a pet: add owns:pet or owns:ID to 'if'";
            }
        }

        return text.AsSpan().ContainsAny("يك<>") ? "the text holds an Arabic ي or ك, or markup" : null;
    }

    /// <summary>The name that the character gave its pet, or else what it is.</summary>
    internal static string? Pet(Moment moment)
    {
        // With an unnamed cat and a named dog the dog's name is returned, because names are tried
        // across all the pets before the first pet's title. Without a pet the result is null.
        var pets = moment.Life.Possessions.Keys.Where(id => moment.Catalogue.Possessions[id].Kind == Belongings.Pet).ToList();
        return pets.Select(moment.Life.Names.GetValueOrDefault).FirstOrDefault(name => name is not null)
            ?? pets.Select(id => moment.Catalogue.Possessions[id].Title).FirstOrDefault();
    }

    /// <summary>
    /// An empty word asks about the character, "p" about the moment's person. Without a person the
    /// pattern fails and the female side is used.
    /// </summary>
    private static bool IsMale(Match match, Moment moment) =>
        (match.Groups["word"].Length > 0 ? moment.Person?.Face : moment.Life.Face) is { IsMale: true };

    /// <summary>
    /// The bracketed form has to be tried first, or "$p(a/b)" would match as the bare word "p" and
    /// leave its brackets in the text.
    /// </summary>
    [GeneratedRegex(@"\$(?:(?<word>p?)\((?<male>[^/)]*)/(?<female>[^/)]*)\)|(?<word>[a-z]*))")]
    private static partial Regex Placeholder();
}
