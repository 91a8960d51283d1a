namespace Zentaroo.Game.Ui;

/// <summary>
/// A selectable tile of the character and board pages. Selected, it shows its front look, lights its
/// badge (first child) and spins its preview model (second child); deselected, it goes back to rest.
/// </summary>
public sealed class ChangeImageClick : Behaviour
{
    public const string LitLayer = "Default";
    public const string DimLayer = "QRT-Night";

    public string codeObject = "";
    public Sprite? spriteFrontButton;
    public Color colorFontButton = Color.White;
    public Sprite? spriteOriginButton;
    public Color colorOriginButton = Color.White;

    /// <summary>
    /// Tells the page's controllers (on its "MainCamera", the scene's camera when the tile is on
    /// no page) which tile was pressed, then selects it.
    /// </summary>
    public void ButtonClick(string nameFunction)
    {
        var target = PageCamera() ?? Camera.Main?.GameObject;
        target?.SendMessage(nameFunction, codeObject);
        OpenImageFront();
    }

    // The nearest "MainCamera" child up the tile's parents: where its page keeps its controller.
    private GameObject? PageCamera()
    {
        for (var t = Transform.Parent; t != null; t = t.Parent)
        {
            var found = t.Find("MainCamera");
            if (found != null && !ReferenceEquals(found, Transform))
            {
                return found.GameObject;
            }
        }
        return null;
    }

    public void OpenImageFront() => Apply(spriteFrontButton, colorFontButton, LitLayer, true);

    public void CloseImageFront() => Apply(spriteOriginButton, colorOriginButton, DimLayer, false);

    private void Apply(Sprite? sprite, Color color, string layer, bool spin)
    {
        var image = GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = sprite;
            image.Color = color;
        }
        if (Transform.ChildCount > 0)
        {
            Modules.SetLayer(Transform.GetChild(0).GameObject, layer, true);
        }
        var turntable = Transform.ChildCount > 1 ? Transform.GetChild(1).GameObject.GetComponent<RotateZModels>() : null;
        if (turntable == null)
        {
            return;
        }
        if (spin)
        {
            turntable.StartRotate();
        }
        else
        {
            turntable.StopRotate();
        }
    }
}
