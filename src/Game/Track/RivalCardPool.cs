namespace Zentaroo.Game.Track;

/// <summary>
/// The passed-rival cards, made once and shown again. Each shows for a second and at most one
/// starts every 0.2 s, so a handful is enough, and passing a rival in a run allocates nothing.
/// </summary>
internal sealed class RivalCardPool
{
    private const int Size = 6;

    private readonly GameObject?[] cards = new GameObject?[Size];
    private readonly float[] ends = new float[Size];
    private GameObject? madeFrom;

    /// <summary>Makes the hidden cards from the template under the container.</summary>
    public void Fill(GameObject template, GameObject container)
    {
        for (var i = 0; i < Size; i++)
        {
            var card = GameObject.Instantiate(template, container.Transform);
            card.SetActive(false);
            cards[i] = card;
            ends[i] = 0f;
        }
        madeFrom = template;
    }

    /// <summary>Shows a card from its start until now + life; the one closest to its end when all are showing.</summary>
    public GameObject Show(GameObject template, GameObject container, float now, float life)
    {
        if (!ReferenceEquals(madeFrom, template) || cards[0] == null || cards[0]!.IsDestroyed)
        {
            Fill(template, container);
        }
        var pick = 0;
        for (var i = 0; i < Size; i++)
        {
            if (!cards[i]!.ActiveSelf)
            {
                pick = i;
                break;
            }
            if (ends[i] < ends[pick])
            {
                pick = i;
            }
        }
        var card = cards[pick]!;
        // Shown again from its start, as a new card would be.
        card.SetActive(false);
        card.SetActive(true);
        ends[pick] = now + life;
        return card;
    }

    /// <summary>Hides the cards whose time is up.</summary>
    public void Expire(float now)
    {
        for (var i = 0; i < Size; i++)
        {
            var card = cards[i];
            if (card != null && !card.IsDestroyed && card.ActiveSelf && now >= ends[i])
            {
                card.SetActive(false);
            }
        }
    }
}
