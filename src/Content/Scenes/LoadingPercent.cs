namespace Zentaroo.Content.Scenes;

/// <summary>Writes the loading bar's fill as a percentage under it; a new text only when the number changes.</summary>
public sealed class LoadingPercent : Behaviour
{
    public LoadController? load;
    public Label? label;

    private int shown = -1;
    private static readonly string[] Texts = MakeTexts();

    protected override void Update()
    {
        if (load == null || label == null)
        {
            return;
        }
        var percent = Math.Clamp((int)(load.valueProgress * 100f), 0, 100);
        if (percent != shown)
        {
            shown = percent;
            label.Text = Texts[percent];
        }
    }

    private static string[] MakeTexts()
    {
        var texts = new string[101];
        for (var i = 0; i <= 100; i++)
        {
            texts[i] = i + "%";
        }
        return texts;
    }
}
