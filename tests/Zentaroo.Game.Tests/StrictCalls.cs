using System.Runtime.CompilerServices;

namespace Zentaroo.Game.Tests;

internal static class StrictCalls
{
    // Every world a test makes treats a call by name that nobody takes as a failure, in any build.
    [ModuleInitializer]
    internal static void On() => CallChecks.StrictByDefault = true;
}
