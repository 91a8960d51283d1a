namespace Zentaroo.Game.Ui;

/// <summary>An animated "Loading" label: the word and zero to three dots, one more each second.</summary>
public sealed class TextLoading : Behaviour
{
    public Label? textLoading;
    public string originText = "Loading";
    public int numDots;

    public void CallStart()
    {
        originText = AllLanguages.Text(AllLanguages.topLoading);
        CancelInvoke(nameof(UpdateText));
        numDots = 0;
        Show();
        Invoke(nameof(UpdateText), 0.25f);
    }

    public void UpdateText()
    {
        numDots = (numDots + 1) % 4;
        Show();
        Invoke(nameof(UpdateText), 1f);
    }

    // The word with one, two and three dots, made once per word, so the label ticks on without
    // new text. Strings, not an array: a cloned label must not share them.
    private string? dotsFor;
    private string oneDot = "";
    private string twoDots = "";
    private string threeDots = "";

    private void Show()
    {
        var label = textLoading ?? GetComponent<Label>();
        if (label == null)
        {
            return;
        }
        if (!ReferenceEquals(dotsFor, originText))
        {
            oneDot = originText + ".";
            twoDots = originText + "..";
            threeDots = originText + "...";
            dotsFor = originText;
        }
        label.Text = numDots switch
        {
            0 => originText,
            1 => oneDot,
            2 => twoDots,
            3 => threeDots,
            _ => originText + new string('.', numDots),
        };
    }
}
