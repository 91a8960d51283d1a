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

    private void Show()
    {
        var label = textLoading ?? GetComponent<Label>();
        if (label != null)
        {
            label.Text = originText + new string('.', numDots);
        }
    }
}
