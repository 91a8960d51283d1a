namespace Zentaroo.Engine.UI;

/// <summary>
/// A value from <see cref="MinValue"/> to <see cref="MaxValue"/> set by pressing and dragging along
/// the slider's own rectangle, left to right. The fill's right anchor and the handle's anchors
/// follow the value.
/// </summary>
public sealed class Slider : Behaviour
{
    public float MinValue;
    public float MaxValue = 1f;
    public bool Interactable = true;

    /// <summary>Keys and gamepad can move the focus here; left and right then change the value.</summary>
    public bool Focusable = true;

    /// <summary>The part of the range one focus move left or right changes.</summary>
    public float KeyStep = 0.05f;
    public RectTransform? FillRect;
    public RectTransform? HandleRect;
    public Action<float>? OnValueChanged;

    private float value;

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>0..1 position of the value between the ends.</summary>
    public float NormalizedValue => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0f;

    /// <summary>Changes the value and the visuals without calling <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float v) => Set(v, false);

    protected internal override void OnEnable() => UpdateVisuals();

    /// <summary>Moves the value by <see cref="KeyStep"/> of the range, up or down, as the player's change.</summary>
    public void Step(int direction) => SetFromNormalized(NormalizedValue + Math.Sign(direction) * KeyStep);

    internal void SetFromNormalized(float t) => Set(MinValue + Math.Clamp(t, 0f, 1f) * (MaxValue - MinValue), true);

    private void Set(float v, bool notify)
    {
        var lo = MathF.Min(MinValue, MaxValue);
        var hi = MathF.Max(MinValue, MaxValue);
        v = float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);
        var changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify)
        {
            OnValueChanged?.Invoke(v);
        }
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        if (FillRect != null)
        {
            FillRect.AnchorMin = FillRect.AnchorMin with { X = 0f };
            FillRect.AnchorMax = FillRect.AnchorMax with { X = t };
        }
        if (HandleRect != null)
        {
            HandleRect.AnchorMin = HandleRect.AnchorMin with { X = t };
            HandleRect.AnchorMax = HandleRect.AnchorMax with { X = t };
        }
    }
}
