namespace Zentaroo.Engine;

/// <summary>What a contact callback gets: the other collider and the contact points.</summary>
public sealed class Collision
{
    internal readonly List<ContactPoint> contacts = new();

    public Collider Collider { get; internal set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public IReadOnlyList<ContactPoint> Contacts => contacts;

    public int ContactCount => contacts.Count;

    public ContactPoint GetContact(int index) => contacts[index];
}
