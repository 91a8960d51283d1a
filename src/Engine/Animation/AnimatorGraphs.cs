namespace Zentaroo.Engine.Animation;

/// <summary>Animator graphs shared by many objects.</summary>
public static class AnimatorGraphs
{
    public const string TriggerOpen = "TriOpen";
    public const string TriggerClose = "TriClose";
    public const string Closed = "Closed";
    public const string Opening = "Opening";
    public const string Open = "Open";
    public const string Closing = "Closing";

    // Opening pops up from a smaller size past full size and settles; closing shrinks and fades.
    private const float OpenSeconds = 0.25f;
    private const float CloseSeconds = 0.2f;
    private const float SmallScale = 0.6f;
    private const float FadeInShare = 0.6f;

    private static AnimatorGraph? dialog;

    /// <summary>
    /// The dialog graph: "Closed" (hidden) → "TriOpen" → "Opening" → "Open" → "TriClose" → "Closing",
    /// whose end deactivates the dialog. The dialog is scaled uniformly around a scale of 1 and faded
    /// through its <see cref="IGroupAlpha"/> when it has one. Shared: do not add to it.
    /// </summary>
    public static AnimatorGraph Dialog()
    {
        if (dialog != null)
        {
            return dialog;
        }
        var g = new AnimatorGraph();
        g.AddState(Closed, 0f, false, static (go, _) => SetLook(go, 0f, 0f));
        g.AddState(Opening, OpenSeconds, false, static (go, t) => SetLook(go, SmallScale + (1f - SmallScale) * EaseOutBack(t), Math.Clamp(t / FadeInShare, 0f, 1f)));
        g.AddState(Open, 0f, false, static (go, _) => SetLook(go, 1f, 1f));
        g.AddState(Closing, CloseSeconds, false, static (go, t) => SetLook(go, 1f - (1f - SmallScale) * t * t, 1f - t)).DeactivateAtEnd = true;
        g.EntryState = Closed;
        // A close that arrives while already closed is used up here, so it cannot shut the next opening.
        g.AddTransition(Closed, Closed, TriggerClose);
        g.AddAnyTransition(Opening, TriggerOpen);
        g.AddTransition(Opening, Closing, TriggerClose);
        g.AddTransition(Opening, Open, atEnd: true);
        g.AddTransition(Open, Closing, TriggerClose);
        // Two games building their first dialog at once still share one graph.
        return Interlocked.CompareExchange(ref dialog, g, null) ?? g;
    }

    private static void SetLook(GameObject go, float scale, float alpha)
    {
        go.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, scale);
        var group = go.GetComponent<IGroupAlpha>();
        if (group != null)
        {
            group.Alpha = alpha;
        }
    }

    private static float EaseOutBack(float t)
    {
        const float c1 = 1.2f;
        const float c3 = c1 + 1f;
        var u = t - 1f;
        return 1f + c3 * u * u * u + c1 * u * u;
    }
}
