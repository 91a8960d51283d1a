/*
 * Declaration order matters: PhysicsEventOrder breaks ties on it, enters before exits.
 */
namespace Zentaroo.Engine.Physics;

internal enum PhysicsEventKind
{
    TriggerEnter,
    CollisionEnter,
    TriggerExit,
    CollisionExit,
}
