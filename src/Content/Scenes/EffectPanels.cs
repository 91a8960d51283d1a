using System.Numerics;

namespace Zentaroo.Content.Scenes;

/// <summary>
/// Full-screen effect panels: a flat colour that covers the screen ("TriClose") or uncovers it
/// ("TriOpen"), for the change from the loading screen to the main scene.
/// </summary>
public static class EffectPanels
{
    public const string Hidden = "PanelHidden";
    public const string Covering = "PanelCovering";
    public const string Covered = "PanelCovered";
    public const string Uncovering = "PanelUncovering";

    /// <summary>A little under the loading screen's wait before it switches scene.</summary>
    public const float CoverSeconds = 0.9f;

    /// <summary>Within the main scene's panel time (RunEffectPanel.timeRun, 1.1 s), after which it is gone.</summary>
    public const float UncoverSeconds = 0.8f;

    /// <summary>Draws over every other canvas.</summary>
    public const int SortOrder = 1000;

    private static AnimatorGraph? graph;

    /// <summary>Shared by every effect panel: do not add to it.</summary>
    public static AnimatorGraph Graph()
    {
        if (graph != null)
        {
            return graph;
        }
        var g = new AnimatorGraph();
        g.AddState(Hidden, 0f, false, static (go, _) => SetAlpha(go, 0f));
        g.AddState(Covering, CoverSeconds, false, static (go, t) => SetAlpha(go, t));
        g.AddState(Covered, 0f, false, static (go, _) => SetAlpha(go, 1f));
        g.AddState(Uncovering, UncoverSeconds, false, static (go, t) => SetAlpha(go, 1f - t * t));
        g.EntryState = Hidden;
        g.AddAnyTransition(Covering, AnimatorGraphs.TriggerClose);
        g.AddAnyTransition(Uncovering, AnimatorGraphs.TriggerOpen);
        g.AddTransition(Covering, Covered, atEnd: true);
        g.AddTransition(Uncovering, Hidden, atEnd: true);
        // Two games building their first scene at once still share one graph.
        return Interlocked.CompareExchange(ref graph, g, null) ?? g;
    }

    /// <summary>Makes a node an effect panel of the given colour; startOpen panels uncover the screen at once and go.</summary>
    public static RunEffectPanel Make(GameObject node, Color color, bool startOpen)
    {
        var image = node.AddComponent<Image>();
        image.Color = color.WithAlpha(startOpen ? 1f : 0f);
        // A look only: taps go through it to the screen below.
        image.RaycastTarget = false;
        var animator = node.AddComponent<Animator>();
        animator.Graph = Graph();
        // Moves on while the game is paused or loading.
        animator.UnscaledTime = true;
        var panel = node.AddComponent<RunEffectPanel>();
        panel.startOpen = startOpen;
        return panel;
    }

    /// <summary>A panel of its own canvas over everything, uncovering the scene as it starts.</summary>
    public static GameObject Opening(Color color)
    {
        var canvas = new GameObject("CanvasEffectPanel");
        canvas.AddComponent<Canvas>().SortOrder = SortOrder;
        canvas.AddComponent<RectTransform>().SizeDelta = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var node = UiKit.Fill("EffectPanel", canvas.Transform);
        Make(node, color, true);
        return canvas;
    }

    private static void SetAlpha(GameObject go, float a)
    {
        if (go.GetComponent<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(Math.Clamp(a, 0f, 1f));
        }
    }
}
