namespace Zentaroo.Engine.Tests.Core;

public class CallByNameRulesTests
{
    private readonly World world = World.CreateCurrent();

    private class Base : Behaviour
    {
        public readonly List<string> Log = new();

        public void Both() => Log.Add("base both");

        public virtual void Over() => Log.Add("base over");

        protected void Hidden(int v) => Log.Add("hidden " + v);
    }

    private sealed class Derived : Base
    {
        public void Both(int v) => Log.Add("derived both " + v);

        public override void Over() => Log.Add("derived over");

        public void Pair(int v) => Log.Add("pair " + v);

        public void Pair() => Log.Add("pair");

        public float Scaled(float f)
        {
            Log.Add("scaled " + f.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return f * 2f;
        }

        public void Flag(bool b) => Log.Add("flag " + b);

        public void Text(string? s) => Log.Add("text " + (s ?? "null"));
    }

    [Theory]
    // The most derived class that has the name wins, even over an operation without an argument.
    [InlineData("Both", 3, "derived both 3")]
    // Within one class, the operation without an argument wins.
    [InlineData("Pair", 5, "pair")]
    [InlineData("Hidden", 4, "hidden 4")]
    [InlineData("Over", null, "derived over")]
    // An operation that returns a value is called all the same; the argument is converted.
    [InlineData("Scaled", 2, "scaled 2")]
    // No argument for a value: its default.
    [InlineData("Flag", null, "flag False")]
    [InlineData("Text", null, "text null")]
    [InlineData("Missing", 1, null)]
    public void ANameFindsTheOperationTheRulesSay(string name, object? arg, string? called)
    {
        var d = new GameObject("d").AddComponent<Derived>();

        d.GameObject.SendMessage(name, arg, SendMessageOptions.DontRequireReceiver);

        Assert.Equal(called == null ? Array.Empty<string>() : new[] { called }, d.Log);
    }

    [Fact]
    public void ADelayedCallTakesTheOperationWithoutAnArgument()
    {
        var d = new GameObject("d").AddComponent<Derived>();
        d.Invoke("Pair", 0.1f);
        world.Step(10, 0.02f);
        Assert.Equal(new[] { "pair" }, d.Log);
    }
}
