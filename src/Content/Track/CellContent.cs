namespace Zentaroo.Content.Track;

/// <summary>One thing in a cell: its kind, its chance to show, and what stands there when it does not.</summary>
public readonly record struct CellContent(CellKind Kind, int Percent, CellKind Instead);
