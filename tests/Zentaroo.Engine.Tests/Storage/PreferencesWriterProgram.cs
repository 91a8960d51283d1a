namespace Zentaroo.Engine.Tests.Storage;

/// <summary>
/// Entry point of this assembly when run as a program. "prefs-writer &lt;folder&gt;" saves numbered
/// rounds of values forever and prints each round's number once its Save has returned, so a test
/// can kill it at any moment and know what must have survived.
/// </summary>
public static class PreferencesWriterProgram
{
    public const string Command = "prefs-writer";
    public const int Slots = 7;

    public static int Main(string[] args)
    {
        if (args.Length != 2 || args[0] != Command)
        {
            return 0;
        }
        Preferences.Open(args[1]);
        for (var round = Preferences.GetInt("round", -1) + 1; ; round++)
        {
            Preferences.SetInt("round", round);
            Preferences.SetString("slot" + round % Slots, "value" + round);
            if (!Preferences.Save())
            {
                return 1;
            }
            Console.Out.WriteLine(round);
            Console.Out.Flush();
        }
    }
}
