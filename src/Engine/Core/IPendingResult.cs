namespace Zentaroo.Engine.Core;

/// <summary>Something that completes later (a web request, a file read); a task can wait for it.</summary>
public interface IPendingResult
{
    bool IsDone { get; }
}
