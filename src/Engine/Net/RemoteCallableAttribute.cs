namespace Zentaroo.Engine.Net;

/// <summary>
/// Marks a component's operation that other players may call by name. Only these are reachable from
/// the network: a peer cannot make any other operation run. The operation takes no argument or one
/// <see cref="RemoteCall"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = true)]
public sealed class RemoteCallableAttribute : Attribute
{
}
