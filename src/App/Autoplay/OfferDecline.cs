namespace Zentaroo.App.Autoplay;

/// <summary>
/// Turns down the save-me offer with the back key (the first key bound to going back), after a
/// short look at it, as a player who does not want to spend keys would. The key is held for one
/// frame so the dialog sees one press.
/// </summary>
public sealed class OfferDecline
{
    private GameObject? box;
    private MessageSaveMe? dialog;
    private float look = -1f;
    private bool held;
    private Key heldKey;

    public int Declined { get; private set; }

    /// <summary>True while the offer is open: the frame then carries the bot's key and nothing else of its own.</summary>
    public bool Step(ref InputFrame frame, float deltaTime)
    {
        var offer = Modules.statusGame == StatusGame.over ? OpenOffer() : null;
        if (offer == null)
        {
            look = -1f;
            held = false;
            return false;
        }
        if (held)
        {
            frame.SetHeld(heldKey, false);
            held = false;
            return true;
        }
        if (look < 0f)
        {
            look = Rng.Range(0.3f, 0.8f);
        }
        look -= deltaTime;
        if (look <= 0f)
        {
            heldKey = Input.Bindings.FirstKey(InputAction.Back);
            frame.SetHeld(heldKey, true);
            held = true;
            look = -1f;
            Declined++;
        }
        return true;
    }

    private MessageSaveMe? OpenOffer()
    {
        var current = Modules.mesSaveMeBox;
        if (current == null || current.IsDestroyed || !current.ActiveInHierarchy)
        {
            return null;
        }
        if (!ReferenceEquals(current, box))
        {
            box = current;
            dialog = current.GetComponent<MessageSaveMe>();
        }
        return dialog != null && dialog.mesShow ? dialog : null;
    }
}
