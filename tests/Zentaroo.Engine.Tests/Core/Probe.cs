/*
 * Gives the engine tests a component whose hooks leave a trace: each override appends its name to
 * one list in call order, so a test can check order and count, and clear the list before the part
 * it measures.
 */
namespace Zentaroo.Engine.Tests.Core;

/// <summary>Records every lifecycle hook it receives, with its own tag.</summary>
public sealed class Probe : Behaviour
{
    public List<string> Log = new();
    /// <summary>
    /// Read when a hook runs, so changing it leaves earlier entries as they were.
    /// </summary>
    public string Tag = "";
    public int Calls;
    public object? LastArg;

    protected internal override void Awake() => Log.Add(Tag + "Awake");

    protected internal override void OnEnable() => Log.Add(Tag + "OnEnable");

    protected internal override void Start() => Log.Add(Tag + "Start");

    protected internal override void Update() => Log.Add(Tag + "Update");

    protected internal override void FixedUpdate() => Log.Add(Tag + "FixedUpdate");

    protected internal override void LateUpdate() => Log.Add(Tag + "LateUpdate");

    protected internal override void OnDisable() => Log.Add(Tag + "OnDisable");

    protected internal override void OnDestroy() => Log.Add(Tag + "OnDestroy");

    public void Ping() => Calls++;

    public void Take(int value) => LastArg = value;
}
