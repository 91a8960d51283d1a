
namespace Zentaroo.Content.Scenes;

/// <summary>
/// The bonus road's transition panel: a bright sky flash that covers the view while the terrain
/// changes scene. "TriOpen" fades it in and holds it in the covering state; "TriClose" fades it
/// out and hides it.
/// </summary>
public static class BonusCurtain
{
    /// <summary>A quick fade in: the runner is still climbing off the ramp when the view goes.</summary>
    public const float FadeInSeconds = 0.35f;

    /// <summary>A slower fade out, so the new road appears out of the light.</summary>
    public const float FadeOutSeconds = 0.5f;

    public const string Closed = "Closed";
    public const string Opening = "Opening";
    public const string Closing = "Closing";

    /// <summary>A pale sky: the flash of passing through the clouds.</summary>
    public static readonly Color Flash = new(0.86f, 0.95f, 1f, 1f);

    private static AnimatorGraph? graph;

    /// <summary>The full-screen panel, hidden until the runner takes a ramp.</summary>
    public static GameObject Build(Transform canvas)
    {
        var panel = UiKit.Fill("PanelBGEffectBonus", canvas);
        var image = panel.AddComponent<Image>();
        image.Color = Flash.WithAlpha(0f);
        image.RaycastTarget = false;
        panel.AddComponent<Animator>().Graph = Graph();
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Closed → "TriOpen" → Opening → the covering state → "TriClose" → Closing, which hides the panel.</summary>
    public static AnimatorGraph Graph()
    {
        if (graph != null)
        {
            return graph;
        }
        var g = new AnimatorGraph();
        g.AddState(Closed, 0f, false, static (go, _) => SetAlpha(go, 0f));
        g.AddState(Opening, FadeInSeconds, false, static (go, t) => SetAlpha(go, t));
        g.AddState(HeroController.BonusCoverState, 0f, false, static (go, _) => SetAlpha(go, 1f));
        g.AddState(Closing, FadeOutSeconds, false, static (go, t) => SetAlpha(go, 1f - t)).DeactivateAtEnd = true;
        g.EntryState = Closed;
        g.AddAnyTransition(Opening, AnimatorGraphs.TriggerOpen);
        g.AddTransition(Opening, HeroController.BonusCoverState, atEnd: true);
        g.AddTransition(HeroController.BonusCoverState, Closing, AnimatorGraphs.TriggerClose);
        g.AddTransition(Closed, Closed, AnimatorGraphs.TriggerClose);
        return Interlocked.CompareExchange(ref graph, g, null) ?? g;
    }

    private static void SetAlpha(GameObject go, float alpha)
    {
        if (go.GetComponent<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
        }
    }
}
