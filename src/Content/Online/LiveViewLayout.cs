using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Online;

/// <summary>
/// The live-view panel of an online race: the opponent's moving picture in a frame at the top
/// left of the run screen, their avatar on its corner, a loading mark until the first picture
/// comes, and the big result text that pops up in the middle of the screen when the race ends.
/// </summary>
public static class LiveViewLayout
{
    public const string StateIdle = "LiveViewIdle";
    public const string StateWin = "LiveViewWin";
    public const string StateLose = "LiveViewLose";

    /// <summary>Seconds the result stays before the result box takes over.</summary>
    public const float ResultSeconds = 2.4f;

    // Twice the captured 60 × 80, so the picture is big enough to follow yet leaves the track clear.
    private static readonly Vector2 PictureSize = new(120f, 160f);
    private const float Border = 6f;
    private const float Margin = 14f;
    private const float TopOffset = 100f;
    private const float ResultFontSize = 96f;

    private static AnimatorGraph? graph;

    public static RunEffectViewEnemy Build(Transform runOverlay, AudioClip? sound)
    {
        var panel = Fill("PanelViewEnemy", runOverlay);
        var frame = Node("FrameLive", panel.Transform, TopLeft, new Vector2(Margin, -TopOffset), PictureSize + new Vector2(2f * Border, 2f * Border));
        Panel(frame, UiPalette.Accent, 12f);
        var back = Node("BackLive", frame.Transform, Centre, Vector2.Zero, PictureSize);
        Panel(back, Color.FromHex("#0E1530"), 6f);
        var live = Node("ImageLive", frame.Transform, Centre, Vector2.Zero, PictureSize);
        var image = live.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Enabled = false;
        var loading = Node("ImageLoading", frame.Transform, Centre, Vector2.Zero, PictureSize - new Vector2(8f, 8f));
        var dots = Text(loading, "Loading", 20f, TextAnchor.MiddleCenter);
        loading.AddComponent<TextLoading>().textLoading = dots;
        var avatarNode = Node("AvatarEnemy", frame.Transform, new Vector2(1f, 0f), new Vector2(14f, -14f), new Vector2(44f, 44f));
        var avatarBack = Node("AvatarBack", frame.Transform, new Vector2(1f, 0f), new Vector2(16f, -16f), new Vector2(48f, 48f));
        Panel(avatarBack, UiPalette.Accent, 24f);
        avatarNode.Transform.SetAsLastSibling();
        var avatar = Picture(avatarNode, PageIcons.Avatar());

        var result = Node("TextMessage", panel.Transform, Centre, new Vector2(0f, 60f), new Vector2(440f, 260f));
        var text = Text(result, "", ResultFontSize, TextAnchor.MiddleCenter);
        text.RichText = false;
        text.OutlineColor = Color.FromHex("#0D1330E6");
        result.Transform.LocalScale = Vector3.Zero;

        var animator = panel.AddComponent<Animator>();
        animator.Graph = Graph();
        var view = panel.AddComponent<RunEffectViewEnemy>();
        view.textMessage = text;
        view.colorWin = Color.FromHex("#4BE07A");
        view.colorLose = Color.FromHex("#FF4D4D");
        view.audioEffect = sound;
        view.avatarEnemy = avatar;
        view.imageCheck = image;
        view.imageLoading = loading;
        view.myAni = animator;
        panel.SetActive(false);
        return view;
    }

    /// <summary>
    /// Idle until "TriWin" or "TriLose": the result text pops up, holds, and the end of the clip
    /// calls "HideEffect". "TriClose" puts it back to idle.
    /// </summary>
    public static AnimatorGraph Graph()
    {
        if (graph != null)
        {
            return graph;
        }
        var g = new AnimatorGraph();
        g.AddState(StateIdle, 0f, false, static (go, _) => SetResultScale(go, 0f));
        g.AddState(StateWin, ResultSeconds, false, static (go, t) => SetResultScale(go, Pop(t))).Event(ResultSeconds, nameof(RunEffectViewEnemy.HideEffect));
        g.AddState(StateLose, ResultSeconds, false, static (go, t) => SetResultScale(go, Pop(t))).Event(ResultSeconds, nameof(RunEffectViewEnemy.HideEffect));
        g.EntryState = StateIdle;
        g.AddAnyTransition(StateWin, RunEffectViewEnemy.TriggerWin);
        g.AddAnyTransition(StateLose, RunEffectViewEnemy.TriggerLose);
        g.AddAnyTransition(StateIdle, RunEffectViewEnemy.TriggerClose);
        return Interlocked.CompareExchange(ref graph, g, null) ?? g;
    }

    // Grows past full size in the first fifth of the clip, then settles.
    private static float Pop(float t)
    {
        const float grow = 0.2f;
        if (t < grow)
        {
            var u = t / grow;
            return 1.25f * u;
        }
        var v = Math.Min(1f, (t - grow) / 0.1f);
        return 1.25f - 0.25f * v;
    }

    private static void SetResultScale(GameObject panel, float scale)
    {
        var text = panel.Transform.Find("TextMessage");
        if (text != null)
        {
            text.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
