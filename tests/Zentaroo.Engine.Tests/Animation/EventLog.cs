namespace Zentaroo.Engine.Tests.Animation;

/// <summary>Receives animation events by name and remembers them in order.</summary>
public sealed class EventLog : Behaviour
{
    public List<string> Calls = new();

    public void Step() => Calls.Add("Step");

    public void Hit() => Calls.Add("Hit");

    public void StartMainGame() => Calls.Add("StartMainGame");
}
