namespace Zentaroo.Engine.UI;

/// <summary>
/// A one-line text box. A press on it (or confirm while its button has the focus) starts editing:
/// typed characters go in up to <see cref="CharacterLimit"/>, Backspace takes the last one out, and
/// Enter, Escape, the gamepad's confirm or back, or a press anywhere ends it. While it edits, every
/// key press of the frame is its own, so letters do not also move the focus or the runner.
/// </summary>
public sealed class TextInput : Behaviour
{
    /// <summary>The label that shows the text (with a caret while editing).</summary>
    public Label? TextComponent;

    public int CharacterLimit = 32;

    /// <summary>Called when editing ends.</summary>
    public Action? OnEndEdit;

    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            text = Cut(value ?? "");
            Show();
        }
    }

    public bool IsEditing => ReferenceEquals(UiSystem.Editing, this);

    protected internal override void Awake()
    {
        var button = GetComponent<Button>();
        if (button != null && button.OnClick == null)
        {
            button.OnClick = BeginEdit;
        }
    }

    public void BeginEdit() => UiSystem.BeginEdit(this);

    protected internal override void OnDisable()
    {
        if (IsEditing)
        {
            UiSystem.EndEdit();
        }
    }

    internal void Type(char c)
    {
        if (char.IsControl(c) || char.IsSurrogate(c) || text.Length >= CharacterLimit)
        {
            return;
        }
        text += c;
        Show();
    }

    internal void Erase()
    {
        if (text.Length > 0)
        {
            text = text[..^1];
            Show();
        }
    }

    internal void Show()
    {
        if (TextComponent != null)
        {
            TextComponent.Text = IsEditing ? text + "|" : text;
        }
    }

    private string Cut(string value) => value.Length <= CharacterLimit ? value : value[..Math.Max(0, CharacterLimit)];
}
