namespace Zentaroo.App;

/// <summary>When a session stops by itself: after so many game seconds or frames, whichever comes first.</summary>
public readonly record struct RunLimit(double? Seconds, long? Frames)
{
    public bool IsSet => Seconds.HasValue || Frames.HasValue;

    public bool Reached(double clock, long frames)
    {
        if (Frames.HasValue && frames >= Frames.Value)
        {
            return true;
        }
        // A hair of tolerance so 3600 frames of 1/60 s make exactly 60 seconds.
        return Seconds.HasValue && clock >= Seconds.Value - 1e-9;
    }
}
