using System.Runtime.InteropServices;

namespace Zentaroo.App;

/// <summary>
/// Turns SIGINT and SIGTERM (Ctrl+C, a kill, the session ending) into a request to stop at the
/// next frame, so the game closes the way it does at its limit: results printed, the running
/// run banked, the preferences saved.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();

    private StopSignals(GameRunner runner)
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    // A second signal while stopping takes the default way out.
                    if (Received != null)
                    {
                        return;
                    }
                    context.Cancel = true;
                    Received = context.Signal;
                    runner.RequestStop();
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // No such signal here: the default handling stays.
            }
        }
    }

    /// <summary>The first stop signal that arrived, or null.</summary>
    public PosixSignal? Received { get; private set; }

    /// <summary>The conventional exit code of a process stopped by the signal: 128 + its number.</summary>
    public int ExitCode => Received == PosixSignal.SIGINT ? 130 : 143;

    public static StopSignals Listen(GameRunner runner) => new(runner);

    public void Dispose()
    {
        foreach (var r in registrations)
        {
            r.Dispose();
        }
        registrations.Clear();
    }
}
