namespace Zentaroo.Engine.UI;

/// <summary>The pie-masked copies of one sprite, one slot per fill step and direction.</summary>
internal sealed class RadialFillSet
{
    public readonly Sprite?[] Clockwise = new Sprite?[UiPictures.RadialSteps + 1];
    public readonly Sprite?[] Counter = new Sprite?[UiPictures.RadialSteps + 1];
    public int Version = -1;
    public int Width;
    public int Height;
}
