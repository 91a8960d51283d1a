namespace Zentaroo.Engine.Tests.Physics;

/// <summary>Logs every contact and trigger callback as "CE:Other", "CX:Other", "TE:Other", "TX:Other".</summary>
public sealed class ContactRecorder : Behaviour
{
    public readonly List<string> Log = new();
    public readonly List<ContactPoint> LastContacts = new();

    /// <summary>Run on every enter, after logging (to act from inside a callback).</summary>
    public Action<string>? OnEnter;

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Log.Add("CE:" + collision.GameObject.Name);
        // The collision is reused after the callback, so keep a copy of its points.
        LastContacts.Clear();
        for (var i = 0; i < collision.ContactCount; i++)
        {
            LastContacts.Add(collision.GetContact(i));
        }
        OnEnter?.Invoke(collision.GameObject.Name);
    }

    protected internal override void OnCollisionExit(Collision collision) => Log.Add("CX:" + collision.GameObject.Name);

    protected internal override void OnTriggerEnter(Collider other)
    {
        Log.Add("TE:" + other.GameObject.Name);
        OnEnter?.Invoke(other.GameObject.Name);
    }

    protected internal override void OnTriggerExit(Collider other) => Log.Add("TX:" + other.GameObject.Name);

    public int Count(string entry)
    {
        var n = 0;
        foreach (var e in Log)
        {
            if (e == entry)
            {
                n++;
            }
        }
        return n;
    }
}
