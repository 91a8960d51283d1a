using Zentaroo.Engine;

namespace Zentaroo.Content;

/// <summary>
/// The effect panel of the loading screen: on "CallClose" it fades in over the screen, so the
/// change to the main scene happens behind it.
/// </summary>
public sealed class CurtainPanel : Behaviour
{
    /// <summary>Seconds to cover the screen: a little under the loading screen's wait before it switches.</summary>
    public float timeClose = 0.9f;

    public bool closing;

    private Image? image;

    protected override void Awake()
    {
        image = GetComponent<Image>();
        SetAlpha(0f);
    }

    public void CallClose()
    {
        closing = true;
    }

    protected override void Update()
    {
        if (!closing || image == null)
        {
            return;
        }
        var a = image.Color.A + Time.UnscaledDeltaTime / MathF.Max(timeClose, 0.01f);
        SetAlpha(MathF.Min(a, 1f));
    }

    private void SetAlpha(float a)
    {
        if (image != null)
        {
            image.Color = image.Color.WithAlpha(a);
        }
    }
}
