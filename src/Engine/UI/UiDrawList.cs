namespace Zentaroo.Engine.UI;

/// <summary>The UI of one frame as quads, back to front. Reused from frame to frame.</summary>
public sealed class UiDrawList
{
    public readonly List<UiDrawCommand> Commands = new(256);

    public void Clear() => Commands.Clear();

    public void Add(in UiDrawCommand command) => Commands.Add(command);
}
