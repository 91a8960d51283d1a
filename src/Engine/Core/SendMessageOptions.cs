namespace Zentaroo.Engine.Core;

/// <summary>Whether a message must find a receiver (see <see cref="CallChecks"/>).</summary>
public enum SendMessageOptions
{
    RequireReceiver,

    /// <summary>For a message some objects take and others rightly ignore (a "Play" to an effect that runs while shown).</summary>
    DontRequireReceiver,
}
