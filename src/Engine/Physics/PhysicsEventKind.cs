namespace Zentaroo.Engine;

internal enum PhysicsEventKind
{
    TriggerEnter,
    CollisionEnter,
    TriggerExit,
    CollisionExit,
}
