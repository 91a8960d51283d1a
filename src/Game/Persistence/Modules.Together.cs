namespace Zentaroo.Game;

/// <summary>Saving several values as one change.</summary>
public partial class Modules
{
    /// <summary>
    /// Runs the saves in <paramref name="saves"/> and flushes them in one go, so a kill part way
    /// leaves either all of them or none (a purchase never spends without giving, nor gives
    /// without spending). Groups may nest; the outermost one flushes.
    /// </summary>
    public static void SaveTogether(Action saves)
    {
        var state = persistenceState;
        state.holdFlush++;
        try
        {
            saves();
        }
        finally
        {
            state.holdFlush--;
        }
        if (state.holdFlush == 0)
        {
            Preferences.Save();
        }
    }
}
