namespace Zentaroo.Game.Ui;

/// <summary>
/// The counting number of the resume countdown. It counts on unscaled time, since the game's own
/// time stands still until it reaches 0.
/// </summary>
public sealed class UpdateCountTime : Behaviour
{
    /// <summary>The countdown dialog, hidden at 0.</summary>
    public GameObject? parentMe;

    public int timeBegin = 3;
    public Label? myText;

    /// <summary>Real seconds per count; 0 leaves the pace to the number's own animation events.</summary>
    public float secondsPerCount = 1f;

    private float elapsed;
    private bool done;

    protected override void OnEnable()
    {
        elapsed = 0f;
        ShowValue();
    }

    protected override void Update()
    {
        if (done || secondsPerCount <= 0f)
        {
            return;
        }
        elapsed += Time.UnscaledDeltaTime;
        while (!done && elapsed >= secondsPerCount)
        {
            elapsed -= secondsPerCount;
            UpdateValueCount();
        }
    }

    /// <summary>One count down; at 0 the game runs again.</summary>
    public void UpdateValueCount()
    {
        if (done)
        {
            return;
        }
        timeBegin -= 1;
        ShowValue();
        if (timeBegin > 0)
        {
            return;
        }
        done = true;
        Time.TimeScale = 1f;
        Modules.SetActive(parentMe, false);
        GameObject.Destroy(GameObject);
    }

    public void ShowValue()
    {
        myText ??= GetComponent<Label>() ?? GetComponentInChildren<Label>(true);
        if (myText != null)
        {
            myText.Text = timeBegin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
