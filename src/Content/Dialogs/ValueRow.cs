using Zentaroo.Engine;

namespace Zentaroo.Content;

/// <summary>A dialog row: its caption and the button showing the value.</summary>
public sealed class ValueRow
{
    public ValueRow(GameObject row, Label caption, Button button, Label value)
    {
        Row = row;
        Caption = caption;
        Button = button;
        Value = value;
    }

    public GameObject Row { get; }

    public Label Caption { get; }

    public Button Button { get; }

    public Label Value { get; }

    /// <summary>The small picture on the value button, when the row has one.</summary>
    public Image? Icon { get; set; }
}
