namespace Zentaroo.Content.Characters;

/// <summary>What a character holds on the menu; it goes away when the run starts.</summary>
public enum PropStyle
{
    Headphones,
    Fan,
    Bottle,
    Staff,
    Scepter,
    Microphone,
    Balloon,
}
