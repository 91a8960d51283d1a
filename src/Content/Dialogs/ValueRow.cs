namespace Zentaroo.Content.Dialogs;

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

    /// <summary>Shows the value only: the button takes no presses and is shaded grey to say so.</summary>
    public void MakeReadOnly()
    {
        Button.Interactable = false;
        Button.DisabledTint = Color.White;
        var shade = Button.GetComponent<Gradient>();
        if (shade != null)
        {
            shade.StartColor = DialogStyle.ReadOnlyTop;
            shade.EndColor = DialogStyle.ReadOnlyBottom;
        }
        Value.Color = DialogStyle.ReadOnlyText;
    }

    /// <summary>The small picture on the value button, when the row has one.</summary>
    public Image? Icon { get; set; }
}
