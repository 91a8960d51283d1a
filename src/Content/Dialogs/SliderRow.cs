namespace Zentaroo.Content.Dialogs;

/// <summary>A dialog row with a caption and a slider.</summary>
public sealed class SliderRow
{
    public SliderRow(GameObject row, Label caption, Slider slider)
    {
        Row = row;
        Caption = caption;
        Slider = slider;
    }

    public GameObject Row { get; }

    public Label Caption { get; }

    public Slider Slider { get; }
}
