namespace Zentaroo.Content.Dialogs;

/// <summary>A big pill button with its text.</summary>
public sealed class BigButton
{
    public BigButton(GameObject root, Button button, Label text)
    {
        Root = root;
        Button = button;
        Text = text;
    }

    public GameObject Root { get; }

    public Button Button { get; }

    public Label Text { get; }
}
