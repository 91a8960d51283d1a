namespace Zentaroo.Content.RunDialogs;

/// <summary>
/// A fixed caption of a dialog that no controller relabels: it takes its text from the text
/// table, in the current language and its title font, each time its dialog opens.
/// </summary>
public sealed class TableLabel : Behaviour
{
    public Label? label;

    /// <summary>The table entry: one text per language; none keeps the text (another component writes it) and follows only the font.</summary>
    public List<string>? entry;

    protected override void OnEnable()
    {
        Relabel();
    }

    public void Relabel()
    {
        label ??= GetComponent<Label>();
        if (label == null)
        {
            return;
        }
        if (entry != null)
        {
            label.Text = AllLanguages.Text(entry);
        }
        label.Font = AllLanguages.FontA() ?? label.Font;
    }
}
