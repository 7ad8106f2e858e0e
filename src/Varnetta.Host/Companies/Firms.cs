/*
 * Reads and writes the Companies table. Find, Of and In all go through Where, which brings each
 * firm up to call.Now in memory before handing it out; the row itself keeps its old state until
 * Save. A firm with a null WorldId belongs to no life, so Of does not return it, while Find and In
 * do.
 */
namespace Varnetta.Host.Companies;

/// <summary>The table of companies. Each comes out of it with the residents' work up to now already booked.</summary>
internal static class Firms
{
    /// <summary>
    /// Add inserts by position, so a column added or moved here needs the same change there. The
    /// key of CompanyReports allows one report per player and company.
    /// </summary>
    public const string Tables = """
        CREATE TABLE Companies (
            Id INTEGER PRIMARY KEY AUTOINCREMENT,
            OwnerId TEXT NOT NULL REFERENCES Players (Id),
            WorldId TEXT,
            Name TEXT NOT NULL,
            ProvinceId INTEGER NOT NULL,
            ProductId INTEGER NOT NULL,
            ProductionLevel INTEGER NOT NULL,
            SalesLevel INTEGER NOT NULL,
            StockLevel INTEGER NOT NULL,
            Budget INTEGER NOT NULL CHECK (Budget >= 0),
            Stock INTEGER NOT NULL,
            Invested INTEGER NOT NULL,
            LastShift TEXT NOT NULL,
            LastTopUp TEXT);
        CREATE INDEX CompaniesByWorld ON Companies (WorldId);
        CREATE INDEX CompaniesByProvince ON Companies (ProvinceId);
        CREATE TABLE CompanyReports (
            CompanyId INTEGER NOT NULL REFERENCES Companies (Id) ON DELETE CASCADE,
            PlayerId TEXT NOT NULL REFERENCES Players (Id),
            PRIMARY KEY (CompanyId, PlayerId));
        """;

    public static Firm? Find(Call call, long id) => Where(call, "Id = @id", new { id }).FirstOrDefault();

    /// <summary>Oldest first: the client opens the last one after founding.</summary>
    public static List<Firm> Of(Call call, string worldId) => Where(call, "WorldId = @worldId", new { worldId });

    public static List<Firm> In(Call call, int provinceId) => Where(call, "ProvinceId = @provinceId", new { provinceId });

    /// <summary>
    /// The NULL in first place lets SQLite assign the id. It is not copied back to the objects
    /// passed in, so read the firms again to learn their ids.
    /// </summary>
    public static void Add(Call call, params IEnumerable<Firm> firms) => call.Db.Execute(
        """
        INSERT INTO Companies VALUES (
            NULL, @OwnerId, @WorldId, @Name, @ProvinceId, @ProductId, @ProductionLevel, @SalesLevel, @StockLevel,
            @Budget, @Stock, @Invested, @LastShift, NULL)
        """,
        firms);

    /// <summary>
    /// Name, owner, world and province are left alone. A company renamed through a report therefore
    /// keeps its new name even if an older copy is saved afterwards.
    /// </summary>
    public static void Save(Call call, Firm firm) => call.Db.Execute(
        """
        UPDATE Companies SET
            ProductId = @ProductId, ProductionLevel = @ProductionLevel, SalesLevel = @SalesLevel, StockLevel = @StockLevel,
            Budget = @Budget, Stock = @Stock, Invested = @Invested, LastShift = @LastShift, LastTopUp = @LastTopUp
        WHERE Id = @Id
        """,
        firm);

    private static List<Firm> Where(Call call, string condition, object args)
    {
        // The condition becomes part of the SQL text, so pass only fixed strings and put values in
        // args.
        var firms = call.Db.Query<Firm>($"SELECT * FROM Companies WHERE {condition} ORDER BY Id", args);
        firms.ForEach(firm => firm.CatchUp(call.Now));
        return firms;
    }
}
