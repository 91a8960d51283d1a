namespace Zentaroo.Engine.Animation;

/// <summary>
/// A component that fades a whole widget tree with one alpha (0 transparent … 1 opaque). The dialog
/// animation fades through it when the dialog has one and only scales otherwise.
/// </summary>
public interface IGroupAlpha
{
    float Alpha { get; set; }
}
