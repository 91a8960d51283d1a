/*
 * Gives each test its own directory, named with a new GUID so that parallel tests do not collide.
 */
namespace Zentaroo.EndToEnd.Tests;

/// <summary>A fresh folder under the system's temp folder, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zentaroo-e2e-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public void Dispose()
    {
        try
        {
            // Deletes recursively; an IOException, as from a file still open, does not fail the
            // test.
            Directory.Delete(Path, true);
        }
        catch (IOException)
        {
        }
    }
}
