namespace Varnetta.Host.Storage;

/// <summary>Brings a database up to date. Each feature has a version of its own: the number of its schema steps that have run.</summary>
internal static class Migrations
{
    public static void Apply(Db db, IEnumerable<Feature> features)
    {
        db.Execute("CREATE TABLE IF NOT EXISTS SchemaVersions (Feature TEXT PRIMARY KEY, Version INTEGER NOT NULL)");
        foreach (var feature in features)
        {
            Apply(db, feature.Name, feature.Schema);
        }
    }

    private static void Apply(Db db, string feature, IReadOnlyList<string> steps)
    {
        var version = db.First<int>("SELECT Version FROM SchemaVersions WHERE Feature = @feature", new { feature });
        if (version > steps.Count)
        {
            throw new InvalidDataException($"The database was written by a newer host: its '{feature}' tables are at version {version}.");
        }

        foreach (var step in steps.Skip(version))
        {
            db.Execute(step);
        }

        db.Execute("REPLACE INTO SchemaVersions VALUES (@feature, @Count)", new { feature, steps.Count });
    }
}
