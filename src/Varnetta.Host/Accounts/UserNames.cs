using System.Globalization;
using System.Text;
using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>User names are unique as a reader sees them, so that nobody can pass for another player, a resident or support.</summary>
internal static class UserNames
{
    /// <summary>What earlier hosts called the residents by; a player's name may still not begin with it.</summary>
    public const string ResidentPrefix = "ربات";

    public const int MinLength = 5;
    public const int MaxLength = 20;

    private const string SupportName = "پشتیبانی";

    private static readonly TimeSpan RenameInterval = TimeSpan.FromDays(7);

    public static bool CanChange(PlayerCall call) => call.Now >= call.Player.NextRenameAt;

    public static string UnusedDefault(Call call)
    {
        string name;
        do
        {
            name = $"بازیکن {call.Chance.Next(100_000, 1_000_000)}";
        }
        while (!IsFree(call, name));
        return name;
    }

    public static ApiSetUsernameResponse Change(PlayerCall call, ApiSetUsernamePayload request)
    {
        Refusal.Unless(CanChange(call));
        var name = request.Username?.Trim() ?? "";
        if (HolderOf(call, name) is { } holder && holder != call.Player.Id)
        {
            return new() { IsDuplicate = true, IsValid = true };
        }

        if (name != call.Player.Name && !IsAcceptable(name))
        {
            return new() { IsValid = false };
        }

        // Saving the name unchanged does not use up the week's change.
        call.Db.Execute(
            "UPDATE Players SET Name = @name, NameKey = @key, NextRenameAt = @next WHERE Id = @Id AND Name <> @name",
            new { call.Player.Id, name, key = KeyOf(name), next = call.Now + RenameInterval });
        return new() { IsValid = true };
    }

    /// <summary>Equal for names that differ only in case, spacing, diacritics, or the Arabic or Persian form of a character.</summary>
    public static string KeyOf(string name)
    {
        var key = new StringBuilder();
        foreach (var unit in name.Where(unit => !IsDecoration(unit)))
        {
            key.Append(unit switch
            {
                'ي' or 'ى' => 'ی',
                'ك' => 'ک',
                _ when char.IsDigit(unit) => (char)('0' + char.GetNumericValue(unit)),
                _ => char.ToLowerInvariant(unit),
            });
        }

        return key.ToString();
    }

    /// <summary>Whether nobody holds this name or one that reads the same.</summary>
    public static bool IsFree(Call call, string name) => HolderOf(call, name) is null;

    private static string? HolderOf(Call call, string name) =>
        call.Db.First<string>("SELECT Id FROM Players WHERE NameKey = @key", new { key = KeyOf(name) });

    private static bool IsAcceptable(string name)
    {
        var key = KeyOf(name);
        return name.Length is >= MinLength and <= MaxLength
            && PlayerText.IsPrintable(name)
            && key.Any(char.IsLetterOrDigit)
            && !key.StartsWith(ResidentPrefix, StringComparison.Ordinal)
            && !key.Contains(SupportName, StringComparison.Ordinal)
            && !ForbiddenWords.AppearIn(name);
    }

    private static bool IsDecoration(char unit) =>
        char.IsWhiteSpace(unit) || unit == 'ـ' || char.GetUnicodeCategory(unit) is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark;
}
