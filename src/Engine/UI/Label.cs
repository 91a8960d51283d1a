namespace Zentaroo.Engine.UI;

/// <summary>Text with font, size, colour, alignment and the colour tags ("&lt;color=green&gt;" …).</summary>
public sealed class Label : Graphic
{
    /// <summary>Longest number shown: a sign and the nineteen digits of a long.</summary>
    public const int MaxNumberChars = 20;

    private string text = "";
    private bool showsNumber;
    private long number;
    private int numberDigits;
    private string? numberText;

    public Font? Font;
    public float FontSize = 28f;
    public TextAnchor Alignment = TextAnchor.MiddleCenter;
    public bool RichText = true;
    public bool Wrap = true;

    /// <summary>Shrink the text to fit its rectangle, down to this size.</summary>
    public float MinFontSize;

    public Color OutlineColor = Color.Clear;

    // The last picture and the style it was drawn for (see TextEngine.GetOrRender).
    internal TextRendering? textCache;
    internal TextStyle textStyle;

    /// <summary>The picture currently shown, once the UI has drawn the label.</summary>
    public TextRendering? Rendering => textCache;

    public Label()
    {
        RaycastTarget = false;
    }

    /// <summary>What the label says; for a number (<see cref="SetNumber"/>) its digits, written on first read.</summary>
    public string Text
    {
        get => showsNumber ? numberText ??= new string(NumberChars(stackalloc char[MaxNumberChars])) : text;
        set
        {
            text = value ?? "";
            showsNumber = false;
            numberText = null;
        }
    }

    /// <summary>True while the label shows a number set by <see cref="SetNumber"/>.</summary>
    public bool ShowsNumber => showsNumber;

    public long Number => showsNumber ? number : 0;

    /// <summary>
    /// Shows a whole number, with leading zeros up to <paramref name="minDigits"/>. It is drawn from
    /// cached digit pictures and no text is made for it, so a counter that changes every frame
    /// costs neither shaping nor garbage.
    /// </summary>
    public void SetNumber(long value, int minDigits = 0)
    {
        minDigits = Math.Clamp(minDigits, 0, MaxNumberChars - 1);
        if (showsNumber && value == number && minDigits == numberDigits)
        {
            return;
        }
        showsNumber = true;
        number = value;
        numberDigits = minDigits;
        numberText = null;
    }

    /// <summary>Writes the number's characters ('-' and '0'–'9') into <paramref name="buffer"/> and returns them.</summary>
    internal Span<char> NumberChars(Span<char> buffer)
    {
        var negative = number < 0;
        // Counting down from a negative value reaches long.MinValue without overflow.
        var rest = negative ? number : -number;
        var n = 0;
        var end = buffer.Length;
        while (rest != 0 || n < Math.Max(1, numberDigits))
        {
            buffer[--end] = (char)('0' - (int)(rest % 10));
            rest /= 10;
            n++;
        }
        if (negative)
        {
            buffer[--end] = '-';
        }
        return buffer[end..];
    }
}
