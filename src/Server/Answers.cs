namespace Zentaroo.Server;

/// <summary>The plain-text answers every script gives, and how a client is named in the logs and the rate limit.</summary>
public static class Answers
{
    public static IResult Text(string body, int status) => Results.Text(body, "text/plain; charset=utf-8", null, status);

    public static string Client(HttpContext context) => context.Connection.RemoteIpAddress?.ToString() ?? "unknown";
}
