using System.Data.Common;
using Zentaroo.Server.Admin;

namespace Zentaroo.Server;

/// <summary>
/// Zentaroo.Server [--urls URL] [--data-dir DIR] [--db CONNECTION] runs the service;
/// Zentaroo.Server missions|challenges list|add|remove … edits the catalogues (see <see cref="AdminCommand"/>).
/// </summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        if (args.Length > 0 && AdminCommand.Handles(args[0]))
        {
            return await AdminCommand.RunAsync(args, Console.Out, Console.Error);
        }
        try
        {
            await using var app = await ServerApp.BuildAsync(args);
            await app.RunAsync();
            return 0;
        }
        catch (Exception e) when (e is DbException or IOException or UnauthorizedAccessException or InvalidOperationException
                                      or ArgumentException or FormatException or TimeoutException)
        {
            Console.Error.WriteLine("Zentaroo.Server: " + e.Message);
            return 1;
        }
    }
}
