namespace Zentaroo.Engine.UI;

// The class shares its name with its folder's namespace, which would win here.
using Input = Zentaroo.Engine.Input.Input;

/// <summary>The text box being edited takes the frame's typing and keys before anything else sees them.</summary>
public static partial class UiSystem
{
    // Per thread, as each game runs on its own.
    [ThreadStatic]
    private static TextInput? editing;

    /// <summary>The text box being edited, or null.</summary>
    public static TextInput? Editing => editing != null && !editing.IsDestroyed ? editing : null;

    internal static void BeginEdit(TextInput input)
    {
        if (editing != null && !ReferenceEquals(editing, input))
        {
            EndEdit();
        }
        editing = input;
        input.Show();
    }

    /// <summary>Ends the editing of the text box being edited, if any.</summary>
    public static void EndEdit()
    {
        var input = editing;
        editing = null;
        if (input == null || input.IsDestroyed)
        {
            return;
        }
        input.Show();
        input.OnEndEdit?.Invoke();
    }

    private static void ProcessTyping()
    {
        var input = editing;
        if (input == null)
        {
            return;
        }
        if (input.IsDestroyed || !input.IsActiveAndEnabled)
        {
            editing = null;
            return;
        }
        var frame = Input.LastFrame;
        for (var i = 0; i < frame.TypedCount; i++)
        {
            input.Type(frame.TypedAt(i));
        }
        var end = Input.PointerPressed || Input.GetActionDown(InputAction.Confirm) || Input.GetActionDown(InputAction.Back);
        for (var i = 0; i < frame.PressCount; i++)
        {
            var key = frame.PressAt(i);
            if (key == Key.Backspace)
            {
                input.Erase();
            }
            else if (key is Key.Enter or Key.Escape)
            {
                end = true;
            }
        }
        Input.ConsumeAllPresses();
        if (end)
        {
            EndEdit();
        }
    }
}
