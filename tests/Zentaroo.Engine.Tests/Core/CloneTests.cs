/*
 * Checks how GameObject.Instantiate copies a template. References to objects inside the copied
 * hierarchy must point at their copies, those to outside objects and to meshes must stay as they
 * are, and lists, arrays and serializable objects must be copied so that clone and template share
 * none. The second test checks which lifecycle hooks a clone runs.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Core;

public class CloneTests
{
    /// <summary>
    /// New objects go into the current world, so each test needs its own before it creates any.
    /// </summary>
    public CloneTests() => World.CreateCurrent();

    [Serializable]
    public sealed class Setup
    {
        public string Bone = "";
        public GameObject? Target;
    }

    /// <summary>
    /// Holds one field for each kind of value the copy treats differently: inside and outside
    /// references, a component, collections, a shared asset and a plain number.
    /// </summary>
    public sealed class Holder : Behaviour
    {
        public GameObject? Inside;
        public Transform? InsideTransform;
        public Holder? Sibling;
        public GameObject? Outside;
        public List<GameObject> Items = new();
        public Setup[] Setups = Array.Empty<Setup>();
        public Mesh? SharedMesh;
        public int Number;
    }

    [Fact]
    public void CloneRemapsInsideReferencesAndKeepsOutsideOnes()
    {
        var outside = new GameObject("World");
        var template = new GameObject("Coin");
        var child = new GameObject("Shine", template.Transform);
        child.Transform.LocalPosition = new Vector3(1, 2, 3);
        var h = template.AddComponent<Holder>();
        var h2 = child.AddComponent<Holder>();
        h.Inside = child;
        h.InsideTransform = child.Transform;
        h.Sibling = h2;
        h.Outside = outside;
        h.Items.Add(child);
        h.Items.Add(outside);
        h.Setups = new[] { new Setup { Bone = "Hand", Target = child } };
        h.SharedMesh = MeshBuilder.Box(Vector3.One, Color.White);
        h.Number = 5;
        // Makes the template inactive, yet the clone comes out active.
        template.AsTemplate();

        var parent = new GameObject("Pool");
        var clone = GameObject.Instantiate(template, parent.Transform);
        var ch = clone.GetComponent<Holder>()!;
        var cloneChild = clone.Transform.Find("Shine")!.GameObject;

        // Only the root of the copy gets the suffix; children keep their names, so Find("Shine")
        // still works.
        Assert.Equal("Coin(Clone)", clone.Name);
        Assert.Equal("Shine", cloneChild.Name);
        Assert.True(clone.ActiveSelf);
        Assert.False(template.ActiveSelf);
        Assert.Same(parent.Transform, clone.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), cloneChild.Transform.LocalPosition);
        Assert.Same(cloneChild, ch.Inside);
        Assert.Same(cloneChild.Transform, ch.InsideTransform);
        Assert.Same(cloneChild.GetComponent<Holder>(), ch.Sibling);
        Assert.Same(outside, ch.Outside);
        Assert.NotSame(h.Items, ch.Items);
        // One list with both kinds of reference: the child is swapped for its copy, the outside
        // object is kept.
        Assert.Equal(new[] { cloneChild, outside }, ch.Items);
        Assert.NotSame(h.Setups[0], ch.Setups[0]);
        Assert.Equal("Hand", ch.Setups[0].Bone);
        Assert.Same(cloneChild, ch.Setups[0].Target);
        Assert.Same(h.SharedMesh, ch.SharedMesh);
        Assert.Equal(5, ch.Number);
        // The template is untouched.
        Assert.Same(child, h.Inside);
        Assert.Same(child, h.Setups[0].Target);
    }

    [Fact]
    public void CloneOfATemplateAwakesOnceWired()
    {
        var template = new GameObject("T");
        var probe = template.AddComponent<Probe>();
        template.AsTemplate();
        // Drops what the template logged when its probe was added, so the lists compared below can
        // hold only hooks that run during Instantiate.
        probe.Log.Clear();
        var clone = GameObject.Instantiate(template);
        var cp = clone.GetComponent<Probe>()!;
        Assert.NotSame(probe, cp);
        Assert.NotSame(probe.Log, cp.Log);
        Assert.Equal(new[] { "Awake", "OnEnable" }, cp.Log);
        Assert.Empty(probe.Log);
    }
}
