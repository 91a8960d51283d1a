/*
 * StartEffect stores the target and per-step amounts, then FixedUpdate drives Step until it clears
 * mesEffect. The number climbs on its own while runUp and runTime lead the look through a rise,
 * one turning step, a fall and a closing step. With the default timing of 10 that makes 5 + 1 + 5
 * + 1 = 12 steps, and the number arrives on the tenth.
 */
namespace Zentaroo.Game.Ui;

/// <summary>
/// Counts a number label up to a target over a few physics steps, while the text turns yellow and
/// grows, then settles back to its own colour and size.
/// </summary>
public sealed class EffectUpScore : Behaviour
{
    public int timeEffect = 10;
    public int timeHalfEffect = 5;
    public Color colorEffect = new(1f, 235f / 255f, 4f / 255f, 1f);
    public int addSizeFont = 5;

    public int runTime;
    public bool mesEffect;
    public bool runUp = true;
    public Color oldColor = Color.White;
    public float oldSize = 20f;
    public float scoreNew;
    public float scoreRun;
    private float stepScore;
    private float stepSize;
    private float stepR, stepG, stepB, stepA;
    private bool started;

    private Label? Label => GetComponent<Label>();

    protected override void Start() => Remember();

    private void Remember()
    {
        // Captures the resting look once, from Start or an earlier StartEffect; a second capture
        // during a count would store the tinted look as the resting one.
        if (started)
        {
            return;
        }
        started = true;
        // Integer division: 10 and 11 both give 5, replacing any value set on the field.
        timeHalfEffect = timeEffect / 2;
        if (Label is { } label)
        {
            oldColor = label.Color;
            oldSize = label.FontSize;
        }
    }

    /// <summary>Starts counting from 0 up to <paramref name="score"/>.</summary>
    public void StartEffect(float score)
    {
        Remember();
        if (mesEffect && Label is { } shown)
        {
            // A count restarted mid-way starts from the label's own look.
            shown.Color = oldColor;
            shown.FontSize = oldSize;
        }
        scoreNew = score;
        // A score of 100 over 10 steps adds 10 each; with no steps, the first adds it all.
        stepScore = timeEffect > 0 ? score / timeEffect : score;
        // At least 1, so a timeEffect of 0 or 1 cannot divide by zero below.
        var half = Math.Max(1, timeHalfEffect);
        stepR = (colorEffect.R - oldColor.R) / half;
        stepG = (colorEffect.G - oldColor.G) / half;
        stepB = (colorEffect.B - oldColor.B) / half;
        stepA = (colorEffect.A - oldColor.A) / half;
        stepSize = addSizeFont / (float)half;
        scoreRun = 0f;
        runTime = 0;
        runUp = true;
        mesEffect = true;
        Label?.SetNumber((long)Math.Round(scoreRun));
    }

    protected override void FixedUpdate() => Step();

    /// <summary>One physics step of the count.</summary>
    public void Step()
    {
        if (!mesEffect)
        {
            return;
        }
        var label = Label;
        // The cap stops a positive count at its target during the steps left after it arrives.
        scoreRun = Math.Min(scoreRun + stepScore, scoreNew);
        label?.SetNumber((long)Math.Round(scoreRun));
        if (runTime < timeHalfEffect)
        {
            runTime++;
            if (label != null)
            {
                var sign = runUp ? 1f : -1f;
                var c = label.Color;
                label.Color = new Color(c.R + sign * stepR, c.G + sign * stepG, c.B + sign * stepB, c.A + sign * stepA);
                // Default sizes go from 20 to 25 and back, one point a step.
                label.FontSize = MathF.Round(label.FontSize + sign * stepSize);
            }
        }
        else if (runUp)
        {
            runUp = false;
            runTime = 0;
        }
        else
        {
            mesEffect = false;
            if (label != null)
            {
                label.SetNumber((long)Math.Round(scoreNew));
                // Writing the stored look back removes whatever rounding left over from the steps.
                label.Color = oldColor;
                label.FontSize = MathF.Round(oldSize);
            }
        }
    }
}
