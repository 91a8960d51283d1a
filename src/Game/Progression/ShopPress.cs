namespace Zentaroo.Game.Progression;

/// <summary>What the shop's two kinds of buy button do alike: take their clicks, and start each press.</summary>
internal static class ShopPress
{
    /// <summary>Makes the owner's button call <paramref name="click"/>; returns the note's colour to restore after a refusal.</summary>
    public static Color Bind(Behaviour owner, Action click, Label? note, Color fallback)
    {
        if (owner.GetComponent<Button>() is { } button)
        {
            button.OnClick = click;
        }
        return note?.Color ?? fallback;
    }

    /// <summary>The click sound, the note in the body font, and the price read from the row's price label.</summary>
    public static int Start(Label? note, Label? cost)
    {
        if (note != null)
        {
            note.Font = AllLanguages.FontB();
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        return Modules.IntParseFast(cost?.Text);
    }
}
