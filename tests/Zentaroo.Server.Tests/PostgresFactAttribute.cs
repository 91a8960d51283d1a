namespace Zentaroo.Server.Tests;

/// <summary>A test that needs PostgreSQL: skipped, saying why, where test.sh could not start a cluster.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (!Postgres.Available)
        {
            Skip = Postgres.SkipReason;
        }
    }
}
