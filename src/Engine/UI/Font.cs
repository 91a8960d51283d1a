namespace Zentaroo.Engine.UI;

/// <summary>A typeface by family and weight; resolved to a file by the text engine.</summary>
public sealed record Font(string Family, int Weight = 400) : IAsset;
