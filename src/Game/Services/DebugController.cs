using System.Globalization;

namespace Zentaroo.Game.Services;

/// <summary>
/// The frame-rate readout: once a second a line "FPS:" with the smoothed frame rate is added to its
/// label, which keeps its last 30 lines; the readout on screen shows the newest. F3 shows and
/// hides it; `--show-fps` shows it from the start.
/// </summary>
public sealed class DebugController : Behaviour
{
    public const int MaxLines = 30;

    public Label? textDebug;
    public bool checkFPS = true;

    /// <summary>The object shown and hidden with F3 (the label's panel).</summary>
    public GameObject? readout;

    /// <summary>The newest line, as the panel shows it.</summary>
    public Label? textReadout;

    // While the readout is hidden its lines wait as numbers: text that nobody sees, made every
    // second, would allocate in the middle of play. They are written out as it shows.
    private readonly float[] waiting = new float[MaxLines];
    private int waitingFirst;
    private int waitingCount;

    private bool Hidden => readout != null && !readout.ActiveInHierarchy;

    protected override void Awake() => Modules.textDebug = textDebug;

    protected override void Start()
    {
        if (checkFPS)
        {
            InvokeRepeating(nameof(ShowFPS), 1f, 1f);
        }
        InvokeRepeating(nameof(ClearText), 3f, 3f);
        Modules.SetActive(readout, Modules.showFps);
    }

    protected override void Update()
    {
        if (Input.GetActionDown(InputAction.ToggleFps))
        {
            Modules.showFps = !Modules.showFps;
            Modules.SetActive(readout, Modules.showFps);
        }
        if (waitingCount > 0 && !Hidden)
        {
            WriteWaiting();
        }
    }

    public void ShowFPS()
    {
        if (textDebug == null)
        {
            return;
        }
        var smooth = Time.SmoothDeltaTime;
        var fps = smooth > 0f ? 1f / smooth : 0f;
        if (Hidden)
        {
            // The oldest waiting line goes once there are more than the label keeps.
            waiting[(waitingFirst + waitingCount) % MaxLines] = fps;
            if (waitingCount < MaxLines)
            {
                waitingCount++;
            }
            else
            {
                waitingFirst = (waitingFirst + 1) % MaxLines;
            }
            return;
        }
        Append(fps);
    }

    private void Append(float fps)
    {
        var line = "FPS:" + fps.ToString(CultureInfo.InvariantCulture);
        textDebug!.Text += "\n" + line;
        if (textReadout != null)
        {
            textReadout.Text = line;
        }
    }

    private void WriteWaiting()
    {
        if (textDebug != null)
        {
            for (var i = 0; i < waitingCount; i++)
            {
                Append(waiting[(waitingFirst + i) % MaxLines]);
            }
            ClearText();
        }
        waitingFirst = 0;
        waitingCount = 0;
    }

    public void ClearText()
    {
        // Hidden, the label does not change: it was cut when its waiting lines were written.
        if (textDebug == null || Hidden)
        {
            return;
        }
        var lines = textDebug.Text.Split('\n');
        if (lines.Length > MaxLines)
        {
            textDebug.Text = string.Join('\n', lines, lines.Length - MaxLines, MaxLines);
        }
    }
}
