namespace Zentaroo.Server.Tests;

/// <summary>A table of cases that needs PostgreSQL: skipped, saying why, where test.sh could not start a cluster.</summary>
public sealed class PostgresTheoryAttribute : TheoryAttribute
{
    public PostgresTheoryAttribute()
    {
        if (!Postgres.Available)
        {
            Skip = Postgres.SkipReason;
        }
    }
}
