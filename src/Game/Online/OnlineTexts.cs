namespace Zentaroo.Game.Online;

/// <summary>The fixed labels of an online dialog, relabelled in the current language each time it opens.</summary>
public sealed class OnlineTexts : Behaviour
{
    private readonly List<(Label Label, List<string> Entry)> labels = new();

    public void Add(Label label, List<string> entry) => labels.Add((label, entry));

    protected override void OnEnable()
    {
        for (var i = 0; i < labels.Count; i++)
        {
            AllLanguages.Relabel(labels[i].Label, labels[i].Entry);
        }
    }
}
