using Varnetta.Host.Storage;

namespace Varnetta.Host.Accounts;

/// <summary>The accounts, people's and residents' alike.</summary>
public sealed class Players(Db db)
{
    public Player? Find(string? id) => db.First<Player>("SELECT * FROM Players WHERE Id = @id", new { id });

    /// <summary>Refuses the call when there is no such player.</summary>
    public Player Get(string? id) => Find(id) ?? throw new Refusal("no such player");

    /// <summary>Those of the ids that name a player, in no particular order.</summary>
    public List<Player> FindAll(IEnumerable<string?> ids) =>
        db.Query<Player>("SELECT * FROM Players WHERE Id IN @ids", new { ids = ids.OfType<string>().ToList() });

    /// <summary>Opens an account with an empty inventory and a referral code of its own.</summary>
    internal Player Add(Call call, string name, int avatarId, bool isResident = false) => db.First<Player>(
        """
        INSERT INTO Players (Id, Name, NameKey, AvatarId, AvatarColor, IsResident, RefCode, JoinedAt, LastSeen, NextElixirAt, NextRenameAt)
        VALUES (@id, @name, @key, @avatarId, @color, @isResident, @refCode, @Now, @Now, @Now, @Now)
        RETURNING *
        """,
        new
        {
            id = Ids.New(),
            name,
            key = UserNames.KeyOf(name),
            avatarId,
            color = ProfileAvatars.RandomColor(call.Chance),
            isResident,
            refCode = Referrals.UnusedCode(call),
            call.Now,
        })!;
}
