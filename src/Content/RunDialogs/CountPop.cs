using System.Numerics;

namespace Zentaroo.Content.RunDialogs;

/// <summary>
/// Makes each new number of the resume countdown pop: it lands big and settles, on real time,
/// since the game's own time stands still while it counts.
/// </summary>
public sealed class CountPop : Behaviour
{
    /// <summary>Scale a new number starts at.</summary>
    public const float StartScale = 1.8f;

    /// <summary>Real seconds it takes to settle.</summary>
    public const float SettleSeconds = 0.3f;

    private UpdateCountTime? count;
    private int shown = int.MinValue;
    private float age;

    protected override void OnEnable()
    {
        count = GetComponent<UpdateCountTime>();
        shown = int.MinValue;
    }

    protected override void Update()
    {
        if (count == null)
        {
            return;
        }
        if (count.timeBegin != shown)
        {
            shown = count.timeBegin;
            age = 0f;
        }
        age += Time.UnscaledDeltaTime;
        var t = Math.Clamp(age / SettleSeconds, 0f, 1f);
        // Ease out: fast at first, gently onto full size.
        var u = 1f - (1f - t) * (1f - t) * (1f - t);
        var s = StartScale + (1f - StartScale) * u;
        Transform.LocalScale = new Vector3(s, s, 1f);
        if (count.myText != null)
        {
            var c = count.myText.Color;
            count.myText.Color = new Color(c.R, c.G, c.B, 0.35f + 0.65f * u);
        }
    }
}
