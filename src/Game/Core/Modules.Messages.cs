using System.Numerics;

namespace Zentaroo.Game;

/// <summary>The on-screen message slice of the hub: floating gains, road messages, the win or lose banner.</summary>
public partial class Modules : Behaviour
{
    private static readonly Color MessageLose = new(1f, 0f, 0f, 1f);
    private static readonly Color MessageWin = new(0f, 1f, 0f, 1f);
    private static readonly Color MessageBonus = new(1f, 0.59f, 0f, 1f);

    // The gain texts of the usual amounts, made once, so a gain shown makes no new text.
    private static readonly string[] GainTexts = MakeGainTexts(64);

    /// <summary>A floating "+N" text at location under parent, gone after timeDestroy seconds.</summary>
    public static void ShowPanelEffectAddPoint(int pointAdd, Vector3 location, GameObject? parent, float timeDestroy)
    {
        var template = panelEffectAddPoint;
        if (template == null)
        {
            return;
        }
        var gain = TakeParkedGain(template);
        if (gain == null)
        {
            var made = GameObject.Instantiate(template);
            gain = made.AddComponent<FloatingGain>();
            gain.template = template;
        }
        var effect = gain.GameObject;
        effect.Transform.Position = location;
        if (parent != null)
        {
            effect.Transform.SetParent(parent.Transform, false);
        }
        effect.SetActive(true);
        SetChildText(effect, "TextXPoint", pointAdd >= 0 && pointAdd < GainTexts.Length ? GainTexts[pointAdd] : "+" + pointAdd);
        // Gone from view after its time, and kept hidden for the next gain.
        gain.Invoke(nameof(FloatingGain.Park), timeDestroy);
    }

    // Gains show for about a second each; more than this are never on screen at once.
    private const int GainsMadeAhead = 8;

    /// <summary>Makes floating gains ahead and keeps them hidden, so the first gains of a run allocate nothing.</summary>
    public static void PrepareGains()
    {
        var template = panelEffectAddPoint;
        if (template == null)
        {
            return;
        }
        // Room under the gains' usual parent too.
        var parent = containEffectAddPoint?.Transform;
        parent?.ReserveChildren(parent.ChildCount + GainsMadeAhead);
        for (var i = panelPool.gains.Count; i < GainsMadeAhead; i++)
        {
            var gain = GameObject.Instantiate(template).AddComponent<FloatingGain>();
            gain.template = template;
            ParkGain(gain);
        }
    }

    /// <summary>A floating gain whose time is up waits, hidden, for the next one.</summary>
    internal static void ParkGain(FloatingGain gain)
    {
        var pool = panelPool;
        if (pool.holder == null || pool.holder.IsDestroyed)
        {
            pool.holder = new GameObject("ParkedTimerPanels");
            pool.holder.SetActive(false);
            pool.parked.Clear();
            pool.gains.Clear();
        }
        gain.GameObject.SetActive(false);
        gain.Transform.SetParent(pool.holder.Transform, false);
        pool.gains.Add(gain);
    }

    private static FloatingGain? TakeParkedGain(GameObject template)
    {
        var gains = panelPool.gains;
        for (var i = gains.Count - 1; i >= 0; i--)
        {
            var g = gains[i];
            gains.RemoveAt(i);
            if (!g.IsDestroyed && ReferenceEquals(g.template, template))
            {
                g.Transform.SetParent(null, false);
                return g;
            }
        }
        return null;
    }

    private static string[] MakeGainTexts(int count)
    {
        var texts = new string[count];
        for (var i = 0; i < count; i++)
        {
            texts[i] = "+" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return texts;
    }

    /// <summary>The big two-line road message; a win or lose line on screen is not overwritten.</summary>
    public static void ShowMessageBonusRoad(int typeMessage)
    {
        var panel = panelTextEffectBonus;
        if (panel == null)
        {
            return;
        }
        if (panel.ActiveSelf && (oldTypeMessage == 0 || oldTypeMessage == 1))
        {
            return;
        }
        panel.SetActive(true);
        List<string> top;
        List<string> bottom;
        Color end;
        switch (typeMessage)
        {
            case 1:
                end = MessageLose;
                top = AllLanguages.playLoseTop;
                bottom = AllLanguages.playLoseDown;
                break;
            case 0:
                end = MessageWin;
                top = AllLanguages.playWinTop;
                bottom = AllLanguages.playWinDown;
                break;
            default:
                end = MessageBonus;
                top = AllLanguages.playBonus;
                bottom = AllLanguages.playRoad;
                break;
        }
        var lines = panel.Transform.ChildCount > 1 ? panel.Transform.GetChild(1) : null;
        if (lines != null)
        {
            SetMessageLine(lines, 0, AllLanguages.Text(top), end);
            SetMessageLine(lines, 1, AllLanguages.Text(bottom), end);
        }
        panel.GetComponent<Animator>()?.Play("TextEffectBonusRoadRun");
        oldTypeMessage = typeMessage;
    }

    /// <summary>The win or lose banner of an online race, with an optional coin reward.</summary>
    public static void ShowMessageWinLose(int typeMessage, string textTitle, int valueBonus)
    {
        // The reward is banked even when the banner is missing from the scene.
        if (valueBonus >= 1 && !string.IsNullOrEmpty(textTitle))
        {
            totalCoin = MathUtil.AddSaturated(totalCoin, valueBonus);
            SaveCoin();
        }
        var panel = panelTextEffectWinLose;
        if (panel == null)
        {
            return;
        }
        panel.SetActive(true);
        var body = panel.Transform.ChildCount > 1 ? panel.Transform.GetChild(1) : null;
        if (body != null)
        {
            if (typeMessage == 1)
            {
                SetMessageLine(body, 0, AllLanguages.Text(AllLanguages.playYouLose), MessageLose);
            }
            else if (typeMessage == 0)
            {
                SetMessageLine(body, 0, AllLanguages.Text(AllLanguages.playYouWin), MessageWin);
            }
            var show = valueBonus >= 1 && !string.IsNullOrEmpty(textTitle);
            for (var i = 1; i <= 2 && i < body.ChildCount; i++)
            {
                body.GetChild(i).GameObject.SetActive(show);
            }
            if (show)
            {
                SetMessageLine(body, 1, textTitle, null);
                SetMessageLine(body, 2, "+" + valueBonus + " " + AllLanguages.Text(AllLanguages.playCoins), null);
            }
        }
        panel.GetComponent<Animator>()?.Play("TextEffectWinLoseRun");
    }

    // One line of a message: its text in the language's title font. The two-colour gradient's end
    // colour goes on the line's gradient effect once labels have one; until then the line's tint.
    private static void SetMessageLine(Transform parent, int index, string text, Color? endColor)
    {
        if (index >= parent.ChildCount)
        {
            return;
        }
        var label = parent.GetChild(index).GameObject.GetComponent<Label>();
        if (label == null)
        {
            return;
        }
        label.Text = text;
        label.Font = AllLanguages.FontA();
        if (endColor.HasValue)
        {
            label.Color = endColor.Value;
        }
    }
}
