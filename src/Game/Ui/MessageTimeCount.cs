using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>The resume countdown dialog: "Resume in" and a number counting down to the restart.</summary>
public sealed class MessageTimeCount : Behaviour
{
    /// <summary>Template of the counting number (carries <see cref="UpdateCountTime"/>).</summary>
    public GameObject? effectTimeShow;

    public Vector3 pointShow = new(0f, -35f, 0f);
    public int numberBegin = 3;
    public Label? textStartIn;

    /// <summary>Starts counting from <see cref="numberBegin"/>.</summary>
    public void StartCount()
    {
        if (textStartIn != null)
        {
            textStartIn.Text = AllLanguages.Text(AllLanguages.playStartIn);
            textStartIn.Font = AllLanguages.FontA() ?? textStartIn.Font;
        }
        if (effectTimeShow == null)
        {
            // Nothing to count with: the run goes on at once.
            Time.TimeScale = 1f;
            GameObject.SetActive(false);
            return;
        }
        var number = GameObject.Instantiate(effectTimeShow, Transform);
        // On the canvas a widget's place is its anchored position, not its transform's.
        if (number.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(pointShow.X, pointShow.Y);
        }
        else
        {
            number.Transform.LocalPosition = pointShow;
        }
        var count = number.GetComponent<UpdateCountTime>() ?? number.AddComponent<UpdateCountTime>();
        count.parentMe = GameObject;
        count.timeBegin = numberBegin;
        count.ShowValue();
        number.SetActive(true);
    }
}
