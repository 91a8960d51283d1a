namespace Zentaroo.Content.Track;

/// <summary>One row of a lane table: z from the start of the piece and the codes of the three lanes.</summary>
public readonly record struct LaneRow(float Z, string Left, string Centre, string Right)
{
    public string Lane(int lane) => lane < 0 ? Left : lane > 0 ? Right : Centre;
}
