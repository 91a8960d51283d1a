namespace Zentaroo.Engine.Physics;

/// <summary>
/// What a contact callback gets: the other collider and the contact points. On enter the points
/// are the corners of the touching patch followed by its centre (always the last point); on exit
/// there are none. The physics reuses this object after the callback returns.
/// </summary>
public sealed class Collision
{
    // Room for the most points a contact gets (four corners and the centre).
    internal readonly List<ContactPoint> contacts = new(8);

    public Collider Collider { get; internal set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public IReadOnlyList<ContactPoint> Contacts => contacts;

    public int ContactCount => contacts.Count;

    public ContactPoint GetContact(int index) => contacts[index];
}
