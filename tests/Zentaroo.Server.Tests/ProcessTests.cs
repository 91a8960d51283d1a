/*
 * Runs the server DLL through `dotnet` as a child process and checks it from outside: by HTTP in
 * one test, by exit code and standard error in the other. `FreePort` picks a loopback port and
 * `Start` launches the process with its arguments and environment. `Start` drains standard output
 * itself and leaves standard error to the caller.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zentaroo.Server.Tests;

/// <summary>The built server started as its own process, with the command-line options a deployment uses.</summary>
public sealed class ProcessTests
{
    private static string ServerDll => Path.Combine(AppContext.BaseDirectory, "Zentaroo.Server.dll");

    [Fact]
    public async Task The_server_process_serves_on_the_given_address_and_keeps_its_file_in_the_data_folder()
    {
        var dir = Directory.CreateTempSubdirectory("zentaroo-process-test-");
        var port = FreePort();
        // A setting from the environment, beside the command-line ones.
        using var process = Start(new() { ["ZENTAROO_Server__MaxScore"] = "50" }, "--urls", $"http://127.0.0.1:{port}", "--data-dir", dir.FullName);
        try
        {
            using var client = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{port}") };
            string? health = null;
            // Polls until the server answers, for at most 100 tries with 100 ms after each failed
            // one, and gives up early if the process exits. `health` then stays null and the
            // assertion below fails.
            for (var i = 0; i < 100 && health is null && !process.HasExited; i++)
            {
                try
                {
                    health = await client.GetStringAsync("/health");
                }
                catch (HttpRequestException)
                {
                    await Task.Delay(100);
                }
            }
            Assert.Equal("{\"status\":\"ok\",\"storage\":\"sqlite\"}", health);
            Assert.True(File.Exists(Path.Combine(dir.FullName, "zentaroo-server.db")));
            // The body is joined by hand without URL encoding, so values put in here must not hold
            // reserved characters such as & or +.
            string Post(string score) => string.Join('&', "table=gezEtgsvsq", "idUser=d", "name=N", "avatar=Null", "score=" + score,
                "country=DE", "win=0", "lose=0", "fail=0");
            // The limit of 50 comes from the environment variable above, so 60 being refused and
            // 50 taken shows that the setting arrived and is inclusive.
            foreach (var (score, expected) in new[] { ("60", HttpStatusCode.BadRequest), ("50", HttpStatusCode.OK) })
            {
                using var content = new StringContent(Post(score), System.Text.Encoding.ASCII, "application/x-www-form-urlencoded");
                using var response = await client.PostAsync("/server/PostScoreQv.php", content);
                Assert.Equal(expected, response.StatusCode);
            }
        }
        finally
        {
            // Killing does not wait, so the exit is awaited before the folder with the database
            // file is deleted.
            process.Kill();
            await process.WaitForExitAsync();
            dir.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task An_unreachable_database_ends_the_server_with_one_line_and_no_stack_trace()
    {
        var port = FreePort();
        using var process = Start([], "--urls", $"http://127.0.0.1:{port}", "--db", $"Host=127.0.0.1;Port={FreePort()};Username=nobody;Timeout=5");
        // Reads to the end of the stream before waiting for the exit; waiting first could hang if
        // the child filled the pipe.
        var errors = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.Equal(1, process.ExitCode);
        Assert.StartsWith("Zentaroo.Server: ", errors);
        Assert.Single(errors.TrimEnd().Split('\n'));
    }

    private static Process Start(Dictionary<string, string> environment, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add(ServerDll);
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        info.Environment["Logging__LogLevel__Default"] = "Warning";
        foreach (var (name, value) in environment)
        {
            info.Environment[name] = value;
        }
        var process = Process.Start(info)!;
        // The empty handler discards the output, but reading it keeps the child from blocking on a
        // full pipe.
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        return process;
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose; disposing the listener on return frees the port for the
        // server.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
