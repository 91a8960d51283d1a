namespace Zentaroo.Game.Ui;

/// <summary>
/// The key cap beside the first-run guide's words: the key bound to what the guide asks for now
/// (an arrow for the arrow keys, the key's name otherwise), so a desktop player knows what to press.
/// </summary>
public sealed class GuideKeyHint : Behaviour
{
    /// <summary>The cap's word, for keys named by one.</summary>
    public Label? textKey;

    /// <summary>The cap's arrow (drawn pointing left), for the arrow keys.</summary>
    public Transform? arrow;

    // What each guide step asks for, in step order.
    private static readonly InputAction[] StepActions =
    {
        InputAction.LaneLeft, InputAction.LaneRight, InputAction.Jump, InputAction.Roll, InputAction.DoubleTap, InputAction.HeadStart,
    };

    private Key shown = (Key)(-1);

    protected override void Update()
    {
        var step = Modules.stepGuide;
        var action = step >= 0 && step < StepActions.Length ? StepActions[step] : InputAction.None;
        var key = action == InputAction.None ? Key.None : Input.Bindings.FirstKey(action);
        if (key != shown)
        {
            Show(key);
        }
    }

    private void Show(Key key)
    {
        shown = key;
        // Nothing to press (the guide's last words): no cap at all.
        textKey?.Transform.Parent?.GameObject.SetActive(key != Key.None);
        var turn = key switch
        {
            Key.Left => 0f,
            Key.Up => -90f,
            Key.Right => 180f,
            Key.Down => 90f,
            _ => float.NaN,
        };
        var isArrow = !float.IsNaN(turn);
        if (arrow != null)
        {
            arrow.GameObject.SetActive(isArrow);
            if (isArrow)
            {
                arrow.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, turn);
            }
        }
        if (textKey != null)
        {
            textKey.Text = isArrow || key == Key.None ? "" : key.ToString();
        }
    }
}
