namespace Zentaroo.Game.Tests.Settings;

/// <summary>Stands where the pause dialog would be and counts its relabelling.</summary>
public sealed class LanguageProbe : Behaviour
{
    public int Calls;

    public void UpdateLanguages() => Calls++;
}
