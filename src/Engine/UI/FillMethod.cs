/*
 * Names the ways an Image can be only partly filled.
 */
namespace Zentaroo.Engine;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}
